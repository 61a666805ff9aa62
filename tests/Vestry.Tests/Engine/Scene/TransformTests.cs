namespace Vestry.Tests.Engine.Scene;

public sealed class TransformTests
{
    [Theory]
    [InlineData(2, 2, 40)]
    [InlineData(-2, 2, 40)]
    [InlineData(3, -3, -75)]
    [InlineData(-1, -1, 0)]
    public void ReparentingKeepsTheWorldPlace(float scaleX, float scaleY, float rotation)
    {
        var parent = new Node("parent") { LocalPosition = new(5, -1), LocalScale = new(scaleX, scaleY), LocalRotation = rotation };
        var node = new Node("node") { LocalPosition = new(1, 2), LocalScale = new(-1.5f, 0.5f), LocalRotation = 20 };
        var corner = node.ToWorld(new(1, 1));

        node.SetParent(parent, keepWorldPlace: true);

        Assert.True(Vector2.Distance(corner, node.ToWorld(new(1, 1))) < 1e-4f);
    }

    [Fact]
    public void AnchoredBoundsFollowTheParentAtOnce()
    {
        var bar = new RectNode("bar") { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(-20, 30) };
        var page = new RectNode("page", bar) { Size = new(200, 400) };
        Assert.Equal(new Rect(new(-90, 170), new(90, 200)), bar.Bounds);

        page.Size = new(100, 100);
        page.LocalPosition = new(50, 50);

        Assert.Equal(new Rect(new(10, 70), new(90, 100)), bar.Bounds);
    }
}
