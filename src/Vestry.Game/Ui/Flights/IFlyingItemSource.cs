/*
 * Lets an object say what flies from it, and where.
 */
namespace Vestry.Game.Ui.Flights;

public interface IFlyingItemSource
{
    FlyingItemData GetFlyingItemData();
}
