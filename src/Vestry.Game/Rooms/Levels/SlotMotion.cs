namespace Vestry.Game.Rooms.Levels;

/// <summary>How a placed object idles. A slot with none has no animator.</summary>
public enum SlotMotion
{
    None,

    /// <summary>Leans a little from side to side: plants, mobiles, rocking things.</summary>
    Sway,

    /// <summary>Rises and sinks: whatever floats.</summary>
    Bob,

    /// <summary>Swells and settles: sleeping animals, radios, kettles.</summary>
    Breathe,
}
