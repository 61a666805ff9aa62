namespace Vestry.Game.CityMap.Entities;

/// <summary>Shows a pick-up's spawn point in the editor.</summary>
public sealed class PlaceholderEntity : MapEntity
{
    public override bool CanClickByBoosters() => false;
}
