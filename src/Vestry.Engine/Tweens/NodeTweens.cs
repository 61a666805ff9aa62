namespace Vestry.Engine.Tweens;

/// <summary>Positions are in world space unless the name says otherwise; scales and turns are local.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector2> MoveTo(Vector2 end, float seconds) =>
            Tweening.To(node, () => node.Position, value => node.Position = value, end, seconds);

        public ValueTween<Vector2> ScaleTo(Vector2 end, float seconds) =>
            Tweening.To(node, () => node.LocalScale, value => node.LocalScale = value, end, seconds);

        public ValueTween<Vector2> ScaleTo(float end, float seconds) => node.ScaleTo(new Vector2(end), seconds);

        /// <summary>Takes no short cut: from 0, a turn to 720 goes round twice.</summary>
        public ValueTween<float> RotateTo(float degrees, float seconds) =>
            Tweening.To(node, () => node.LocalRotation, value => node.LocalRotation = value, degrees, seconds);

        /// <summary>Adds its steps to the local position, so that other moves can run at the same time.</summary>
        public ValueTween<Vector2> NudgeBy(Vector2 offset, float seconds)
        {
            var added = Vector2.Zero;
            return Tweening.To(node, () => added, Add, offset, seconds);

            void Add(Vector2 total)
            {
                node.LocalPosition += total - added;
                added = total;
            }
        }

        /// <param name="height">Of each arc, above the straight line.</param>
        public Tween JumpTo(Vector2 end, float height, int jumps, float seconds)
        {
            var start = Vector2.Zero;
            return new ProgressTween(node, seconds, Place, begin: () => start = node.Position);

            void Place(float progress)
            {
                float arc = progress * jumps % 1;
                node.Position = Vector2.Lerp(start, end, progress) + new Vector2(0, 4 * height * arc * (1 - arc));
            }
        }

        /// <summary>Along a smooth curve through all the points, the first of which is the start.</summary>
        public Tween MoveAlong(ReadOnlySpan<Vector2> points, float seconds)
        {
            var path = new SmoothPath(points);
            return new ProgressTween(node, seconds, progress => node.Position = path.At(progress));
        }

        /// <summary>Swings the scale about its resting value, less each time, and comes back to it.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far the swings go to the other side, from 0 to 1.</param>
        public Tween PunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1)
        {
            int swings = Math.Max(2, (int)(vibrato * seconds));
            var rest = Vector2.One;
            return new ProgressTween(node, seconds, Swing, begin: () => rest = node.LocalScale);

            void Swing(float progress)
            {
                float wave = float.SinPi(progress * swings) * (1 - MathF.Floor(progress * swings) / swings);
                node.LocalScale = rest + new Vector2(amount * wave * (wave < 0 ? elasticity : 1));
            }
        }
    }

    extension(RectNode node)
    {
        public ValueTween<Vector2> MoveAnchoredTo(Vector2 end, float seconds) =>
            Tweening.To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, end, seconds);

        public ValueTween<Vector2> SizeDeltaTo(Vector2 end, float seconds) =>
            Tweening.To(node, () => node.SizeDelta, value => node.SizeDelta = value, end, seconds);
    }
}
