using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vestry.Engine.Loop;

/// <summary>
/// A log line built from an interpolated string. Its numbers, dates and vectors are written the same in every region,
/// as the tests, the robot player and the reports that read the log look for them in one form.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogLine(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string literal) => _text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment, string? format = null) => _text.AppendFormatted(value, alignment, format);

    /// <summary>Once only: the line gives its buffer back as it is read.</summary>
    public string ToStringAndClear() => _text.ToStringAndClear();
}
