namespace Vestry.Engine.Drawing;

/// <summary>Lines up the scene's renderers from back to front, for drawing and for the pointer alike.</summary>
internal sealed class DrawOrder
{
    private static readonly Comparison<Block> BackToFront = (a, b) => a.Rank.CompareTo(b.Rank);

    // Blocks are kept from call to call, so that a steady frame allocates nothing.
    private readonly List<Block> _blocks = [];
    private readonly List<DrawItem> _items = [];
    private int _blocksInUse;

    /// <returns>A list that is valid until the next call.</returns>
    public List<DrawItem> Collect(Node? branch = null)
    {
        _blocksInUse = 0;
        _items.Clear();
        var top = TakeBlock();
        Visit(branch ?? SceneTree.Current.Root, DrawContext.Top, top, canvas: null);
        Flatten(top);
        return _items;
    }

    private void Visit(Node node, DrawContext context, Block group, Block? canvas)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { IsRunning: false }:
                    return;
                case Canvas nested when canvas is not null:
                    context = context with { CanvasTakesHits = nested.TakesHits };
                    if (nested.OverridesSorting)
                        (canvas, context) = (Enter(group, nested), context with { Clip = null });
                    break;
                case Canvas root:
                    context = context with { CanvasTakesHits = root.TakesHits, IsScreenSpace = root.Space == CanvasSpace.Screen };
                    canvas = Enter(group, root);
                    break;
                case SortingGroup { IsRunning: true } inner:
                    group = Enter(group, inner);
                    break;
                case CanvasGroup { IsRunning: true } fade:
                    context = context with
                    {
                        Alpha = context.Alpha * fade.Alpha,
                        GroupsTakeHits = context.GroupsTakeHits && fade.BlocksHits,
                    };
                    break;
                case RectMask { IsRunning: true } mask:
                    context = context.ClippedTo(mask.RectNode.Bounds);
                    break;
            }
        }

        // A graphic measures in a canvas's pixels: until it is placed under one it draws nothing and takes no hits.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsRunning: true } renderer && (canvas is not null || !IsLoose(renderer)))
                BlockOf(renderer, group, canvas).Items.Add(new(renderer, context));
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Visit(children[i], context, group, canvas);
        }
    }

    private static bool IsLoose(Renderer renderer) => renderer is Graphic && Canvas.RootOf(renderer.Node) is null;

    private Block BlockOf(Renderer renderer, Block group, Block? canvas)
    {
        if (canvas is null || !renderer.JoinsCanvas)
            return Enter(group, renderer);
        return renderer.Material.RenderQueue > 0 ? Enter(canvas, 0, renderer.Material.RenderQueue, 0) : canvas;
    }

    private Block Enter(Block outer, Sortable owner) => Enter(outer, (int)owner.SortingLayer, owner.SortingOrder, -owner.Node.Z);

    private Block Enter(Block outer, int layer, int order, float nearness)
    {
        var block = TakeBlock();
        block.Rank = (layer, order, nearness, _blocksInUse);
        outer.Inner.Add(block);
        return block;
    }

    private Block TakeBlock()
    {
        if (_blocksInUse == _blocks.Count)
            _blocks.Add(new Block());
        var block = _blocks[_blocksInUse++];
        block.Items.Clear();
        block.Inner.Clear();
        return block;
    }

    private void Flatten(Block block)
    {
        _items.AddRange(block.Items);
        if (!IsSorted(block.Inner))
            block.Inner.Sort(BackToFront);
        foreach (var inner in block.Inner)
            Flatten(inner);
    }

    private static bool IsSorted(List<Block> blocks)
    {
        for (int i = 1; i < blocks.Count; i++)
        {
            if (BackToFront(blocks[i - 1], blocks[i]) > 0)
                return false;
        }

        return true;
    }

    /// <summary>One renderer, a canvas with its graphics, or a sorting group with its members.</summary>
    private sealed class Block
    {
        public (int Layer, int Order, float Nearness, int Sequence) Rank { get; set; }

        public List<DrawItem> Items { get; } = [];

        public List<Block> Inner { get; } = [];
    }
}
