using SkiaSharp;

namespace Vestry.Game.Editor.Thumbnails;

/// <summary>One object of a group picture.</summary>
/// <param name="prefab">Records without one are skipped.</param>
/// <param name="name">Its key; the group's pictures are kept by these.</param>
public readonly record struct ThumbnailObjectData(
    Template<Component>? prefab, Vector3 position, Vector3 scale, string? name, int sortOrder, bool flipX, bool flipY);

/// <summary>
/// Small pictures of catalogue objects, groups and lines for the editor's lists, made at once by drawing a temporary copy
/// of the object alone. The pictures of objects and groups are kept for the rest of the run.
/// </summary>
public static class RuntimeThumbnailGenerator
{
    /// <summary>The only layer that the picture is taken of, so that the map around the copy stays out.</summary>
    public const string ThumbnailLayer = "Thumbnail";

    private const string KeySeparator = "|";

    private static Caches Cache => PerRun.Of<Caches>();

    /// <summary>A template asked for again gives the picture that it gave first, whatever size is asked for now.</summary>
    public static Sprite? GenerateThumbnail(Template<Component>? template, int width, int height, Color? background = null)
    {
        if (template is null)
            return null;
        if (Cache.Single.TryGetValue(template, out var kept))
            return kept;
        var copy = template.Instantiate();
        copy.Node.IsActive = true;
        var picture = Render(copy.Node, width, height, background, $"thumbnail {copy.Node.Name}");
        Cache.Single[template] = picture;
        return picture;
    }

    /// <param name="ignoreCacheKey">Draws the group again even when its keys were drawn before.</param>
    public static Sprite? GenerateThumbnail(
        IReadOnlyList<ThumbnailObjectData>? objects, int width, int height, Color? background = null, bool ignoreCacheKey = false)
    {
        if (objects is null or [])
            return null;
        string key = string.Join(KeySeparator, objects.Select(entry => entry.name ?? "null"));
        if (!ignoreCacheKey && Cache.Groups.TryGetValue(key, out var kept))
            return kept;

        var container = SceneTree.Add(new Node("ThumbnailContainer"));
        foreach (var entry in objects)
        {
            if (entry.prefab is null)
                continue;
            var copy = entry.prefab.Instantiate(container);
            copy.Node.LocalPosition = new Vector2(entry.position.X, entry.position.Y);
            copy.Node.LocalZ = entry.position.Z;
            copy.Node.LocalRotation = 0;
            copy.Node.LocalScale = new Vector2(
                entry.flipX ? -entry.scale.X : entry.scale.X, entry.flipY ? -entry.scale.Y : entry.scale.Y);
            copy.Node.IsActive = true;
            foreach (var sortable in copy.Node.FindAll<Sortable>(includeInactive: true))
                sortable.SortingOrder = entry.sortOrder;
        }

        var picture = Render(container, width, height, background, $"thumbnail {key}");
        Cache.Groups[key] = picture;
        return picture;
    }

    /// <summary>The line stretched to fill the picture, with a margin of twice its width; pictures of lines are not kept.</summary>
    /// <param name="lineWidth">In pixels of the picture.</param>
    public static Sprite? GenerateLinePreviewWithLineRenderer(
        IReadOnlyList<Vector3>? points, int width, int height, Color lineColor, float lineWidth)
    {
        if (points is null || points.Count < 2)
            return null;
        float pad = 2 * lineWidth;
        float minX = points.Min(point => point.X), maxX = points.Max(point => point.X);
        float minY = points.Min(point => point.Y), maxY = points.Max(point => point.Y);
        float rangeX = maxX - minX is > 0 and var x ? x : 1;
        float rangeY = maxY - minY is > 0 and var y ? y : 1;
        var line = new LineRenderer
        {
            Points = [.. points.Select(point => new Vector2(
                pad + (width - 2 * pad) * (point.X - minX) / rangeX, pad + (height - 2 * pad) * (point.Y - minY) / rangeY))],
            Width = lineWidth,
            Color = lineColor,
        };
        var node = SceneTree.Add(new Node("TempLineRenderer", line) { Layer = ThumbnailLayer });
        var bitmap = Offscreen.Render(node, new Rect(Vector2.Zero, new Vector2(width, height)), width, height, ThumbnailLayer);
        node.DestroyNow();
        return Wrap(bitmap, "line thumbnail");
    }

    /// <summary>The same picture; the editor draws its lines with the other.</summary>
    public static Sprite? GenerateLinePreview(IReadOnlyList<Vector3>? points, int width, int height, Color lineColor, float lineWidth) =>
        GenerateLinePreviewWithLineRenderer(points, width, height, lineColor, lineWidth);

    public static void ClearCache()
    {
        Cache.Single.Clear();
        Cache.Groups.Clear();
    }

    /// <summary>Draws the branch alone over the background, and destroys it at once so that the next picture is its own.</summary>
    private static Sprite Render(Node root, int width, int height, Color? background, string name)
    {
        foreach (var emitter in root.FindAll<ParticleEmitter>(includeInactive: true))
            emitter.Node.IsActive = false;
        SetLayerRecursively(root, ThumbnailLayer);
        var bounds = GetBounds(root);
        float half = MathF.Max(bounds.Width, bounds.Height) / 2;
        var area = Rect.Around(bounds.Center, new Vector2(2 * half * width / height, 2 * half));
        var bitmap = Offscreen.Render(root, area, width, height, ThumbnailLayer);
        root.DestroyNow();
        if (background is { } ground)
            Underlay(bitmap, ground);
        return Wrap(bitmap, name);
    }

    private static void SetLayerRecursively(Node node, string layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
            SetLayerRecursively(child, layer);
    }

    /// <summary>Of the active renderers; a unit square about the node without one.</summary>
    private static Rect GetBounds(Node root)
    {
        Rect? bounds = null;
        foreach (var renderer in root.FindAll<Renderer>())
            bounds = bounds?.Union(renderer.Bounds) ?? renderer.Bounds;
        return bounds ?? Rect.Around(root.Position, Vector2.One);
    }

    private static void Underlay(SKBitmap bitmap, Color ground)
    {
        using var copy = SKImage.FromBitmap(bitmap.Copy());
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ground.ToSkia());
        canvas.DrawImage(copy, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    private static Sprite Wrap(SKBitmap bitmap, string name)
    {
        using (bitmap)
            return bitmap.ToSprite(name);
    }

    private sealed class Caches
    {
        public Dictionary<Template<Component>, Sprite> Single { get; } = [];

        public Dictionary<string, Sprite> Groups { get; } = [];
    }
}
