/*
 * Builds the node trees of the city map's HUD and hands the controllers of the bar and the task
 * row back through out parameters, so that a caller can bind them to the rest of the screen.
 * Controllers are made first and the nodes round them after, while As and Tune write each finished
 * child into the controller field that needs it. Animations are tied to their users by name: one
 * constant goes both to the controller and into the settings of a CustomTweenManager. Task slots
 * and merge flashes are handed over as methods that build a new one at each call.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Tasks;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Lessons;
using Vestry.Game.Ui.Sequences;
using Vestry.Game.Ui.Sequences.Kinds;

namespace Vestry.Game.CityMap.Play;

/// <summary>The bar of seven slots with its merging and warning, and the row of tasks, on a canvas that follows the camera.</summary>
internal static class CityMapHudLayout
{
    public const int SlotCount = 7;
    public const string ShiftSequence = "SlotShift";
    public const string CloseSequence = "SlotClose";
    public const string MergeSequence = "MergeMove";
    public const string PulseSequence = "TaskPulse";
    public const string ShrinkSequence = "TaskShrink";

    private const float SlotSide = 132;
    /// <summary>
    /// Leaves a gap of 140 - 132 = 8 between neighbouring slots.
    /// </summary>
    private const float SlotStep = 140;
    /// <summary>Above the row of boosters.</summary>
    private const float BarY = 300;

    /// <summary>Below the bar's entities, which are drawn at order 2 of the same layer.</summary>
    public static RectNode HudCanvas(params ReadOnlySpan<SceneObject> parts) =>
        new RectNode("Hud", new Canvas { Space = CanvasSpace.Camera, SortingLayer = SortingLayer.UI, SortingOrder = 0 }).With(parts);

    /// <summary>
    /// The panel and the merge manager each get a tween manager of their own, which holds just the
    /// sequences whose names they were given. A sequence renamed on one side has to be renamed on
    /// the other.
    /// </summary>
    public static RectNode Bar(out CollectedItemsPanel panel, out MergeManager merge, out NotifyPanelController notify)
    {
        // Made before the others because both of them refer to it; its slots, effects container
        // and tween manager are filled in further down.
        panel = new CollectedItemsPanel
        {
            _sequenceAllSlotsName = ShiftSequence,
            _sequenceBusySlotsName = CloseSequence,
            _particleEffectPrefab = DropItemFxLayout.Build,
        };
        merge = new MergeManager { _collectedItemsPanel = panel, _tweenMoveName = MergeSequence, _mergeAnimation = MergeFlash };
        notify = new NotifyPanelController { _collectedItemsPanel = panel, _mergeManager = merge };
        var slots = new RectNode("Slots", new FtueAnchor("ItemsPanel")).Sized(SlotStep * SlotCount, SlotSide);
        for (int i = 0; i < SlotCount; i++)
        {
            var slot = Slot(i);
            // Centres the row on its parent: with seven slots, index 0 lies at (0 - 3) * 140 =
            // -420, index 3 at 0 and index 6 at 420. The division by 2f keeps the half step that
            // an even count would need.
            slot.RectTransform.AnchoredPosition = new Vector2((i - (SlotCount - 1) / 2f) * SlotStep, 0);
            slots.Add(slot.Node);
            // The list runs from left to right, in step with the positions.
            panel._slots.Add(slot);
        }

        // Reaches past the row by 24 at either side and by 22 above and below.
        var tray = new RectNode("Tray", new Image(Panels.Well) { IsHitTarget = true }).Sized(SlotStep * SlotCount + 48, SlotSide + 44);
        var banner = Kit.Ribbon("city_bar_almost_full").Named("Banner").At(Anchor.Center).Inactive();
        // The banner starts inactive, and the notify controller holds the reference through which
        // it can be shown.
        notify._rectTransform = banner;
        // A lesson lifts the whole bar as its background, slots and banner with it, and apart the objects in the slots.
        return new RectNode("Bar", panel, merge, notify, new FtueAnchor("ItemsPanelBackground"),
                new CustomTweenManager { sequenceSettingsList = [Slide(ShiftSequence, 0.15f), Slide(CloseSequence, 0.2f)] }
                    .As(out panel._tweenManager),
                new CustomTweenManager { sequenceSettingsList = [MergeMove()] }.As(out merge._tweenManager))
            .Sized(SlotStep * SlotCount, SlotSide)
            .At(Anchor.Bottom, y: BarY)
            .With(
                tray,
                slots,
                new RectNode("Fx").Fill().As(out panel._fxContainer),
                new Node("Merged").Inactive().As(out merge._garbageContainer),
                new RectNode("Warning").Sized(900, 140).At(Anchor.Top, y: 150).With(banner));
    }

    public static RectNode Tasks(EntitySpawner spawner, out LevelTasksPanel panel)
    {
        // The template is the method itself, so no task slot exists until it is called; the row
        // below becomes the parent for the slots.
        panel = new LevelTasksPanel { _taskSlotPrefab = TaskSlotTemplate, _entitySpawner = spawner };
        // A lesson lifts the panel's slots and, apart, the pictures in them, which are drawn as sprites.
        var row = Kit.Row().Named("Tasks").Spaced(18).At(Anchor.Top, y: -300).With(panel, new FtueAnchor("TasksPanelItems"))
            .As(out panel._taskSlotsParent);
        return new RectNode("TasksPanel", new FtueAnchor("TasksPanel")).Fill().With(row);
    }

    /// <summary>
    /// Its height follows the bar's, here 300 + 150 = 450, so moving the bar moves the button with
    /// it.
    /// </summary>
    public static RectNode ReturnButton(Action onClick) =>
        Kit.RoundButton(Glyphs.Return, Tone.Calm, onClick).Named("Return").At(Anchor.BottomRight, -110, BarY + 150);

    /// <summary>Below the top of the HUD, at its left: the way back to the editor, the zoom against one to one, the frame rate.</summary>
    public static RectNode MakersCorner(CameraAdapter adapter, BackgroundSpawner background, Camera? camera)
    {
        var zoom = new ZoomInfo { _backgroundSpawner = background, _mainCamera = camera };
        var fps = new PerfomansStats();
        var labels = Kit.Column().Named("Readings").Spaced(2).Pin(Anchor.Left, 112).With(
            Kit.Text("", TextStyle.Small).Named("Zoom").With(zoom).Tune<Label>(label => zoom._txtScale = label),
            Kit.Text("", TextStyle.Small).Named("Fps").With(fps).Tune<Label>(label => fps._txtFps = label));
        // Over the dialogs, so that a map that is won, lost or not loaded can be left for the editor at once. The readings
        // stay below them: over a dialog they would run across its panel.
        var overDialogs = new Canvas { OverridesSorting = true, SortingOrder = CanvasOrder.Admin };
        // Made without a click action of its own; the adapter is given the button instead.
        var editor = Kit.RoundButton(Glyphs.Edit, Tone.Calm, side: 96).Named("Editor").Pin(Anchor.Left).With(overDialogs);
        adapter._btnGoToEditor = editor.Get<Button>();
        return new RectNode("Makers").Sized(600, 96).Pin(Anchor.BottomLeft, 24, -120).With(editor, labels);
    }

    /// <summary>A glow that swells where three meet, and fades.</summary>
    private static ClipPlayer MergeFlash()
    {
        var glow = Kit.Icon(Art.Ui.Effects.Glow, 240).Tune<Image>(image => image.Color = Palette.Butter.Faded(0.85));
        var fade = new CanvasGroup();
        // The group fades the node as a whole, on top of the glow's own faded colour.
        var node = new RectNode("Merge", fade, glow).Sized(240);
        // The scale grows from 0.3 to 1.1 at 0.25 s and on to 1.3 at 0.5 s, while the alpha holds
        // at 1 until 0.2 s and then falls to 0. The glow therefore still swells as it fades.
        var flash = new ClipPlayer(new Clip("Merge")
            .Scale(node, (0, 0.3f), (0.25f, 1.1f, EasingKind.OutQuad), (0.5f, 1.3f))
            .Alpha(fade, (0, 1), (0.2f, 1), (0.5f, 0)));
        // Added last, because the clip needs the finished node that the player then joins.
        node.Add(flash);
        return flash;
    }

    /// <summary>
    /// Every slot has its own tween manager and its own fresh list of settings, so that tuning or
    /// playing one leaves the others alone.
    /// </summary>
    private static CollectedItemSlot Slot(int index)
    {
        var slot = new CollectedItemSlot { moveSpeedX = 2000, moveSpeedY = 2000, yMoveDelay = 0.1f };
        var node = new RectNode($"Slot {index + 1}", slot, new Image(Buttons.Square(Tone.Calm)) { Alpha = 0.35f },
            new CustomTweenManager { sequenceSettingsList = FlightSequences() }.As(out slot._tweenManager)).Sized(SlotSide);
        slot._rectTransform = node;
        return slot;
    }

    /// <summary>
    /// The names are the slot's own constants. The jump moves along X only. The flight is split
    /// into one move for each axis, so that their different easings bend the path into a curve.
    /// </summary>
    private static List<CustomSuequenceSettings> FlightSequences() =>
    [
        Sequence(CollectedItemSlot.JumpSequence,
            new CustomTweenOffsetMoveSettings { useLocal = true, animateY = false, animateZ = false, durationTime = 0.2f, ease = EasingKind.OutQuad }),
        Sequence(CollectedItemSlot.MoveSequence,
            Move(animateX: true, 0, EasingKind.InOutSine), Move(animateX: false, 0, EasingKind.InQuad),
            new CustomTweenResizeSettings { ease = EasingKind.InOutSine }),
        Sequence(CollectedItemSlot.LandingSequence,
            new CustomTweenMoveSettings { useLocalPosition = true, animateZ = false, durationTime = 0.12f, ease = EasingKind.OutQuad },
            new CustomTweenResizeSettings { durationTime = 0.12f }),
        Sequence(CollectedItemSlot.StaySequence, new CustomTweenResizeSettings { durationTime = 0.08f }),
        Sequence(CollectedItemSlot.MoveBackSequence,
            new CustomTweenMoveSettings { useLocalPosition = true, durationTime = 0.35f, ease = EasingKind.InOutSine },
            new CustomTweenResizeSettings { durationTime = 0.35f, ease = EasingKind.InOutSine }),
    ];

    /// <summary>
    /// Moves along exactly one axis: X if animateX is set, otherwise Y.
    /// </summary>
    private static CustomTweenMoveSettings Move(bool animateX, float seconds, EasingKind ease) => new()
    {
        useLocalPosition = true,
        animateX = animateX,
        animateY = !animateX,
        animateZ = false,
        durationTime = seconds,
        ease = ease,
    };

    private static CustomSuequenceSettings Slide(string name, float seconds) =>
        Sequence(name, new CustomTweenMoveSettings { useLocalPosition = true, animateZ = false, durationTime = seconds, ease = EasingKind.OutQuad });

    /// <summary>
    /// The fade begins at 0.18 s, before the move ends at 0.25 s, and is over at 0.18 + 0.1 = 0.28
    /// s, so the objects are still partly visible when they meet.
    /// </summary>
    private static CustomSuequenceSettings MergeMove() => Sequence(MergeSequence,
        new CustomTweenMoveSettings { animateZ = false, durationTime = 0.25f, ease = EasingKind.InQuad },
        new CustomTweenOpacitySettings { startOpacity = 1, endOpacity = 0, insertTime = 0.18f, durationTime = 0.1f });

    private static CustomSuequenceSettings Sequence(string name, params CustomTweenSettings[] steps) =>
        new() { name = name, tweenSettings = [.. steps] };

    /// <summary>
    /// Two nested nodes carry the scaling: the root for appearing and the main container for the
    /// bump when a task is done, so that neither clip overwrites the other's scale.
    /// </summary>
    private static TaskSlot TaskSlotTemplate()
    {
        // Made first, since the calls below write the icon container, the amount label and the
        // tween manager into its fields.
        var slot = new TaskSlot { _sequenceScaleSlotName = PulseSequence, _sequenceHideSlotName = ShrinkSequence };
        var main = new RectNode("Main", new Image(Buttons.Square(Tone.Sun))).Fill()
            .With(new RectNode("Icon").Sized(104).At(Anchor.Center, y: 14).As(out slot._entytyContainer),
                Kit.Badge().At(Anchor.Bottom, y: 6).Tune<Label>(label => slot._amountText = label));
        slot._mainContainer = main;
        // The pulse is two resizes in a row, the second inserted at 0.1 s as the first ends, 0.22
        // s in all. InBack makes the shrinking swell slightly before it closes.
        var root = new RectNode("Task", slot, main,
            new CustomTweenManager
            {
                sequenceSettingsList =
                [
                    Sequence(PulseSequence, new CustomTweenResizeSettings { durationTime = 0.1f },
                        new CustomTweenResizeSettings { insertTime = 0.1f, durationTime = 0.12f }),
                    Sequence(ShrinkSequence, new CustomTweenResizeSettings { durationTime = 0.25f, ease = EasingKind.InBack }),
                ],
            }.As(out slot._tweenManager)).Sized(150);
        // Added after the root is built, because a clip scales the root itself. OutBack carries
        // the appearing slot a little past full size before it settles at 1; the done clip peaks
        // at 1.25 after 0.12 s and is back at 1 by 0.3 s.
        root.Add(new ClipPlayer(
            new Clip(TaskSlot.ShowClip).Scale(root, (0, 0), (0.3f, 1, EasingKind.OutBack)),
            new Clip(TaskSlot.DoneClip).Scale(main, (0, 1), (0.12f, 1.25f), (0.3f, 1))).As(out slot._animation));
        return slot;
    }
}
