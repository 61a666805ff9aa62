using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Events;

namespace Vestry.Game.Ui.Dialogs;

/// <summary>
/// A modal dialog from its first show to its destruction. It can go to the stack in between: out of sight but alive, under a
/// dialog opened over it. From the start of any hide until the next show it takes no pointer input.
/// </summary>
public abstract class AbstractDialog : Component
{
    private readonly long startTyme = Clock.UnixMilliseconds;
    private CancellationTokenSource _hiddenCts = new();
    private bool _isHiddenToStack;
    private bool _isHidingStarted;

    public event DialogShowStartedDelegate? OnShowStarted;

    public event DialogShownDelegate? OnShown;

    /// <summary>Only when closing, not when going to the stack.</summary>
    public event DialogHideStartedDelegate? OnHideStarted;

    public event DialogHideEndedDelegate? OnHideEnded;

    public event Action? OnDestroyed;

    public bool IsHidedInStack { get; private set; }

    /// <summary>On screen with its entrance played, until a hide begins.</summary>
    public bool IsShown { get; private set; }

    /// <summary>From <see cref="Hide"/> on. There is no way back.</summary>
    public bool IsClosing => _isHidingStarted;

    /// <summary>For work that must stop when the dialog has hidden, be it closed or stacked. Each show brings a fresh one.</summary>
    public CancellationToken HiddenCt => _hiddenCts.Token;

    protected bool isAutoOpen { get; private set; }

    private DialogShowHideAnimator ShowHideAnimator => Node.Require<DialogShowHideAnimator>();

    public virtual ShadowType ShadowType() => Dialogs.ShadowType.Visible;

    /// <summary>Once, when the dialog has its data and is active, just before <see cref="Show"/>.</summary>
    public virtual void Initialize() { }

    public virtual void Show(bool isAutoOpen)
    {
        this.isAutoOpen = isAutoOpen;
        Track(AnalyticEventNames.OPEN_DIALOG, new AnalyticOpenDialogData { name = GetType().Name });
        AnimateShowAsync(fromStack: false).Forget();
    }

    public virtual void ShowFromStack()
    {
        _isHiddenToStack = false;
        AnimateShowAsync(fromStack: true).Forget();
        IsHidedInStack = false;
    }

    /// <summary>Closes the dialog and destroys it. A second call does nothing.</summary>
    public virtual void Hide()
    {
        if (_isHidingStarted)
            return;

        _isHidingStarted = true;
        Guard.Run(() => OnHideStarted?.Invoke(this, closing: true));
        Track(AnalyticEventNames.CLOSE_DIALOG,
            new AnalyticCloseDialogData { time = Clock.UnixMilliseconds - startTyme, name = GetType().Name });
        CloseAsync().Forget();
    }

    public void HideInternal() => Hide();

    public void HideToStack()
    {
        AnimateHideAsync(closing: false).Forget();

        // Closed from here, it must not flash into view for a second hide clip.
        _isHiddenToStack = true;
        IsHidedInStack = true;
    }

    public void DestroyItself() => Node.DestroyNow();

    protected virtual void ShowStarted(bool fromStack) { }

    /// <summary>An override calls this too: the manager listens.</summary>
    protected virtual void Shown(bool fromStack) => OnShown?.Invoke(this, fromStack);

    protected virtual void HidingStarted(bool closing) { }

    protected virtual void Hidden(bool closed) { }

    protected virtual void Closed() { }

    /// <summary>An override calls this too.</summary>
    protected override void OnDestroy() => _hiddenCts.Cancel();

    private static void Track<TData>(string name, TData data) => Analytics.Send(AnalyticEventTypes.DIALOG, name, data);

    private async Task AnimateShowAsync(bool fromStack)
    {
        if (_hiddenCts.IsCancellationRequested)
            _hiddenCts = new CancellationTokenSource();

        SetTakesInput(true);
        ShowStarted(fromStack);
        OnShowStarted?.Invoke(fromStack);
        await ShowHideAnimator.ShowAnimation();
        if (IsDestroyed)
            return;
        IsShown = !_isHidingStarted && !_isHiddenToStack;
        Shown(fromStack);
    }

    private async Task CloseAsync()
    {
        await AnimateHideAsync(closing: true);
        Node.Destroy();
        OnDestroyed?.Invoke();
    }

    /// <summary>Every step runs whatever the one before did: the manager waits for the last.</summary>
    private async Task AnimateHideAsync(bool closing)
    {
        var showing = _hiddenCts;
        IsShown = false;
        SetTakesInput(false);
        Guard.Run(closing, HidingStarted);
        try
        {
            if (!_isHiddenToStack)
                await ShowHideAnimator.HideAnimation();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Guard.Run(closing, Hidden);
        if (closing)
            Guard.Run(Closed);
        foreach (var listener in Delegate.EnumerateInvocationList(OnHideEnded))
            Guard.Run(() => listener(this, closing));
        Guard.Run(showing.Cancel);
    }

    private void SetTakesInput(bool takesInput)
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        group.IsInteractable = group.BlocksHits = takesInput;
    }
}
