namespace Vestry.Game.Core.Ownership;

/// <summary>Settles which value counts when several owners each ask for their own.</summary>
public interface IOwnershipValueStrategy<T>
{
    T Choose(IEnumerable<T> values);
}
