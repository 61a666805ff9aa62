/*
 * Checks where anchors, rows, grids and columns put their children, and when a layout is worked
 * out again. The placement tests build a tree without a host, force the layout where there is one
 * with Layout.RebuildNow, and compare the children's corners as minimum X and Y, then maximum X
 * and Y. A parent pivot of zero puts the origin at its lower left, so the numbers can be checked
 * by hand. The last two tests run frames on a HeadlessHost, because they are about what a frame
 * does or leaves undone.
 */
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

        // The size is set after the children are placed, so they must follow it. Insets run left,
        // top, right, bottom: the filled box spans 10 to 400 - 30 and 40 to 300 - 20. The box at
        // the bottom has its centre at height 7, so it reaches down to 7 - 50 = -43.
        parent.Size = new Vector2(400, 300);

        Assert.Equal([(10, 40, 370, 280), (295, 194, 395, 294), (150, -43, 250, 57), (9, 192, 391, 292)], Corners(parent));
    }

    [Fact]
    public void ARowSharesOutItsSpareRoomAndSkipsWhatIsOffOrFloats()
    {
        var row = new RectNode("row", new StackLayout(Axis.X) { Spacing = 10, Padding = new(5), IsReversed = true },
            Box().GrowWide(3), Box().Inactive(), Box().GrowWide().GrowTall(), Box(), Box().Fill())
        { Pivot = Vector2.Zero };

        // Padding takes 10 and the two gaps 20, leaving 500. The plain box keeps 100 and the other
        // 400 are split 3 to 1 into 300 and 100. Being reversed, the first child stands at the
        // right; the inactive box takes no gap, and the filling one ignores the padding.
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

        // Two boxes of 100 and a gap of 10 fit 210 exactly, so the third starts a new row, centred
        // at (210 - 100) / 2 = 55. The fitter makes the height 210, which puts the first row at
        // 110.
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
        // Nothing the layout depends on changes here, so the next frames must keep the shift; only
        // the forced rebuild at the end puts the box back.
        var moved = box.AnchoredPosition += new Vector2(40, 0);
        host.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        SceneTree.Current.RunFrame();

        // The counter is read before anything else can allocate, so the comparison covers the
        // frame alone.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(column.Size.Y > oneLine + 2 * label.FontSize);
        Assert.Equal((1, moved), (label.FittedScale, box.AnchoredPosition));
        Layout.RebuildNow(column);
        Assert.Equal(0, box.LocalPosition.X);
    }

    /// <summary>
    /// Beneath a still shade the screen stands still, and its layout is worked out again only after a change there, of a text
    /// or of a layout's own settings; what stands over the shade is laid out at every frame.
    /// </summary>
    [Fact]
    public void BeneathAStillShadeALayoutWaitsForAChangeThereWhileOneOverItRunsEachFrame()
    {
        using var host = new HeadlessHost();
        var (beneath, over, label, element) = (new Counter(), new Counter(), new Label("short") { Wraps = true }, new LayoutElement());
        var column = SceneTree.Add(new RectNode("column", new StackLayout(Axis.Y), new SizeFitter(),
            new RectNode("counted", beneath, element), new RectNode("text", label)).Wide(300));
        SceneTree.Add(new RectNode("dialogs", new Canvas(),
            new RectNode("shade", new StillShade()) { Size = Screen.Size },
            new RectNode("dialog", new StackLayout(Axis.Y), new SizeFitter(), new RectNode("counted", over))));
        // Lets the first layouts settle, so that the counts and heights taken next are those of a
        // screen at rest.
        host.Step(3);
        var (measured, height) = (beneath.Measures, column.Size.Y);

        host.Step(10);
        Assert.Equal(measured, beneath.Measures);
        Assert.True(over.Measures >= 10, $"{over.Measures} measures over the shade");

        label.Text = "a text that takes several lines at this width";
        host.Step();
        Assert.True(column.Size.Y > height + 2 * label.FontSize, "the text's new lines");
        height = column.Size.Y;
        host.Step(3);

        element.MinHeight = 200;
        host.Step();
        // The minimum of 200 replaces the 50 that the counter asks for, so the column grows by
        // 150.
        Assert.Equal(height + 200 - Counter.Height, column.Size.Y);
    }

    private static RectNode Box() => new("box");

    /// <summary>Asks for a fixed height, and counts how often it is asked.</summary>
    private sealed class Counter : Component, IMeasurable
    {
        public const float Height = 50;

        public int Measures { get; private set; }

        public Extent Measure(Axis axis)
        {
            // Both axes are counted, so one layout pass may add more than one; the tests therefore
            // look for no change or for a lower bound.
            Measures++;
            return axis == Axis.X ? default : new Extent(0, Height);
        }
    }

    /// <summary>
    /// Skips inactive children, whose bounds no layout keeps up to date, and lists the rest in
    /// child order, not in order of position.
    /// </summary>
    private static IEnumerable<(float, float, float, float)> Corners(Node parent) =>
        from child in parent.Children.OfType<RectNode>()
        where child.IsActive
        select (child.Bounds.Min.X, child.Bounds.Min.Y, child.Bounds.Max.X, child.Bounds.Max.Y);
}
