/*
 * Warns the player when the bar is one slot from full. Each collected item leads to a fresh count
 * of the filled slots, and the merge manager is asked whether a waiting merge will free some
 * before the banner is shown. Show and Hide guard on isVisible, so repeated calls do nothing, and
 * both move the banner through SlideTo.
 */
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Bar;

/// <summary>The almost-full warning: a banner that slides in when six of the seven slots hold what will not merge.</summary>
public sealed class NotifyPanelController : Component
{
    private const int WarnAt = 6;

    internal CollectedItemsPanel _collectedItemsPanel = null!;
    internal MergeManager _mergeManager = null!;
    internal RectNode _rectTransform = null!;

    public float animDuration = 0.3f;
    public float showYOffset = -100;
    public bool isVisible;

    public void OnItemCollected(MapEntity entity)
    {
        int occupied = Occupied();
        if (occupied == WarnAt)
        {
            if (!_mergeManager.WillMergeFreeSlots())
                Show();
        }
        else if (isVisible && (occupied < WarnAt || occupied == WarnAt + 1))
        {
            // At seven the warning is out of date, and below six it is not needed.
            Hide();
        }
    }

    /// <summary>The returning entity still counts.</summary>
    public void OnItemКReturned(MapEntity entity)
    {
        // The count still includes the leaving item, so 6 here means 5 remain.
        if (Occupied() <= WarnAt && isVisible)
            Hide();
    }

    public void Show()
    {
        if (isVisible)
            return;
        isVisible = true;
        _rectTransform.IsActive = true;
        _rectTransform.AnchoredPosition = _rectTransform.AnchoredPosition with { Y = showYOffset };
        SlideTo(0, EasingKind.InOutSine);
    }

    public void Hide()
    {
        if (!isVisible)
            return;
        isVisible = false;
        // The node stays active until the slide ends, or the banner would vanish at once.
        SlideTo(showYOffset, EasingKind.OutBack).OnComplete(() => _rectTransform.IsActive = false);
    }

    private int Occupied() => _collectedItemsPanel.Slots.Count(slot => !slot.IsEmpty);

    private Tween SlideTo(float y, EasingKind easing)
    {
        // Two slides running together would both write the position.
        _rectTransform.KillTweens();
        var place = _rectTransform.AnchoredPosition;
        return Tweening.To(_rectTransform, () => _rectTransform.AnchoredPosition, value => _rectTransform.AnchoredPosition = value,
            place with { Y = y }, animDuration).Eased(easing);
    }
}
