using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor;
using Vestry.Game.Editor.Panes;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Playtest.Tour;

/// <summary>
/// The makers' level editor on a few placed objects: each of its menus, each side panel, the map file explorer, the
/// object inspector, the colour picker and the question that Quit asks, opened by pointer as a maker would.
/// </summary>
internal sealed class EditorLeg : ITourLeg
{
    public void Walk(TourGuide guide)
    {
        guide.Launch(new GameRunOptions { StartScene = EditorLayout.SceneName });
        guide.Robot.Wait(1);
        var root = ManagerZEVCreator.Instance!;
        var top = root.TopPanel!;
        foreach (var (key, x) in new[] { ("street_lamp", -2f), ("street_lamp", 0f), ("bench", 2f) })
            Place(root, key, new Vector2(x, 0));
        guide.Snap("Editor");

        foreach (var (menu, name) in new[] { (top._btnFile!, "File"), (top._btnSettings!, "Settings"), (top._btnPanels!, "Panels") })
        {
            Press(guide, menu);
            guide.Snap("EditorMenu" + name);
            RightClick(guide);
        }

        foreach (string panel in new[] { "Validation", "Tasks", "Prefabs", "Move", "Camera" })
            Choose(guide, top._btnPanels!, panel, "EditorPanel" + panel);
        foreach (string panel in new[] { "Selection", "Grid" })
            Choose(guide, top._btnSettings!, panel, "EditorPanel" + panel);

        Press(guide, guide.Robot.Find<UI_GridPanel>()._btnGridColor!.Node);
        var picker = guide.Robot.Find<ColorPicker>();
        guide.Snap("EditorColorPicker");
        Press(guide, picker._btnClose!.Node);

        Choose(guide, top._btnFile!, "Load", "EditorExplorer");
        Press(guide, root._explorer!._btnClose!.Node);

        var lamp = root.EntitySpawner!.SimpleSpawnedEntities[0];
        guide.Robot.Host.Pointer.MoveTo(Camera.WorldToScreen(lamp.GetVisualCenter()));
        RightClick(guide);
        guide.Snap("EditorInspector");
        RightClick(guide);

        // The placed objects are saved nowhere yet: Quit asks, and Stay keeps the editor.
        Press(guide, top._btnCloseApp!.Node);
        var question = guide.Robot.Find<UI_QuitQuestion>();
        guide.Snap("EditorQuitQuestion");
        Press(guide, question._btnStay!.Node);
    }

    /// <summary>Opens the menu and presses its row of that text.</summary>
    private static void Choose(TourGuide guide, Button menu, string row, string picture)
    {
        Press(guide, menu);
        var item = guide.Robot.Find<KV_UI_ListItem>(item => item.Key == row);
        guide.Robot.Wait(1);
        Press(guide, item.Node);
        guide.Snap(picture);
    }

    /// <summary>
    /// Down and up in two frames, as a hand does: the menu opens on the release, and shuts on a press that comes in the
    /// frame it opened.
    /// </summary>
    private static void Press(TourGuide guide, Component target) => Press(guide, target.Node);

    private static void Press(TourGuide guide, Node target)
    {
        guide.Robot.Reach(target);
        guide.Robot.Host.Pointer.Press();
        guide.Robot.Host.Step();
        guide.Robot.Host.Pointer.Release();
        guide.Robot.Host.Step();
    }

    /// <summary>Closes a menu, or opens the inspector of the object under the pointer.</summary>
    private static void RightClick(TourGuide guide)
    {
        guide.Robot.Host.Pointer.Press(MouseButton.Right);
        guide.Robot.Host.Step();
        guide.Robot.Host.Pointer.Release(MouseButton.Right);
        guide.Robot.Wait(1);
    }

    private static MapEntity Place(ManagerZEVCreator root, string key, Vector2 at)
    {
        var spawner = root.EntitySpawner!;
        return spawner.SpawnCharacter(key, spawner.SelectedContentName, new(at, 0), Vector2.One, false, false, 5, 0, true, 0, false)!;
    }
}
