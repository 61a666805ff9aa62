namespace Vestry.Game.Boosters;

/// <summary>Where a purchase was opened. In a level the booster is used at once; in the dialogs it is reserved.</summary>
public enum BuyBoosterSource
{
    StartDialog,
    InGame,
    RetryDialog,
}
