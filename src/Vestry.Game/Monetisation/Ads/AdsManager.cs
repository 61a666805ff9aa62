using Vestry.Engine.Container;

namespace Vestry.Game.Monetisation.Ads;

public sealed class AdsManager : IEntryPoint
{
    public void Start() { }

    public Task Initialize() => Task.CompletedTask;
}
