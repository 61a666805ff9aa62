/*
 * Checks the shipped texts for completeness and then, with a small table of its own, how texts are
 * filled in, styled, shown on labels and matched to a language. AddTexts parses the table and
 * builds the localization scene, so it needs a running host, and what should affect the choice of
 * language must be set before it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vestry.Game.Core.Localization;

namespace Vestry.Tests.Game.Core.Localization;

public sealed class LocalizationTests
{
    /// <summary>
    /// Some gaps are deliberate: "styled" has no Russian text and ends in a tag that is never
    /// closed.
    /// </summary>
    private const string Table = """
        {"loc": {
          "hello": {"en": "{0}, {0} and {1}", "ru": "Привет, {0}"},
          "styled": {"en": "a <big, red>b</> <red>c"},
          "style_big_default": {"en": "[{0}]"},
          "style_red_default": {"en": "({0})"},
          "style_red_dark": {"en": "|{0}|"}}}
        """;

    [Fact]
    public void EveryShippedTextHasAllLanguagesWithTheSameInsertsAndKnownStyles()
    {
        var table = LocalizationConfig.Read(ContentFolder.Shipped).model.strings.loc;

        Assert.NotEmpty(table);
        // The query picks out the faulty entries, so a failure lists their keys and languages.
        // Inserts are compared as sets: a translation may repeat or reorder them, but not drop or
        // add one.
        Assert.Empty(
            from entry in table
            from language in Enum.GetNames<Locale>()
            let text = entry.Value.GetValueOrDefault(language, "")
            where text == ""
                || !Found(@"\{(\d+)\}", text).SetEquals(Found(@"\{(\d+)\}", entry.Value.GetValueOrDefault("en", "")))
                || Found(@"<([\w\s,]+)>.+?</>", text).Any(style => !table.ContainsKey($"style_{style}_default"))
            select $"{entry.Key} ({language})");

        static HashSet<string> Found(string pattern, string text) =>
            [.. Regex.Matches(text, pattern).SelectMany(match => Regex.Split(match.Groups[1].Value, @",\s*"))];
    }

    [Fact]
    public void InsertsAndStylesAreFilledIn()
    {
        using var host = new HeadlessHost();
        AddTexts();

        // An insert without an argument stays as it is.
        Assert.Equal("7, 7 and {1}", Loc.Str("hello", 7));

        // A count reads as a counter writes it, in the language rather than the region.
        Assert.Equal("2,500, 2,500 and 1.5", Loc.Str("hello", 2500, 1.5f));
        SceneTree.Find<LanguageHandler>()!.SetLocale(Locale.ru);
        Assert.Equal("Привет, 2\u00a0500", Loc.Str("hello", 2500L));
        SceneTree.Find<LanguageHandler>()!.SetLocale(Locale.en);
        // Styles apply from left to right: big makes [b], then red makes ([b]). The unclosed tag
        // stays plain text.
        Assert.Equal("a ([b]) <red>c", Loc.Str("styled"));
        Assert.Equal("a |[b]| <red>c", Loc.Str("styled", new LocalizationTagsData { stylesMap = new() { ["red"] = "dark" } }));
        Assert.False(Loc.Parse("{\"loc\":", out _));
    }

    [Fact]
    public void LabelsFollowTheLanguageAndOnlyARichOneFallsBack()
    {
        using var host = new HeadlessHost();
        AddTexts();
        BaseLocSync[] syncs =
        [
            new CombinedRichLabelLocSync { key = "hello", _externalString = "Ada" },
            new RichLabelLocSync { key = "styled", fallback = "spare" },
            new TextUILocSync { key = "styled", fallback = "spare" },
        ];
        // ToList builds the labels now; a lazy query would build them only when it is read, after
        // the change of language.
        var labels = syncs.Select(sync => SceneTree.Add(new RectNode("text", sync)).Add(new Label())).ToList();
        host.Step();

        SceneTree.Find<LanguageHandler>()!.SetLocale(Locale.ru);

        Assert.Equal(["Привет, Ada", "spare", ""], labels.Select(label => label.Text));
        Assert.Contains("Loc not found: styled", host.Messages);
    }

    /// <summary>
    /// Without a stored choice a German device starts in English and a Russian one in Russian. The
    /// number 2 selects French, while 9 is no known language and gives way to the device's.
    /// </summary>
    [Theory]
    [InlineData("de-DE", null, Locale.en)]
    [InlineData("ru-RU", null, Locale.ru)]
    [InlineData("ru-RU", 2, Locale.fr)]
    [InlineData("ru-RU", 9, Locale.ru)]
    public void TheStoredLanguageComesBeforeTheDevices(string culture, int? stored, Locale expected)
    {
        using var host = new HeadlessHost();
        host.Platform.Culture = CultureInfo.GetCultureInfo(culture);
        if (stored is { } number)
            Preferences.SetInt("LOCALE", number);

        AddTexts();

        // The choice is also written back, so an unusable 9 is replaced. The default of -1 would
        // reveal a missing entry.
        Assert.Equal((expected, (int)expected), (Loc.inst!.CurrentLang, Preferences.GetInt("LOCALE", -1)));
    }

    private static void AddTexts()
    {
        Assert.True(Loc.Parse(Table, out var strings));
        SceneTree.Add(LocalizationLayout.Build(new LocalizationConfig { model = { strings = strings } }));
    }
}
