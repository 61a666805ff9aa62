namespace Vestry.Game.CityMap.Effects;

/// <summary>A puff that goes once its clip has played.</summary>
public sealed class PuffOnMap : Component
{
    internal ClipPlayer _animation = null!;

    protected override void OnStart() => RemoveWhenPlayedAsync().Forget();

    private async Task RemoveWhenPlayedAsync()
    {
        await Frames.WaitWhile(() => _animation.IsPlaying, DestroyToken);
        Node.Destroy();
    }
}
