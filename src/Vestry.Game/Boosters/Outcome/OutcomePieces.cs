using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Counters;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Boosters.Outcome;

/// <summary>What the dialogs about time and lives are made of.</summary>
internal static class OutcomePieces
{
    public const float PictureSide = 320;
    public const float ButtonWidth = 740;

    private const float BeatSeconds = 1.8f;

    /// <summary>Its caption ends in a price, which the coin follows.</summary>
    public static RectNode PayButton(Action? onClick, out Label caption) => Kit.Button(Tone.Go, onClick,
        Kit.Text("", TextStyle.On(Tone.Go, 50)).Ref(out caption),
        Kit.Icon(ItemIcons.Coin, 76)).Named("Pay").Wide(ButtonWidth);

    /// <summary>The player's coins, under a panel. They are counted again on the way back from the shop.</summary>
    public static RectNode Purse(AbstractDialog dialog) => InnerPurse(dialog).At(Anchor.Bottom, y: -96);

    /// <summary>
    /// The player's coins as a line of the panel itself, for a dialog that opens over the main screen, where a purse
    /// below the panel would lie on the dimmed Play button.
    /// </summary>
    public static RectNode InnerPurse(AbstractDialog dialog)
    {
        var purse = CounterLayout.Coins().Ref<CoinsCounter>(out var counter);
        dialog.OnShowStarted += _ => counter.RefreshCounterValue();
        return purse;
    }

    public static RectNode TimeRow(string key, out Label time) => Kit.Well(Kit.Row(
        Kit.Icon(Icons.Clock, 84),
        Kit.Caption(key, TextStyle.Line with { Alignment = Anchor.Left }).GrowWide(),
        Kit.Text("", TextStyle.Heading).Ref(out time)).GrowWide()).Padded(new Insets(44, 24));

    /// <summary>What giving up costs.</summary>
    public static RectNode Losses() => Kit.Column(
        Showcase(Icons.BrokenHeart, Palette.Rose, Beat).With(Tag(Kit.Text("-1", TextStyle.On(Tone.Warn)), Tone.Warn)),
        Kit.Caption("lose_losses")).Named("Losses").GrowWide();

    public static RectNode RingingClock(int extraSeconds) => Showcase(Icons.AlarmClock, Palette.Sun, Ring)
        .With(Tag(Kit.Caption("lose_seconds", TextStyle.On(Tone.Go), NumberFormatter.FormatNumber(extraSeconds, Loc.Culture)), Tone.Go));

    /// <summary>A picture that keeps moving, on a glow.</summary>
    /// <param name="move">Lays the picture's motion on a looping clip.</param>
    public static RectNode Showcase(Sprite sprite, Color glow, Action<Clip, RectNode> move)
    {
        var picture = Kit.Icon(sprite, PictureSide);
        var loop = new Clip("idle") { IsLooping = true }.Lasting(BeatSeconds);
        move(loop, picture);
        return new RectNode("Showcase", new ClipPlayer(loop) { PlaysOnEnable = true },
            Kit.Icon(Effects.Glow, PictureSide * 1.6f).Tune<Image>(image => image.Color = glow.WithAlpha(0.6f)),
            picture)
        {
            Ambient = AmbientMotion.Loop,
        }.Sized(PictureSide);
    }

    public static void Beat(Clip clip, Node heart) =>
        clip.Scale(heart, (0, 1), (0.14f, 1.1f), (0.3f, 1), (0.44f, 1.06f), (0.7f, 1));

    public static void Sway(Clip clip, Node picture) =>
        clip.Rotation(picture, (0, -5), (BeatSeconds / 2, 5), (BeatSeconds, -5));

    private static void Ring(Clip clip, Node clock) =>
        clip.Rotation(clock, (0, 0), (0.06f, 9), (0.14f, -9), (0.22f, 8), (0.3f, -7), (0.38f, 5), (0.46f, -3), (0.54f, 0));

    public static RectNode Tag(RectNode text, Tone tone) =>
        Kit.Row(new Image(Buttons.Of(tone)), text).Padded(new Insets(34, 0, 34, Buttons.Lip)).Tall(110)
            .At(Anchor.BottomRight, 10, 56).Turned(6);
}
