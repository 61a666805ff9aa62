/*
 * Turns vertical swipe movement into scroll velocity for the shop's list. OnStart finds the list
 * and the detector and subscribes to the detector's events, after which Scroll sets the velocity
 * on each movement. OnUpdate decides every frame whether the list is enabled, and OnDestroy
 * unsubscribes and restores the state recorded at start.
 */
using Vestry.Game.Ui.Swipes;

namespace Vestry.Game.Monetisation.Shop;

/// <summary>Lets vertical swipes scroll the shop, and holds its list still while the pages are being swiped.</summary>
public sealed class ShopSwipeHandler : UiComponent
{
    private const int AbovePageSwipes = 10;
    private const float PixelsPerSecondPerScreen = -1000;

    internal ScrollView? scrollRect;
    internal SwipeDetector? swipeDetector;
    internal RectNode? shopArea;

    public float scrollSensitivity = 0.5f;

    private bool isScrolling;
    private bool originalScrollRectEnabled = true;

    private bool HasSwipe => swipeDetector?.IsThisDetectorActive() == true;

    public bool IsScrolling() => isScrolling;

    public void StopScrolling()
    {
        // Cleared before the forced stop; EndScroll can only keep or clear the flag, so it stays
        // false.
        isScrolling = false;
        swipeDetector?.ForceStopSwipe();
    }

    protected override void OnStart()
    {
        // References assigned before the start are kept; only missing ones are looked up.
        scrollRect ??= Node.Find<ScrollView>();
        swipeDetector ??= Node.Find<SwipeDetector>();
        shopArea ??= RectNode;
        // Recorded before OnUpdate begins to overwrite it.
        originalScrollRectEnabled = scrollRect?.IsEnabled ?? true;
        if (swipeDetector is null)
            return;
        (swipeDetector.verticalOnly, swipeDetector.priority, swipeDetector.swipeArea) = (true, AbovePageSwipes, shopArea);
        swipeDetector.onSwipeDeltaY += Scroll;
        swipeDetector.onSwipeEnd += EndScroll;
    }

    /// <summary>
    /// The list stays enabled during its own swipe even while swipes are blocked.
    /// </summary>
    protected override void OnUpdate() => scrollRect?.IsEnabled = HasSwipe || !SwipeDetector.IsBlocked;

    protected override void OnDestroy()
    {
        swipeDetector?.onSwipeDeltaY -= Scroll;
        swipeDetector?.onSwipeEnd -= EndScroll;
        scrollRect?.IsEnabled = originalScrollRectEnabled;
    }

    private void Scroll(float delta)
    {
        if (scrollRect is null || !HasSwipe)
            return;
        isScrolling = true;
        // Only Y changes. At sensitivity 0.5, a delta of 0.1 gives 0.5 * 0.1 * -1000 = -50.
        scrollRect.Velocity = scrollRect.Velocity with { Y = scrollSensitivity * delta * PixelsPerSecondPerScreen };
    }

    private void EndScroll() => isScrolling &= !HasSwipe;
}
