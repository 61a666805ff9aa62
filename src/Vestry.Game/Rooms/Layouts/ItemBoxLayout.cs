/*
 * Assembles a room's item box from its plan: the ItemBox component with its timings, the carton's
 * pictures, the tap area and the clips. Build nests the carton in a foot and the foot in the box's
 * node, so that States and HeadShake deform the foot alone, while the collider and the wand charm
 * keep still. The clips take their names from ItemBox, and the flaps renderer is shared between
 * the carton and States.
 */
using Vestry.Art.Ui;
using Vestry.Game.Rooms.Authoring;
using Vestry.Game.Rooms.Levels;

namespace Vestry.Game.Rooms.Layouts;

internal static class ItemBoxLayout
{
    /// <summary>
    /// Raises the carton within the foot and lowers the foot by as much, so the two cancel out and
    /// only the pivot moves.
    /// </summary>
    private const float FootDrop = 0.7f;
    private const float BehindItem = 0.01f;

    private static readonly Vector2 TapArea = new(2.2f, 2);
    /// <summary>
    /// Index of the last flap picture. The click clip starts two before it, so BoxArt.Flaps needs
    /// at least three.
    /// </summary>
    private static readonly float WideOpen = BoxArt.Flaps.Count - 1;

    public static ItemBox Build(BoxPlan plan, BoxCollider spawnArea, Rect reach)
    {
        // The prefabs are functions, and each call builds a new item or highlight.
        var box = new ItemBox
        {
            _dragItemPrefab = () => Item(reach),
            _magicWandHighlightPrefab = RoomEffectsLayout.WandHighlight,
            _spawnArea = spawnArea,
            _randomizeOrder = plan.RandomizeOrder,
            _maxDragItems = plan.MaxDragItems,
            _jumpDuration = plan.JumpDuration,
            _jumpHeight = plan.JumpHeight,
            _showDuration = plan.ShowDuration,
            _hideDuration = plan.HideDuration,
        };
        var flaps = new SpriteRenderer(BoxArt.Flaps[0]);
        var carton = new Node("carton", new SpriteRenderer(BoxArt.Inside), new SpriteRenderer(BoxArt.Body), flaps);
        carton.LocalPosition = new(0, FootDrop);

        // The box squashes and rocks about its foot.
        var foot = new Node("foot", carton) { LocalPosition = new(0, -FootDrop) };
        var node = new Node("Box", box, foot, new BoxCollider { Size = TapArea }, States(foot, flaps),
            new ClipPlayer(HeadShake(foot)).As(out box._outOfItemsAnimation),
            new SortingGroup { SortingOrder = RoomOrder.Box }, new IgnoreHierarchySorter());
        (node.LocalPosition, node.Layer) = (plan.Position, RoomInput.InteractiveLayer);
        node.Add(RoomEffectsLayout.WandCharm(box).Node);
        return box;
    }

    /// <summary>It hovers more calmly than the component would, to be easy to pick up with a mouse.</summary>
    private static DragItem Item(Rect reach)
    {
        var item = new DragItem { _hoverAmplitude = 0.2f, _hoverDuration = 1, _hoverAngle = 10, _reach = reach };
        var sticker = new SpriteRenderer { Effect = SpriteEffect.Outline };
        var backing = new Node("backing", new ItemBacking(sticker).As(out item._backing)) { LocalZ = BehindItem };
        return new Node("Item", new BoxCollider(), sticker, backing) { Layer = RoomInput.InteractiveLayer }.Add(item);
    }

    private static Animator States(Node foot, SpriteRenderer flaps)
    {
        return new Animator(
            new ClipState("Shut"),
            Motion(ItemBox.Opening, [(0, 0), (0.32f, WideOpen, EasingKind.OutQuad)],
                (0, 0), (0.12f, 0.08f), (0.28f, -0.04f), (0.4f, 0)),
            Motion(ItemBox.Click, [(0, WideOpen - 2), (0.16f, WideOpen)],
                (0, 0), (0.05f, -0.14f), (0.16f, 0.1f), (0.3f, 0)),
            Motion(ItemBox.Closing, [(0.2f, WideOpen), (0.5f, 0)],
                (0, -0.12f), (0.14f, 0.08f), (0.4f, 0), (0.52f, -0.07f), (0.66f, 0)));

        // Flap frames are picture indices, rounded to the nearest, so 1.6 shows picture 2. An
        // easing that overshoots the last picture would leave the list. The stretch narrows the
        // foot as it grows: a share of 0.1 scales it to 0.93 by 1.1, and -0.14 to about 1.1 by
        // 0.86.
        Clip Motion(string name, Keyframe<float>[] flapFrames, params Keyframe<float>[] stretch) => new Clip(name)
            .Value(() => 0, frame => flaps.Sprite = BoxArt.Flaps[(int)MathF.Round(frame)], flapFrames)
            .Value(() => 0, share => foot.LocalScale = new Vector2(1 - share * 0.7f, 1 + share), stretch);
    }

    private static Clip HeadShake(Node foot) =>
        new Clip(ItemBox.OutOfItems).Rotation(foot, (0, 0), (0.07f, 7), (0.18f, -6), (0.29f, 4), (0.4f, 0));
}
