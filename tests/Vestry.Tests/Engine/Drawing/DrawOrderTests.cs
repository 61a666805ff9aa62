namespace Vestry.Tests.Engine.Drawing;

public sealed class DrawOrderTests
{
    private static readonly Sprite Dot = new("dot", SkiaSharp.SKRect.Create(0, 0, 4, 4), _ => { });

    /// <summary>Frame after frame, as orders shift a little, are turned about, or renderers come and go.</summary>
    [Fact]
    public void Each_collection_is_back_to_front_by_order_and_then_by_place_in_the_tree_however_the_orders_change()
    {
        using var host = new HeadlessHost();
        var chance = new Random(7);
        var renderers = Enumerable.Range(0, 300).Select(_ => new SpriteRenderer(Dot) { SortingOrder = chance.Next(40) }).ToList();
        var root = new Node("Map", [.. renderers.Select((renderer, index) => new Node($"r{index}", renderer))]);
        SceneTree.Add(root);
        var order = PerScene.Of<DrawOrder>();

        foreach (var change in (Action[])[
            () => { },
            () => renderers[chance.Next(renderers.Count)].SortingOrder += 3,
            () => renderers.ForEach(renderer => renderer.SortingOrder = -renderer.SortingOrder),
            () => renderers[0].Node.DestroyNow(),
            () => root.Add(new Node("late", new SpriteRenderer(Dot) { SortingOrder = 20 })),
        ])
        {
            change();
            var drawn = order.Collect().ConvertAll(item => item.Renderer);
            var expected = root.FindAll<SpriteRenderer>().Index().OrderBy(each => each.Item.SortingOrder)
                .ThenBy(each => each.Index).Select(each => (Renderer)each.Item);
            Assert.Equal(expected, drawn);
            Assert.Equal(drawn, order.Collect().ConvertAll(item => item.Renderer));
        }
    }
}
