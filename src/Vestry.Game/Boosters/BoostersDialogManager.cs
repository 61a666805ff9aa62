namespace Vestry.Game.Boosters;

public static class BoostersDialogManager
{
    public static void OpenBuyBoosterDialog(BoosterType type, BuyBoosterSource source) =>
        Log.Warning($"No dialog sells {type} from {source}");

    public static void ShowTutorialUnlockDialog(BoosterType type, Action? onContinue)
    {
        Log.Warning($"No dialog introduces {type}");
        onContinue?.Invoke();
    }
}
