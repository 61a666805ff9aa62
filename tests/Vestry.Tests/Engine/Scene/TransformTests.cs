/*
 * Checks how a node's place follows from its parents: through reparenting, anchored layout and the
 * Moved event.
 */
namespace Vestry.Tests.Engine.Scene;

public sealed class TransformTests
{
    /// <summary>
    /// In each row both scales have the same size and differ at most in sign. Such a parent mirrors
    /// or turns but does not skew, so the child's position, rotation and scale can make up for it
    /// exactly.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 40)]
    [InlineData(-2, 2, 40)]
    [InlineData(3, -3, -75)]
    [InlineData(-1, -1, 0)]
    public void ReparentingKeepsTheWorldPlace(float scaleX, float scaleY, float rotation)
    {
        var parent = new Node("parent") { LocalPosition = new(5, -1), LocalScale = new(scaleX, scaleY), LocalRotation = rotation };
        var node = new Node("node") { LocalPosition = new(1, 2), LocalScale = new(-1.5f, 0.5f), LocalRotation = 20 };
        // A point off the origin also shows a wrong rotation or scale, which the origin would
        // hide.
        var corner = node.ToWorld(new(1, 1));

        node.SetParent(parent, keepWorldPlace: true);

        Assert.True(Vector2.Distance(corner, node.ToWorld(new(1, 1))) < 1e-4f);
    }

    [Fact]
    public void AnchoredBoundsFollowTheParentAtOnce()
    {
        var bar = new RectNode("bar") { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(-20, 30) };
        var page = new RectNode("page", bar) { Size = new(200, 400) };
        // The page spans -100 to 100 across, and the bar is 20 narrower: -90 to 90. Its top sits
        // on the page's top at 200, with 30 below it.
        Assert.Equal(new Rect(new(-90, 170), new(90, 200)), bar.Bounds);

        page.Size = new(100, 100);
        page.LocalPosition = new(50, 50);

        Assert.Equal(new Rect(new(10, 70), new(90, 100)), bar.Bounds);
    }

    [Fact]
    public void A_node_says_once_that_it_moved_until_its_new_place_is_read()
    {
        var grandparent = new Node("grandparent");
        var parent = new Node("parent") { LocalPosition = new(1, 0) };
        var node = new Node("node");
        parent.SetParent(grandparent, keepWorldPlace: false);
        node.SetParent(parent, keepWorldPlace: false);
        int moves = 0;
        node.Moved += () => moves++;
        _ = node.Position;

        node.LocalPosition = new(0, 1);
        node.LocalRotation = 10;
        Assert.Equal(1, moves);

        // Reading the matrix readies the event again, as reading Position does; two changes
        // further up then raise it once.
        _ = node.LocalToWorld;
        grandparent.LocalScale = new(2, 2);
        parent.LocalPosition = new(3, 0);
        Assert.Equal(2, moves);

        _ = node.Position;
        // The same value again, and a parent's LocalZ, do not count as moves.
        node.LocalPosition = new(0, 1);
        parent.LocalZ = 4;
        Assert.Equal(2, moves);
    }
}
