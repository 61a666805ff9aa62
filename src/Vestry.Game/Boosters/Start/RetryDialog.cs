namespace Vestry.Game.Boosters.Start;

/// <summary>The start dialog after a lost level.</summary>
public sealed class RetryDialog : StartGameDialog
{
    public override BuyBoosterSource BuyBoosterSourceType => BuyBoosterSource.RetryDialog;
}
