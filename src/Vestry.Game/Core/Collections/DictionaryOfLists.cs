using System.Runtime.InteropServices;

namespace Vestry.Game.Core.Collections;

/// <summary>Lists without duplicates. Any use of a missing key, even a question, adds it with an empty list.</summary>
public sealed class DictionaryOfLists<TKey, TValue> : Dictionary<TKey, List<TValue>> where TKey : notnull
{
    public new List<TValue> this[TKey key]
    {
        get => CollectionsMarshal.GetValueRefOrAddDefault(this, key, out _) ??= [];
        set => base[key] = value;
    }

    public void Add(TKey key, TValue value)
    {
        if (!HasValue(key, value))
            this[key].Add(value);
    }

    public void Remove(TKey key, TValue value) => this[key].Remove(value);

    public bool HasValue(TKey key, TValue value) => this[key].Contains(value);
}
