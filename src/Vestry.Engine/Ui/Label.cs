using Vestry.Engine.Text;

namespace Vestry.Engine.Ui;

/// <summary>
/// Text in a rectangle, shrunk where it would not fit, and set anew only after a change. <see cref="Renderer.Color"/> is the
/// lettering's own colour. Outside a canvas it is sorted like a sprite: scale its node down to world units.
/// </summary>
public sealed class Label(string text = "") : Graphic, IMeasurable
{
    // The font's strokes are thickened by these shares of its size.
    private const float Weight = 0.016f;
    private const float BoldWeight = 0.036f;

    private readonly Paragraph _paragraph = new();
    private bool _isRead;
    private float _naturalWidth;
    private (float Width, float Height)? _wrapped;
    private (Rect Area, float Scale, float FreeScale, bool IsClipped)? _setting;

    public string Text { get; set => Change(ref field, value ?? ""); } = text;

    public float FontSize { get; set => Change(ref field, value); } = 40;

    /// <summary>Whether tags are read: b, i, br, color=#rrggbb, size=N and size=N%.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    /// <summary>Gives all figures one width, and the colon that of a space, so that a running clock stands still.</summary>
    public bool IsTabular { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>One of the <see cref="Anchor"/>s.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The smallest share of <see cref="FontSize"/> that the text shrinks to; 1 keeps the size.</summary>
    public float MinScale { get; set => Change(ref field, value); } = 0.4f;

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); } = Color.Black;

    /// <summary>The largest share of <see cref="FontSize"/> that the text may be shown at, as <see cref="EvenTextSizes"/> sets it.</summary>
    public float ScaleCap
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, _setting) = (value, null);
            Redraw.Ask();
        }
    } = 1;

    /// <summary>The share of <see cref="FontSize"/> at which the text is shown.</summary>
    public float FittedScale => Set().Scale;

    /// <summary>The share that the text would be shown at without <see cref="ScaleCap"/>.</summary>
    public float FreeScale => Set().FreeScale;

    /// <summary>Even at its smallest the text runs over the rectangle.</summary>
    public bool IsClipped => Set().IsClipped;

    /// <summary>Changes to the letters last until the text is set again. Whoever takes them may change them, so they are drawn anew.</summary>
    public Span<Letter> Letters
    {
        get
        {
            Redraw.AskAt(NodeOrNull);
            return LaidOutLetters;
        }
    }

    /// <summary>The letters as they stand, to read.</summary>
    internal ReadOnlySpan<Letter> ReadLetters => LaidOutLetters;

    private Span<Letter> LaidOutLetters
    {
        get
        {
            Set();
            return _paragraph.Letters;
        }
    }

    private float Margin => OutlineWidth * FontSize;

    /// <summary>Puts all letters back on straight lines.</summary>
    public void LayOutNow()
    {
        _setting = null;
        Set();
    }

    public Extent Measure(Axis axis)
    {
        Read();
        if (axis == Axis.X)
            return new Extent(0, _naturalWidth + 2 * Margin);

        float width = Wraps ? RectNode.Size.X - 2 * Margin : float.PositiveInfinity;
        if (_wrapped?.Width != width)
        {
            float scale = _paragraph.Fit(new Vector2(width, float.PositiveInfinity), Wraps, MinScale);
            _wrapped = (width, _paragraph.Size.Y * scale);
        }

        return new Extent(0, _wrapped.Value.Height);
    }

    protected internal override void Draw(Painter painter)
    {
        // All outlines go first, so that none covers the letter beside it.
        if (OutlineWidth > 0)
            DrawLetters(painter, OutlineWidth, OutlineColor.WithAlpha(OutlineColor.A * Alpha));
        DrawLetters(painter, 0, null);
    }

    private void DrawLetters(Painter painter, float swell, Color? uniform)
    {
        foreach (ref readonly var letter in LaidOutLetters)
        {
            if (!letter.IsVisible)
                continue;
            var color = uniform ?? (letter.Style.Color is { } own ? own.WithAlpha(own.A * Alpha) : Color);
            float weight = letter.Style.IsBold ? BoldWeight : Weight;
            painter.DrawSprite(letter.Glyph.Swollen(swell + weight), letter.ArtToLocal, color);
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        bool isSame = EqualityComparer<T>.Default.Equals(setting, value);
        _isRead &= isSame;
        setting = value;
        if (!isSame)
            Redraw.AskAt(NodeOrNull);
    }

    private void Read()
    {
        if (_isRead)
            return;
        _paragraph.Read(Text, FontSize, IsRich, IsTabular);
        _paragraph.Break(float.PositiveInfinity);
        (_isRead, _naturalWidth, _wrapped, _setting) = (true, _paragraph.Size.X, null, null);
    }

    private (Rect Area, float Scale, float FreeScale, bool IsClipped) Set()
    {
        Read();
        var area = RectNode.Rect.Inset(new Insets(Margin, 0));
        if (_setting?.Area != area)
        {
            float free = _paragraph.Fit(area.Size, Wraps, MinScale);
            float scale = free > ScaleCap ? _paragraph.Fit(area.Size, Wraps, MinScale, ScaleCap) : free;
            _paragraph.Place(area, Alignment, scale);
            _setting = (area, scale, free, Text != "" && !_paragraph.Fits(area.Size, scale));
        }

        return _setting.Value;
    }
}
