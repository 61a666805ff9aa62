using SkiaSharp;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.Editor.Thumbnails;

/// <summary>One object of a group's picture.</summary>
/// <param name="scale">Its x and y count; z does not.</param>
/// <param name="name">Its key, a part of the group's key.</param>
public readonly record struct ThumbnailObjectData(
    Template<MapEntity>? prefab, Vector3 position, Vector3 scale, string? name, int sortOrder, bool flipX, bool flipY);

/// <summary>
/// The editor's small pictures of objects, groups and lines, made inside the call: a copy goes into the scene on a layer of
/// its own, is drawn off screen, and is destroyed at once. Pictures of objects and groups are kept for the run.
/// </summary>
public static class RuntimeThumbnailGenerator
{
    public const string ThumbnailLayer = "Thumbnail";
    private const string KeySeparator = "|";

    private static Caches State => PerRun.Of<Caches>();

    /// <summary>Asked again, whatever the size, gives the picture made the first time.</summary>
    public static Sprite? GenerateThumbnail(Template<MapEntity>? template, int width, int height, Color? background)
    {
        if (template is null)
            return null;
        if (State.Single.TryGetValue(template, out var known))
            return known;
        var copy = template.Instantiate();
        copy.Node.IsActive = true;
        return State.Single[template] = Render(copy.Node, width, height, background, copy.Key);
    }

    /// <param name="ignoreCacheKey">Draws afresh; the new picture is kept all the same.</param>
    public static Sprite? GenerateThumbnail(
        List<ThumbnailObjectData>? objects, int width, int height, Color? background, bool ignoreCacheKey)
    {
        if (objects is not { Count: > 0 })
            return null;
        string key = string.Join(KeySeparator, objects.Select(data => data.name ?? "null"));
        if (!ignoreCacheKey && State.Groups.TryGetValue(key, out var known))
            return known;

        var container = SceneTree.Add(new Node("ThumbnailContainer"));
        foreach (var data in objects.Where(data => data.prefab is not null))
        {
            var member = data.prefab!.Instantiate(container);
            member.Node.PositionAndZ = data.position;
            member.Node.LocalScale = new Vector2(
                data.flipX ? -data.scale.X : data.scale.X, data.flipY ? -data.scale.Y : data.scale.Y);
            member.Node.IsActive = true;
            foreach (var sortable in member.Node.FindAll<Sortable>(includeInactive: true))
            {
                if (sortable is SpriteRenderer or SortingGroup)
                    sortable.SortingOrder = data.sortOrder;
            }
        }

        return State.Groups[key] = Render(container, width, height, background, key);
    }

    /// <summary>Not kept: a line changes as it is edited.</summary>
    /// <param name="lineWidth">In pixels of the picture.</param>
    /// <returns>Null for fewer than two points.</returns>
    public static Sprite? GenerateLinePreviewWithLineRenderer(
        List<Vector3>? points, int width, int height, Color lineColor, float lineWidth)
    {
        if (points is not { Count: >= 2 })
            return null;
        var min = points.Select(point => new Vector2(point.X, point.Y)).Aggregate(Vector2.Min);
        var max = points.Select(point => new Vector2(point.X, point.Y)).Aggregate(Vector2.Max);
        var range = Vector2.Max(max - min, Vector2.Zero);
        range = new Vector2(range.X == 0 ? 1 : range.X, range.Y == 0 ? 1 : range.Y);
        float pad = 2 * lineWidth;
        var inner = new Vector2(width - 2 * pad, height - 2 * pad);

        var line = new LineRenderer
        {
            Points = points.ConvertAll(point => new Vector2(pad) + inner * (new Vector2(point.X, point.Y) - min) / range),
            Width = lineWidth,
            Color = lineColor,
        };
        var temporary = SceneTree.Add(new Node("TempLineRenderer", line) { Layer = ThumbnailLayer });

        // Destroyed at once, not at the end of the frame: a second picture in the same frame would show this line too.
        try
        {
            using var picture = Offscreen.Render(temporary, new Rect(Vector2.Zero, new Vector2(width, height)), width, height,
                ThumbnailLayer);
            return picture.ToSprite("line thumbnail");
        }
        finally
        {
            temporary.DestroyNow();
        }
    }

    /// <summary>The editor never calls it.</summary>
    public static void ClearCache()
    {
        State.Single.Clear();
        State.Groups.Clear();
    }

    private static Sprite Render(Node root, int width, int height, Color? background, string name)
    {
        try
        {
            foreach (var effect in root.FindAll<ParticleEmitter>(includeInactive: true))
                effect.Node.IsActive = false;
            SetLayerRecursively(root, ThumbnailLayer);
            var bounds = GetBounds(root);
            float half = MathF.Max(bounds.Width, bounds.Height) / 2;
            var area = Rect.Around(bounds.Center, new Vector2(2 * half * width / height, 2 * half));
            using var picture = Offscreen.Render(root, area, width, height, ThumbnailLayer);
            if (background is { } ground)
                Underlay(picture, ground);
            return picture.ToSprite($"thumbnail {name}");
        }
        finally
        {
            root.DestroyNow();
        }
    }

    private static void SetLayerRecursively(Node node, string layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
            SetLayerRecursively(child, layer);
    }

    /// <summary>Of the renderers that would draw; one unit square about the node when none would.</summary>
    private static Rect GetBounds(Node root)
    {
        Rect? bounds = null;
        foreach (var renderer in root.FindAll<Renderer>().Where(renderer => renderer.IsRunning))
            bounds = bounds?.Union(renderer.Bounds) ?? renderer.Bounds;
        return bounds ?? Rect.Around(root.Position, Vector2.One);
    }

    private static void Underlay(SKBitmap picture, Color ground)
    {
        using var canvas = new SKCanvas(picture);
        canvas.DrawColor(ground.ToSkia(), SKBlendMode.DstOver);
    }

    private sealed class Caches
    {
        public Dictionary<Template<MapEntity>, Sprite> Single { get; } = [];
        public Dictionary<string, Sprite> Groups { get; } = [];
    }
}
