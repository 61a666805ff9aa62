using System.Collections.Concurrent;
using System.Globalization;
using Vestry.Game.Rooms.Levels;
using Vestry.Playtest.Sheets;
using Vestry.Tests.Desktop;

namespace Vestry.Tests.Playtest;

/// <summary>
/// The robot player's sheets and campaign, run as programs on a desktop whose region writes numbers, dates or letters
/// otherwise than English does. The region is set in the program's environment, as a desktop sets it, so that every
/// thread of the program has it and not only the one that a test could set.
/// </summary>
[Trait("Category", "Long")]
public abstract class RegionTests(string locale)
{
    /// <summary>A part of the sheets takes seconds on a quiet machine; these runs share it with the rest of the suite.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(10);

    /// <summary>The themes of the sheets that are parts of their own, besides the rooms of each place.</summary>
    private static readonly string[] Themes = ["objects", "sounds", "interface city"];

    private static readonly string[] Levels = [.. new LevelLibrary(ContentFolder.Shipped).Names];

    /// <summary>The sheets of the C locale, each part made once for every region while each makes its own.</summary>
    private static readonly ConcurrentDictionary<string, Lazy<Task<Dictionary<string, string>>>> Plain = new();

    /// <summary>
    /// The sheets in parts, which run side by side: whole, they took a minute in one case and held up the end of the run. The
    /// rooms go by the place that begins their level's name, and each part asks for its levels by name, as a place's name
    /// could match objects too.
    /// </summary>
    public static TheoryData<string> Parts => [.. Themes, .. Levels.Select(Place).Distinct()];

    [Theory]
    [MemberData(nameof(Parts))]
    public async Task EveryObjectIconRoomAndCitySpriteDrawsAsInTheCLocale(string part)
    {
        var plain = Plain.GetOrAdd(part, _ => new(() => Task.Run(() => Sheets("C.UTF-8", part)))).Value;
        var own = Sheets(locale, part);
        var expected = await plain;

        Assert.Equal(expected.Keys.Order(StringComparer.Ordinal), own.Keys.Order(StringComparer.Ordinal));
        Assert.Equal([], expected.Keys.Where(name => expected[name] != own[name]));
    }

    /// <summary>A whole campaign in a program: begun with the other long ones, it came last and held up the end of the run.</summary>
    [Trait("Category", LongFirst.Longest)]
    [Fact]
    public void EveryLevelAndMapLoadsAndIsWon()
    {
        var (code, lines) = Run(locale, "campaign");

        Assert.True(code == 0, string.Join('\n', lines));
        Assert.Equal(["levels_won 24", "maps_won 3"], lines.Where(line => line.Contains("_won ", StringComparison.Ordinal)));
    }

    private static string Place(string level) => level.Split('_')[0];

    /// <returns>
    /// The digest of each file that the sheets of the part would write, by its path within their folder: a picture's of its
    /// pixels, which are what a region could change, as encoding them took half of the run.
    /// </returns>
    private static Dictionary<string, string> Sheets(string locale, string part)
    {
        string[] filters = Themes.Contains(part) ? part.Split(' ') : [.. Levels.Where(level => Place(level) == part)];
        using var folder = new TemporaryFolder();
        var (code, lines) = Run(locale, ["sheets", folder.Path, .. filters, "--digests"]);
        Assert.True(code == 0, $"Under {locale}:\n{string.Join('\n', lines)}");
        return File.ReadLines(Path.Combine(folder.Path, SheetFolder.DigestsFile)).Select(line => line.Split(' ', 2))
            .ToDictionary(fields => fields[1], fields => fields[0], StringComparer.Ordinal);
    }

    private static (int Code, List<string> Lines) Run(string locale, params string[] arguments)
    {
        string playtest = Path.Combine(AppContext.BaseDirectory, "Vestry.Playtest.dll");
        using var program = new ChildProcess("dotnet", [playtest, .. arguments],
            new() { ["LANG"] = locale, ["LC_ALL"] = null, ["LC_MESSAGES"] = null, ["LC_NUMERIC"] = null }, Limit);
        int code = program.WaitForExit();
        return (code, [.. program.Lines]);
    }
}

/// <summary>A decimal comma with a point for grouping.</summary>
public sealed class GermanRegionTests() : RegionTests("de_DE.UTF-8");

/// <summary>A decimal comma with a space for grouping.</summary>
public sealed class FrenchRegionTests() : RegionTests("fr_FR.UTF-8");

/// <summary>A decimal comma, and an i whose capital has a dot and an I whose small letter has none.</summary>
public sealed class TurkishRegionTests() : RegionTests("tr_TR.UTF-8");

/// <summary>A calendar that counts the years from another start than the Gregorian.</summary>
public sealed class ThaiRegionTests() : RegionTests("th_TH.UTF-8");

public sealed class RegionDataTests
{
    /// <summary>
    /// Without the regions' data .NET knows none of them and falls back to the invariant culture: the runs above would
    /// then prove nothing. A machine that runs .NET in invariant globalisation mode fails here.
    /// </summary>
    [Fact]
    public void EachRegionWritesAndCasesAsItsPeopleDo()
    {
        var german = CultureInfo.GetCultureInfo("de-DE").NumberFormat;
        var french = CultureInfo.GetCultureInfo("fr-FR").NumberFormat;
        var turkish = CultureInfo.GetCultureInfo("tr-TR");

        Assert.Equal((",", "."), (german.NumberDecimalSeparator, german.NumberGroupSeparator));
        Assert.Equal(",", french.NumberDecimalSeparator);
        Assert.True(char.IsWhiteSpace(french.NumberGroupSeparator, 0));
        Assert.Equal(("İ", "ı"), ("i".ToUpper(turkish), "I".ToLower(turkish)));
        Assert.IsType<ThaiBuddhistCalendar>(CultureInfo.GetCultureInfo("th-TH").Calendar);
    }
}
