/*
 * Names the kinds of room object that ItemConverter tells apart and ItemBuilder lets an author
 * choose.
 */
namespace Vestry.Game.Rooms.Authoring;

public enum ItemType
{
    Slot,
    SimpleSprite,
    SpriteMask,
}
