using System.Globalization;

namespace Vestry.Desktop.Window;

/// <summary>
/// The language of the desktop, read from the environment the way POSIX reads the language of messages. .NET takes a
/// variable that is set but empty for a choice of no language, so that an empty LC_ALL, as some desktops and terminals
/// leave it, turned a Russian desktop English.
/// </summary>
internal static class DesktopLanguage
{
    /// <summary>Each overrides those after it; one that is set but empty counts as not set.</summary>
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static CultureInfo Read(Func<string, string?> variable) =>
        Variables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) is { } locale
            ? Named(locale)
            : CultureInfo.CurrentUICulture;

    /// <summary>"de_DE.UTF-8@euro" is German as written in Germany; C and POSIX name no language at all.</summary>
    private static CultureInfo Named(string locale)
    {
        string name = locale.Split('.', '@')[0].Replace('_', '-');
        if (name is "" or "C" or "POSIX")
            return CultureInfo.InvariantCulture;
        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
