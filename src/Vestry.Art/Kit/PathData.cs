using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vestry.Art.Kit;

/// <summary>
/// SVG path data. Built from an interpolated string, it writes each number in the path's own grammar, with a point for
/// decimals, whatever the region of the machine: a German desktop would otherwise write 1,5 and make the path unreadable.
/// </summary>
[InterpolatedStringHandler]
public ref struct PathData
{
    private DefaultInterpolatedStringHandler _built;
    private readonly string? _written;

    public PathData(int literalLength, int formattedCount) =>
        _built = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);

    private PathData(string written) => _written = written;

    public static implicit operator PathData(string written) => new(written);

    public void AppendLiteral(string literal) => _built.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => _built.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => _built.AppendFormatted(value, format);

    /// <summary>The text, once: an interpolated path gives its buffer back as it is read.</summary>
    public override string ToString() => _written ?? _built.ToStringAndClear();
}
