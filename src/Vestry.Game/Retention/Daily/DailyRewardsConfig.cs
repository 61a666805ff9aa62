namespace Vestry.Game.Retention.Daily;

/// <summary>One reward for each day of the cycle. The dialog shows only a reward's first item.</summary>
public sealed class DailyRewardsConfig : RepeatingRewards
{
    public static DailyRewardsConfig Load() => ContentFolder.Current.ReadSettings<DailyRewardsConfig>();
}
