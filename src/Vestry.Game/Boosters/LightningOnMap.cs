namespace Vestry.Game.Boosters;

/// <summary>A strike on a city map, which removes itself when its clip is over.</summary>
public sealed class LightningOnMap : Component
{
    public event Action? NextLightningAction;

    public event Action? DestroyTargetAction;

    public void DispatchNextLightning() => NextLightningAction?.Invoke();

    public void DispatchDestroyTarget() => DestroyTargetAction?.Invoke();

    protected override void OnStart() => RemoveWhenOverAsync(Node.Require<ClipPlayer>()).Forget();

    private async Task RemoveWhenOverAsync(ClipPlayer animation)
    {
        await Frames.WaitWhile(() => animation.IsPlaying, DestroyToken);
        Node.Destroy();
    }
}
