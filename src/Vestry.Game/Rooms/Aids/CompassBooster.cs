/*
 * Runs a timed aid that ends after _duration seconds or after _maxItems objects dropped in place,
 * whichever comes first. Action starts BeginAsync, which shows the activation and only then sets
 * _isActive; from there OnUpdate counts the time, and the two drag handlers swap the dim for the
 * ring and back. Both ends go through CancelAction, which clears the display and reports
 * completion.
 */
using Vestry.Game.Boosters;
using Vestry.Game.Core.Audio;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;

namespace Vestry.Game.Rooms.Aids;

/// <summary>For a while, rings the area where the dragged object belongs. Between drags the room is dimmed.</summary>
public sealed class CompassBooster : BoosterBehaviour
{
    private const float FadeSeconds = 0.5f;

    internal SlotHighlighter _slotHighlighter = null!;
    internal CanvasGroup _overlayCanvasGroup = null!;

    /// <summary>Says what the dim is for; it shows at full strength whenever the dim shows at all.</summary>
    internal CanvasGroup _adviceCanvasGroup = null!;
    internal LevelInfoPanel infoPanel = null!;
    internal float _overlayAlpha = 0.6f;

    /// <summary>In seconds; only the pause dialog stops them.</summary>
    internal float _duration = 45;

    internal int _maxItems = 4;

    private Routine? _showing;
    private bool _isActive;
    private float _timer;
    private int _itemCounter;

    public override BoosterType BoosterType => BoosterType.Compass;

    /// <summary>
    /// An empty box still passes while its ActiveDragItemsCount is above zero; no box at all fails.
    /// _showing covers the activation, when _isActive is still false, so that a second tap then
    /// starts nothing.
    /// </summary>
    public override bool CanActivate() => !_isActive && _showing is not { IsRunning: true }
        && RoomService.Instance?.CurrentItemBox is { IsEmpty: false } or { ActiveDragItemsCount: > 0 }
        && infoPanel.CanActivateBooster();

    public override void Action()
    {
        if (CanActivateOrFail())
            _showing = StartRoutine(BeginAsync);
    }

    public override void CancelAction()
    {
        // Stopped first, so that an activation still being shown cannot go on to set _isActive
        // after it is cleared here.
        _showing?.Stop();
        HideActivation();
        _isActive = false;
        FadeOverlay(0);
        _slotHighlighter.StopHighlight();
        OnCompleted();
    }

    protected override void OnStart()
    {
        _overlayCanvasGroup.Alpha = 0;
        _adviceCanvasGroup.Alpha = 0;
        HideActivation();
        // These events are static and outlive the room, so OnDestroy has to take both handlers off
        // again.
        DragItem.BeginDragEvent += OnBeginDrag;
        DragItem.EndDragEvent += OnEndDrag;
    }

    protected override void OnUpdate()
    {
        if (!_isActive || infoPanel.Blocker.HasBlock(TimerBlocker.GAME_PAUSED))
            return;
        _timer += Time.Delta;
        if (_timer >= _duration)
            CancelAction();
    }

    protected override void OnDestroy()
    {
        DragItem.BeginDragEvent -= OnBeginDrag;
        DragItem.EndDragEvent -= OnEndDrag;
    }

    private async Task BeginAsync(CancellationToken token)
    {
        OnStarted();
        await ShowActivationAsync(token);
        CoreSounds.Compass.PlaySound().Forget();
        (_isActive, _timer, _itemCounter) = (true, 0, 0);
        FadeOverlay(_overlayAlpha);
    }

    private void OnBeginDrag(DragItem item)
    {
        if (!_isActive)
            return;
        _slotHighlighter.HighlightSlot(item.GetFirstVacantSlot());
        FadeOverlay(0);
    }

    private void OnEndDrag(DragItem item, bool slotHit)
    {
        if (!_isActive)
            return;
        // A miss leaves the count alone, as the increment is reached only on a hit. With _maxItems
        // at 4, the fourth hit ends the aid before the dim is brought back.
        if (slotHit && ++_itemCounter >= _maxItems)
        {
            CancelAction();
            return;
        }

        _slotHighlighter.StopHighlight();
        FadeOverlay(_overlayAlpha);
    }

    private void FadeOverlay(float alpha)
    {
        // A drag can begin or end within the half second of a fade, so the running one is dropped
        // before the next sets out for another target.
        _overlayCanvasGroup.KillTweens();
        _overlayCanvasGroup.FadeTo(alpha, FadeSeconds);
        _adviceCanvasGroup.KillTweens();
        _adviceCanvasGroup.FadeTo(alpha > 0 ? 1 : 0, FadeSeconds);
    }
}
