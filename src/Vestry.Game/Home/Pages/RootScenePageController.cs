using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Haptics;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Swipes;

namespace Vestry.Game.Home.Pages;

/// <summary>Lays the pages side by side and slides them, after the tab bar or under a drag.</summary>
public sealed class RootScenePageController : Component
{
    private const float CloseEnoughPixels = 0.5f;

    public Node? pagesContainer;
    public RootSceneTabsSystem? tabsSystem;

    /// <summary>The share of the remaining way that is covered in a second.</summary>
    public float slideSpeed = 30;

    public SwipeDetector? swipeDetector;

    /// <summary>Pixels a frame from which a drag of any length turns the page.</summary>
    public float fastSwipeSpeed = 5;

    /// <summary>The share of the largest offset from which a slow drag turns the page.</summary>
    public float autoSwitchThreshold = 0.3f;

    /// <summary>The largest offset, as a share of the page's width.</summary>
    public float maxSwipeOffsetRatio = 0.5f;

    /// <summary>In the order of the tabs and of the container's children.</summary>
    internal List<BasePage> _pages = [];

    private List<RectNode> pageRects = [];
    private int currentPageIndex;
    private Routine? slidingCTS;
    private Vector2 pageSize;
    private bool initialized;
    private float swipeOffsetLast;

    /// <summary>Positive towards the previous page.</summary>
    private float swipeOffset;

    private float swipeSpeed;
    private bool isSwipeInProgress;

    private float LargestOffset => pageSize.X * maxSwipeOffsetRatio;

    private float ContainerX
    {
        get => pagesContainer?.LocalPosition.X ?? 0;
        set => pagesContainer?.LocalPosition = pagesContainer.LocalPosition with { X = value };
    }

    public void ChangePage(int pageIndex) => SetActivePage(pageIndex, animated: true);

    public void SetActivePage(int pageIndex, bool animated)
    {
        if (!initialized)
            return;
        if (!HasPage(pageIndex))
        {
            Log.Warning($"PageController: попытка перейти на несуществующую страницу {pageIndex}");
            return;
        }

        HapticsManager.Instance?.Play(HapticType.Selection);
        isSwipeInProgress = false;
        swipeOffset = 0;
        if (pageIndex == currentPageIndex)
            return;
        slidingCTS?.Stop();
        if (animated)
            SlideTo(pageIndex);
        else
            (currentPageIndex, ContainerX) = (pageIndex, -pageIndex * pageSize.X);
    }

    /// <param name="delta">Travel as a share of the screen's width.</param>
    public void HandleSwipeDelta(float delta)
    {
        bool isSliding = slidingCTS is { IsRunning: true } && !isSwipeInProgress;
        bool isBlocked = SwipeDetector.IsBlocked && SwipeDetector.GetBlockingDetector() != swipeDetector;
        if (!initialized || DialogManager.Instance?.IsNotEmpty() == true || isBlocked || isSliding)
            return;

        isSwipeInProgress = true;
        float offset = HasPage(currentPageIndex - Math.Sign(delta)) ? Math.Clamp(delta, -1, 1) * LargestOffset : 0;
        swipeSpeed = (swipeSpeed + Math.Abs(offset - swipeOffset)) / 2;
        swipeOffset = swipeOffsetLast = offset;
        ContainerX = -currentPageIndex * pageSize.X + offset;
    }

    public void HandleSwipeEnd()
    {
        if (!initialized || !isSwipeInProgress)
            return;
        isSwipeInProgress = false;
        bool turnsPage = Math.Abs(swipeOffset) / LargestOffset >= autoSwitchThreshold || swipeSpeed >= fastSwipeSpeed;
        int neighbour = currentPageIndex - Math.Sign(swipeOffset);
        slidingCTS?.Stop();
        SlideTo(turnsPage && HasPage(neighbour) ? neighbour : currentPageIndex);
        swipeOffset = swipeSpeed = 0;
    }

    protected override void OnStart()
    {
        _pages.ElementAtOrDefault(currentPageIndex)?.OnSelected();
        LayOutPages();
        tabsSystem?.OnTabChanged += FollowTab;
        if (swipeDetector is null)
        {
            Log.Warning("PageController: swipeDetector не задан! Управление свайпами не будет работать.");
        }
        else
        {
            (swipeDetector.priority, swipeDetector.horizontalOnly) = (0, true);
            swipeDetector.onSwipeDelta += HandleSwipeDelta;
            swipeDetector.onSwipeEnd += HandleSwipeEnd;
        }

        initialized = true;
    }

    /// <summary>The speed halves in every frame without movement, so a drag that has come to rest is a slow one.</summary>
    protected override void OnUpdate()
    {
        if (!isSwipeInProgress)
            return;
        swipeSpeed = (swipeSpeed + Math.Abs(swipeOffset - swipeOffsetLast)) / 2;
        swipeOffsetLast = swipeOffset;
    }

    protected override void OnDestroy()
    {
        tabsSystem?.OnTabChanged -= FollowTab;
        swipeDetector?.onSwipeDelta -= HandleSwipeDelta;
        swipeDetector?.onSwipeEnd -= HandleSwipeEnd;
    }

    private bool HasPage(int index) => index >= 0 && index < pageRects.Count;

    private void LayOutPages()
    {
        if (pagesContainer is null)
        {
            Log.Error("PageController: pagesContainer не задан!");
            return;
        }

        pageRects = [.. pagesContainer.Children.OfType<RectNode>()];
        if (pageRects.Count == 0)
        {
            Log.Warning("PageController: не найдено страниц в контейнере!");
            return;
        }

        pageSize = pageRects[0].Size;
        var startPosition = pageRects[0].AnchoredPosition;
        foreach (var (index, page) in pageRects.Index())
            page.AnchoredPosition = startPosition + new Vector2(pageSize.X * index, 0);
    }

    private void FollowTab(int tabIndex)
    {
        CommonSounds.ButtonClick.PlaySound().Forget();
        ChangePage(tabIndex);
    }

    /// <summary>Also selects the current page anew when a drag springs back.</summary>
    private void SlideTo(int pageIndex)
    {
        _pages.ElementAtOrDefault(currentPageIndex)?.OnDeselected();
        _pages.ElementAtOrDefault(pageIndex)?.OnSelected();
        currentPageIndex = pageIndex;
        tabsSystem?.SetActiveTabByIndex(pageIndex, notify: false);
        slidingCTS = StartRoutine(token => SlideAsync(-pageIndex * pageSize.X, token));
    }

    private async Task SlideAsync(float targetX, CancellationToken token)
    {
        while (Math.Abs(ContainerX - targetX) >= CloseEnoughPixels)
        {
            ContainerX = float.Lerp(ContainerX, targetX, Math.Clamp(Time.Delta * slideSpeed, 0, 1));
            await Frames.Next(token);
        }

        ContainerX = targetX;
    }
}
