namespace Vestry.Game.Retention.Chests;

/// <summary>Each reward needs the type <see cref="ChestRewardManager.RewardType"/> and an id of its own.</summary>
public sealed class ChestEventConfig : RepeatingRewards
{
    /// <summary>The levels from one chest to the next. The last size repeats without end.</summary>
    public List<int> LevelsToGetReward = [];

    public static ChestEventConfig Load() => ContentFolder.Current.ReadSettings<ChestEventConfig>();
}
