namespace Vestry.Engine.Tweens;

/// <summary>Chained onto a tween as it is made: <c>node.ScaleTo(1, 0.3f).Eased(EasingKind.OutBack).After(0.1f)</c>.</summary>
public static class TweenOptions
{
    public const int Forever = int.MaxValue;

    extension<T>(T tween) where T : Tween
    {
        public T Eased(Easing easing)
        {
            tween.Easing = easing;
            return tween;
        }

        /// <summary>Waits first; the start value is read after the wait.</summary>
        public T After(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Every loop begins at the start again.</summary>
        public T Looped(int loops = Forever)
        {
            tween.Loops = Math.Max(loops, 1);
            return tween;
        }

        /// <summary>Every second loop runs backwards, so two loops are there and back.</summary>
        public T Yoyo(int loops = Forever)
        {
            tween.IsYoyo = true;
            return tween.Looped(loops);
        }

        public T InRealTime()
        {
            tween.IsRealTime = true;
            return tween;
        }

        /// <summary>Cancellation kills the tween before it moves again. Whoever awaits it goes on without an exception.</summary>
        public T KilledBy(CancellationToken token)
        {
            tween.Token = token;
            return tween;
        }

        /// <summary>Runs in the tween's first step, before it reads its start value.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
