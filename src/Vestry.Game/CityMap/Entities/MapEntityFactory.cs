/*
 * Builds map entities by invoking a template found by key, then placing, scaling, flipping and
 * ordering the result. Single objects go through the generic CreateEntity, groups through
 * CreatePrefabEntityFromMapPrefab, which calls it for each member and hangs the members under the
 * group's node. Level prefabs are first looked up by key and the finished group is then moved into
 * place. Outside the editor, entities also get random animation phases, and scenery loses its
 * collider.
 */
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Data;

namespace Vestry.Game.CityMap.Entities;

/// <summary>
/// Turns keys into live entities: from the catalogue in the editor, from the loaded level's templates in the game. Whatever is
/// not found gives null, without a word.
/// </summary>
public static class MapEntityFactory
{
    /// <param name="backgroundScale">Only its signs count: see <see cref="MapEntity.SetFlipX"/>.</param>
    public static T? CreateEntity<T>(
        bool isEditor, Vector2 backgroundScale, ContentObjectsDataBase? contentObjectsDataBase, string objectKey,
        string contentName, Vector3 position, Vector2 scale, bool flipX, bool flipY, int order, int clickIndex,
        Node? parent = null)
        where T : MapEntity
    {
        var template = isEditor
            ? contentObjectsDataBase?.GetContentDataByName(contentName, objectKey)?.MapEntity
            : LevelMapInGameController.GetMapEntity(objectKey);
        // A template that makes another type than T also ends in null.
        if (template?.Invoke() is not T entity)
            return null;

        (entity.Node.Name, entity.Key, entity.IsEditor) = ($"Entity_{objectKey}", objectKey, isEditor);
        entity.Node.SetParent(parent, keepWorldPlace: false);
        (entity.Node.PositionAndZ, entity.Node.LocalScale) = (position, Vector2.Abs(scale));
        entity.SetBaseSortingLayer(order);
        // The flips come after the scale because they rewrite its signs. A scale of -2 becomes 2
        // above; with flipX set and a background scale of -1 the two mirrors cancel and it stays
        // 2, while a background of 1 gives -2.
        entity.SetFlipX(flipX, backgroundScale);
        entity.SetFlipY(flipY, backgroundScale);
        entity.SetClickIndex(clickIndex);
        // In the editor scenery keeps its collider, and animations are not shifted.
        if (isEditor)
            return entity;

        if (entity is EnviromentEntity)
            entity.Collider?.IsEnabled = false;
        RandomizeAnimations(entity);
        return entity;
    }

    public static MapEntity? CreateEntity(
        bool isEditor, Vector2 backgroundScale, ContentObjectsDataBase? contentObjectsDataBase, string contentName,
        LevelMapObject placed, Node? parent = null) =>
        CreateEntity<MapEntity>(
            isEditor, backgroundScale, contentObjectsDataBase, placed.ObjectKey, contentName, placed.Position, placed.Scale,
            placed.flipX, placed.flipY, placed.order, placed.index, parent);

    /// <summary>The group stands at the origin until the caller places it.</summary>
    public static PrefabEntity CreatePrefabEntityFromMapPrefab(
        bool isEditor, MapPrefabData mapPrefab, Vector2 backgroundScale, ContentObjectsDataBase? contentObjectsDataBase,
        string contentName)
    {
        var group = new PrefabEntity { Key = mapPrefab.Key, IsEditor = isEditor };
        SceneTree.Add(new Node("PrefabEntity", group));
        foreach (var placed in mapPrefab.Objects)
        {
            var member = CreateEntity(isEditor, backgroundScale, contentObjectsDataBase, contentName, placed, group.Node);
            // An object whose key is unknown is left out, so the group can have fewer members than
            // its definition, or none.
            if (member is null)
                continue;
            group.childrens.Add(member);
            member.ParentPrefabEntity = group;

            // Only the group's collider takes taps.
            member.Collider?.IsEnabled = false;
            // A disabled member still answers calls, so the click manager can ask it for a pixel
            // hit.
            member.IsEnabled = false;
        }

        group.AddBoxCollider();
        return group;
    }

    public static PrefabEntity? CreatePrefabEntityFromLevelMapObject(
        bool isEditor, List<MapPrefabData>? prefabsList, LevelMapPrefab levelMapPrefab, Vector2 backgroundScale,
        ContentObjectsDataBase? contentObjectsDataBase, string contentName)
    {
        if (prefabsList?.Find(listed => listed.Key == levelMapPrefab.ObjectKey) is not { } definition)
            return null;
        var group = CreatePrefabEntityFromMapPrefab(isEditor, definition, backgroundScale, contentObjectsDataBase, contentName);
        // Moved only now, when the members already hang under the group and go along with it.
        group.Node.PositionAndZ = levelMapPrefab.Position;
        return group;
    }

    /// <summary>So that objects of one kind never move in step.</summary>
    public static void RandomizeAnimations(MapEntity entity)
    {
        foreach (var animator in entity.Node.FindAll<Animator>())
        {
            if (animator.IsEnabled)
                animator.ShowAt(animator.StateName, Dice.Value);
        }
    }

    /// <summary>
    /// Other boosters are left out, so none takes its order from another. Over a neighbour of order
    /// 12 that stands higher on the screen the booster gets 13, over a lower one 11. The deciding
    /// neighbour's name is appended to the node's name; without one nothing is added.
    /// </summary>
    public static void SetBoosterOrder(BoosterEntity booster, List<MapEntity> entities) =>
        booster.Node.Name += DepthOrder.Apply(booster, entities.FindAll(entity => entity is not BoosterEntity))?.Node.Name;
}
