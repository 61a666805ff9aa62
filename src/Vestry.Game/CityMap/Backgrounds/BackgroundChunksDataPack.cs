namespace Vestry.Game.CityMap.Backgrounds;

/// <summary>One background, as equal chunks.</summary>
/// <param name="BackgroundName">A map's background key, and the pack's key in the asset store.</param>
public sealed record BackgroundChunksDataPack(string BackgroundName, string Title, List<BackgroundSpriteData> Chunks)
{
    /// <summary>In world units.</summary>
    public Vector2 ChunkSize => Chunks[0].Bounds.Size;
}
