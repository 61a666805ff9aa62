using System.Runtime.InteropServices;

namespace Vestry.Engine.Drawing;

/// <summary>Lines up the scene's renderers from back to front, for drawing and for the pointer alike.</summary>
internal sealed class DrawOrder
{
    private static readonly Comparison<Block> BackToFront = (a, b) => a.Rank.CompareTo(b.Rank);

    // Blocks are kept from call to call, so that a steady frame allocates nothing.
    private readonly List<Block> _blocks = [];
    private readonly List<DrawItem> _items = [];
    private int _blocksInUse;
    private int _collection;
    private bool _isAhead;

    public static DrawRole RoleOf(Component component) => component switch
    {
        Canvas => DrawRole.Canvas,
        SortingGroup => DrawRole.SortingGroup,
        CanvasGroup => DrawRole.CanvasGroup,
        RectMask => DrawRole.RectMask,
        Graphic => DrawRole.Graphic,
        Renderer => DrawRole.Renderer,
        _ => DrawRole.None,
    };

    /// <returns>A list that is valid until the next call.</returns>
    public List<DrawItem> Collect(Node? branch = null)
    {
        _blocksInUse = 0;
        _collection++;
        _items.Clear();
        var top = TakeBlock();
        var start = branch ?? SceneTree.Current.Root;
        Visit(start, start.Z, DrawContext.Top, top, canvas: null);
        Flatten(top);
        return _items;
    }

    /// <summary>The branch as it would be drawn if it and its parts were switched on and opaque, under the canvas above it.</summary>
    /// <returns>A list that is valid until the next call.</returns>
    public List<DrawItem> CollectAhead(Node branch)
    {
        _blocksInUse = 0;
        _collection++;
        _items.Clear();
        var top = TakeBlock();
        _isAhead = true;
        if (Canvas.RootOf(branch.Parent) is { IsEnabled: true } root)
        {
            var context = DrawContext.Top with { CanvasTakesHits = root.TakesHits, IsScreenSpace = root.Space == CanvasSpace.Screen };
            Visit(branch, branch.Z, context, top, Enter(top, root, root.Node.Z));
        }
        else
        {
            Visit(branch, branch.Z, DrawContext.Top, top, canvas: null);
        }

        _isAhead = false;
        Flatten(top);
        return _items;
    }

    /// <param name="z">The node's <see cref="Node.Z"/>, which is worked out on the way down rather than up from each node.</param>
    private void Visit(Node node, float z, DrawContext context, Block group, Block? canvas)
    {
        var components = node.ComponentList;
        bool hasRenderers = false;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            switch (component.DrawRole)
            {
                case DrawRole.None:
                    break;
                case DrawRole.Renderer or DrawRole.Graphic:
                    hasRenderers = true;
                    break;
                case DrawRole.Canvas when !Runs(component):
                    return;
                case DrawRole.Canvas when canvas is not null:
                    var nested = (Canvas)component;
                    context = context with { CanvasTakesHits = nested.TakesHits };
                    if (nested.OverridesSorting)
                        (canvas, context) = (Enter(group, nested, z), context with { Clip = null });
                    break;
                case DrawRole.Canvas:
                    var root = (Canvas)component;
                    context = context with { CanvasTakesHits = root.TakesHits, IsScreenSpace = root.Space == CanvasSpace.Screen };
                    canvas = Enter(group, root, z);
                    break;
                case DrawRole.SortingGroup when Runs(component):
                    group = Enter(group, (SortingGroup)component, z);
                    break;
                case DrawRole.CanvasGroup when Runs(component):
                    var fade = (CanvasGroup)component;
                    context = context with
                    {
                        Alpha = _isAhead ? context.Alpha : context.Alpha * fade.Alpha,
                        GroupsTakeHits = context.GroupsTakeHits && fade.BlocksHits,
                    };
                    break;
                case DrawRole.RectMask when Runs(component):
                    context = context.ClippedTo(((RectMask)component).RectNode.Bounds);
                    break;
            }
        }

        for (int i = 0; hasRenderers && i < components.Count; i++)
        {
            // Interface graphics show only on a canvas: a widget that waits for its panel is neither seen nor hit.
            var component = components[i];
            if (component.DrawRole is DrawRole.Renderer or DrawRole.Graphic && Runs(component)
                && (canvas is not null || component.DrawRole != DrawRole.Graphic))
            {
                var renderer = (Renderer)component;
                BlockOf(renderer, z, group, canvas).Add(new DrawItem(renderer, context));
            }
        }

