namespace Vestry.Game.Home;

/// <summary>Tells the player that no more lives fit. It rests on its clip's last frame, which shows nothing.</summary>
public sealed class HintLifeIsFull : Component
{
    public const string stateName = "HintLifeIsFull";

    internal Animator animator = null!;

    public void StartAnimation() => animator.Play(stateName, normalizedTime: 0);

    protected override void OnStart()
    {
        animator.Play(stateName, normalizedTime: 1);
        animator.Step(0);
    }
}
