namespace Vestry.Tests.Engine.Ui;

public sealed class LayoutTests
{
    [Fact]
    public void PlacementsFollowTheirParent()
    {
        var parent = new RectNode("parent",
            Box().Fill(new Insets(10, 20, 30, 40)),
            Box().Pin(Anchor.TopRight, 5, 6),
            Box().At(Anchor.Bottom, y: 7),
            Box().Dock(Anchor.Top, gap: 8, ends: 9))
        { Pivot = Vector2.Zero };

        parent.Size = new Vector2(400, 300);

        Assert.Equal([(10, 40, 370, 280), (295, 194, 395, 294), (150, -43, 250, 57), (9, 192, 391, 292)], Corners(parent));
    }

    [Fact]
    public void ARowSharesOutItsSpareRoomAndSkipsWhatIsOffOrFloats()
    {
        var row = new RectNode("row", new StackLayout(Axis.X) { Spacing = 10, Padding = new(5), IsReversed = true },
            Box().GrowWide(3), Box().Inactive(), Box().GrowWide().GrowTall(), Box(), Box().Fill())
        { Pivot = Vector2.Zero };

        Layout.RebuildNow(row.Sized(530, 200));

        Assert.Equal([(225, 50, 525, 150), (115, 5, 215, 195), (5, 50, 105, 150), (0, 0, 530, 200)], Corners(row));
    }

    [Fact]
    public void AGridBreaksItsRowsAtItsWidthAndCentresTheLast()
    {
        var grid = new RectNode("grid", new GridLayout { Spacing = new(10) }, new SizeFitter(), Box(), Box(), Box())
        {
            Pivot = Vector2.Zero,
        };

        Layout.RebuildNow(grid.Wide(210));

        Assert.Equal([(0, 110, 100, 210), (110, 110, 210, 210), (55, 0, 155, 100)], Corners(grid));
    }

    [Fact]
    public void AColumnFollowsItsWrappedTextButLeavesAMovedChildAloneAndAllocatesNothingAtRest()
    {
        using var host = new HeadlessHost();
        var (label, box) = (new Label("short") { Wraps = true }, Box());
        var column = host.Show(
            new RectNode("column", new StackLayout(Axis.Y), new SizeFitter(), new RectNode("text", label), box).Wide(300));
        float oneLine = column.Size.Y;

        label.Text = "a text that takes several lines at this width";
        host.Step();
        var moved = box.AnchoredPosition += new Vector2(40, 0);
        host.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        SceneTree.Current.RunFrame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(column.Size.Y > oneLine + 2 * label.FontSize);
        Assert.Equal((1, moved), (label.FittedScale, box.AnchoredPosition));
        Layout.RebuildNow(column);
        Assert.Equal(0, box.LocalPosition.X);
    }

    private static RectNode Box() => new("box");

    private static IEnumerable<(float, float, float, float)> Corners(Node parent) =>
        from child in parent.Children.OfType<RectNode>()
        where child.IsActive
        select (child.Bounds.Min.X, child.Bounds.Min.Y, child.Bounds.Max.X, child.Bounds.Max.Y);
}