        var children = node.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsActive)
                Visit(child, child.LocalZ + z, context, group, canvas);
        }
    }

    /// <summary>Ahead of its time, a branch counts what is switched on as running.</summary>
    private bool Runs(Component component) => _isAhead ? component.IsEnabled : component.IsRunning;

    private Block BlockOf(Renderer renderer, float z, Block group, Block? canvas)
    {
        if (canvas is null || !renderer.JoinsCanvas)
            return Enter(group, renderer, z);
        return renderer.Material.RenderQueue > 0 ? Enter(canvas, 0, renderer.Material.RenderQueue, 0) : canvas;
    }

    private Block Enter(Block outer, Sortable owner, float z) => Enter(outer, (int)owner.SortingLayer, owner.SortingOrder, -z);

    private Block Enter(Block outer, int layer, int order, float nearness)
    {
        var block = TakeBlock();
        block.Rank = (layer, order, nearness, _blocksInUse);
        (block.Outer, block.Collection) = (outer, _collection);
        outer.AddInner(block);
        return block;
    }

    private Block TakeBlock()
    {
        if (_blocksInUse == _blocks.Count)
            _blocks.Add(new Block());
        var block = _blocks[_blocksInUse++];
        block.Clear();
        return block;
    }

    private void Flatten(Block block)
    {
        block.CopyItemsTo(_items);
        if (!block.HasInner)
            return;
        if (!IsSorted(block.Inner))
            Sort(block);
        foreach (var inner in block.Inner)
            Flatten(inner);
    }

    /// <summary>
    /// A crowded map changes little from frame to frame: the last frame's order of the same blocks is then put right by a few
    /// moves, rather than sorted afresh.
    /// </summary>
    private void Sort(Block block)
    {
        var (inner, last) = (block.Inner, block.LastSorted);
        if (last.Count == inner.Count && AreAllIn(last, block) && TrySortFew(last, mostMoves: 8 * last.Count))
        {
            inner.Clear();
            inner.AddRange(last);
            return;
        }

        inner.Sort(BackToFront);
        last.Clear();
        last.AddRange(inner);
    }

    private bool AreAllIn(List<Block> blocks, Block outer)
    {
        foreach (var each in blocks)
        {
            if (each.Outer != outer || each.Collection != _collection)
                return false;
        }

        return true;
    }

    /// <summary>An insertion sort, which gives up once it has made that many moves.</summary>
    private static bool TrySortFew(List<Block> blocks, int mostMoves)
    {
        for (int i = 1; i < blocks.Count; i++)
        {
            var moving = blocks[i];
            int j = i;
            for (; j > 0 && BackToFront(blocks[j - 1], moving) > 0; j--)
            {
                if (--mostMoves < 0)
                    return false;
                blocks[j] = blocks[j - 1];
            }

            blocks[j] = moving;
        }

        return true;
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

    /// <summary>
    /// One renderer, a canvas with its graphics, or a sorting group with its members. Most hold a single renderer and
    /// nothing inside: such a block keeps its item itself, and its lists are left alone, so that a crowded map's thousands
    /// of them are each one object to the walk.
    /// </summary>
    private sealed class Block
    {
        private readonly List<DrawItem> _moreItems = [];
        private DrawItem _firstItem;
        private int _itemCount;

        public (int Layer, int Order, float Nearness, int Sequence) Rank { get; set; }

        /// <summary>The block that this one was entered into, at which collection.</summary>
        public Block? Outer { get; set; }

        public int Collection { get; set; }

        /// <summary>The inner blocks in the order of the last sort.</summary>
        public List<Block> LastSorted { get; } = [];

        public List<Block> Inner { get; } = [];

        public bool HasInner { get; private set; }

        public void Add(in DrawItem item)
        {
            if (_itemCount++ == 0)
                _firstItem = item;
            else
                _moreItems.Add(item);
        }

        public void AddInner(Block inner)
        {
            Inner.Add(inner);
            HasInner = true;
        }

        public void CopyItemsTo(List<DrawItem> items)
        {
            if (_itemCount > 0)
                items.Add(_firstItem);
            if (_itemCount > 1)
                items.AddRange(CollectionsMarshal.AsSpan(_moreItems));
        }

        public void Clear()
        {
            if (_itemCount > 1)
                _moreItems.Clear();
            (_firstItem, _itemCount) = (default, 0);
            if (HasInner)
                Inner.Clear();
            HasInner = false;
        }
    }
}

/// <summary>The kinds of component that the draw order looks at.</summary>
internal enum DrawRole : byte
{
    None,
    Renderer,

    /// <summary>A renderer that shows only on a canvas.</summary>
    Graphic,
    Canvas,
    SortingGroup,
    CanvasGroup,
    RectMask,
}
