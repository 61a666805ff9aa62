using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Retention;

/// <summary>Settings that pay their rewards in turn, and start over after the last.</summary>
public abstract class RepeatingRewards
{
    public List<Reward> Rewards = [];

    /// <exception cref="ArgumentOutOfRangeException">There is no reward at all.</exception>
    public Reward GetReward(long index) => Rewards[(int)(index % Math.Max(Rewards.Count, 1))];
}
