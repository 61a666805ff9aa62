namespace Vestry.Game.Admin;

/// <summary>A nudge for the makers' eye: replays its clip on request.</summary>
public sealed class AdminAttentionLog : Component
{
    internal ClipPlayer _animation = null!;

    private static AdminAttentionLog? Current { get => PerScene.Get<AdminAttentionLog>(); set => PerScene.Set(value); }

    protected override void OnCreate() => Current = this;

    public static void PlayAttentionAnimation()
    {
        if (Current.OrNull() is not { } log)
            return;
        log._animation.Stop();
        log._animation.Play();
    }
}
