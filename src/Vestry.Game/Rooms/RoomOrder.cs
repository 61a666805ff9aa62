namespace Vestry.Game.Rooms;

/// <summary>The sorting orders around a room. Its own things count up from 0, and end below the box.</summary>
public static class RoomOrder
{
    public const int Backdrop = -100;
    public const int CompassOverlay = 994;
    public const int Box = 995;
    public const int WandHighlight = 997;
    public const int Ghost = 998;
    public const int CompassRing = 999;

    /// <summary>Each adds its index among its siblings.</summary>
    public const int LooseItems = 1000;

    public const int Dimming = 1500;
    public const int Celebration = 1900;

    /// <summary>The dragged item, and whatever a lesson lifts out of the dimming.</summary>
    public const int Lifted = 2000;

    public const int Hand = 2100;
}
