using System.Globalization;

namespace Vestry.Game.Editor.Panes;

/// <summary>
/// How the editor's fields read what the maker types. NaN and infinity read as no number at all: they would spread
/// through every position and scale that they touch.
/// </summary>
public static class EditorNumbers
{
    /// <summary>In the maker's own number format.</summary>
    public static bool TryRead(string? text, out float value) =>
        Finite(float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value), ref value);

    public static bool TryReadWhole(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out value);

    /// <summary>A point or a comma as the decimal separator, whatever the maker's format.</summary>
    public static bool TryReadScale(string text, out float value) => Finite(
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value), ref value);

    /// <summary>Plain decimal form with a point: 1.5, 2, 0.1.</summary>
    public static string ShowScale(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Show(float value) => value.ToString(CultureInfo.CurrentCulture);

    public static string Show(int value) => value.ToString(CultureInfo.CurrentCulture);

    public static string ShowTwoDecimals(float value) => value.ToString("F2", CultureInfo.CurrentCulture);

    private static bool Finite(bool read, ref float value)
    {
        if (read && float.IsFinite(value))
            return true;
        value = 0;
        return false;
    }
}
