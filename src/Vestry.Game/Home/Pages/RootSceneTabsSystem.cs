/*
 * Keeps one tab active and animates the change: the old tab narrows while the new one widens, each
 * in a routine of its own. A click raises OnTabChanged, on which the page controller slides to
 * that page and calls back with notify off. A swipe starts at the controller and reaches the tabs
 * by that same silent call, so neither side sets the other off again. Width and look move
 * together, as the weight of the selected layer is derived from the width.
 */
namespace Vestry.Game.Home.Pages;

/// <summary>The tab bar: the active tab widens and takes on its selected look.</summary>
public sealed class RootSceneTabsSystem : Component
{
    /// <summary>The state, on layer 1 of a tab's animator, whose last pose is the selected look.</summary>
    public const string SelectedState = "RootScreenTabSelect";

    private const int SelectedLayer = 1;
    private const float CloseEnoughPixels = 0.5f;

    /// <summary>Null means the first tab.</summary>
    public Button? startButton;

    /// <summary>In the order of the pages.</summary>
    public List<Button> tabButtons = [];

    /// <summary>The share of the remaining way that is covered in a second.</summary>
    public float scaleSpeed = 30;

    public float normalMinWidth;
    public float activeMinWidth = 300;

    private readonly Dictionary<Button, Routine> widthTokens = [];
    private Button? currentActiveButton;

    public delegate void TabChangedHandler(int tabIndex);

    public event TabChangedHandler? OnTabChanged;

    /// <summary>
    /// Is -1 with no active tab, and also when the active button is not in tabButtons.
    /// </summary>
    public int CurrentActiveIndex => currentActiveButton is null ? -1 : tabButtons.IndexOf(currentActiveButton);

    public void OnTabClicked(Button clickedButton, bool notify)
    {
        // The controller's call back after a click ends here, since the clicked tab is already the
        // active one.
        if (clickedButton == currentActiveButton)
            return;
        if (currentActiveButton is not null)
            Resize(currentActiveButton, isActive: false);
        // Set before the event is raised, because the event passes CurrentActiveIndex.
        currentActiveButton = clickedButton;
        Resize(clickedButton, isActive: true);
        if (notify)
            OnTabChanged?.Invoke(CurrentActiveIndex);
    }

    public void SetActiveTabByIndex(int index, bool notify)
    {
        if (index >= 0 && index < tabButtons.Count)
            OnTabClicked(tabButtons[index], notify);
    }

    public void GoToNextTab() => GoBy(1);

    public void GoToPrevTab() => GoBy(-1);

    protected override void OnStart()
    {
        currentActiveButton = startButton ?? tabButtons.FirstOrDefault();
        foreach (var button in tabButtons)
        {
            button.Clicked += () => OnTabClicked(button, notify: true);
            // Holds the selected look at its last pose; from here on only the layer's weight
            // decides how much of it shows.
            button.Node.Get<Animator>()?.Play(SelectedState, SelectedLayer, normalizedTime: 1);
            Show(button, normalMinWidth, weight: 0);
        }

        if (currentActiveButton is null)
            return;
        Show(currentActiveButton, activeMinWidth, weight: 1);
        OnTabChanged?.Invoke(CurrentActiveIndex);
    }

    private static AnimatorLayer? LookOf(Button button) => button.Node.Get<Animator>()?.Layers.ElementAtOrDefault(SelectedLayer);

    private static void Show(Button button, float width, float weight)
    {
        button.Node.GetOrAdd<LayoutElement>().MinWidth = width;
        LookOf(button)?.Weight = weight;
        // The tabs share one row, so a new width has to shift the neighbours in the same frame.
        if (button.Node.FindInParents<LayoutGroup>() is { } bar)
            Layout.RebuildNow(bar.Node);
    }

    private void GoBy(int tabs)
    {
        // A step past either end fails the range check in SetActiveTabByIndex and changes nothing;
        // the tabs do not wrap round.
        if (currentActiveButton is not null)
            SetActiveTabByIndex(CurrentActiveIndex + tabs, notify: true);
    }

    private void Resize(Button button, bool isActive)
    {
        // A tab clicked again in mid-change would otherwise have two routines pulling its width in
        // opposite directions.
        widthTokens.GetValueOrDefault(button)?.Stop();
        widthTokens[button] = StartRoutine(token => ResizeAsync(button, isActive, token));
    }

    private async Task ResizeAsync(Button button, bool isActive, CancellationToken token)
    {
        // Starts from the present width and weight, so an interrupted change carries on without a
        // jump.
        var (startWidth, startWeight) = (button.Node.GetOrAdd<LayoutElement>().MinWidth ?? 0, LookOf(button)?.Weight ?? 0);
        var (endWidth, endWeight) = isActive ? (activeMinWidth, 1f) : (normalMinWidth, 0f);
        for (float width = startWidth; Math.Abs(width - endWidth) > CloseEnoughPixels; await Frames.Next(token))
        {
            // The clamp keeps a long frame from overshooting: at speed 16, a frame of 0.1 s gives
            // 1.6, cut to 1, and lands on the end width.
            width = float.Lerp(width, endWidth, Math.Clamp(Time.Delta * scaleSpeed, 0, 1));
            // Going from 440 to 560 with the weight from 0 to 1, a width of 500 gives 60 / 120 =
            // 0.5. Equal widths never get here, as the loop ends before the division.
            Show(button, width, float.Lerp(startWeight, endWeight, (width - startWidth) / (endWidth - startWidth)));
        }

        Show(button, endWidth, endWeight);
    }
}
