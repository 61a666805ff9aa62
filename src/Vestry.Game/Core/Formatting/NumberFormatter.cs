using System.Globalization;
using Vestry.Game.Core.Localization;

namespace Vestry.Game.Core.Formatting;

/// <summary>Each name is the number format that it selects.</summary>
public enum FormatType
{
    N0,
    F2,
}

public static class NumberFormatter
{
    private const int Thousand = 1000;

    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Qa", "Qi", "Sx", "Sp"];

    /// <summary>Abbreviates a count that is too long, cutting rather than rounding: 12,345,678 is "12.34M".</summary>
    /// <param name="provider">Without one, the count is written as the game's language writes it.</param>
    public static string FormatNumber(
        long longValue, IFormatProvider? provider = null, FormatType formatType = FormatType.F2, bool useThousandsSuffix = false,
        int maxDigitsLength = 5)
    {
        provider ??= Loc.Culture;
        string whole = FormatWithSeparators(longValue, provider);
        if (whole.Length <= maxDigitsLength || (longValue < Thousand * Thousand && !useThousandsSuffix))
            return whole;

        decimal amount = longValue;
        int step = 0;
        for (; amount >= Thousand && (IsTooLong() || (step == 1 && !useThousandsSuffix)); step++)
            amount /= Thousand;

        amount = decimal.Round(amount, 2, MidpointRounding.ToNegativeInfinity);
        return amount.ToString((decimal.IsInteger(amount) ? FormatType.N0 : formatType).ToString(), provider) + Suffixes[step];

        bool IsTooLong() => FormatWithSeparators((double)amount, provider).Length >= maxDigitsLength;
    }

    /// <param name="provider">Without one, as the game's language writes it.</param>
    public static string FormatWithSeparators(double value, IFormatProvider? provider) =>
        value.ToString(nameof(FormatType.N0), provider ?? Loc.Culture);

    public static string FormatRoundOrF2(float value, IFormatProvider? provider = null) => float.IsInteger(value)
        ? ((long)value).ToString(provider ?? CultureInfo.InvariantCulture)
        : value.ToString(nameof(FormatType.F2), provider ?? CultureInfo.InvariantCulture);
}
