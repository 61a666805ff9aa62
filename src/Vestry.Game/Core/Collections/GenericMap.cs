using System.Diagnostics.CodeAnalysis;

namespace Vestry.Game.Core.Collections;

/// <summary>Stores each value under its run-time type, so one that was set as a base class is not found as that.</summary>
public sealed class GenericMap<TValue> : Dictionary<Type, TValue>, IGenericMap<TValue> where TValue : notnull
{
    public GenericMap() { }

    public GenericMap(IEnumerable<TValue> items)
    {
        foreach (var item in items)
            Set(item);
    }

    public T? Get<T>() => TryGetValue<T>(out var value) ? value : default;

    public void Set<T>(T value) where T : TValue => this[value.GetType()] = value;

    public bool Has<T>() => ContainsKey(typeof(T));

    public bool TryGetValue<T>([MaybeNullWhen(false)] out T value)
    {
        bool isFound = TryGetValue(typeof(T), out var stored);
        value = isFound ? (T?)(object?)stored : default;
        return isFound;
    }
}
