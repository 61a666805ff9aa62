/*
 * A map whose type argument is the key; GenericMap implements it over a dictionary.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vestry.Game.Core.Collections;

public interface IGenericMap<TValue>
{
    int Count { get; }

    T? Get<T>();

    void Set<T>(T value) where T : TValue;

    bool Has<T>();

    bool TryGetValue<T>([MaybeNullWhen(false)] out T value);
}
