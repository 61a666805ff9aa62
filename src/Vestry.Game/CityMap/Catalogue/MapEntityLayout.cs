using System.Runtime.CompilerServices;
using Vestry.Art.City;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Masks;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.CityMap.Catalogue;

/// <summary>Dresses a drawn object as an entity. Only the body moves by itself, so the root is free for others to move.</summary>
internal static class MapEntityLayout
{
    private const float AlphaThreshold = 0.5f;

    // Like its sprite, a mask never changes and is shared by every entity of every world.
    private static readonly ConditionalWeakTable<Sprite, SpriteMaskData> Masks = [];

    public static MapEntity Build(CityObject art, ContentObjectsType type)
    {
        var entity = NewEntity(art, type);
        var body = new Node("body", Picture(entity, "front", art.Front).As(out var front));
        if (art.Back is { } back)
            (entity.ForwardDirection, entity.BackwardDirection) = (front, body.Add(Picture(entity, "back", back)));
        IdleClips.Animate(body, art.Idle);
        foreach (var part in art.Parts)
        {
            var picture = Picture(entity, "part", part.Sprite);
            body.Add(new Node("mount", picture) { LocalPosition = part.Position });
            IdleClips.Animate(picture, part.Motion);
        }

        new Node(art.Key, entity, new SortingGroup().As(out var sorting), body);
        entity.SortingGroup = sorting;

        // While front and back both show, so that the renderers and the collider take in both.
        entity.Init(art.Key, type);
        entity.UpdateCollider();
        entity.BackwardDirection?.IsActive = false;
        return entity;
    }

    private static MapEntity NewEntity(CityObject art, ContentObjectsType type) => type switch
    {
        ContentObjectsType.Person or ContentObjectsType.Animal => new CharacterEntity { IgnoreDynamicSorting = art.IsFlat },
        ContentObjectsType.Enviroment => new EnviromentEntity { IgnoreDynamicSorting = art.IsFlat },
        ContentObjectsType.Placeholder => new PlaceholderEntity(),
        ContentObjectsType.Booster =>
            new BoosterEntity { BoosterType = art.Key == Markers.TimerKey ? BoosterType.BonusTime : BoosterType.None },
        _ => new MapEntity { IgnoreDynamicSorting = art.IsFlat },
    };

    private static Node Picture(MapEntity entity, string name, Sprite sprite)
    {
        var renderer = new SpriteRenderer(sprite);
        entity.AddSpriteMask(renderer, Masks.GetOrAdd(sprite, MaskOf, renderer));
        return new Node(name, renderer);
    }

    private static SpriteMaskData MaskOf(Sprite sprite, SpriteRenderer renderer) =>
        SpriteMaskGenerator.GenerateMaskForSprite(renderer, SpriteMaskGenerator.NaturalSize, AlphaThreshold)
        ?? throw new InvalidOperationException($"Nothing is drawn in '{sprite}'.");
}
