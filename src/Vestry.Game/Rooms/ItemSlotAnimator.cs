/*
 * Runs one animator state for each turn in a slot's life and hands back a task that ends with it.
 * ItemSlot calls in on activation and on stage and level completion. The last two go through
 * PlayUnlessEmpty, which returns to idle at once if the state has nothing to show. A wait also
 * ends when the slot is hidden.
 */
namespace Vestry.Game.Rooms;

/// <summary>Plays the states of a slot's <see cref="Animator"/>, and tells when each has ended.</summary>
public sealed class ItemSlotAnimator : Component
{
    public const string Idle = "idle";
    public const string Activated = "activated";
    public const string StageCompleted = "stageCompleted";
    public const string LevelCompleted = "levelCompleted";

    private Animator _animation = null!;
    /// <summary>
    /// Saved only by OnStageCompleted. OnLevelCompleted resumes idle from the same value, or from 0
    /// if no stage completion came before.
    /// </summary>
    private float _idleStateNormalizedTime;

    public Task OnSlotActivated()
    {
        _animation.Play(Activated);
        return WaitForEndOf(Activated);
    }

    public Task OnStageCompleted()
    {
        // Read before Play, which replaces the state that this time belongs to.
        _idleStateNormalizedTime = _animation.NormalizedTime;
        return PlayUnlessEmpty(StageCompleted);
    }

    public Task OnLevelCompleted() => PlayUnlessEmpty(LevelCompleted);

    protected override void OnCreate() => _animation = Node.Require<Animator>();

    private Task PlayUnlessEmpty(string state)
    {
        _animation.Play(state);
        // Advances by no time, so that the clip tested next is the new state's.
        _animation.Step(0);
        if (!IsCurrentAnimationEmpty())
            return WaitForEndOf(state);
        _animation.Play(Idle, normalizedTime: _idleStateNormalizedTime);
        return Task.CompletedTask;
    }

    /// <summary>A slot whose switch is tapped shut meanwhile would never get there.</summary>
    private Task WaitForEndOf(string state) => Frames.WaitUntil(
        () => !Node.IsActiveInHierarchy || (_animation.StateName == state && _animation.NormalizedTime >= 1), DestroyToken);

    private bool IsCurrentAnimationEmpty()
    {
        var clip = _animation.CurrentClip;
        bool isEmpty = clip is null or { IsEmpty: true };
        Log.Info($"IsCurrentAnimationEmpty: {isEmpty}, length: {(clip is null ? 0 : 1)}, clip: {clip?.Name}");
        return isEmpty;
    }
}
