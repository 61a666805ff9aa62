/*
 * Turns taps into loose items. InitializeBox must come first, as it fills the stock and makes the
 * pools. OnClick refuses a shut box, then asks the stock for an item's data, and HandOut takes an
 * item from the pool, throws it out and lets a charged wand send it on. The list of loose items is
 * shared with the boosters: its length shuts the box in HandOut, and OnItemHitSlot reopens it.
 */
using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Haptics;
using Vestry.Game.Core.Pooling;
using Vestry.Game.Rooms.Authoring;

namespace Vestry.Game.Rooms;

/// <summary>Hands out a room's items one tap at a time, and shuts while too many lie about. Here is the handing out.</summary>
public sealed partial class ItemBox : Component, IClickHandler
{
    internal const string NoItemFound = "No drag item data found!";

    private const int PoolCapacity = 10;
    private const int PoolMaxSize = 20;
    private const int FewPlaceableItems = 3;
    /// <summary>
    /// With the default limit of 10, crowding begins at 10 - 4 = 6 loose items, if at most three of
    /// them have a vacant slot.
    /// </summary>
    private const int PlacesLeftWhenCrowded = 4;
    private const float SpawnHeightWithoutArea = 2;

    internal Template<DragItem> _dragItemPrefab = null!;
    internal BoxCollider? _spawnArea;
    internal bool _randomizeOrder;
    internal int _maxDragItems = 10;
    internal float _jumpDuration = 0.5f;
    internal float _jumpHeight = 1;
    internal Node? _itemParent;

    private readonly List<DragItem> _activeDragItems = [];
    private ObjectPool<DragItem>? _dragItemPool;

    /// <summary>Every tap that is not refused, also on an empty box.</summary>
    public event Action? OnItemBoxClicked;

    /// <summary>With the place where the item's jump ends.</summary>
    public event Action<DragItem, Vector2>? OnDragItemSpawned;

    /// <summary>The loose items, oldest first: out of the box, and neither dropped into a slot nor sent to one.</summary>
    public IReadOnlyList<DragItem> ActiveDragItems => _activeDragItems;

    public int ActiveDragItemsCount => _activeDragItems.Count;

    public bool IsEmpty => Stock.Count == 0;

    public bool IsBlocked { get; private set; }

    /// <summary>
    /// Made on first use and not with the box, so that _randomizeOrder can be set before it is
    /// read. Changing the flag later has no effect on the stock.
    /// </summary>
    private ItemStock Stock => field ??= new ItemStock(_randomizeOrder);

    /// <summary>More items that cannot be placed yet would fill the field and leave the player stuck.</summary>
    private bool IsCrowded => ActiveDragItemsCount >= _maxDragItems - PlacesLeftWhenCrowded
        && _activeDragItems.Count(item => item.HasVacantSlot) <= FewPlaceableItems;

    public void InitializeBox(IReadOnlyList<ItemSlot> itemSlots)
    {
        Stock.Fill(itemSlots);
        // A parent that was set from outside is kept.
        _itemParent ??= AddContainer("Items");
        _highlightParent = AddContainer("Wand highlights");
        _dragItemPool = new(_dragItemPrefab, _itemParent, PoolCapacity, PoolMaxSize);
        _magicWandHighlightPool = new(_magicWandHighlightPrefab, _highlightParent, PoolCapacity, PoolMaxSize);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsBlocked)
        {
            Refuse();
            return;
        }

        OnItemBoxClicked?.Invoke();
        HapticsManager.Instance?.Play(HapticType.Merge);
        if (IsEmpty)
        {
            Log.Info("Box is empty!");
            return;
        }

        // Starting from time 0 replays the click from its beginning on quick taps.
        _itemBoxAnimator.Play(Click, normalizedTime: 0);
        CoreSounds.OutOfBox3.PlaySound().Forget();
        // A wand needs an item with somewhere to go, and a crowded field needs one that can be put
        // away, so either case narrows the choice. If nothing fits, no charge is spent.
        if (Stock.Choose(onlyPlaceable: _magicWandHelpers > 0 || IsCrowded) is { } data)
            HandOut(data);
        else
            Log.Warning(NoItemFound);
    }

    public void OnItemHitSlot(DragItem item)
    {
        _activeDragItems.Remove(item);
        // Only a shut box has to reopen, and only once there is room: with a limit of 10, the drop
        // from 10 loose items to 9 does it.
        if (!IsBlocked || ActiveDragItemsCount >= _maxDragItems)
            return;
        IsBlocked = false;
        _itemBoxAnimator.Play(Opening);
    }

    protected override void OnDestroy()
    {
        _dragItemPool?.Dispose();
        _magicWandHighlightPool?.Dispose();
        _highlightParent?.Destroy();
    }

    /// <summary>
    /// The container is put beside the box, not under it, so that the items do not grow and shrink
    /// with the box's scale. The box therefore needs a parent node.
    /// </summary>
    private Node AddContainer(string name) => Node.Parent!.Add(new Node(name, new IgnoreHierarchySorter()));

    private void HandOut(DragItemData data)
    {
        var item = _dragItemPool!.Get();
        item.Initialize(data, _dragItemPool);
        // Listed before the wand has its turn, because TrySendByWand takes the item off the list
        // again.
        _activeDragItems.Add(item);
        item.OnHitSlot += OnItemHitSlot;
        // Without an area the item lands 2 units above the box, otherwise at a random place inside
        // the area's bounds.
        var landing = _spawnArea is null
            ? Node.Position + new Vector2(0, SpawnHeightWithoutArea)
            : Dice.Within(_spawnArea.Bounds);
        item.JumpOut(Node.Position, landing, _jumpHeight, _jumpDuration);
        if (_magicWandHelpers > 0 && !TrySendByWand(item))
            return;

        Stock.Remove(data);
        // Checked after the removal, so handing out the last item sends the box away.
        if (IsEmpty)
            HideAsync(CancellationToken.None).Forget();
        OnDragItemSpawned?.Invoke(item, landing);
        // An item sent by the wand has left the list by now and does not count towards the limit.
        if (ActiveDragItemsCount < _maxDragItems)
            return;
        IsBlocked = true;
        _itemBoxAnimator.Play(Closing);
    }
}
