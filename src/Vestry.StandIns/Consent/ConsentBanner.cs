using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.StandIns.Consent;

/// <summary>The consent platform's sheet at the foot of the screen.</summary>
public static class ConsentBanner
{
    /// <summary>Text keys, and so the names of the two buttons' nodes.</summary>
    public const string Allow = "consent_banner_allow", Refuse = "consent_banner_refuse";

    /// <param name="onAnswered">Is told whether all services were allowed.</param>
    public static Node Build(Action<bool> onAnswered)
    {
        var answers = Kit.Column().Spaced(18);
        var banner = Kit.Modal(nameof(ConsentBanner), Kit.Panel(ribbon: null, onClose: null,
            Kit.Caption("consent_banner_title", TextStyle.Heading),
            Kit.Caption("consent_banner_text", TextStyle.Body with { Size = 38 }),
            answers).Pin(Anchor.Bottom, marginY: 2 * Kit.Margin));
        answers.With(Answer(Allow, Tone.Go, true), Answer(Refuse, Tone.Calm, false));
        return banner;

        RectNode Answer(string key, Tone tone, bool isAllowed) => Kit.Button(key, tone, () =>
        {
            banner.Destroy();
            onAnswered(isAllowed);
        }).Sized(720, 132);
    }
}
