namespace Vestry.Game.Core.Pooling;

/// <summary>Keeps released items switched off in the scene, so that spawning one costs only an activation.</summary>
/// <param name="parent">Null means the top of the scene.</param>
/// <param name="maxSize">An item that is released while this many wait is destroyed.</param>
public sealed class ObjectPool<T>(Template<T> template, Node? parent = null, int defaultCapacity = 10, int maxSize = 100)
    : IDisposable where T : Component
{
    private readonly Stack<T> _waiting = new(defaultCapacity);

    public int CountAll { get; private set; }

    public int CountInactive => _waiting.Count;

    public int CountActive => CountAll - CountInactive;

    public T Get()
    {
        if (!_waiting.TryPop(out var item))
        {
            item = template.Instantiate(parent);
            CountAll++;
        }

        item.Node.IsActive = true;
        (item as IPoolable)?.OnGetFromPool();
        return item;
    }

    /// <exception cref="InvalidOperationException">The item is in the pool already.</exception>
    public void Release(T? item)
    {
        if (!item.Exists())
            return;
        if (_waiting.Contains(item))
            throw new InvalidOperationException($"'{item.Node}' has already been released to the pool.");

        (item as IPoolable)?.OnReturnToPool();
        item.Node.IsActive = false;
        if (_waiting.Count < maxSize)
        {
            _waiting.Push(item);
            return;
        }

        item.Node.Destroy();
        CountAll--;
    }

    /// <summary>Items that are handed out stay alive, and are no longer counted.</summary>
    public void Dispose()
    {
        while (_waiting.TryPop(out var item))
            item.OrNull()?.Node.Destroy();
        CountAll = 0;
    }
}
