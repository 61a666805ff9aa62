using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Catalogue;

/// <summary>The packs of one content set. Keys are unique across them.</summary>
public sealed class ContentObjectsDataGroup(string contentName, List<ContentObjectsDataPack> packs)
{
    private readonly Dictionary<string, ContentObjectsData> _contentObjectsDataDict = [];

    public string ContentName => contentName;

    public List<ContentObjectsDataPack> ContentObjectPacks => packs;

    /// <inheritdoc cref="CacheContentObjectData" path="/exception"/>
    public ContentObjectsData? GetContentDataByName(string entityName)
    {
        if (_contentObjectsDataDict.Count == 0)
            CacheContentObjectData();
        return _contentObjectsDataDict.GetValueOrDefault(entityName);
    }

    /// <exception cref="ArgumentException">A key occurs twice. The entries before it stay in the index.</exception>
    public void CacheContentObjectData()
    {
        _contentObjectsDataDict.Clear();
        foreach (var entry in packs.SelectMany(pack => pack.ContentDataList))
            _contentObjectsDataDict.Add(entry.Key, entry);
    }

    /// <returns>Without a type, the group's own list.</returns>
    public List<ContentObjectsDataPack> GetContentPacksByType(ContentObjectsType? type = null) =>
        type is null ? packs : packs.FindAll(pack => pack.ContentObjectType == type);

    public ContentObjectsDataPack? GetContentPackByType(ContentObjectsType type) =>
        packs.Find(pack => pack.ContentObjectType == type);

    public ContentObjectsDataPack? GetPackByName(string packName) => packs.ElementAtOrDefault(GetPackIndexByName(packName));

    public int GetPackIndexByName(string packName) => packs.FindIndex(pack => pack.ContentName == packName);

    /// <inheritdoc cref="ContentObjectsDataPack.FindDuplicateKeys"/>
    public Dictionary<string, List<string>> FindDuplicateKeysAcrossAllPacks() => ContentObjectsDataPack.DuplicateKeysIn(packs);
}
