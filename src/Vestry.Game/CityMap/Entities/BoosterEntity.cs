using Vestry.Game.Player.Profile;

namespace Vestry.Game.CityMap.Entities;

/// <summary>A pick-up. It merges alone, and every point of its collider is a hit.</summary>
public sealed class BoosterEntity : MapEntity
{
    public BoosterType BoosterType { get; init; }

    public override int GetMergeCount() => 1;

    public override bool CanClickByBoosters() => false;

    public override bool HasPixelHit(Vector2 worldPos) => true;
}
