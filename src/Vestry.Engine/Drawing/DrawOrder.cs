using System.Runtime.InteropServices;

namespace Vestry.Engine.Drawing;

/// <summary>Lines up the scene's renderers from back to front, for drawing and for the pointer alike.</summary>
internal sealed class DrawOrder
{
    private static readonly Comparison<Block> BackToFront = (a, b) => a.Rank.CompareTo(b.Rank);

    /// <summary>How far ahead of the one being walked a sibling, and then its kept block, are fetched into the cache.</summary>
    private const int SiblingsAhead = 4;

    private const int BranchesAhead = 2;

    // Blocks are kept from call to call, so that a steady frame allocates nothing.
    private readonly List<Block> _blocks = [];
    private readonly List<DrawItem> _items = [];
    private int _blocksInUse;
    private int _entered;
    // Counted across all draw orders, since kept blocks stand in whichever collects them.
    private static int _lastCollection;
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
        (_blocksInUse, _entered) = (0, 0);
        _collection = ++_lastCollection;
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
        (_blocksInUse, _entered) = (0, 0);
        _collection = ++_lastCollection;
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
    /// <returns>Whether the branch is plain: renderers and sorting groups only, which lets a sorting group keep what it drew.</returns>
    private bool Visit(Node node, float z, DrawContext context, Block group, Block? canvas)
    {
        bool keeps = canvas is null && !_isAhead;
        if (keeps && node.DrawnBranch is { IsKept: true } kept && kept.KeptContext == context)
        {
            EnterAgain(group, kept, -z);
            return true;
        }

        var components = node.ComponentList;
        bool hasRenderers = false;
        bool isPlain = true;
        SortingGroup? sortingGroup = null;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            switch (component.DrawRole)
            {
                case DrawRole.None:
                    break;
                case DrawRole.Renderer:
                    hasRenderers = true;
                    break;
                case DrawRole.Graphic:
                    (hasRenderers, isPlain) = (true, false);
                    break;
                case DrawRole.Canvas when !Runs(component):
                    return false;
                case DrawRole.Canvas when canvas is not null:
                    var nested = (Canvas)component;
                    context = context with { CanvasTakesHits = nested.TakesHits };
                    if (nested.OverridesSorting)
                        (canvas, context) = (Enter(group, nested, z), context with { Clip = null });
                    isPlain = false;
                    break;
                case DrawRole.Canvas:
                    var root = (Canvas)component;
                    context = context with { CanvasTakesHits = root.TakesHits, IsScreenSpace = root.Space == CanvasSpace.Screen };
                    canvas = Enter(group, root, z);
                    isPlain = false;
                    break;
                case DrawRole.SortingGroup when Runs(component) && keeps && sortingGroup is null:
                    sortingGroup = (SortingGroup)component;
                    group = Enter(group, sortingGroup, z, BranchOf(node, sortingGroup));
                    break;
                case DrawRole.SortingGroup when Runs(component):
                    group = Enter(group, (SortingGroup)component, z);
                    isPlain = false;
                    break;
                case DrawRole.CanvasGroup when Runs(component):
                    var fade = (CanvasGroup)component;
                    context = context with
                    {
                        Alpha = _isAhead ? context.Alpha : context.Alpha * fade.Alpha,
                        GroupsTakeHits = context.GroupsTakeHits && fade.BlocksHits,
                    };
                    isPlain = false;
                    break;
                case DrawRole.RectMask when Runs(component):
                    var mask = (RectMask)component;
                    context = context.ClippedTo(mask.RectNode.Bounds);
                    if (mask.Feather > 0)
                    {
                        float band = Vector2.TransformNormal(new Vector2(0, mask.Feather), node.LocalToWorld).Length();
                        context = context with { Fade = mask.RectNode.Bounds, Feather = band };
                    }

                    isPlain = false;
                    break;
                case DrawRole.CanvasGroup or DrawRole.RectMask:
                    isPlain = false;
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
            // Siblings are fetched while earlier ones are walked, and the kept block of one that has come in, which is most of
            // a crowded map's walk: a kept branch is walked in too short a time to wait for the next sibling alone.
            if (i + SiblingsAhead < children.Count)
                Prefetch.Ahead(children[i + SiblingsAhead]);
            if (i + BranchesAhead < children.Count)
                Prefetch.Ahead(children[i + BranchesAhead].DrawnBranch);
            if (child.IsActive)
                isPlain &= Visit(child, child.LocalZ + z, context, group, canvas);
        }

        if (sortingGroup is not null && isPlain)
            group.KeepAfterFlattening(context);
        return isPlain;
    }

