namespace Vestry.Game.CityMap.Bar;

/// <summary>One merge waiting its turn. Two are equal with one key and the same slots in the same order.</summary>
public sealed class MergeOperation(List<CollectedItemSlot> slots, string key) : IEquatable<MergeOperation>
{
    public List<CollectedItemSlot> Slots { get; } = slots;

    public string Key { get; } = key;

    public bool Equals(MergeOperation? other) =>
        other is not null && string.Equals(Key, other.Key, StringComparison.Ordinal) && Slots.SequenceEqual(other.Slots);

    public override bool Equals(object? obj) => Equals(obj as MergeOperation);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Key);
}
