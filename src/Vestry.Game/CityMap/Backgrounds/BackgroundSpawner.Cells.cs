using SkiaSharp;

namespace Vestry.Game.CityMap.Backgrounds;

// The background as a grid of cells.
public sealed partial class BackgroundSpawner
{
    private static readonly Sprite WhiteSprite =
        new("white", SKRect.Create(-0.5f, -0.5f, 1, 1), canvas => canvas.DrawColor(SKColors.White)) { PixelsPerUnit = 1 };

    /// <summary>Of the catalogue's first background, whichever is shown; the overlap is left out.</summary>
    private Vector2 CellSize => _backgroundData!.ChunksContents[0].Chunks[0].ChunkSize;

    /// <summary>Of the chunks that hold the point, the one whose middle is nearest.</summary>
    public SpriteRenderer? ChunkAt(Vector2 worldPosition)
    {
        SpriteRenderer? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var chunk in InstancedChunks)
        {
            var bounds = chunk.Bounds;
            float distance = Vector2.Distance(bounds.Center, worldPosition);
            if (chunk.Exists() && bounds.Contains(worldPosition) && distance < least)
                (nearest, least) = (chunk, distance);
        }

        return nearest;
    }

    public (int x, int y) WorldPosToChunkIndex(Vector2 worldPosition)
    {
        var cells = (worldPosition - WorldBounds.Min) / CellSize;
        return ((int)MathF.Floor(cells.X), (int)MathF.Floor(cells.Y));
    }

    public Vector2 ChunkIndexToWorldPos((int x, int y) chunkIndex) =>
        WorldBounds.Min + CellSize * new Vector2(chunkIndex.x + 0.5f, chunkIndex.y + 0.5f);

    /// <summary>Replaces the background by plain cells, up and right from the origin, and adds them to the lists.</summary>
    public void CreateWhiteBackground(List<Node> chunkObjects, List<Rect> chunkBounds, (int x, int y) size, Vector2 worldSize)
    {
        ClearBackground();
        var cell = worldSize / new Vector2(size.x, size.y);
        for (int column = 0; column < size.x; column++)
        {
            for (int row = 0; row < size.y; row++)
            {
                var chunk = AddChunk(WhiteSprite, column, row);
                (chunk.Node.LocalPosition, chunk.Node.LocalScale) = (cell * new Vector2(column, row) + cell / 2, cell);
                chunkObjects.Add(chunk.Node);
                chunkBounds.Add(chunk.Bounds);
            }
        }
    }
}
