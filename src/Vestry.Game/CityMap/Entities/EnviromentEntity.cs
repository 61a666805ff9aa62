namespace Vestry.Game.CityMap.Entities;

/// <summary>Scenery. In the game its collider is off, so taps go through it.</summary>
public sealed class EnviromentEntity : MapEntity
{
    public override bool CanClickByBoosters() => false;
}
