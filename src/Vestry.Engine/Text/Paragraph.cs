using System.Runtime.InteropServices;

namespace Vestry.Engine.Text;

/// <summary>Breaks a text into lines and sets its letters in a rectangle.</summary>
internal sealed class Paragraph
{
    // As shares of the font size. The baseline lies so that capitals and figures stand in the middle of their line.
    private const float LineHeight = 1.26f;
    private const float BaselineDepth = 1;
    private const float ShrinkStep = 0.03f;

    // In the font's units; finer than a letter's width and coarse enough to take a dozen breaks at most.
    private const float BalanceStep = 0.5f;

    // Rectangles that were sized to the text come back with rounding errors.
    private const float Tolerance = 1.001f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private float _fontSize;
    private bool _splitsAWord;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>Of the lines as last broken, before shrinking.</summary>
    public Vector2 Size { get; private set; }

    public void Read(string text, float fontSize, bool isRich, bool isTabular)
    {
        _fontSize = fontSize;
        _letters.Clear();
        Markup.Read(text, new LetterStyle(fontSize, IsTabular: isTabular), isRich, _letters);
    }

    /// <summary>Breaks the lines for the largest scale, from <paramref name="most"/> down to <paramref name="least"/>, at which they fit the room.</summary>
    public float Fit(Vector2 room, bool wraps, float least, float most = 1)
    {
        for (float scale = Math.Max(least, most); ; scale = Math.Max(least, scale - ShrinkStep))
        {
            Break(wraps ? room.X * Tolerance / scale : float.PositiveInfinity);
            if (scale <= least || (!_splitsAWord && Fits(room, scale)))
                return scale;
        }
    }

    public bool Fits(Vector2 room, float scale) => Size.X * scale <= room.X * Tolerance && Size.Y * scale <= room.Y * Tolerance;

    public void Place(Rect area, Vector2 alignment, float scale)
    {
        float top = area.Max.Y - (area.Height - Size.Y * scale) * (1 - alignment.Y);
        foreach (var line in _lines)
        {
            var pen = new Vector2(
                area.Min.X + (area.Width - line.Width * scale) * alignment.X, top - line.FontSize * BaselineDepth * scale);
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                letter.Place(pen, scale);
                pen.X = letter.Advance;
            }

            top -= line.FontSize * LineHeight * scale;
        }
    }

    /// <summary>
    /// Breaks at the width, and where that leaves one word alone on the last line, breaks again at the narrowest width that
    /// keeps the count of lines, which evens them out.
    /// </summary>
    public void Break(float width)
    {
        BreakGreedily(width);
        int lines = _lines.Count;
        if (lines < 2 || !EndsInALoneWord())
            return;
        float narrow = 0, wide = width;
        while (wide - narrow > BalanceStep)
        {
            float middle = (narrow + wide) / 2;
            BreakGreedily(middle);
            if (_lines.Count == lines && !_splitsAWord)
                wide = middle;
            else
                narrow = middle;
        }

        BreakGreedily(wide);
    }

    private bool EndsInALoneWord()
    {
        var letters = Letters;
        var (before, last) = (_lines[^2], _lines[^1]);
        if (before.End > 0 && letters[before.End - 1].Code == '\n')
            return false;
        int end = last.End;
        while (end > last.Start && letters[end - 1].Code is ' ' or '\n')
            end--;
        for (int i = last.Start; i < end - 1; i++)
        {
            if (IsBreak(letters, i))
                return false;
        }

        return true;
    }

    /// <summary>A line may end after this letter: a space, a hyphen or an underscore, but never the space after a figure, which keeps a number with its unit.</summary>
    private static bool IsBreak(ReadOnlySpan<Letter> letters, int i) => letters[i].Code switch
    {
        ' ' => i == 0 || letters[i - 1].Code is < '0' or > '9',
        '-' or '_' => true,
        _ => false,
    };

    private void BreakGreedily(float width)
    {
        _lines.Clear();
        (Size, _splitsAWord) = (Vector2.Zero, false);
        int start = 0;
        do
        {
            var line = Measure(start, EndOfLine(start, width));
            _lines.Add(line);
            Size = new Vector2(Math.Max(Size.X, line.Width), Size.Y + line.FontSize * LineHeight);
            start = line.End;
        }
        while (start < _letters.Count);
    }

    private int EndOfLine(int start, float width)
    {
        var letters = Letters;
        int lastBreak = start;
        float used = 0;
        for (int i = start; i < letters.Length; i++)
        {
            int code = letters[i].Code;
            used += letters[i].Width;
            if (code == '\n')
                return i + 1;
            if (used > width && code != ' ' && i > start)
            {
                _splitsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            // Keys such as building_lighthouse break after their underscores rather than inside a word.
            if (IsBreak(letters, i))
                lastBreak = i + 1;
        }

        return letters.Length;
    }

    private Line Measure(int start, int end)
    {
        float pen = 0, width = 0, fontSize = start == end ? _fontSize : 0;
        foreach (ref var letter in Letters[start..end])
        {
            pen += letter.Width;
            width = letter.Code is ' ' or '\n' ? width : pen;
            fontSize = Math.Max(fontSize, letter.Style.Size);
        }

        return new Line(start, end, width, fontSize);
    }

    /// <param name="Width">Without the spaces at its end.</param>
    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
