using System.Globalization;

namespace Vestry.Game.Core.Localization;

/// <summary>
/// The culture of each of the game's languages, with its numbers written as this game writes them rather than as the
/// system's data of the day says: one release of that data groups French digits with a narrow space, which the font
/// lacks and would draw from another, and a desktop's own settings must not reach a player's counter.
/// </summary>
internal static class PlayerCultures
{
    /// <summary>Groups French and Russian digits, as a normal space would, but never breaks a number over two lines.</summary>
    internal const string NoBreakSpace = "\u00a0";

    private static readonly CultureInfo[] Cultures = [.. Enum.GetValues<Locale>().Select(Make)];

    public static CultureInfo Of(Locale locale) => Cultures[(int)locale];

    private static CultureInfo Make(Locale locale)
    {
        var (name, group, point) = locale switch
        {
            Locale.de => ("de-DE", ".", ","),
            Locale.fr => ("fr-FR", NoBreakSpace, ","),
            Locale.ru => ("ru-RU", NoBreakSpace, ","),
            _ => ("en-US", ",", "."),
        };
        var culture = new CultureInfo(name, useUserOverride: false);
        var numbers = culture.NumberFormat;
        (numbers.NumberGroupSeparator, numbers.NumberDecimalSeparator, numbers.NumberGroupSizes) = (group, point, [3]);
        (numbers.NegativeSign, numbers.PositiveSign) = ("-", "+");
        return CultureInfo.ReadOnly(culture);
    }
}
