using Vestry.Art.Kit;
using Vestry.Art.Ui;

namespace Vestry.Game.Ui;

/// <summary>How a text looks. Vary one with <c>with</c>: <c>TextStyle.Body with { Alignment = Anchor.Left }</c>.</summary>
public sealed record TextStyle(float Size, Color Color, Color? Outline = null, bool Wraps = false)
{
    private const float OutlineWidth = 0.105f;

    /// <summary>A page's title, straight on the backdrop.</summary>
    public static readonly TextStyle Title = new(80, Color.White, Palette.Ink);

    /// <summary>Counts and captions over a picture.</summary>
    public static readonly TextStyle Outlined = Title with { Size = 46 };

    public static readonly TextStyle Heading = new(54, Palette.Ink);

    /// <summary>One line on a cream surface: a counter, the name of a row.</summary>
    public static readonly TextStyle Line = Heading with { Size = 44 };

    public static readonly TextStyle Body = new(42, Palette.Ink, Wraps: true);

    public static readonly TextStyle Small = new(32, Palette.Walnut, Wraps: true);

    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Lettering on a control of that tone.</summary>
    public static TextStyle On(Tone tone, float size = 54) =>
        tone == Tone.Cream ? new(size, Palette.Ink) : new(size, Color.White, tone.Edge().Darker());

    public Label NewLabel(string text = "") => new(text)
    {
        FontSize = Size,
        Color = Color,
        OutlineColor = Outline ?? Color.Clear,
        OutlineWidth = Outline is null ? 0 : OutlineWidth,
        Wraps = Wraps,
        Alignment = Alignment,
    };
}
