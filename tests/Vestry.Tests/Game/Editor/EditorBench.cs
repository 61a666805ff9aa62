using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor;
using Vestry.Game.Editor.Maps;

namespace Vestry.Tests.Game.Editor;

/// <summary>The editor's scene, opened on a new map, with ways to place objects and to press keys.</summary>
internal sealed class EditorBench : IDisposable
{
    /// <param name="prepare">Runs before the scene is built, as the play-test's hand-off would.</param>
    public EditorBench(Action? prepare = null)
    {
        Host = new HeadlessHost(setup => setup with { Scenes = [EditorLayout.Scene], StartScene = EditorLayout.SceneName, Prepare = prepare });
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    public ManagerZEVCreator Root => ManagerZEVCreator.Instance!;

    public EntitySpawnerZEVCreator Spawner => Root.EntitySpawner!;

    public SaveLoadManagerZEVCreator Files => Root.SaveLoadManager!;

    public string MapsFolder => MakersMaps.Folder(Host.World.Setup.DataFolder);

    public string Status => Root.BottomPanel!.InfoText;

    /// <summary>As the palette would: on the map, under the chunk beneath it.</summary>
    public MapEntity Place(string key, Vector2 at, int order = 5) =>
        Spawner.SpawnCharacter(key, Spawner.SelectedContentName, new(at, 0), Vector2.One, false, false, order, 0, true, 0, false)!;

    public static Vector2 ScreenOf(MapEntity entity) => Camera.WorldToScreen(entity.GetVisualCenter());

    public void Key(Key key)
    {
        Host.World.Input.Add(InputEvent.KeyChanged(key, isDown: true));
        Host.Step();
        Host.World.Input.Add(InputEvent.KeyChanged(key, isDown: false));
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
