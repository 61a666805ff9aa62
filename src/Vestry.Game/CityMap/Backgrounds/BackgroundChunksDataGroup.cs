/*
 * Finds a background by its exact name within one content set, the first match winning.
 */
namespace Vestry.Game.CityMap.Backgrounds;

/// <summary>The backgrounds that go with one content set.</summary>
public sealed record BackgroundChunksDataGroup(string ContentName, string Title, List<BackgroundChunksDataPack> Chunks)
{
    /// <summary>
    /// An unknown name gives index -1, for which ElementAtOrDefault returns null instead of
    /// throwing.
    /// </summary>
    public BackgroundChunksDataPack? GetContent(string name) => Chunks.ElementAtOrDefault(GetContentIndex(name));

    public int GetContentIndex(string name) => Chunks.FindIndex(pack => pack.BackgroundName == name);
}
