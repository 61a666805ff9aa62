namespace Vestry.Engine.Drawing;

internal readonly record struct DrawItem(Renderer Renderer, DrawContext Context);

/// <summary>What a renderer inherits from the nodes above it.</summary>
/// <param name="Clip">In world space.</param>
internal readonly record struct DrawContext(float Alpha, bool IsScreenSpace, bool CanvasTakesHits, bool GroupsTakeHits, Rect? Clip)
{
    public static readonly DrawContext Top = new(1, false, false, true, null);

    public bool TakesHits => CanvasTakesHits && GroupsTakeHits;

    /// <summary>In world space, the rectangle of a feathered mask above, whose top and bottom edges fade over <see cref="Feather"/>.</summary>
    public Rect? Fade { get; init; }

    public float Feather { get; init; }

    public DrawContext ClippedTo(Rect area) =>
        this with { Clip = Clip is { } outer ? new Rect(outer.Clamp(area.Min), outer.Clamp(area.Max)) : area };
}
