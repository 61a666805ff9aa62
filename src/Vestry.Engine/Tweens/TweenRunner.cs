/*
 * Each tween joins the list from its own constructor, and Step advances it once a frame until it
 * ends or a timeline takes it over.
 */
namespace Vestry.Engine.Tweens;

/// <summary>Moves a scene's tweens, the oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public TweenRunner() => SceneTree.Current.AnimationDue += Step;

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>
    /// FindAll gives a new list, so callbacks may add tweens while the caller walks it.
    /// </summary>
    public List<Tween> Of(SceneObject target) => _tweens.FindAll(tween => tween.Target == target && !tween.IsNested);

    /// <summary>Tweens that a callback makes are left for the next frame.</summary>
    private void Step()
    {
        bool isHeld = Scenery.IsHeld;
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                var node = NodeOf(tween.Target);
                // A held tween stays listed and does not age, so it later resumes where it stood.
                if (tween.IsNested || Scenery.Holds(isHeld, node))
                    continue;
                Redraw.AskAt(node);
                tween.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Killed, it cannot throw again next frame, and the remaining tweens still move.
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
    }

    private static Node? NodeOf(SceneObject? target) => target as Node ?? (target as Component)?.NodeOrNull;
}
