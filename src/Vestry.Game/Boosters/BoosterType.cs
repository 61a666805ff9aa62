/*
 * Names the booster kinds, with None for no usable booster.
 */
namespace Vestry.Game.Boosters;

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
