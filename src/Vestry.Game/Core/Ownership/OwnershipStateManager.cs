namespace Vestry.Game.Core.Ownership;

/// <summary>A flag that is on while at least one owner holds it, whoever else lets go.</summary>
/// <param name="inverse">Turns it round: on while nobody holds it.</param>
public sealed class OwnershipStateManager(bool inverse = false)
{
    private readonly Dictionary<object, Dictionary<string, object?>> _ownerProperties = new(ReferenceEqualityComparer.Instance);

    /// <summary>Also raised, with the state unchanged, when an owner's property is set.</summary>
    public event Action<bool>? StateChanged;

    public bool IsActive => OwnerCount > 0 != inverse;

    public int OwnerCount => _ownerProperties.Count;

    public void SetState(bool isActive, object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        bool wasActive = IsActive;
        if (isActive)
            _ownerProperties.TryAdd(owner, []);
        else
            _ownerProperties.Remove(owner);

        if (IsActive != wasActive)
            StateChanged?.Invoke(IsActive);
    }

    /// <summary>Ignored unless the owner holds the flag; forgotten when it lets go.</summary>
    public void SetOwnerProperty(object owner, string propertyName, object? value)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (!_ownerProperties.TryGetValue(owner, out var properties))
            return;

        properties[propertyName] = value;
        StateChanged?.Invoke(IsActive);
    }

    public bool AllOwnersHaveProperty(string propertyName, object? value) =>
        OwnerCount > 0
        && _ownerProperties.Values.All(properties => properties.TryGetValue(propertyName, out object? own) && Equals(own, value));

    public void ClearAllOwners()
    {
        if (OwnerCount == 0)
            return;

        _ownerProperties.Clear();
        StateChanged?.Invoke(IsActive);
    }
}
