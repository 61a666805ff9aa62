using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor;
using Vestry.Game.Editor.Maps;
using Vestry.Game.Editor.SubEditor;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Tests.Game.Editor;

/// <summary>The editor scene on a new map, and the presses that its panels take.</summary>
internal sealed class EditorStage : IDisposable
{
    /// <summary>Open map, clear of the panels, the palette, the sub-editor's controls and the status line.</summary>
    public static readonly Vector2[] MapPoints = [new(800, 300), new(1100, 300), new(1100, 600)];

    public EditorStage()
    {
        Host = new HeadlessHost(setup => setup with { Scenes = [EditorLayout.Scene], StartScene = EditorLayout.SceneName });
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    public ManagerZEVCreator Root => ManagerZEVCreator.Instance!;

    public EntitySpawnerZEVCreator Spawner => Root.EntitySpawner!;

    public EditModeZEV SubEditor => Root.EditModeZEV!;

    /// <summary>A catalogue entry of the map's group, of the kind asked for.</summary>
    public string KeyOf(ContentObjectsType kind) => Spawner.ContentObjectsDataBase.GetContentGroupByName(Spawner.SelectedContentName)!
        .ContentObjectPacks.SelectMany(pack => pack.ContentDataList).First(entry => entry.ContentObjectsType == kind).Key;

    /// <summary>As the Panels menu does.</summary>
    public void Show(UiComponent panel, bool shown = true)
    {
        panel.Node.IsActive = shown;
        Host.Step();
    }

    public void Tap(Node? target)
    {
        Assert.NotNull(target);
        Assert.True(target.IsActiveInHierarchy, $"{target} is not shown");
        Host.Pointer.Tap(target);
    }

    public void TapCell(UI_ItemController? grid, string key) => Tap(Cell(grid, key).btn?.Node);

    /// <summary>Presses the cell, moves to the point with the button held, and lets go there.</summary>
    public void DragCell(UI_ItemController? grid, string key, Vector2 to)
    {
        Host.Pointer.Drag(Screen.CenterOf(Cell(grid, key).Node), to, frames: 12);
        Host.Step(2);
    }

    public void TapAdd(UI_ItemController? grid) => Tap(Cell(grid, "Add").btnAdd?.Node);

    /// <summary>Taps the field, takes its text away and types the new one.</summary>
    public void Type(TextInput? field, string text)
    {
        Assert.NotNull(field);
        Host.Pointer.Tap(field.Node);
        Assert.True(field.HasFocus, $"{field.Node} took no focus");
        for (int left = field.Text.Length; left > 0; left--)
            Press(Vestry.Engine.Input.Key.Backspace);
        Assert.Equal("", field.Text);
        Host.World.Input.Add(InputEvent.TextTyped(text));
        Host.Step();
        Keyboard.Focus = null;
    }

    public void Press(Key key)
    {
        Host.World.Input.Add(InputEvent.KeyChanged(key, isDown: true));
        Host.Step();
        Host.World.Input.Add(InputEvent.KeyChanged(key, isDown: false));
        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    private static UI_GridItem Cell(UI_ItemController? grid, string key)
    {
        Assert.NotNull(grid);
        return Assert.IsType<UI_GridItem>(grid.GetItem(key));
    }
}
