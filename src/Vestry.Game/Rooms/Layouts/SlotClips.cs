using Vestry.Game.Rooms.Levels;

namespace Vestry.Game.Rooms.Layouts;

/// <summary>How a placed object lands, idles, and takes its bow when the room is done.</summary>
internal static class SlotClips
{
    private const float SwayDegrees = 2.2f;
    private const float BobHeight = 0.05f;
    private const float BreathDepth = 0.03f;
    private const float WaveSeconds = 0.35f;

    /// <summary>In world units rather than a share, so that a mug bounces and a sofa only settles.</summary>
    private const float LandingSquash = 0.13f;
    private const float BowStretch = 0.2f;

    public static Animator Build(Node slot, ThingPlan thing, Rect room)
    {
        float height = Math.Max(thing.Sprite!.Bounds.Height, 1);
        var landing = new Clip(ItemSlotAnimator.Activated);
        var idle = new Clip(ItemSlotAnimator.Idle) { IsLooping = true };

        // A switch's looks cover the body exactly, and it must not peep out from behind them.
        if (thing.Children.All(child => child.Kind != ThingKind.Switch))
        {
            var body = new Stance(slot.Child(ItemSlot.BodyName)!, height);
            float squash = LandingSquash / height;
            Track(landing, body.Stretch, (0, 0), (0.07f, -squash), (0.2f, squash * 0.6f), (0.32f, -squash * 0.2f), (0.42f, 0));
            AddIdling(idle, body, thing.Motion);
        }

        // The bow runs through the room as a wave from the left, and takes along whatever stands on the object.
        float start = WaveSeconds * (thing.Position.X - room.Min.X) / room.Width, stretch = BowStretch / height;
        var bow = Track(new Clip(ItemSlotAnimator.StageCompleted), new Stance(slot, height).Stretch,
            (start, 0), (start + 0.12f, stretch), (start + 0.26f, -stretch / 2), (start + 0.38f, 0));
        // Idling is decoration, which stands still under a dialog's shade.
        return new Animator(
            new ClipState(idle) { IsScenery = true }, new ClipState(landing) { Next = ItemSlotAnimator.Idle }, bow,
            new ClipState(ItemSlotAnimator.LevelCompleted));
    }

    private static void AddIdling(Clip idle, Stance body, SlotMotion motion)
    {
        (Action<float> Pose, float Reach, float Seconds)? swing = motion switch
        {
            SlotMotion.Sway => (body.Lean, SwayDegrees, 3.6f),
            SlotMotion.Bob => (body.Rise, BobHeight, 2.4f),
            SlotMotion.Breathe => (body.Stretch, BreathDepth, 2.8f),
            _ => null,
        };
        if (swing is var (pose, reach, seconds))
            Track(idle, phase => pose(reach * float.SinPi(2 * phase)), (0, 0), (seconds, 1, EasingKind.Linear));
    }

    /// <summary>Every pose is at rest at 0.</summary>
    private static Clip Track(Clip clip, Action<float> pose, params Keyframe<float>[] keys) => clip.Value(() => 0, pose, keys);

    /// <summary>Moves a node about its foot, although its pivot is in its middle.</summary>
    private sealed class Stance(Node node, float height)
    {
        private readonly Vector2 _rest = node.LocalPosition;

        public void Rise(float units) => node.LocalPosition = _rest + new Vector2(0, units);

        public void Stretch(float share)
        {
            node.LocalScale = new Vector2(1 - share / 2, 1 + share);
            Rise(share * height / 2);
        }

        public void Lean(float degrees)
        {
            node.LocalRotation = degrees;
            node.LocalPosition = _rest - new Vector2(float.DegreesToRadians(degrees) * height / 2, 0);
        }
    }
}
