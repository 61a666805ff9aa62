/*
 * Raises nodes above a lesson's dimming by moving their Canvas or SortingGroup to the UI layer, at
 * order 111 plus an offset, and later undoes it. The Add methods all end in AddItem, which has a
 * new ItemData lift the node and stores that record under the node; Remove takes the record out
 * and calls its Restore. The record holds the only copy of the earlier sorting, so a node can be
 * lifted one way at a time and must be removed before it is lifted another way. OnDestroy undoes
 * the lifts that remain.
 */
namespace Vestry.Game.Tutorial;

/// <summary>
/// Lifts objects of a screen above the dimming layer of a lesson, and puts them back as they were. A canvas that takes
/// hits stands for a raycaster of its own: a lifted element with one answers taps above the backdrop.
/// </summary>
public sealed class FtueItemsOverlay : Component
{
    public const int SORTING_ORDER_OVERLAY = 111;
    public const SortingLayer UI_SORTING_LAYER = SortingLayer.UI;

    private readonly Dictionary<Node, ItemData> storedItems = [];

    public enum SortingType
    {
        Canvas,
        SortingGroup,
    }

    public int Count => storedItems.Count;

    public void AddAsCanvas(Node? obj) => AddItem(obj, 0, false, SortingType.Canvas);

    public void AddAsCanvas(Node? obj, bool addGraphicRaycaster) => AddItem(obj, 0, addGraphicRaycaster, SortingType.Canvas);

    public void AddAsCanvas(Node? obj, int additionalSortingOrder, bool addGraphicRaycaster = false) =>
        AddItem(obj, additionalSortingOrder, addGraphicRaycaster, SortingType.Canvas);

    public void AddAsSortingGroup(Node? obj, int additionalSortingOrder = 0) =>
        AddItem(obj, additionalSortingOrder, false, SortingType.SortingGroup);

    public bool Contains(Node? obj) => obj is not null && storedItems.ContainsKey(obj);

    public bool Remove(Node? obj)
    {
        if (obj.OrNull() is not { } node)
        {
            Log.Warning("FtueItemsOverlay: Попытка " + "Remove" + " null объект");
            return false;
        }

        if (!storedItems.Remove(node, out var item))
        {
            Log.Warning("FtueItemsOverlay: Объект " + node.Name + " не найден в overlay");
            return false;
        }

        item.Restore();
        Log.Info("FtueItemsOverlay: Объект " + node.Name + " удален из overlay");
        return true;
    }

    /// <summary>What went with its screen meanwhile is forgotten too, after the warning: there is nothing to put back.</summary>
    public void RemoveAll()
    {
        // The keys are copied because the loop takes entries out of the dictionary.
        foreach (var node in storedItems.Keys.ToArray())
        {
            // Remove returns before touching the dictionary when OrNull gives null for the node,
            // so the entry is dropped here by its key.
            if (!Remove(node))
                storedItems.Remove(node);
        }
    }

    protected override void OnDestroy() => RemoveAll();

    private void AddItem(Node? obj, int additionalSortingOrder, bool addGraphicRaycaster, SortingType sortingType)
    {
        if (obj.OrNull() is not { } node)
        {
            Log.Warning("FtueItemsOverlay: Попытка " + "Add" + " null объект");
            return;
        }

        // A second lift would save the raised order, such as 111, as the original, and Restore
        // would then leave the node up there.
        if (storedItems.ContainsKey(node))
        {
            Log.Warning("FtueItemsOverlay: Объект " + node.Name + " уже в overlay");
            return;
        }

        var item = new ItemData(node, sortingType);
        // The lift comes before the two assignments because it saves the old layer and order. With
        // order 5 and an offset of 1, it saves 5, the node goes to 112, and Restore brings back 5.
        Sortable sortable = sortingType == SortingType.Canvas ? item.LiftCanvas(addGraphicRaycaster) : item.LiftSortingGroup();
        sortable.SortingLayer = UI_SORTING_LAYER;
        sortable.SortingOrder = SORTING_ORDER_OVERLAY + additionalSortingOrder;
        storedItems[node] = item;
        Log.Info($"FtueItemsOverlay: {node.Name} добавлен как {sortingType} (UI:{sortable.SortingOrder})");
    }

    /// <summary>All it takes to undo one lift.</summary>
    private sealed class ItemData(Node liftedObject, SortingType sortingType)
    {
        /// <summary>
        /// Looked up before the lift; null means that the node had none, so the lift adds one and
        /// notes that it did.
        /// </summary>
        private Canvas? canvas = liftedObject.Get<Canvas>();
        private SortingGroup? sortingGroup = liftedObject.Get<SortingGroup>();
        private SortingLayer originalSortingLayer;
        private int originalSortingOrder;
        private bool wasCanvasCreated;
        private bool wasSortingGroupCreated;
        private bool wasGraphicRaycasterCreated;

        public Canvas LiftCanvas(bool addGraphicRaycaster)
        {
            if (canvas is null)
            {
                canvas = liftedObject.Add(new Canvas { OverridesSorting = true, TakesHits = false });
                wasCanvasCreated = true;
            }

            (originalSortingLayer, originalSortingOrder) = (canvas.SortingLayer, canvas.SortingOrder);
            // The flag is set only if hits were off before, so Restore never turns them off on a
            // canvas that already took them.
            if (addGraphicRaycaster && !canvas.TakesHits)
                (canvas.TakesHits, wasGraphicRaycasterCreated) = (true, true);
            return canvas;
        }

        public SortingGroup LiftSortingGroup()
        {
            if (sortingGroup is null)
            {
                sortingGroup = liftedObject.Add(new SortingGroup());
                wasSortingGroupCreated = true;
            }

            (originalSortingLayer, originalSortingOrder) = (sortingGroup.SortingLayer, sortingGroup.SortingOrder);
            return sortingGroup;
        }

        /// <summary>
        /// Undoes only the kind that was lifted, and does nothing if that component has gone
        /// meanwhile.
        /// </summary>
        public void Restore()
        {
            if (sortingType == SortingType.SortingGroup)
            {
                if (sortingGroup.OrNull() is { } group)
                    Undo(group, wasSortingGroupCreated);
                return;
            }

            if (canvas.OrNull() is not { } lifted)
                return;
            if (wasGraphicRaycasterCreated)
                lifted.TakesHits = false;
            Undo(lifted, wasCanvasCreated);
        }

        /// <summary>
        /// A component added by the lift is destroyed, so its saved values go unused; one that was
        /// there before gets its layer and order back.
        /// </summary>
        private void Undo(Sortable sortable, bool wasCreated)
        {
            if (wasCreated)
                sortable.DestroyNow();
            else
                (sortable.SortingLayer, sortable.SortingOrder) = (originalSortingLayer, originalSortingOrder);
        }
    }
}
