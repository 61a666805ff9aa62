using Vestry.Game.Core;

namespace Vestry.Game.Ui.Flights;

/// <summary>Passes requests for flying icons on to whichever players listen. It must be created before any screen.</summary>
public sealed class FxManager : Singleton<FxManager>
{
    public event Action<FlyingItemData>? OnFlyingFxRequested;

    public event Action<IReadOnlyList<FlyingItemData>>? OnMultipleFlyingFxRequested;

    public void RequestFlyingFx(FlyingItemData data) => OnFlyingFxRequested?.Invoke(data);

    public void RequestMultipleFlyingFx(IReadOnlyList<FlyingItemData> data) => OnMultipleFlyingFxRequested?.Invoke(data);
}
