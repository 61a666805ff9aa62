using System.Globalization;

namespace Vestry.Game.Editor.SubEditor;

/// <summary>The editor's number fields, read in the system's number format. NaN and infinity are not numbers here.</summary>
internal static class FieldNumber
{
    public static bool TryRead(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value) && float.IsFinite(value);

    public static bool TryReadWhole(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out value);

    public static string Show(float value) => value.ToString(CultureInfo.CurrentCulture);

    public static string ShowTwoDecimals(float value) => value.ToString("F2", CultureInfo.CurrentCulture);
}
