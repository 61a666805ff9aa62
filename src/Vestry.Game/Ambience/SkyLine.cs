using System.Runtime.CompilerServices;

namespace Vestry.Game.Ambience;

/// <summary>
/// A line of the sky's own debug log, built only while its manager's debug switch is on: the clouds come and go for as long
/// as the main screen stands, and a line made for nobody is garbage at every cloud.
/// </summary>
[InterpolatedStringHandler]
public ref struct SkyLine
{
    private LogLine _text;

    public SkyLine(int literalLength, int formattedCount, CloudSystemManager? sky, out bool isWanted)
    {
        isWanted = sky is { showDebugInfo: true };
        _text = isWanted ? new LogLine(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string literal) => _text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);

    /// <summary>Once only, as <see cref="LogLine.ToStringAndClear"/>.</summary>
    public string ToStringAndClear() => _text.ToStringAndClear();
}
