/*
 * Checks that DesktopLanguage takes the first of LC_ALL, LC_MESSAGES and LANG that is neither
 * unset nor empty, and drops its encoding and modifier. C or POSIX also decides, giving the
 * nameless invariant culture.
 */
using Vestry.Desktop.Window;

namespace Vestry.Tests.Desktop;

public sealed class DesktopLanguageTests
{
    /// <summary>"-" leaves a variable unset.</summary>
    [Theory]
    [InlineData("", "-", "ru_RU.UTF-8", "ru-RU")]
    [InlineData("-", "", "fr_FR.UTF-8", "fr-FR")]
    [InlineData("", "", "de_DE.UTF-8@euro", "de-DE")]
    [InlineData("de_DE.UTF-8", "ru_RU.UTF-8", "fr_FR.UTF-8", "de-DE")]
    [InlineData("-", "ru_RU.UTF-8", "en_GB.UTF-8", "ru-RU")]
    [InlineData("-", "-", "C.UTF-8", "")]
    [InlineData("POSIX", "-", "ru_RU.UTF-8", "")]
    public void AVariableSetButEmptyIsPassedOverForTheNext(string all, string messages, string lang, string culture)
    {
        Dictionary<string, string> environment = new() { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        // Asking for any variable but these three throws, which fails the test.
        var read = DesktopLanguage.Read(name => environment[name] is var value && value == "-" ? null : value);

        Assert.Equal(culture, read.Name);
    }
}