    /// <summary>The group's own block, which lasts from collection to collection rather than coming from the pool.</summary>
    private static Block BranchOf(Node node, SortingGroup group)
    {
        if (node.DrawnBranch?.Owner != group)
            node.DrawnBranch = new Block { Owner = group };
        return node.DrawnBranch;
    }

    /// <summary>Ahead of its time, a branch counts what is switched on as running.</summary>
    private bool Runs(Component component) => _isAhead ? component.IsEnabled : component.IsRunning;

    private Block BlockOf(Renderer renderer, float z, Block group, Block? canvas)
    {
        if (canvas is null || !renderer.JoinsCanvas)
            return Enter(group, renderer, z);
        return renderer.Material.RenderQueue > 0 ? Enter(canvas, 0, renderer.Material.RenderQueue, 0) : canvas;
    }

    /// <param name="lasting">A block of the owner's own, in place of one from the pool.</param>
    private Block Enter(Block outer, Sortable owner, float z, Block? lasting = null) =>
        Enter(outer, (int)owner.SortingLayer, owner.SortingOrder, -z, lasting);

    private Block Enter(Block outer, int layer, int order, float nearness, Block? lasting = null)
    {
        var block = lasting ?? TakeBlock();
        if (lasting is not null)
            lasting.Clear();
        block.Rank = (layer, order, nearness, ++_entered);
        (block.Outer, block.Collection) = (outer, _collection);
        outer.AddInner(block);
        return block;
    }

    /// <summary>A kept block, with what it drew: its layer and order are as they were, or it would not have been kept.</summary>
    private void EnterAgain(Block outer, Block kept, float nearness)
    {
        kept.Rank = kept.Rank with { Nearness = nearness, Sequence = ++_entered };
        (kept.Outer, kept.Collection) = (outer, _collection);
        outer.AddInner(kept);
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
        int start = _items.Count;
        block.CopyItemsTo(_items);
        if (block.HasInner)
        {
            if (!IsSorted(block.Inner))
                Sort(block);
            var inners = block.Inner;
            for (int i = 0; i < inners.Count; i++)
            {
                if (i + SiblingsAhead < inners.Count)
                    Prefetch.Ahead(inners[i + SiblingsAhead]);
                Flatten(inners[i]);
            }
        }

        if (block.KeepsWhenFlat)
            block.Keep(CollectionsMarshal.AsSpan(_items)[start..]);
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
    internal sealed class Block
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

        /// <summary>The sorting group whose own block this is, when it lasts from collection to collection.</summary>
        public SortingGroup? Owner { get; init; }

        /// <summary>
        /// The block holds what its branch drew, in order, as its own items and has nothing inside: it is drawn so again
        /// until anything in the branch that bears on the order changes. Most of a crowded map stands still from frame to
        /// frame, and each of its objects is then one step of the walk, not three.
        /// </summary>
        public bool IsKept { get; private set; }

        /// <summary>What the kept branch inherited from above it.</summary>
        public DrawContext KeptContext { get; private set; }

        public bool KeepsWhenFlat { get; private set; }

        public void KeepAfterFlattening(DrawContext context) => (KeepsWhenFlat, KeptContext) = (true, context);

        /// <summary>Its inner blocks, already flattened into these, are let go.</summary>
        public void Keep(ReadOnlySpan<DrawItem> flattened)
        {
            Clear();
            foreach (var item in flattened)
                Add(item);
            IsKept = true;
        }

        public void Forget() => IsKept = false;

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
            (IsKept, KeepsWhenFlat) = (false, false);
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
