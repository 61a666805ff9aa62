using Vestry.Art.City;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Backgrounds;

/// <summary>
/// Lays a background's chunks out about the world's origin, and keeps the map's settings for the camera. The map's objects
/// hang under the chunks, so they move with the picture.
/// </summary>
public sealed partial class BackgroundSpawner : Component
{
    private const int ChunkOrder = -1;

    /// <summary>Needed in the editor only.</summary>
    internal BackgroundChunksDataBase? _backgroundData;

    internal float _overlayOffset = CityGround.Overlap;

    public event Action? OnBackgroundSpawned;

    public List<SpriteRenderer> InstancedChunks { get; } = [];

    /// <summary>Of the chunks at unit scale.</summary>
    public Rect WorldBounds { get; private set; }

    public bool IsFlipX { get; private set; }

    public bool IsFlipY { get; private set; }

    /// <summary>How far the camera keeps from each edge, in world units whatever the background's scale.</summary>
    public Insets OffsetRect { get; set; }

    public Vector2 CameraPos { get; set; }

    /// <summary>0 for none.</summary>
    public int CameraZoom { get; set; }

    public void SetMapParams(LevelMapData data)
    {
        OffsetRect = data.GetBackgroundOffset();
        (CameraPos, CameraZoom) = (new Vector2(data.CameraPosX, data.CameraPosY), data.CameraZoom);
    }

    /// <exception cref="InvalidOperationException">There is no such background. The old one is gone by then.</exception>
    public void SpawnBackground(bool isEdditor, string name, float scale, bool isFlipX, bool isFlipY)
    {
        ClearBackground();
        (IsFlipX, IsFlipY, Node.LocalScale) = (isFlipX, isFlipY, Vector2.One);
        var pack = isEdditor
            ? _backgroundData?.GetContentByName(name)
            : LevelMapInGameController.BackgroundCache.GetValueOrDefault(name);
        if (pack is not { Chunks.Count: > 0 })
            throw new InvalidOperationException($"There is no background \"{name}\".");

        var stride = pack.ChunkSize - new Vector2(_overlayOffset);
        foreach (var (sprite, (column, row)) in pack.Chunks)
            AddChunk(sprite, column, row).Node.Position = stride * new Vector2(column, row) + pack.ChunkSize / 2;
        var centre = CalculateTotalBounds().Center;
        InstancedChunks.ForEach(chunk => chunk.Node.Position -= centre);
        WorldBounds = CalculateTotalBounds();
        SetScaleAndKeepMapEntitiesSize(new Vector2(scale));
        OnBackgroundSpawned?.Invoke();
    }

    public void ClearBackground()
    {
        InstancedChunks.ForEach(chunk => chunk.Node.Destroy());
        InstancedChunks.Clear();
    }

    /// <summary>As scaled and mirrored now; all zero without a background.</summary>
    public Rect CalculateTotalBounds()
    {
        Rect? bounds = null;
        foreach (var chunk in InstancedChunks)
            bounds = bounds?.Union(chunk.Bounds) ?? chunk.Bounds;
        return bounds ?? default;
    }

    /// <summary>What the camera may show.</summary>
    public Rect CalculateTotalBoundsWithOffset() => CalculateTotalBounds().Inset(OffsetRect);

    public void SetFlipX(bool isFlipX)
    {
        IsFlipX = isFlipX;
        SetScaleAndKeepMapEntitiesSize(Node.LocalScale);
    }

    public void SetFlipY(bool isFlipY)
    {
        IsFlipY = isFlipY;
        SetScaleAndKeepMapEntitiesSize(Node.LocalScale);
    }

    /// <summary>The objects move with the picture, but keep their size and their own mirroring.</summary>
    /// <param name="newScale">Its signs give way to the flags.</param>
    public void SetScaleAndKeepMapEntitiesSize(Vector2 newScale)
    {
        var sizes = Node.FindAll<MapEntity>(includeInactive: true).ConvertAll(entity => (entity, entity.Node.Scale));
        Node.LocalScale = Vector2.Abs(newScale) * new Vector2(IsFlipX ? -1 : 1, IsFlipY ? -1 : 1);
        foreach (var (entity, size) in sizes)
            entity.SetWorldSize(size);
    }

    private SpriteRenderer AddChunk(Sprite sprite, int column, int row)
    {
        var chunk = new SpriteRenderer(sprite) { SortingOrder = ChunkOrder };
        Node.Add(new Node($"background {column} {row}", chunk));
        InstancedChunks.Add(chunk);
        return chunk;
    }
}
