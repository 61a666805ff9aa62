/*
 * Listens to the FxManager and starts the effect whose key matches each request. OnCreate indexes
 * the effects by key and then applies the auto-start choice; Switch adds or removes both handlers,
 * and destruction removes them. A request for several kinds starts them one after another.
 */
namespace Vestry.Game.Ui.Flights;

/// <summary>While it is switched on, hands each request of the <see cref="FxManager"/> to the effect for its item.</summary>
public sealed class FlyingFxPlayer : Component
{
    internal List<FlyingItemFx> _flyingItemFxs = [];

    /// <summary>In seconds, between the kinds of one reward.</summary>
    internal float _delayBetweenFxs = 0.5f;

    internal bool _autoStart;

    private readonly Dictionary<string, FlyingItemFx> _effects = [];

    /// <summary>Icons that are in the air fly on.</summary>
    public void Switch(bool active)
    {
        if (FxManager.Instance is not { } manager)
        {
            if (active)
                Log.Error($"'{Node}' was switched on before there was an {nameof(FxManager)}.");
            return;
        }

        // Removing first means that switching on twice still leaves one handler, so no reward
        // flies double.
        manager.OnFlyingFxRequested -= OnFlyingFxRequested;
        manager.OnMultipleFlyingFxRequested -= OnMultipleFlyingFxRequested;
        if (!active)
            return;
        manager.OnFlyingFxRequested += OnFlyingFxRequested;
        manager.OnMultipleFlyingFxRequested += OnMultipleFlyingFxRequested;
    }

    protected override void OnCreate()
    {
        foreach (var effect in _flyingItemFxs)
        {
            // The first effect for a key wins; a later one is logged and gets no requests.
            if (!_effects.TryAdd(effect.ItemKey, effect))
                Log.Error($"'{Node}' has more than one effect for the item '{effect.ItemKey}'.");
        }

        Switch(_autoStart);
    }

    protected override void OnDestroy() => Switch(false);

    /// <summary>
    /// A key without an effect is ignored.
    /// </summary>
    private void OnFlyingFxRequested(FlyingItemData request) =>
        _effects.GetValueOrDefault(request.ItemKey)?.Play(request.SourcePosition, request.ItemCount).Forget();

    /// <summary>
    /// Unknown kinds are dropped before the wait, so they cost no delay: of three kinds with one
    /// unknown, the other two start at about 0 and 0.5 seconds.
    /// </summary>
    private void OnMultipleFlyingFxRequested(IReadOnlyList<FlyingItemData> requests) =>
        PlayInTurn([.. requests.Where(request => _effects.ContainsKey(request.ItemKey))]).Forget();

    private async Task PlayInTurn(List<FlyingItemData> requests)
    {
        foreach (var request in requests)
        {
            // Starts the flight without awaiting it, so kinds can overlap in the air.
            OnFlyingFxRequested(request);
            await Frames.Delay(_delayBetweenFxs, DestroyToken);
        }
    }
}
