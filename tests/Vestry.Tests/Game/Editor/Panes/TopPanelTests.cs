/*
 * Checks how the editor's fields read numbers, how the top panel's rows show and hide the side
 * panels, and where its drop-down menu opens. The test of the rows gives a bare UI_TopPanel seven
 * inactive nodes as its panels, with Watch components that write each enabling and disabling to
 * one shared log, so the order can be checked as well as the outcome. The menu test builds the
 * real bar through TopPanelLayout on a landscape scene and compares bounds.
 */
using Vestry.Game.Editor.Widgets;
using Vestry.Game.Editor.Panes;
using Vestry.Tests.Engine.Ui;

namespace Vestry.Tests.Game.Editor.Panes;

public sealed class TopPanelTests
{
    /// <summary>
    /// 1e39 is beyond the largest float, about 3.4e38, and .NET parses it to infinity instead of
    /// failing, so it has to be refused like the written-out words. The comma is a decimal point,
    /// not a thousands mark: "1,5" is 1.5. Refused text leaves 0 in the out value.
    /// </summary>
    [Theory]
    [InlineData("1.5", true, 1.5f)]
    [InlineData("1,5", true, 1.5f)]
    [InlineData("-2", true, -2f)]
    [InlineData("NaN", false, 0f)]
    [InlineData("Infinity", false, 0f)]
    [InlineData("-∞", false, 0f)]
    [InlineData("1e39", false, 0f)]
    [InlineData("-", false, 0f)]
    [InlineData("", false, 0f)]
    public void TheFieldsReadAPointOrACommaAndNeverAnEndlessNumber(string text, bool reads, float value)
    {
        // The parts of a tuple are evaluated from left to right, so read is filled before it is
        // compared.
        Assert.Equal((reads, value), (EditorNumbers.TryRead(text, out float read), read));
    }

    [Fact]
    public void EachPanelsRowShowsAndHidesInItsOwnOrderAndLeavesTheRestAlone()
    {
        using var host = new HeadlessHost();
        var (panel, sides) = ShowWithSides(host);
        var log = new List<string>();
        foreach (var (name, side) in sides)
            side.Add(new Watch(name, log));
        host.Step();

        panel.OnClickMove(Row("Move"));
        panel.OnClickCamera(Row("Camera"));
        Assert.Equal(["Move", "Camera"], Shown(sides));

        // Drops what Move and Camera logged, so the next check sees only the effect of the Prefabs
        // row: it shows its own panel before it hides the others.
        log.Clear();
        panel.OnClickPrefabs(Row("Prefabs"));
        Assert.Equal(["Prefabs"], Shown(sides));
        Assert.Equal(["+Prefabs", "-Move", "-Camera"], log);

        // Settings rows replace only each other: Selection joins Prefabs, an unknown key changes
        // nothing, and Grid then takes Selection's place.
        panel.OnCLickSettingsListItem(Row("Selection"));
        panel.OnCLickSettingsListItem(Row("Nonsense"));
        Assert.Equal(["Selection", "Prefabs"], Shown(sides));
        panel.OnCLickSettingsListItem(Row("Grid"));
        Assert.Equal(["Grid", "Prefabs"], Shown(sides));
    }

    [Fact]
    public void TheMenusHangUnderTheirButtonsWithTheirRowsInOrder()
    {
        using var host = Landscape();
        var bar = TopPanelLayout.Build(out var panel, out _, out var menu);
        host.Show(new RectNode("Canvas", bar, menu).Fill());
        host.Step();

        host.Pointer.Tap(panel._btnPanels!.RectNode);
        host.Step(60);
        Assert.True(menu.IsActive);
        Assert.Equal(["Validation", "Tasks", "Prefabs", "Move", "Camera"], panel._dropDownList!.items.Select(item => item.txtName!.Text));
        // Y grows upwards, so the list's top is Max.Y and the button's lower edge is Min.Y, with a
        // gap of 5 between them.
        var (button, list) = (panel._btnPanels!.RectNode.Bounds, menu.Bounds);
        Assert.Equal(button.Min.X, list.Min.X, 0.5f);
        Assert.Equal(button.Min.Y - 5, list.Max.Y, 0.5f);
    }

    internal static HeadlessHost Landscape() =>
        new(setup => setup with { Scenes = [new SceneDefinition("Editor", SceneDefinition.Landscape, () => new Node("Content"))] });

    private static UI_ListItem Row(string key) => new() { Key = key };

    /// <summary>
    /// The order of the names fixes the indexes used below and the order in which Shown lists the
    /// panels, so all of them have to change together.
    /// </summary>
    private static (UI_TopPanel, List<(string, Node)>) ShowWithSides(HeadlessHost host)
    {
        var panel = new UI_TopPanel();
        var sides = new List<(string, Node)>();
        foreach (string name in new[] { "Grid", "Selection", "Validation", "Tasks", "Prefabs", "Move", "Camera" })
            sides.Add((name, new RectNode(name).Inactive()));
        (panel._gridPanel, panel._selectionPanel, panel._validationPanel, panel._tasksPanel) = (sides[0].Item2, sides[1].Item2, sides[2].Item2, sides[3].Item2);
        (panel._prefabsPanel, panel._movePanel, panel._cameraPanel) = (sides[4].Item2, sides[5].Item2, sides[6].Item2);
        host.Show(new RectNode("Canvas", [new RectNode("TopPanel", panel), .. sides.Select(side => side.Item2)]).Fill());
        return (panel, sides);
    }

    private static List<string> Shown(List<(string Name, Node Panel)> sides) =>
        [.. sides.Where(side => side.Panel.IsActive).Select(side => side.Name)];

    private sealed class UI_ListItem : UI_ScrollAbstractItem
    {
        public override void SetData(IUI_ScrollItem_Data? data, Action<UI_ScrollAbstractItem>? clickAction, Action<UI_ScrollAbstractItem>? removeAction) { }

        public override void Select() { }

        public override void Deselect() { }
    }

    private sealed class Watch(string name, List<string> log) : Component
    {
        protected override void OnEnable() => log.Add("+" + name);

        protected override void OnDisable() => log.Add("-" + name);
    }
}
