using System.Globalization;

namespace Vestry.Game.Editor.Panes;

/// <summary>
/// How the editor's fields show numbers and read what the maker types. They show a number as the map file writes it,
/// with a point, in every region, so that what one maker reads another can type; a comma reads as the decimal point too,
/// for a maker whose region writes one. NaN and infinity read as no number at all: they would spread through every
/// position and scale that they touch.
/// </summary>
public static class EditorNumbers
{
    public static bool TryRead(string? text, out float value) => Finite(
        float.TryParse(text?.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value), ref value);

    public static bool TryReadWhole(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Plain decimal form with a point: 1.5, 2, 0.1.</summary>
    public static string Show(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string ShowTwoDecimals(float value) => value.ToString("F2", CultureInfo.InvariantCulture);

    private static bool Finite(bool read, ref float value)
    {
        if (read && float.IsFinite(value))
            return true;
        value = 0;
        return false;
    }
}
