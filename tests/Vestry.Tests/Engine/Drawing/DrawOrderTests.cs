/*
 * Compares the list that DrawOrder collects with an independent answer after each step of a run of
 * changes to one scene tree. One test sorts the renderers found in the tree by order and place;
 * the other collects again after clearing the branches kept on the nodes. The changes build on one
 * another, so their sequence matters, and a failure may stem from what an earlier step left
 * behind.
 */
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
        // 300 renderers share 40 orders, so many tie and the place in the tree has to decide; the
        // fixed seed gives the same orders in each run.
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
            // Index numbers the renderers as FindAll meets them and serves as the tie-break: two
            // renderers of order 7 keep that sequence.
            var expected = root.FindAll<SpriteRenderer>().Index().OrderBy(each => each.Item.SortingOrder)
                .ThenBy(each => each.Index).Select(each => (Renderer)each.Item);
            Assert.Equal(expected, drawn);
            // A second collection with nothing changed has to give the same list again.
            Assert.Equal(drawn, order.Collect().ConvertAll(item => item.Renderer));
        }
    }

    /// <summary>
    /// A sorting group's branch is drawn as it was last time until something in it changes: after each change, the order
    /// with the kept branches is the order of a walk that keeps nothing.
    /// </summary>
    [Fact]
    public void Kept_branches_are_drawn_as_a_fresh_walk_would_draw_them_after_any_change()
    {
        using var host = new HeadlessHost();
        var fade = new CanvasGroup();
        var map = new Node("Map", fade);
        SceneTree.Add(map);
        var entities = Enumerable.Range(0, 6).Select(index => map.Add(Entity(index))).ToList();
        // Looks the renderer up at each call, by the path entity, looks, then body at 0 or shadow
        // at 1, so it depends on what earlier changes did to the children.
        SpriteRenderer RendererOf(int entity, int look = 0) => entities[entity].Children[0].Children[look].Get<SpriteRenderer>()!;
        var inner = new SortingGroup { SortingOrder = 1 };
        // A group inside a group: the shadow of entity 5 gets one of its own, so a change to it
        // has to reach the branch kept further up.
        entities[5].Children[0].Children[1].Add(inner);
        var order = PerScene.Of<DrawOrder>();

        foreach (var change in (Action[])[
            () => { },
            () => RendererOf(0).SortingOrder = 9,
            () => RendererOf(1).IsEnabled = false,
            () => RendererOf(1).IsEnabled = true,
            () => entities[2].Children[0].Children[0].IsActive = false,
            () => entities[3].Children[0].Children[1].LocalZ = -1,
            () => entities[3].Children[0].Children[1].SiblingIndex = 0,
            () => entities[4].Children[0].Children[0].SetParent(entities[0].Children[0], keepWorldPlace: false),
            () => entities[0].Children[0].Add(new Node("late", new SpriteRenderer(Dot) { SortingOrder = -2 })),
            () => entities[1].Children[0].Children[1].DestroyNow(),
            () => entities[1].Children[0].Children[0].Add(new SpriteRenderer(Dot) { SortingOrder = 5 }),
            () => entities[2].Get<SortingGroup>()!.SortingOrder = -4,
            () => inner.SortingOrder = -1,
            () => entities[2].Get<SortingGroup>()!.IsEnabled = false,
            () => fade.Alpha = 0.5f,
            () => entities[5].IsActive = false,
        ])
        {
            change();
            var kept = order.Collect(map).ToList();
            Assert.Equal(kept, order.Collect(map));
            // Clearing DrawnBranch, on inactive nodes too, leaves no kept branch for the next
            // collection, which then has to walk the whole map.
            foreach (var node in map.Subtree(includeInactive: true))
                node.DrawnBranch = null;
            Assert.Equal(order.Collect(map), kept);
        }
    }

    /// <summary>An object of a map: a sorting group over a node for its looks, each with a sprite.</summary>
    private static Node Entity(int index) =>
        new($"entity{index}", new SortingGroup { SortingOrder = index % 3 },
            new Node("looks",
                new Node("body", new SpriteRenderer(Dot) { SortingOrder = 1 }),
                new Node("shadow", new SpriteRenderer(Dot) { SortingOrder = 1 }) { LocalZ = 1 }));
}
