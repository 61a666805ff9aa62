/*
 * Turns the groups of CityCatalogue into the editor's catalogues and into loaders in AssetStore.
 * Both routes go through the PackOf methods, so the editor and the game get the same key, type and
 * template for an object. Register hands over loaders, not finished art: an object is drawn when
 * its loader runs.
 */
using Vestry.Art.City;
using Vestry.Engine.Assets;
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Catalogue;

/// <summary>The city's art as the editor browses it, in catalogues, and as the game loads it, by key.</summary>
public static class CityAssets
{
    public static ContentObjectsDataBase NewObjectCatalogue() => new("City objects",
        [.. CityCatalogue.Groups.Select(group => new ContentObjectsDataGroup(group.Name, [.. group.Packs.Select(PackOf)]))]);

    public static BackgroundChunksDataBase NewBackgroundCatalogue() => new("City backgrounds",
    [
        .. from set in CityCatalogue.Groups
           select new BackgroundChunksDataGroup(set.Name, set.Title, [.. set.Grounds.Select(PackOf)]),
    ]);

    /// <summary>Each group's name is the label of its templates and backgrounds.</summary>
    public static void Register()
    {
        const string Mapper = LevelMapInGameController.MapperFileName;
        AssetStore.Add(Mapper, () => ContentFolder.Current.ReadText($"settings/{Mapper}"));
        foreach (var group in CityCatalogue.Groups)
        {
            // The entries are made here, but each holds only a template, so registering builds no
            // entity.
            foreach (var entry in group.Packs.SelectMany(pack => PackOf(pack).ContentDataList))
                AssetStore.Add(entry.Key, () => Warmed(entry.MapEntity), group.Name);
            foreach (var ground in group.Grounds)
                AssetStore.Add(ground.Key, () => PackOf(ground), group.Name);
        }
    }

    /// <summary>The first build draws the object and makes its masks: better while loading than while spawning.</summary>
    private static Template<MapEntity> Warmed(Template<MapEntity> template)
    {
        // This entity is dropped; its masks stay, because MapEntityLayout keeps them by sprite for
        // later builds. The store gets the template itself, from which each call builds a new
        // entity.
        template();
        return template;
    }

    private static ContentObjectsDataPack PackOf(CityPack pack)
    {
        // The type also decides which entity class MapEntityLayout creates. A kind not listed here
        // becomes a placeholder instead of failing.
        var type = pack.Kind switch
        {
            CityKind.Building => ContentObjectsType.Building,
            CityKind.Person => ContentObjectsType.Person,
            CityKind.Transport => ContentObjectsType.Transport,
            CityKind.Scenery => ContentObjectsType.Enviroment,
            CityKind.Animal => ContentObjectsType.Animal,
            CityKind.Booster => ContentObjectsType.Booster,
            _ => ContentObjectsType.Placeholder,
        };
        return new ContentObjectsDataPack(pack.Name, pack.Title, type,
            [.. pack.Objects.Select(art => new ContentObjectsData(art.Key, () => MapEntityLayout.Build(art, type), type))]);
    }

    /// <summary>
    /// Runs anew at each call, so the catalogue and the store hold separate packs of the same
    /// sprites.
    /// </summary>
    private static BackgroundChunksDataPack PackOf(CityGround ground) => new(ground.Key, ground.Title,
        [.. ground.Chunks.Select(chunk => new BackgroundSpriteData(chunk.Sprite, (chunk.Column, chunk.Row)))]);
}
