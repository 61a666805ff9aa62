namespace Vestry.Game.CityMap;

/// <summary>The map that is being played.</summary>
public sealed class EntitySpawner : LevelMapInGameController
{
    /// <summary>The one that was created last; it may have been destroyed since.</summary>
    public static EntitySpawner? Instance { get => PerScene.Get<EntitySpawner>(); private set => PerScene.Set(value); }

    protected override void OnCreate() => Instance = this;
}
