namespace Vestry.Game.CityMap.Bar;

/// <summary>
/// Ready copies of the merge effect, so that a merge makes nothing new. When all are playing, the one taken longest ago is
/// taken over and played again.
/// </summary>
public sealed class MergeEffectPool : IDisposable
{
    private const int PlayMilliseconds = 3000;

    private readonly Template<ClipPlayer> _prefab;
    private readonly Node _parent;
    private readonly Queue<ClipPlayer> _pool = [];
    private readonly List<ClipPlayer> _inUse = [];
    private readonly int _poolSize;
    private CancellationTokenSource? _warmupCts;

    public MergeEffectPool(Template<ClipPlayer> prefab, Node parent, int poolSize)
    {
        (_prefab, _parent, _poolSize) = (prefab, parent, poolSize);
        for (int i = 0; i < _poolSize; i++)
        {
            var copy = _prefab.Instantiate(_parent);
            copy.Node.IsActive = false;
            _pool.Enqueue(copy);
        }
    }

    /// <summary>Ends quietly when cancelled, leaving the copy where it is.</summary>
    public async Task PlayEffectAsync(Vector2 position, CancellationToken cancellationToken)
    {
        var effect = GetAvailableEffect();
        effect.Node.Position = position;
        effect.Node.IsActive = true;
        effect.Play();
        try
        {
            await Frames.Delay(PlayMilliseconds / 1000.0, cancellationToken);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (!effect.Exists())
            return;
        effect.Node.IsActive = false;
        effect.Node.SetParent(_parent, keepWorldPlace: false);
        _inUse.Remove(effect);
        _pool.Enqueue(effect);
    }

    /// <summary>Plays every copy once, one after the other, so that the first merge does not pay for it.</summary>
    /// <param name="warmupDelay">Seconds per copy.</param>
    public async Task WarmupAsync(float warmupDelay)
    {
        CancelWarmup();
        var warmup = _warmupCts = new CancellationTokenSource();
        try
        {
            foreach (var copy in _pool.Concat(_inUse).ToList())
            {
                if (!copy.Exists())
                    continue;
                copy.Node.IsActive = true;
                copy.Play();
                await Frames.Delay((int)(warmupDelay * 1000) / 1000.0, warmup.Token);
                copy.Stop();
                copy.Node.IsActive = false;
            }
        }
        catch (OperationCanceledException)
        {
            foreach (var idle in _pool.Where(idle => idle.Exists()))
            {
                idle.Stop();
                idle.Node.IsActive = false;
            }
        }
        finally
        {
            if (_warmupCts == warmup)
                _warmupCts = null;
            warmup.Dispose();
        }
    }

    public void CancelWarmup()
    {
        if (_warmupCts is not { IsCancellationRequested: false } warmup)
            return;
        warmup.Cancel();
        _warmupCts = null;
    }

    public void Dispose() => CancelWarmup();

    private ClipPlayer GetAvailableEffect()
    {
        var effect = _pool.Count > 0 ? _pool.Dequeue() : _inUse[0];
        _inUse.Remove(effect);
        _inUse.Add(effect);
        return effect;
    }
}
