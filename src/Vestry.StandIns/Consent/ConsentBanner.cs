using Vestry.Art.Ui;
using Vestry.Game.Core.Localization;
using Vestry.Game.Ui;

namespace Vestry.StandIns.Consent;

/// <summary>
/// The consent platform's sheet at the foot of the screen. Like the platform's own, and like the consent window before it,
/// it speaks the device's language from the first start, whichever language the game is in.
/// </summary>
public static class ConsentBanner
{
    /// <summary>Text keys, and so the names of the two buttons' nodes.</summary>
    public const string Allow = "consent_banner_allow", Refuse = "consent_banner_refuse";

    /// <param name="onAnswered">Is told whether all services were allowed.</param>
    public static Node Build(Action<bool> onAnswered)
    {
        var answers = Kit.Column().Spaced(18);
        var banner = Kit.Modal(nameof(ConsentBanner), Kit.Panel(ribbon: null, onClose: null,
            Said("consent_banner_title", TextStyle.Heading),
            Said("consent_banner_text", TextStyle.Body with { Size = 38 }),
            answers).Pin(Anchor.Bottom, marginY: 2 * Kit.Margin));
        answers.With(Answer(Allow, Tone.Go, true), Answer(Refuse, Tone.Calm, false));
        return banner;

        RectNode Answer(string key, Tone tone, bool isAllowed) => Kit.Button(tone, () =>
        {
            banner.Destroy();
            onAnswered(isAllowed);
        }, Said(key, TextStyle.On(tone))).Named(key).Sized(720, 132);
    }

    /// <summary>English where the device's language is none of the game's.</summary>
    private static Locale DeviceLanguage =>
        Enum.GetValues<Locale>().FirstOrDefault(locale => locale.ToString() == App.Platform.Culture.TwoLetterISOLanguageName);

    private static RectNode Said(string key, TextStyle style) =>
        Kit.Text(Loc.inst?.GetString(key, DeviceLanguage) is { Length: > 0 } text ? text : key, style).Named(key);
}
