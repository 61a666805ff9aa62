namespace Vestry.Game.CityMap.Backgrounds;

/// <summary>The catalogue of backgrounds. Their names are unique over all groups.</summary>
public sealed class BackgroundChunksDataBase(string dataName, List<BackgroundChunksDataGroup> groups)
{
    private readonly Dictionary<string, BackgroundChunksDataPack> _chunksPackDict = [];

    public string DataName => dataName;

    public List<BackgroundChunksDataGroup> ChunksContents => groups;

    /// <summary>The packs in the cache, which is empty until the first lookup.</summary>
    public List<BackgroundChunksDataPack> ChunksPacks => [.. _chunksPackDict.Values];

    public BackgroundChunksDataGroup? GetGroupByName(string contentName)
    {
        FillCache();
        return groups.Find(group => group.ContentName == contentName);
    }

    public BackgroundChunksDataPack GetRandomContent()
    {
        FillCache();
        return Dice.Pick(ChunksPacks);
    }

    public BackgroundChunksDataPack? GetContentByName(string name)
    {
        FillCache();
        return _chunksPackDict.GetValueOrDefault(name);
    }

    public string? GetContentNameByBackgroundName(string backgroundName) =>
        groups.Find(group => group.GetContent(backgroundName) is not null)?.ContentName;

    /// <exception cref="ArgumentException">Two packs have the same name.</exception>
    public void CacheChunksPacks()
    {
        _chunksPackDict.Clear();
        foreach (var pack in groups.SelectMany(group => group.Chunks))
            _chunksPackDict.Add(pack.BackgroundName, pack);
    }

    private void FillCache()
    {
        if (_chunksPackDict.Count == 0)
            CacheChunksPacks();
    }
}
