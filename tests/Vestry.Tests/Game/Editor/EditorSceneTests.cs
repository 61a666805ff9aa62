using Vestry.Game.Editor;
using Vestry.Game.Editor.Maps;

namespace Vestry.Tests.Game.Editor;

public sealed class EditorSceneTests
{
    [Fact]
    public void The_editor_opens_on_a_new_map_and_fills_its_maps_folder_with_the_shipped_maps()
    {
        using var host = new HeadlessHost(setup => setup with { Scenes = [EditorLayout.Scene], StartScene = EditorLayout.SceneName });
        host.Step(2);

        var root = ManagerZEVCreator.Instance!;
        Assert.Equal("Map loaded: New Map", root.BottomPanel!.InfoText);
        Assert.NotEmpty(root.BackgroundSpawner!.InstancedChunks);
        Assert.Contains("Town.json", Directory.GetFiles(MakersMaps.Folder(host.World.Setup.DataFolder)).Select(Path.GetFileName));
        Assert.Empty(host.Errors);
    }
}
