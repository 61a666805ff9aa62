/*
 * Carries one character from markup to drawing. Markup.Read creates it with its style, Paragraph
 * breaks lines by its Width and then calls Place, which sets the baseline stretch and the four
 * corners. Callers may then move the corners, and ArtToLocal derives from them the matrix that
 * maps the glyph's art to where they now stand. It is a mutable struct, so changes must be made in
 * place, as Paragraph does by reference, and not on a copy.
 */
namespace Vestry.Engine.Text;

/// <summary>One character of a label, in the label's local space. Moving the corners moves, turns and stretches it.</summary>
public struct Letter
{
    private const float Slant = 0.2f;

    public Vector2 BottomLeft;
    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 BottomRight;

    internal Letter(int code, LetterStyle style) => (Code, Style, Glyph) = (code, style, Font.GlyphOf(code));

    /// <summary>The Unicode code point.</summary>
    public int Code { get; }

    public readonly bool IsVisible => !Glyph.IsBlank;

    /// <summary>Where the letter's stretch of the baseline begins.</summary>
    public float Origin { get; private set; }

    /// <summary>Where it ends.</summary>
    public float Advance { get; private set; }

    public float Baseline { get; private set; }

    internal LetterStyle Style { get; }

    internal Glyph Glyph { get; }

    /// <summary>Before any shrinking.</summary>
    internal readonly float Width => Cell.Advance * Style.Size;

    /// <summary>The glyph whose room the letter takes.</summary>
    private readonly Glyph Cell => Code switch
    {
        >= '0' and <= '9' when Style.IsTabular => Font.GlyphOf('0'),
        ':' when Style.IsTabular => Font.GlyphOf(' '),
        _ => Glyph,
    };

    /// <summary>
    /// Needs a visible letter, since blank ink would mean dividing by zero. Three corners settle
    /// the matrix; TopRight has no say in it.
    /// </summary>
    internal readonly Matrix3x2 ArtToLocal
    {
        get
        {
            var ink = Glyph.Ink;
            var across = (BottomRight - BottomLeft) / ink.Width;
            var down = (BottomLeft - TopLeft) / ink.Height;
            var origin = TopLeft - across * ink.Left - down * ink.Top;
            return new Matrix3x2(across.X, across.Y, down.X, down.Y, origin.X, origin.Y);
        }
    }

    /// <summary>
    /// Moves the corners alone: Origin, Advance and Baseline stay as Place set them.
    /// </summary>
    public void Transform(in Matrix3x2 matrix)
    {
        BottomLeft = Vector2.Transform(BottomLeft, matrix);
        TopLeft = Vector2.Transform(TopLeft, matrix);
        TopRight = Vector2.Transform(TopRight, matrix);
        BottomRight = Vector2.Transform(BottomRight, matrix);
    }

    internal void Place(Vector2 pen, float scale)
    {
        (Origin, Advance, Baseline) = (pen.X, pen.X + Width * scale, pen.Y);
        var ink = Glyph.Ink;
        (BottomLeft, TopLeft) = (new(ink.Left, ink.Bottom), new(ink.Left, ink.Top));
        (TopRight, BottomRight) = (new(ink.Right, ink.Top), new(ink.Right, ink.Bottom));
        // Local units per art pixel: size 32 at scale 1 gives 32 / 64 = 0.5.
        float unit = Style.Size * scale / Glyph.Em;
        // Half the room left over in a tabular cell: a figure 8 wide in a cell of 12 moves 2 to
        // the right. Otherwise it is 0.
        float centring = (Width - Glyph.Advance * Style.Size) * scale / 2;
        // Art has y pointing down, so y is negated. Ink above the baseline has negative y, which
        // the negative slant turns into a shift to the right.
        Transform(new Matrix3x2(unit, 0, Style.IsItalic ? -Slant * unit : 0, -unit, pen.X + centring, pen.Y));
    }
}
