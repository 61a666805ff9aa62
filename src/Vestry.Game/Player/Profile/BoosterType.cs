/*
 * Lists the booster kinds, with None as the default value, 0.
 */
namespace Vestry.Game.Player.Profile;

public enum BoosterType
{
    None,
    MagicWand,
    Hints,
    Compass,
    Freeze,
    BonusTime,
    BonusStars,
}
