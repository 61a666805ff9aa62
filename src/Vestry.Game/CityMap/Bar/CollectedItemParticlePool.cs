using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Bar;

/// <summary>
/// The bar's landing effects, made once. A tap while all of them play shows none. An effect rides on its entity for a
/// second, and goes with it if the bar destroys the entity meanwhile.
/// </summary>
public sealed class CollectedItemParticlePool : IDisposable
{
    private const double HandBackDelaySeconds = 1;

    private readonly Template<DropItemFx> _prefab;
    private readonly Node _parent;
    private readonly Queue<DropItemFx> _pool = [];
    private readonly List<DropItemFx> _inUse = [];
    private readonly int _poolSize;
    private readonly PoolWarmup _warmup = new();

    public CollectedItemParticlePool(Template<DropItemFx> prefab, Node parent, int poolSize)
    {
        (_prefab, _parent, _poolSize) = (prefab, parent, poolSize);
        for (int i = 0; i < _poolSize; i++)
        {
            var effect = _prefab.Instantiate(_parent);
            effect.Node.IsActive = false;
            _pool.Enqueue(effect);
        }
    }

    public Task PlayEffectAtContainerCenter(MapEntity entity, CancellationToken cancellationToken)
    {
        if (!_pool.TryDequeue(out var effect))
            return Task.CompletedTask;
        _inUse.Add(effect);
        var bounds = UIEntityScaler.CalculateBounds(entity);
        effect.Node.SetParent(entity.Node, keepWorldPlace: false);
        effect.Node.LocalPosition = entity.Node.ToLocal(bounds.Center);
        effect.Node.IsActive = effect.IsShown = true;
        effect.SetShapeScale(new Vector3(bounds.Size * effect.sizeMultiplier, 0));
        effect.PlayAll();
        return HandBackAsync(effect, HandBackDelaySeconds, cancellationToken);
    }

    /// <summary>Plays every effect once, one after the other.</summary>
    public async Task WarmupAsync(float warmupDelay)
    {
        var warmup = _warmup.Begin();
        try
        {
            foreach (var effect in _pool.ToList().Concat(_inUse.ToList()).Where(effect => effect.Exists()))
            {
                bool wasInUse = _inUse.Contains(effect);
                effect.Node.IsActive = true;
                effect.IsShown = wasInUse;
                effect.PlayAll();
                await Frames.Delay(warmupDelay, warmup.Token);
                await effect.StopAndWaitParticlesAsync();
                RestAfterWarmup(effect);
            }
        }
        catch (OperationCanceledException)
        {
            foreach (var effect in _pool.ToList().Where(effect => effect.Exists()))
            {
                await effect.StopAndWaitParticlesAsync();
                RestAfterWarmup(effect);
            }
        }
        finally
        {
            _warmup.End(warmup);
        }
    }

    public void CancelWarmup() => _warmup.Cancel();

    public void Dispose() => CancelWarmup();

    /// <summary>One that a tap took meanwhile rides on its entity and is left to play.</summary>
    private void RestAfterWarmup(DropItemFx effect)
    {
        if (!effect.Exists() || _inUse.Contains(effect))
            return;
        effect.Node.IsActive = false;
        effect.IsShown = true;
    }

    /// <summary>A cancelled wait ends early, and the effect still goes back. One that went with its entity is let go.</summary>
    private async Task HandBackAsync(DropItemFx effect, double delay, CancellationToken cancellationToken)
    {
        try
        {
            if (delay > 0)
                await Frames.Delay(Math.Truncate(delay * 1000) / 1000, cancellationToken);
        }
        catch (OperationCanceledException)
        {
        }

        try
        {
            if (effect.Exists())
                await effect.StopAndWaitParticlesAsync();
        }
        finally
        {
            _inUse.Remove(effect);
            if (effect.Exists() && _parent.Exists())
            {
                effect.Node.IsActive = false;
                effect.Node.SetParent(_parent, keepWorldPlace: true);
                _pool.Enqueue(effect);
            }
        }
    }
}
