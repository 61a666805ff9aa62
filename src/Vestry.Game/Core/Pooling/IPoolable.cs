namespace Vestry.Game.Core.Pooling;

/// <summary>A pooled component that resets itself. Its node is active during both calls.</summary>
public interface IPoolable
{
    void OnGetFromPool();

    void OnReturnToPool();
}
