/*
 * Decides which boosters the player may use by comparing the number of completed levels with a
 * fixed table of first levels.
 */
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Boosters;

public sealed class BoosterLockManager
{
    private readonly Dictionary<BoosterType, long> _unlockLevels = new()
    {
        [BoosterType.MagicWand] = 1,
        [BoosterType.Hints] = 2,
        [BoosterType.Compass] = 3,
        [BoosterType.Freeze] = 4,
        [BoosterType.BonusStars] = 1,
        [BoosterType.BonusTime] = 1,
    };

    public static BoosterLockManager Instance => PerScene.Of<BoosterLockManager>();

    /// <summary>The number of completed levels.</summary>
    public long GetCurrentLevel() => UserManager.Instance.User.clientData.progress.levels.Amount;

    /// <summary>The first level in which the booster can be used.</summary>
    public long GetUnlockLevel(BoosterType type) => _unlockLevels.GetValueOrDefault(type, long.MaxValue);

    /// <summary>
    /// The level being played is the completed count plus one, hence the minus one: Compass, listed
    /// at 3, opens once 2 levels are completed. A type outside the table stays locked.
    /// </summary>
    public bool IsUnlocked(BoosterType type) => _unlockLevels.TryGetValue(type, out long level) && GetCurrentLevel() >= level - 1;

    public bool IsAvailable(BoosterType type) => type != BoosterType.None && IsUnlocked(type);
}
