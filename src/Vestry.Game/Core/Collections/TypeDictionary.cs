/*
 * The caller names the key type, whatever the value is; missing types give default.
 */
namespace Vestry.Game.Core.Collections;

public sealed class TypeDictionary<TValue> : Dictionary<Type, TValue>
{
    public TValue? Get<T>() => Get(typeof(T));

    public TValue? Get(Type type) => this.GetValueOrDefault(type);

    public void Set<T>(TValue value) => this[typeof(T)] = value;
}
