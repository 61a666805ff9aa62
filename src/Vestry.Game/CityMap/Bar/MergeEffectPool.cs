namespace Vestry.Game.CityMap.Bar;

/// <summary>
/// The merge effect, made once. When every copy is playing, the one taken longest ago starts again where it is needed, and
/// is then kept for the whole time of its latest play.
/// </summary>
public sealed class MergeEffectPool : IDisposable
{
    private const double PlaySeconds = 3;

    private readonly Template<ClipPlayer> _prefab;
    private readonly Node _parent;
    private readonly Queue<ClipPlayer> _pool = [];
    private readonly List<ClipPlayer> _inUse = [];

    /// <summary>Which play of each copy is the latest; only that one puts the copy away.</summary>
    private readonly Dictionary<ClipPlayer, int> _plays = [];
    private readonly int _poolSize;
    private readonly PoolWarmup _warmup = new();

    public MergeEffectPool(Template<ClipPlayer> prefab, Node parent, int poolSize)
    {
        (_prefab, _parent, _poolSize) = (prefab, parent, poolSize);
        for (int i = 0; i < _poolSize; i++)
        {
            var effect = _prefab.Instantiate(_parent);
            effect.Node.IsActive = false;
            _pool.Enqueue(effect);
        }
    }

    /// <summary>A cancelled wait leaves the copy where it is, still in use.</summary>
    public async Task PlayEffectAsync(Vector2 position, CancellationToken cancellationToken)
    {
        if (GetAvailableEffect() is not { } effect)
            return;
        int play = _plays[effect] = _plays.GetValueOrDefault(effect) + 1;
        effect.Node.Position = position;
        effect.Node.IsActive = true;
        effect.Play();
        try
        {
            await Frames.Delay(PlaySeconds, cancellationToken);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (_plays[effect] != play)
            return;
        _inUse.Remove(effect);
        if (!effect.Exists() || !_parent.Exists())
            return;
        effect.Node.IsActive = false;
        effect.Node.SetParent(_parent, keepWorldPlace: false);
        _pool.Enqueue(effect);
    }

    /// <summary>Plays every copy for a moment, one after the other.</summary>
    public async Task WarmupAsync(float warmupDelay)
    {
        var warmup = _warmup.Begin();
        try
        {
            foreach (var effect in _pool.ToList().Concat(_inUse.ToList()).Where(effect => effect.Exists()))
            {
                bool wasInUse = _inUse.Contains(effect);
                effect.Node.IsActive = true;
                effect.Play();
                await Frames.Delay(Math.Truncate(warmupDelay * 1000) / 1000, warmup.Token);

                // One that a merge took meanwhile plays on.
                if (!effect.Exists() || (_inUse.Contains(effect) && !wasInUse))
                    continue;
                effect.Stop();
                effect.Node.IsActive = false;
            }
        }
        catch (OperationCanceledException)
        {
            foreach (var effect in _pool.Where(effect => effect.Exists()))
            {
                effect.Stop();
                effect.Node.IsActive = false;
            }
        }
        finally
        {
            _warmup.End(warmup);
        }
    }

    public void CancelWarmup() => _warmup.Cancel();

    public void Dispose() => CancelWarmup();

    private ClipPlayer? GetAvailableEffect()
    {
        if (_pool.TryDequeue(out var idle))
        {
            _inUse.Add(idle);
            return idle;
        }

        if (_inUse.Count == 0)
            return null;
        var oldest = _inUse[0];
        _inUse.RemoveAt(0);
        _inUse.Add(oldest);
        oldest.Stop();
        return oldest;
    }
}
