using Vestry.Game.Player.Rewards;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Widgets;

namespace Vestry.Game.Retention.Chests;

/// <summary>Keeps an earned chest among the guaranteed rewards, one at a time, and pays it when its dialog is done.</summary>
public sealed class ChestRewardManager : IMainScreenRedirectProvider, IDisposable
{
    public const string RewardType = "LevelChest";

    private const int PlainChest = 1;

    private readonly ChestEventConfig _chestEventConfig;
    private readonly IDisposable _levelSubscription;

    public ChestRewardManager(ChestEventConfig chestEventConfig)
    {
        _chestEventConfig = chestEventConfig;
        _levelSubscription = ChestProgress.Levels.AmountReactive.Subscribe(OnLevelChangeHandler);
        Preload().Forget();
    }

    private static Reward? WaitingChest => RewardManager.Instance.GetGuaranteedReward(RewardType);

    /// <summary>The number of chests earned with that many completed levels.</summary>
    public static long GetRewardNumber(long levelProgress, List<int> levelsToGetReward) =>
        ChestStage.At(levelProgress, levelsToGetReward).Index;

    /// <summary>Ends at the claim, or when the dialog has gone without one: a screen change drops it.</summary>
    public Task ShowRewardDialog()
    {
        var dialogs = DialogManager.Instance!;
        dialogs.AddDialogToQueue(CreateRewardDialog);
        return Frames.WaitWhile(() => ChestProgress.IsChestWaiting && dialogs.IsUnderWay<ChestRewardDialog>());
    }

    public Task<ChestRewardDialog?> CreateRewardDialog() =>
        ChestsDialogs.ChestRewardDialog.With(dialog => dialog.Setup(new(WaitingChest ?? new Reward(), PlainChest, Claim)))();

    public bool ShouldRedirectToMainScreen() => ChestProgress.IsChestWaiting;

    public void Dispose() => _levelSubscription.Dispose();

    private static Task Preload() => ChestsDialogs.ChestRewardDialog.Asset.LoadAsync();

    private static void Claim()
    {
        if (WaitingChest is not { } chest)
            return;

        // A chest that has been paid must be counted, even if a listener of the claim throws.
        Guard.Run(() => RewardManager.Instance.ClaimReward(chest, chest._id));

        // The claim's own save, at the end of the frame, stores this too.
        if (WaitingChest != chest)
            ChestProgress.Record.lastClaimedRewardNumber++;
    }

    /// <summary>Runs inside the change, so that the win dialog finds the chest waiting.</summary>
    private void OnLevelChangeHandler(long levels)
    {
        var record = ChestProgress.Record;
        if (record.lastClaimedRewardNumber < 0)
        {
            // Chests are counted from the first: fewer than none claimed comes only of a damaged save, and means none.
            Log.Warning($"The profile counts {record.lastClaimedRewardNumber} chests claimed; counting none");
            record.lastClaimedRewardNumber = 0;
        }

        long earned = GetRewardNumber(levels, _chestEventConfig.LevelsToGetReward);
        if (record.lastClaimedRewardNumber < earned && !ChestProgress.IsChestWaiting)
            RewardManager.Instance.AddGuaranteedReward(_chestEventConfig.GetReward(earned - 1));
    }
}
