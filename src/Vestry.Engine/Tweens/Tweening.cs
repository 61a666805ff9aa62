namespace Vestry.Engine.Tweens;

/// <summary>Tweens of anything. The target, where there is one, is what the tween dies with.</summary>
public static class Tweening
{
    public static ValueTween<float> To(SceneObject? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new(target, get, set, end, seconds, float.Lerp);

    public static ValueTween<Vector2> To(
        SceneObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(target, get, set, end, seconds, Vector2.Lerp);

    /// <summary>Hands over a progress that goes from 0 to 1, evenly unless the tween is given an easing.</summary>
    public static Tween Progress(SceneObject? target, float seconds, Action<float> apply) =>
        new ProgressTween(target, seconds, apply);

    public static Tween Call(float afterSeconds, Action callback, SceneObject? target = null) =>
        new ProgressTween(target, afterSeconds, null).OnComplete(callback);

    /// <summary>Ends the tweens of this very object, but not those inside a timeline.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false)
    {
        foreach (var tween in PerScene.Of<TweenRunner>().Of(target))
        {
            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }

    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static ValueTween<float> FadeTo(this Renderer renderer, float alpha, float seconds) =>
        To(renderer, () => renderer.Alpha, value => renderer.Alpha = value, alpha, seconds);

    public static ValueTween<Color> TintTo(this Renderer renderer, Color color, float seconds) =>
        new(renderer, () => renderer.Color, value => renderer.Color = value, color, seconds, Color.Lerp);
}
