namespace Vestry.Game.Rooms.Levels;

public enum ThingKind
{
    /// <summary>Shown as soon as its parent is. One that holds a switch has no sprite: the looks show it.</summary>
    Decor,

    /// <summary>Shows its silhouette until it is filled; then its shadow, its sprite and its children, in that order.</summary>
    Slot,

    /// <summary>Draws nothing. Its children are all looks.</summary>
    Switch,

    /// <summary>One state of a switch, with a sprite, a collider and the things that only this state shows.</summary>
    Look,

    /// <summary>Its sprite is not drawn, but is the shape inside which everything below it shows.</summary>
    Mask,
}
