namespace Vestry.Game.CityMap.Entities;

/// <summary>A group that is tapped as one object and gives up its members one by one.</summary>
public sealed class PrefabEntity : MapEntity
{
    /// <summary>The members that are still on the map.</summary>
    public readonly List<MapEntity> childrens = [];

    public override bool HasPixelHit(Vector2 worldPos) => childrens.Exists(member => member.HasPixelHit(worldPos));

    public override void OnAddInBuffer(MapEntity entity)
    {
        if (childrens.Count == 0 || entity == this)
            return;
        entity.Collider?.IsEnabled = false;
        childrens.Remove(entity);
        if (childrens.Count == 0)
            Collider?.IsEnabled = false;
    }

    public override void ApplyFlips()
    {
        base.ApplyFlips();
        childrens.ForEach(member => member.ApplyFlips());
    }

    /// <summary>Adds one collider round those of all members, if any has one.</summary>
    public void AddBoxCollider()
    {
        var boxes = childrens.Select(member => member.Collider).OfType<BoxCollider>().Select(box => box.Bounds).ToList();
        if (boxes.Count > 0)
            AddColliderRound(boxes.Aggregate((all, next) => all.Union(next)));
    }
}
