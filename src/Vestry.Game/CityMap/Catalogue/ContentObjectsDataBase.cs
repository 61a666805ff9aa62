namespace Vestry.Game.CityMap.Catalogue;

/// <summary>The catalogue of objects, by content set.</summary>
public sealed class ContentObjectsDataBase(string dataName, List<ContentObjectsDataGroup> groups)
{
    private readonly OrderedDictionary<string, ContentObjectsDataGroup> _contentObjectsGroupsDict = [];

    public string DataName => dataName;

    /// <summary>Every group, despite the name.</summary>
    public List<ContentObjectsDataGroup> ContentObjectPacks => groups;

    /// <summary>The groups in the index, which is empty until the first lookup.</summary>
    public List<ContentObjectsDataGroup> ContentObjectGroups => [.. _contentObjectsGroupsDict.Values];

    private OrderedDictionary<string, ContentObjectsDataGroup> Index
    {
        get
        {
            if (_contentObjectsGroupsDict.Count == 0)
                CacheContentObjectGroups();
            return _contentObjectsGroupsDict;
        }
    }

    public ContentObjectsDataGroup? GetContentGroupByName(string contentName) => Index.GetValueOrDefault(contentName);

    public ContentObjectsData? GetContentDataByName(string contentName, string entityName) =>
        GetContentGroupByName(contentName)?.GetContentDataByName(entityName);

    public ContentObjectsDataGroup GetRandomContent() => Dice.Pick(Index.Values);

    /// <exception cref="ArgumentException">A name is in the index already.</exception>
    public void CacheContentObjectGroups() => groups.ForEach(group => _contentObjectsGroupsDict.Add(group.ContentName, group));
}
