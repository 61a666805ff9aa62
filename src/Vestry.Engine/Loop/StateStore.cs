/*
 * Keeps one value per type argument, set by a caller or made on first request. One reentrant lock
 * guards the map, so creation can call the getter and setter while holding it. Disposal empties a
 * stack that holds only objects made here.
 */
namespace Vestry.Engine.Loop;

/// <summary>One object of each type. Those that it made itself are disposed with it, the youngest first.</summary>
internal sealed class StateStore : IDisposable
{
    private readonly Dictionary<Type, object?> _values = [];
    private readonly Stack<IDisposable> _owned = [];
    private readonly Lock _gate = new();

    public T? Get<T>() where T : class
    {
        lock (_gate)
            return (T?)_values.GetValueOrDefault(typeof(T));
    }

    public void Set<T>(T? value) where T : class
    {
        lock (_gate)
            _values[typeof(T)] = value;
    }

    public T GetOrCreate<T>() where T : class, new()
    {
        lock (_gate)
        {
            if (Get<T>() is { } known)
                return known;
            var made = new T();
            Set(made);
            // Pushed after its constructor has run, so whatever that constructor obtained here
            // outlives it.
            if (made is IDisposable disposable)
                _owned.Push(disposable);
            return made;
        }
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var owned))
            Guard.Run(owned.Dispose);
    }
}
