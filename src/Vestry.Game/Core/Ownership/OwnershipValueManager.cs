/*
 * Stores one value per owner, and after a change among the owners lets the strategy choose again,
 * or returns to the default when none is left. Listeners hear of it only if the outcome differs
 * from the previous one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vestry.Game.Core.Ownership;

/// <summary>A shared value that nobody can overwrite: each owner has a say, and a strategy picks the one that counts.</summary>
public sealed class OwnershipValueManager<TValue>
{
    /// <summary>
    /// Owners are told apart by reference, so two equal objects each have a say. A value type would
    /// be boxed anew on each call and count as a new owner.
    /// </summary>
    private readonly Dictionary<object, TValue> _ownerValues = new(ReferenceEqualityComparer.Instance);
    private readonly IOwnershipValueStrategy<TValue> _strategy;
    private readonly TValue _defaultValue;

    /// <param name="defaultValue">Counts while there is no owner.</param>
    public OwnershipValueManager(IOwnershipValueStrategy<TValue> strategy, TValue defaultValue = default!)
    {
        ArgumentNullException.ThrowIfNull(strategy);
        _strategy = strategy;
        Value = _defaultValue = defaultValue;
    }

    public event Action<TValue>? ValueChanged;

    public TValue Value { get; private set; }

    public int OwnerCount => _ownerValues.Count;

    public List<TValue> AllValues => [.. _ownerValues.Values];

    public bool HasOwner(object? owner) => TryGetOwnerValue(owner, out _);

    public bool TryGetOwnerValue(object? owner, [MaybeNullWhen(false)] out TValue value)
    {
        value = default;
        return owner is not null && _ownerValues.TryGetValue(owner, out value);
    }

    public void SetValue(TValue value, object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        _ownerValues[owner] = value;
        Recompute();
    }

    public void UnsetValue(object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        // An owner without a value changes nothing, so the strategy is not asked.
        if (_ownerValues.Remove(owner))
            Recompute();
    }

    public void ClearAllOwners()
    {
        _ownerValues.Clear();
        Recompute();
    }

    private void Recompute()
    {
        var previous = Value;
        // With a strategy that takes the minimum, owners at 3 and 5 give 3; once the first lets
        // go, Value becomes 5 and the event is raised.
        Value = OwnerCount == 0 ? _defaultValue : _strategy.Choose(_ownerValues.Values);
        if (!EqualityComparer<TValue>.Default.Equals(previous, Value))
            ValueChanged?.Invoke(Value);
    }
}
