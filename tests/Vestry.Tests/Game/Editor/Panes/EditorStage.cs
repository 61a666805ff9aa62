using Vestry.Game.Editor;
using Vestry.Game.Editor.Maps;
using Vestry.Game.Editor.Panes;

namespace Vestry.Tests.Game.Editor.Panes;

/// <summary>The editor's scene on a new map, beside an empty stand-in for the play-test scene.</summary>
internal static class EditorStage
{
    public static HeadlessHost Open()
    {
        var playTest = new SceneDefinition(UI_TopPanel.PlayTestScene, SceneDefinition.Portrait, () => new Node("Content"));
        var host = new HeadlessHost(setup => setup with { Scenes = [EditorLayout.Scene, playTest], StartScene = EditorLayout.SceneName });
        host.Step(2);
        return host;
    }

    public static ManagerZEVCreator Root => ManagerZEVCreator.Instance!;

    public static EntitySpawnerZEVCreator Spawner => Root.EntitySpawner!;

    /// <summary>Puts an object of the current content set down where it stands under the pointer.</summary>
    public static void Place(string key, int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Root.RightPanel!.SpawnObject(Root.LeftPanel!.GetCurrentContentName(), key);
            Root.StopDragging(false);
        }
    }
}
