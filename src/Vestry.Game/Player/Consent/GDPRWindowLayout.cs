/*
 * Builds the consent window's node tree: two logos, a description, two link buttons and an accept
 * button in a ribboned panel. Each part is written into the controller's fields as it is made, and
 * the controller is attached to the finished tree. The texts start out empty and the buttons
 * without actions; the controller's Initialize fills in both.
 */
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Player.Consent;

internal static class GDPRWindowLayout
{
    private const float LogoSide = 180;
    private const float ButtonWidth = 720;

    public static GDPRWindowController Build()
    {
        var window = new GDPRWindowController();
        Kit.Modal("ConsentWindow", Kit.Panel(Kit.Ribbon(Kit.Text("", Kit.RibbonStyle()).Ref(out window._header)), onClose: null,
            Kit.Row(Kit.Icon(null, LogoSide).Ref(out window._secondLogo), Kit.Icon(null, LogoSide).Ref(out window._companyLogo)),
            Kit.Text().Ref(out window._description),
            Kit.Column(
                Link("Terms", Glyphs.Document, out window._terms).Ref(out window._termsButton),
                Link("Privacy", Glyphs.Shield, out window._privacy).Ref(out window._privacyButton)).Spaced(18),
            Kit.Button(Tone.Go, null, Kit.Text("", TextStyle.On(Tone.Go)).Ref(out window._accept))
                .Named("Accept").Wide(ButtonWidth).Ref(out window._acceptButton))
            .At(Anchor.Center, y: -210)).With(window);
        return window;
    }

    /// <summary>
    /// The caption goes out separately because the returned node is the whole button, while
    /// Initialize sets only the caption's text.
    /// </summary>
    private static RectNode Link(string name, Sprite glyph, out Label caption) =>
        Kit.Button(Tone.Calm, null, Kit.Icon(glyph, 56), Kit.Text("", TextStyle.On(Tone.Calm, 38)).Ref(out caption))
            .Named(name).Sized(ButtonWidth, 112);
}
