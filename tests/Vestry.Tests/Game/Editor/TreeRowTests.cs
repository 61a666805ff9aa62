/*
 * Tests a tree row that unfolds over a group of backgrounds, by tapping it and its children and by
 * naming a selected child in its data. ShowRow builds the row with three packs, fixes spacing,
 * padding and child heights so the open height is known, and collects the chosen keys in the
 * caller's list.
 */
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.Editor.Widgets;
using Vestry.Tests.Engine.Ui;

namespace Vestry.Tests.Game.Editor;

public sealed class TreeRowTests
{
    [Fact]
    public void ATreeRowOpensToItsChildrenAndClosesOnASecondPress()
    {
        using var host = new HeadlessHost();
        var row = ShowRow(host, selectedKey: "");
        Assert.Equal(["harbour", "hill", "meadow"], row.Children!.GetItems().Select(child => child.Key));

        host.Pointer.Tap(row.btn!.RectNode);
        host.Run(0.5);
        // Three children of 30, two gaps of 5, the padding's 4 and 6 and a further 15 add 125 to
        // the closed height; the next test uses that sum.
        Assert.Equal((true, row.rollUpHeight + 30 * 3 + 5 * 2 + 4 + 6 + 15), (row.isExpanded, row.ContentHeight));

        host.Pointer.Tap(row.btn.RectNode);
        host.Run(0.5);
        Assert.Equal((false, row.rollUpHeight), (row.isExpanded, row.ContentHeight));
    }

    [Fact]
    public void ATreeRowNamingOneOfItsBackgroundsOpensAtOnceAndAppliesIt()
    {
        using var host = new HeadlessHost();
        var chosen = new List<string>();
        var row = ShowRow(host, selectedKey: "hill", chosen);

        // Nothing has stepped the host since SetData, so the row must have its full open height
        // within that call, without waiting for an animation.
        Assert.Equal((true, row.rollUpHeight + 125), (row.isExpanded, row.ContentHeight));
        Assert.Equal(["hill"], chosen);
        Assert.True(row.IsMarked && ((UI_MarkedItem)row.Children!.GetItem("hill")!).IsMarked);

        host.Pointer.Tap(row.Children.GetItem("meadow")!.RectNode);
        Assert.Equal(["hill", "meadow"], chosen);
        Assert.Equal(["meadow"], row.Children.SelectedItems.Select(child => child.Key));
    }

    private static KV_UI_ExpandListItem ShowRow(HeadlessHost host, string selectedKey, List<string>? chosen = null)
    {
        var packs = new[] { "harbour", "hill", "meadow" }.Select(name => new BackgroundChunksDataPack(name, name.ToUpperInvariant(), [])).ToList();
        var row = ListItemLayout.TreeRow(new BackgroundChunksDataBase("grounds", [new BackgroundChunksDataGroup("town", "Town", packs)]));
        (row.vertGroup2!.Spacing, row.vertGroup2.Padding) = (5, new Insets(24, 4, 0, 6));
        row.Children!.itemPrefab = () =>
        {
            var child = ListItemLayout.ListItem();
            var element = child.Node.Get<LayoutElement>()!;
            (element.MinHeight, element.PreferredHeight, child.RectNode.Size) = (30, 30, new Vector2(300, 30));
            return child;
        };
        // Hooked up before SetData, because a selected key chooses its child during that call and
        // a later listener would miss it.
        row.ChildChosen += (_, child) => chosen?.Add(child.Key);
        host.Show(new RectNode("Tree", row.Node) { Size = new(400, 600) });
        row.SetData(new UI_ExpandListData("town", "Town", null, null, selectedKey, null, null), null, null);
        return row;
    }
}
