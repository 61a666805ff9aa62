/*
 * Equips a game screen with its boosters: AddTo creates them, hands them the panel, ring and
 * overlays they drive, and lists them in the booster row. A development build also gets a strip
 * with a timer of its own. Views are built inline and written into the boosters' fields through
 * out arguments, so a booster has to exist before the layout that fills it in.
 */
using Vestry.Art.Ui;
using Vestry.Game.Boosters;
using Vestry.Game.Boosters.Controls;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Layouts;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui;

namespace Vestry.Game.Rooms.Aids;

internal static class RoomAidsLayout
{
    private const float StripScale = 0.7f;
    private const float AdviceIconSize = 130;
    private const float AdviceWidth = 660;

    /// <summary>Over the room's upper half, clear of the box and the loose items below it.</summary>
    private const float AdviceY = 520;

    private static readonly Color CompassShade = new(0.09f, 0.15f, 0.42f, 0.75f);

    /// <summary>The frame's own freeze and bonus time are listed before those here, and so are the ones used.</summary>
    public static void AddTo(GameScreenFrame frame)
    {
        frame.AddBooster(new MagicWandBooster());
        var hint = frame.AddBooster(new HintBooster { infoPanel = frame.TimerPanel });
        var ring = RoomEffectsLayout.CompassRing();
        var compass = frame.AddBooster(new CompassBooster { infoPanel = frame.TimerPanel, _slotHighlighter = ring });
        // The hint and the compass wait for an activation to be shown, so each gets a show here;
        // the magic wand acts at once and needs none.
        frame.Effects.With(BoosterShowLayout.Build(hint, ItemIcons.Hint), BoosterShowLayout.Build(compass, ItemIcons.Compass));
        // The advice takes the same sorting order as the dim it explains, and takes no hits, so
        // that it does not catch a drag meant for the room. Its group starts at alpha 0, as the
        // compass fades it in later.
        frame.Root.With(ring.Node,
            RoomVeil.Build("Compass overlay", RoomOrder.CompassOverlay, CompassShade, out compass._overlayCanvasGroup),
            new RectNode("Compass advice",
                new Canvas { SortingLayer = SortingLayer.Default, SortingOrder = RoomOrder.CompassOverlay, TakesHits = false },
                new CanvasGroup { Alpha = 0 }.As(out compass._adviceCanvasGroup), CompassAdvice()));
        BoosterRowLayout.AddTo(frame,
            BoosterType.MagicWand, BoosterType.Hints, BoosterType.Compass, BoosterType.Freeze, BoosterType.BonusTime);
        if (App.IsDevelopment)
            AddMakersStrip(frame);
    }

    /// <summary>The dim would otherwise say nothing between drags, when the ring is away.</summary>
    private static RectNode CompassAdvice() => Kit.Card(Kit.Row(Kit.Icon(ItemIcons.Compass, AdviceIconSize),
            Kit.Caption("compass_hint_drag", TextStyle.Body with { Alignment = Anchor.Left }).Wide(AdviceWidth)))
        .At(Anchor.Center, y: AdviceY);

    /// <summary>The separate countdown and its two boosters decide nothing, so players are not shown them.</summary>
    private static void AddMakersStrip(GameScreenFrame frame)
    {
        // One timer serves the clock face, the freeze and the added time. The face fills in its
        // label and carries it as a component.
        var timer = new LevelTimer();
        var freeze = frame.AddBooster(new FreezeBooster { _levelTimer = timer });
        var strip = Kit.Row(
            HudLayout.ClockFace(Tone.Plum, out timer._labelText).With(timer,
                Kit.Picture(Frost.Timer).At(Anchor.Center).Ref(out freeze._timerFreezeImage).Tune<Image>(ice => ice.Alpha = 0)),
            Button(freeze, ItemIcons.Freeze),
            Button(frame.AddBooster(new TimerBooster { _levelTimer = timer }), ItemIcons.BonusTime));
        strip.LocalScale = new Vector2(StripScale);

        // The clips animate this very image, so it is made before them. They take FadeSeconds, as
        // does the fade of the ice on the clock, which keeps the two frosts in step.
        var edges = new Image(Frost.ScreenEdges) { Mode = ImageMode.Stretched };
        freeze._animation = new ClipPlayer(
            new Clip(FreezeBooster.FadeInClip).Alpha(edges, (0, 0), (FreezeBooster.FadeSeconds, 1)),
            new Clip(FreezeBooster.FadeOutClip).Alpha(edges, (0, 1), (FreezeBooster.FadeSeconds, 0)));
        // The player sits on the Frost layer together with the edges. FreezeBooster switches that
        // node off at its start, which hides the edges until the first freeze.
        frame.Underlay.Add(Kit.Layer("Frost", edges, freeze._animation));
        frame.Hud.Add(strip.Named("Makers' strip").Pin(Anchor.TopLeft, Kit.Margin, 210));
    }

    private static RectNode Button(BoosterBehaviour booster, Sprite icon)
    {
        // The view needs the button, and the button's node carries the view: Ref writes the button
        // into the view before With adds it, since BoosterButton subscribes to the button's clicks
        // when it starts.
        var view = new BoosterButton { _booster = booster };
        return Kit.IconButton(icon, Tone.Cream).Named(booster.GetType().Name).Ref(out view._button).With(view);
    }
}
