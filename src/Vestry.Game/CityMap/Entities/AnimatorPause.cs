namespace Vestry.Game.CityMap.Entities;

/// <summary>Holds an entity still in its first pose, and lets it go on from where it was.</summary>
public static class AnimatorPause
{
    /// <returns>One record for each animator, in hierarchy order.</returns>
    public static List<AnimatorState> Pause(MapEntity entity) => entity.Node.FindAll<Animator>().ConvertAll(animator =>
    {
        var state = new AnimatorState(animator.IsEnabled, animator.NormalizedTime, animator.StateName);
        if (animator.IsEnabled)
            animator.ShowAt(animator.StateName, 0);
        animator.IsEnabled = false;
        return state;
    });

    public static void Restore(MapEntity entity, List<AnimatorState> states)
    {
        foreach (var (animator, state) in entity.Node.FindAll<Animator>().Zip(states))
        {
            animator.IsEnabled = state.wasEnabled;
            if (state.wasEnabled)
                animator.ShowAt(state.stateName, state.normalizedTime);
        }
    }

    internal static void ShowAt(this Animator animator, string state, float normalizedTime)
    {
        animator.Play(state, normalizedTime: normalizedTime);
        animator.Step(0);
    }
}
