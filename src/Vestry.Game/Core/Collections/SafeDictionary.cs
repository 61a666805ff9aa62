using System.Runtime.InteropServices;

namespace Vestry.Game.Core.Collections;

/// <summary>Reading a missing key adds it with the default value.</summary>
public sealed class SafeDictionary<TKey, TValue> : Dictionary<TKey, TValue?> where TKey : notnull
{
    public new TValue? this[TKey key]
    {
        get => CollectionsMarshal.GetValueRefOrAddDefault(this, key, out _);
        set => base[key] = value;
    }
}
