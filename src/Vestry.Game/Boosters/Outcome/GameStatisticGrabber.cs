/*
 * Keeps the level's counts of placed objects, spent coins and adverts, which EndGameManager reads
 * for its messages and reports. OnLevelLoaded sets the starting point and subscribes, with Watch
 * collecting each room's slots and box; slot and coin events then move the counts until OnDestroy.
 * Loading must happen once per instance, as a second run would subscribe again and count twice.
 */
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Events;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms;

namespace Vestry.Game.Boosters.Outcome;

/// <summary>Counts slots, coins and adverts from the moment the level is loaded, and reports each placed object.</summary>
public sealed class GameStatisticGrabber : Component
{
    private readonly List<ItemSlotManager> _itemSlotManagers = [];
    private readonly List<ItemBox> _itemBoxes = [];
    private int _total;
    private int _initialAdShownCount;

    public int CollectedTotal { get; private set; }

    /// <summary>
    /// Zero before loading as well as when everything is placed, so a reader must know that the
    /// level is loaded.
    /// </summary>
    public int RemainedTotal => _total - CollectedTotal;

    public int SpentCoins { get; private set; }

    /// <summary>
    /// If the facade stood at 5 on loading and stands at 7 now, this gives 2.
    /// </summary>
    public int AdsWatchedCount => AdShownCount - _initialAdShownCount;

    private static int AdShownCount => AdsFacade.Instance!.GetAdShownCount();

    public void OnLevelLoaded(Level level)
    {
        UserManager.CoinsChanged += OnCoinsChanged;
        _initialAdShownCount = AdShownCount;

        var rooms = SceneTree.FindAll<Room>();
        Log.Info($"GameStatisticGrabber: Found {rooms.Count} rooms in scene");
        rooms.ForEach(Watch);

        // Has to follow Watch, which fills the list being summed.
        _total = _itemSlotManagers.Sum(slots => slots.ItemSlots.Count);
        CollectedTotal = 0;
        Log.Info($"GameStatisticGrabber: Total slots across all rooms: {_total}");
    }

    protected override void OnDestroy()
    {
        // The event is static and would go on calling a destroyed component.
        UserManager.CoinsChanged -= OnCoinsChanged;
        _itemSlotManagers.ForEach(slots => slots.OnSlotActivated -= OnSlotActivated);
    }

    private void Watch(Room room)
    {
        if (room.Node.Find<ItemSlotManager>() is { } slots)
        {
            _itemSlotManagers.Add(slots);
            slots.OnSlotActivated += OnSlotActivated;
            Log.Info($"GameStatisticGrabber: Subscribed to ItemSlotManager in room {room.Node.Name}");
        }

        if (room.ItemBox.Exists())
        {
            _itemBoxes.Add(room.ItemBox);
            Log.Info($"GameStatisticGrabber: Added ItemBox from room {room.Node.Name}");
        }
    }

    private void OnSlotActivated(ItemSlot slot)
    {
        // Raised before the report, so the third of 10 objects is sent as number 3 with 7 left.
        CollectedTotal++;
        // With 7 left and 4 drag items active across the boxes, objects_in_box is 3.
        Analytics.Send(AnalyticEventTypes.GAME, AnalyticEventNames.OBJECT_PLACED, new AnalyticObjectPlacedData
        {
            level = UserManager.Instance.User.clientData.progress.levels.Amount + 1,
            name = slot.Node.Name,
            num = CollectedTotal,
            objects_left = RemainedTotal,
            objects_in_box = RemainedTotal - _itemBoxes.Sum(box => box.ActiveDragItemsCount),
        });
    }

    private void OnCoinsChanged(long total, long change)
    {
        // A change of -50 adds 50. Gains are ignored, so they do not offset what was spent.
        if (change < 0)
            SpentCoins -= (int)change;
    }
}
