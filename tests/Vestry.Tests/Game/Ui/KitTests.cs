/*
 * Checks the widgets that Kit builds by running them in a HeadlessHost, which steps frames and
 * plays the pointer without a window. Each test opens its own host, shows a widget, drives it
 * through the pointer or its components, then steps or runs the host so that layouts and
 * animations catch up before the asserts. The parts under test are reached through Ref, which
 * hands out a component of the widget while it is being built.
 */
using Vestry.Art.Ui;
using Vestry.Game.Core.Localization;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Swipes;
using Vestry.Tests.Engine.Ui;

namespace Vestry.Tests.Game.Ui;

public sealed class KitTests
{
    [Fact]
    public void APanelHoldsItsContentUnclippedInEveryLanguage()
    {
        using var host = new HeadlessHost();
        SceneTree.Add(LocalizationLayout.Build());
        var panel = host.Show(Kit.Panel("common_continue", onClose: null,
            Kit.Well(Kit.Row(Kit.Caption("common_level", insert: "12"), Kit.Spacer(), Kit.Switch()), Kit.Slider()),
            Kit.Input("Name"),
            Kit.Row(Kit.Pill(ItemIcons.Coin), Kit.Card(Kit.Badge("+125"))),
            Kit.PriceButton("common_continue", Tone.Go, null, out _),
            Kit.Row(Kit.Button("common_free", Tone.Plum, icon: Icons.Advert).GrowWide(), Kit.Link("common_cancel").GrowWide())));

        foreach (var language in Enum.GetValues<Locale>())
        {
            Loc.inst!.SetLang(language);
            host.Step();
            // A key that found no translation would still show its underscore, so the text is
            // searched for one besides being checked for clipping.
            Assert.All(panel.FindAll<Label>(), label =>
            {
                Assert.False(label.IsClipped || label.Text.Contains('_', StringComparison.Ordinal), label.Text);
                Assert.True(panel.Bounds.Contains(label.Bounds.Min), label.Text);
            });
        }

        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AButtonDipsAndClicksButNotDuringASwipe()
    {
        using var host = new HeadlessHost();
        int clicks = 0;
        var button = host.Show(Kit.IconButton(Glyphs.Gear, Tone.Calm, () => clicks++).Ref<Image>(out var face));

        host.Pointer.MoveTo(button.Position);
        host.Pointer.Press();
        host.Run(0.2);
        // Read while the pointer is still down: the face must be both smaller and darker than at
        // rest.
        Assert.True(face.Node.LocalScale.X < 1 && face.Color.R < 1);
        host.Pointer.Release();
        host.Run(0.5);
        SwipeDetector.IsSwipping = true;
        host.Pointer.Tap(button);

        // The count stays at 1, from the first release, as the tap made while the swipe flag is
        // set must add nothing. The face must also be back at full scale and white.
        Assert.Equal((1, Vector2.One, Color.White), (clicks, face.Node.LocalScale, face.Color));
    }

    /// <summary>A pointer that came over a button or left it started a rise of its resting face: a quarter second of frames.</summary>
    [Fact]
    public void APointerPassingOverAButtonAtRestDrawsNothingAndAPressLetGoInOneFrameStillRises()
    {
        using var host = new HeadlessHost();
        var button = host.Show(Kit.IconButton(Glyphs.Gear, Tone.Calm).Ref<Image>(out var face));
        host.Run(0.5);
        // Takes the redraw left over from showing the button, so that a later one can only come
        // from the pointer.
        host.World.TakeRedraw();

        foreach (var point in new[] { button.Position, Vector2.One, button.Position })
        {
            host.Pointer.MoveTo(point);
            // Three frames at each point, as an animation started by the move could ask for its
            // redraw after the first.
            for (int frame = 0; frame < 3; frame++)
            {
                host.Step();
                Assert.False(host.World.TakeRedraw(), $"{point}, frame {frame}");
            }
        }

        // As a quick click reaches the window: down and up between two frames.
        host.World.Input.Add(InputEvent.ButtonChanged(MouseButton.Left, isDown: true));
        host.World.Input.Add(InputEvent.ButtonChanged(MouseButton.Left, isDown: false));
        // The pointer still rests on the button after the loop, so both events land there.
        host.Run(0.5);
        Assert.Equal(Vector2.One, face.Node.LocalScale);
    }

    [Fact]
    public void DimmingStartsWithTheSecondStateAndNeverPilesUp()
    {
        using var host = new HeadlessHost();
        var (button, image) = (new StandardButton { IsInteractable = false }, new Image());
        var node = host.Show(new RectNode("button", button, image));
        // The button is off from the start, yet its image stays white: the first state doesn't
        // dim.
        Assert.Equal(Color.White, image.Color);

        (node.IsActive, node.IsActive) = (false, true);
        node.Add(new RectNode("late child"));
        image.Alpha = 0.3f;
        // Each channel is halved once, 1 to 0.5, despite the reactivation and the new child;
        // dimming twice would give 0.25. The alpha set by hand is kept.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.3f), image.Color);
        button.IsInteractable = true;
        Assert.Equal(Color.White.WithAlpha(0.3f), image.Color);

        image.Color = new Color(1, 0, 0);
        button.IsInteractable = false;
        // A color set while the button is on becomes the new base, so red 1 dims to 0.5.
        Assert.Equal(new Color(0.5f, 0, 0), image.Color);
    }

    [Fact]
    public void ASwitchShowsItsToggleHoweverThatIsSet()
    {
        using var host = new HeadlessHost();
        var node = host.Show(Kit.Switch(isOn: true).Ref<Toggle>(out var toggle).Ref<CanvasGroup>(out var offCover));
        Assert.Equal(0, offCover.Alpha);

        host.Pointer.Tap(node);
        host.Run(0.5);
        Assert.Equal(1, offCover.Alpha);
        // The cover must follow a value set silently too, so it can't depend on the change event
        // alone.
        toggle.SetWithoutNotify(true);
        host.Run(0.5);
        Assert.Equal(0, offCover.Alpha);
    }

    [Fact]
    public void AMailButtonEscapesItsRecipientAndSubject()
    {
        using var host = new HeadlessHost();
        var mail = new EmailButton { recipientEmail = "a?bcc=b@example.com", emailSubject = "Hi & bye" };

        host.Pointer.Tap(host.Show(Kit.IconButton(Glyphs.Mail, Tone.Calm).With(mail)));

        var link = Assert.Single(host.Platform.OpenedLinks);
        // Unescaped, the "?" would begin the header fields and the "&" would cut the subject
        // short.
        Assert.Equal("mailto:a%3Fbcc%3Db@example.com?subject=Hi%20%26%20bye", link.AbsoluteUri);
    }
}
