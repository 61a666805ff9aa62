using SkiaSharp;
using Vestry.Engine.Assets;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Masks;

namespace Vestry.Tests.Game.CityMap;

/// <summary>
/// A map with a camera and a tap manager, and no screen round it. Its objects are plain shapes of one unit, standing on
/// their pivot: "block" is opaque all over, "disc" only within its circle, "shrub" is scenery, "pickup" a booster pick-up.
/// The ground is 2 × 2 chunks of 10 units.
/// </summary>
internal sealed class MapBench : IDisposable
{
    public const string Ground = "ground";

    private static readonly Sprite Square = new("square", new SKRect(-50, -100, 50, 0), canvas => canvas.Clear(SKColors.Coral));
    private static readonly Sprite Round = new("round", new SKRect(-50, -100, 50, 0), DrawDisc);
    private static readonly Sprite Chunk = new("chunk", new SKRect(-500, -500, 500, 500), canvas => canvas.Clear(SKColors.Olive));

    public MapBench()
    {
        AssetStore.Add<Template<MapEntity>>("block", () => () => Entity(new MapEntity(), Square));
        AssetStore.Add<Template<MapEntity>>("disc", () => () => Entity(new MapEntity(), Round));
        AssetStore.Add<Template<MapEntity>>("shrub", () => () => Entity(new EnviromentEntity(), Square));
        AssetStore.Add<Template<MapEntity>>("pickup", () => () => Entity(new BoosterEntity(), Round));
        AssetStore.Add(Ground, () => new BackgroundChunksDataPack(Ground, "Ground",
            [new(Chunk, (0, 0)), new(Chunk, (1, 0)), new(Chunk, (0, 1)), new(Chunk, (1, 1))]));

        var background = new BackgroundSpawner();
        Spawner = new EntitySpawner { _backgroundSpawner = background };
        Taps = new MapEntityClickManager();
        SceneTree.Add(new Node("Camera", new Camera()));
        SceneTree.Add(new Node("Map", Spawner, new Node("Background", background)));
        SceneTree.Add(new Node("Taps", Taps));
        Taps.OnEntityClicked += Clicked.Add;
        Taps.OnClickedNoObject += point => Missed.Add(point.AsVector2());
    }

    public HeadlessHost Host { get; } = new();

    public EntitySpawner Spawner { get; }

    public MapEntityClickManager Taps { get; }

    public BackgroundSpawner Background => Spawner.BackgroundSpawner;

    public List<MapEntity> Clicked { get; } = [];

    public List<Vector2> Missed { get; } = [];

    public static LevelMapObject Placed(string key, float x, float y, int order = 10, bool flipX = false, bool flipY = false) =>
        new(key, new Vector3(x, y, 0), Vector2.One, flipX, flipY, order, 0);

    public static LevelMapData MapOf(params LevelMapObject[] objects) => new() { ContentKey = "town", BackgroundKey = Ground, Objects = [.. objects] };

    /// <summary>Loads and spawns the map as the game does, and lets a frame pass.</summary>
    public LevelMapData Load(LevelMapData map, Dictionary<string, int>? boosters = null)
    {
        Host.Finish(Spawner.LoadLevel(map, "", boosters ?? []));
        Host.Step();
        return map;
    }

    /// <summary>Lifts the mouse at a world point, with the camera over it.</summary>
    public void TapAt(Vector2 worldPoint)
    {
        Camera.Main!.Node.Position = worldPoint;
        Host.Step();
        Host.Pointer.Tap(Camera.WorldToScreen(worldPoint));
        Host.Step();
    }

    public MapEntity Single(string key) => Spawner.SimpleSpawnedEntities.Single(entity => entity.Key == key);

    public void Dispose() => Host.Dispose();

    private static MapEntity Entity(MapEntity entity, Sprite sprite)
    {
        var renderer = new SpriteRenderer(sprite);
        new Node("template", entity, new SortingGroup().As(out var sorting), new Node("body", renderer));
        entity.SortingGroup = sorting;
        entity.AddSpriteMask(renderer, SpriteMaskGenerator.GenerateMaskForSprite(renderer, 16, 0.5f)!);
        entity.UpdateCollider();
        return entity;
    }

    private static void DrawDisc(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.Teal, IsAntialias = true };
        canvas.DrawCircle(0, -50, 50, paint);
    }
}
