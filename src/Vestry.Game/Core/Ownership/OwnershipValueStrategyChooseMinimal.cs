/*
 * Picks the smallest value; an empty sequence gives default(T) instead of throwing.
 */
namespace Vestry.Game.Core.Ownership;

public sealed class OwnershipValueStrategyChooseMinimal<T> : IOwnershipValueStrategy<T> where T : IComparable<T>
{
    public T Choose(IEnumerable<T> values) => values.DefaultIfEmpty().Min()!;
}
