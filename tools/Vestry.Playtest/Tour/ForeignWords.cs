using System.Text.RegularExpressions;
using Vestry.Engine.Assets;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Consent;

namespace Vestry.Playtest.Tour;

/// <summary>
/// Finds the words on the screen that none of the language's texts brings: a sentence written into the code, which shows
/// in English whatever the language. What is left once the language's texts are taken out of a label must be numbers,
/// signs, single letters (the units of a time) or names.
/// </summary>
internal static partial class ForeignWords
{
    /// <summary>Kept in every language: the game's name and the maker's.</summary>
    private static readonly HashSet<string> Names = new(StringComparer.Ordinal) { "Vestry", "Makers" };

    /// <summary>
    /// The makers' own tools, which speak English in every language: the admin panel, the readings and debuggers that it
    /// opens, the level editor and the example scenes.
    /// </summary>
    private static readonly HashSet<string> MakersTools = new(StringComparer.Ordinal)
    {
        "AdminPanel", "Makers", "CloudDebugOverlay", "MediationDebugger", CameraAdapter.EditorSceneName, "Example",
    };

    /// <summary>The words of each active label in the scene that no text of the current language accounts for.</summary>
    public static IEnumerable<(Label Label, string Words)> OnScreen()
    {
        var texts = Texts();
        foreach (var label in SceneTree.FindAll<Label>().Where(label => !IsMakersTool(label.Node)))
        {
            string rest = texts.Replace(Address().Replace(Markup().Replace(label.Text, " "), " "), " ");
            string[] words = [.. Word().Matches(rest).Select(match => match.Value).Where(word => !Names.Contains(word))];
            if (words.Length > 0)
                yield return (label, string.Join(' ', words));
        }
    }

    private static bool IsMakersTool(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (MakersTools.Contains(node.Name))
                return true;
        }

        return false;
    }

    /// <summary>All the texts of the language, each with its inserts open to anything, the longest tried first.</summary>
    private static Regex Texts()
    {
        var patterns = (Loc.GetStringKeys() ?? []).Select(key => Loc.Str(new LocalizationKey(key)) ?? "").Concat(ConsentTexts())
            .Select(text => Markup().Replace(text, " ").Trim())
            .Where(text => Word().IsMatch(Insert().Replace(text, "")))
            .Distinct(StringComparer.Ordinal)
            .OrderByDescending(text => text.Length)
            .Select(text => string.Join(".*?", Insert().Split(text).Select(Regex.Escape)));
        return new Regex(string.Join('|', patterns.DefaultIfEmpty("(?!)")), RegexOptions.Singleline);
    }

    /// <summary>The consent window keeps texts of its own, in the language of the desktop's region, here the game's.</summary>
    private static IEnumerable<string> ConsentTexts()
    {
        var kit = EmbeddedResources.Load<UserConsentLocalization>(UserConsentManager.GdprLocalizationFileName);
        var texts = kit?.localizations.Find(texts => texts.languageIso.StartsWith($"{Loc.Language}-", StringComparison.Ordinal));
        return texts is null
            ? []
            :
            [
                texts.GDPRHeader, texts.GDPRDescription.Replace(UserConsentLanguage.PlaceholderCompany, "{0}", StringComparison.Ordinal),
                texts.GDPRAcceptButton, texts.GDPRTermsButton, texts.GDPRPrivacyButton,
            ];
    }

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Insert();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();

    /// <summary>
    /// Two letters or more, standing alone: a player's id mixes its letters with digits, and a store's currency code is a
    /// name in three capitals.
    /// </summary>
    [GeneratedRegex(@"(?<![\p{L}\p{N}])(?!\p{Lu}{3}(?![\p{L}\p{N}]))\p{L}{2,}(?![\p{L}\p{N}])")]
    private static partial Regex Word();

    /// <summary>A link, which the player reads as it is.</summary>
    [GeneratedRegex(@"\w+://\S+")]
    private static partial Regex Address();
}
