using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Catalogue;

/// <summary>A titled list of entries of one type.</summary>
public sealed class ContentObjectsDataPack(
    string contentName, string title, ContentObjectsType contentObjectType, List<ContentObjectsData> contentDataList)
{
    private readonly Dictionary<string, ContentObjectsData> _contentDataDict = [];

    public string ContentName => contentName;

    public string Title => title;

    public ContentObjectsType ContentObjectType => contentObjectType;

    public List<ContentObjectsData> ContentDataList => contentDataList;

    /// <summary>Finds nothing until <see cref="CacheContentData"/> has run.</summary>
    public ContentObjectsData? GetContentDataByKey(string key) => _contentDataDict.GetValueOrDefault(key);

    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    public void CacheContentData()
    {
        _contentDataDict.Clear();
        contentDataList.ForEach(entry => _contentDataDict.Add(entry.Key, entry));
    }

    /// <returns>For each key that occurs more than once, "pack/key" for each occurrence.</returns>
    public Dictionary<string, List<string>> FindDuplicateKeys() => DuplicateKeysIn([this]);

    internal static Dictionary<string, List<string>> DuplicateKeysIn(IEnumerable<ContentObjectsDataPack> packs) =>
        (from pack in packs
         from entry in pack.ContentDataList
         group $"{pack.ContentName}/{entry.Key}" by entry.Key into places
         where places.Count() > 1
         select places).ToDictionary(places => places.Key, places => places.ToList());
}
