/*
 * Runs one room from entry to exit by joining its slots, box and camera. Once the slot manager has
 * initialized, its slots fill the box; entering then makes the room current, hands the camera to
 * the player and shows the box after a pause. Each activated slot sets off the effect, and the
 * last one raises the completion event. Leaving and the level's end each run a step on all slots
 * at the same time.
 */
namespace Vestry.Game.Rooms;

/// <summary>One picture of a stage with its slots, its box and its camera. It is complete when every slot is filled.</summary>
public sealed class Room : Component, IStageCompletionSource
{
    private const double PauseBeforeBoxSeconds = 1;
    private const double PauseAfterLastSlotSeconds = 1;

    internal SpriteRenderer _background = null!;
    internal ItemSlotManager _itemSlotManager = null!;
    internal ItemBox _itemBox = null!;
    internal RoomCamera _camera = null!;

    private SlotActivationEffect? _activateEffect;

    /// <summary>Raised after the tap has been counted.</summary>
    public event Action? OnItemBoxClicked;

    public event Action? OnCompleted;

    public int ItemBoxClickCount { get; private set; }

    public RoomCamera Camera => _camera;

    public ItemBox ItemBox => _itemBox;

    public void Initialize(Sprite backgroundSprite) => _background.Sprite = backgroundSprite;

    public async Task OnStageEnter(CancellationToken token)
    {
        RoomService.Instance?.EnterRoom(this);
        _camera.OnEnterRoom();
        ItemFader.FadeIn(_background);
        foreach (var fader in Node.FindAll<ItemFader>())
            fader.FadeIn();
        await Frames.Delay(PauseBeforeBoxSeconds, token);
        await _itemBox.ShowAsync(token);
    }

    public async Task OnStageExit(CancellationToken token)
    {
        // Before the pause, so that the room stops being current and the camera stops taking input
        // while the last slot is still being celebrated.
        RoomService.Instance?.ExitRoom();
        _camera.OnExitRoom();
        await Frames.Delay(PauseAfterLastSlotSeconds, token);
        await RunOnAllSlots((slot, index) => slot.OnStageCompleted(index), token);
    }

    public Task OnLevelCompleted(CancellationToken token) => RunOnAllSlots((slot, index) => slot.OnLevelCompleted(index), token);

    protected override void OnCreate()
    {
        _activateEffect = Node.Find<SlotActivationEffect>();
        _itemSlotManager.OnInitialized += FillBox;
        _itemSlotManager.OnSlotActivated += Celebrate;
        _itemSlotManager.OnAllSlotsActivated += Complete;
        _itemBox.OnItemBoxClicked += CountBoxTap;
    }

    protected override void OnDestroy()
    {
        _itemSlotManager.OnInitialized -= FillBox;
        _itemSlotManager.OnSlotActivated -= Celebrate;
        _itemSlotManager.OnAllSlotsActivated -= Complete;
        _itemBox.OnItemBoxClicked -= CountBoxTap;
    }

    /// <summary>
    /// Ends when the slowest slot has finished. The token ends only the waiting: steps that have
    /// begun are not stopped by it.
    /// </summary>
    private Task RunOnAllSlots(Func<ItemSlot, int, Task> step, CancellationToken token) =>
        Task.WhenAll(_itemSlotManager.ItemSlots.Select(step)).WaitAsync(token);

    private void FillBox()
    {
        Log.Info("ItemSlotManager initialized");
        _itemBox.InitializeBox(_itemSlotManager.ItemSlots);
    }

    private void Celebrate(ItemSlot slot)
    {
        // The effect is optional; a room without one goes on silently.
        if (_activateEffect is null)
            return;
        _activateEffect.Node.Position = slot.Node.Position;
        _activateEffect.Play();
    }

    private void Complete() => OnCompleted?.Invoke();

    private void CountBoxTap()
    {
        // Counted before the event, because the room service reads the count in its handler and
        // takes 1 for the first tap.
        ItemBoxClickCount++;
        OnItemBoxClicked?.Invoke();
    }
}
