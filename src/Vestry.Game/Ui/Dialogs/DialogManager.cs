using System.Diagnostics.CodeAnalysis;
using Vestry.Game.Core;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Ui.Blockers;

namespace Vestry.Game.Ui.Dialogs;

/// <summary>
/// Shows modal dialogs one at a time. Queued ones open in turn; a stacked one opens over the one that shows, which comes back
/// when it closes. A dialog that cannot be made is dropped.
/// </summary>
public sealed partial class DialogManager : Singleton<DialogManager>
{
    private readonly List<DialogTask> _dialogsQ = [];
    private readonly Stack<AbstractDialog> _dialogsS = [];
    private AbstractDialog? _activeDialog;

    /// <summary>The task being loaded. Nothing else opens or comes back meanwhile.</summary>
    private DialogTask? _activeDialogTask;

    public event Action<AbstractDialog>? DialogShown;

    public event Action<AbstractDialog>? OnDialogHiding;

    public event Action? QueueEmptied;

    public string ActiveDialogName => _activeDialog.OrNull()?.Node.Name ?? LogData.None;

    /// <summary>The dialog on top, closing or not.</summary>
    public AbstractDialog? ActiveDialog => _activeDialog.OrNull();

    private IEnumerable<AbstractDialog> StackedDialogs => _dialogsS.Where(IsOpen);

    /// <summary>Does nothing when a dialog of that name already waits. The one that loads or shows is not compared.</summary>
    /// <param name="factory">Awaits <see cref="CreateDialog"/>, gives the dialog its data and returns it.</param>
    /// <param name="specialName">Takes the place of the dialog's class name.</param>
    public void AddDialogToQueue<T>(Func<Task<T?>> factory, bool isAutoOpen = false, string? specialName = null)
        where T : AbstractDialog
    {
        var task = DialogTask.From(factory, isAutoOpen, specialName);
        if (_dialogsQ.Exists(waiting => waiting.DialogType == task.DialogType))
            return;
        _dialogsQ.Add(task);
        TryShowNextQueuedDialog();
    }

    public void AddDialogToStack<T>(Func<Task<T?>> factory, bool isAutoOpen = false, string? specialName = null)
        where T : AbstractDialog => StackAsync(DialogTask.From(factory, isAutoOpen, specialName)).Forget();

    public void RemoveDialogFromQueue(Type dialogType) => _dialogsQ.RemoveAll(task => task.DialogCsType == dialogType);

    /// <summary>Counts a dialog that is closing, but not one that is loading.</summary>
    public bool HasAnyDialog() => IsNotEmpty();

    /// <summary>A dialog is being made, and opens once it is.</summary>
    public bool IsLoadingDialog => _activeDialogTask is not null;

    /// <summary>With a filter, a dialog that is closing no longer counts.</summary>
    public bool IsNotEmpty(Func<Type, bool>? filter = null) => filter is null
        ? _activeDialog.Exists() || _dialogsQ.Count > 0 || HasStackedDialog()
        : IsAnyOpen(filter);

    /// <summary>Waiting, loading, stacked or showing. Once this is false, no such dialog will come unasked.</summary>
    public bool IsUnderWay<T>() where T : AbstractDialog =>
        _activeDialogTask?.DialogCsType == typeof(T) || _activeDialog.OrNull() is T || IsNotEmpty(type => type == typeof(T));

    /// <summary>A dialog that is loading still opens.</summary>
    public void CloseAllAndClear()
    {
        foreach (var dialog in StackedDialogs.ToArray())
            dialog.Hide();
        _dialogsS.Clear();
        _dialogsQ.Clear();
        _activeDialog.OrNull()?.Hide();
        _activeDialog = null;

        // A dialog that was closing already has left its shadow up for those that waited.
        if (_activeDialogTask is null)
            ChangeShadow(ShadowType.None);
    }

    /// <summary>Destroys the stacked dialogs. The one that shows stays on screen, no longer managed.</summary>
    public void ClearDialogStack()
    {
        while (_dialogsS.TryPop(out var dialog))
            dialog.DestroyItself();
        _activeDialog = null;
    }

    protected override void OnFirstInited()
    {
        CameraInteractionBlocker.AddBlockingCondition(HasAnyDialog);
        EntityClickBlocker.AddBlockingCondition(HasAnyDialog);
    }

    protected override void OnDestroy()
    {
        CameraInteractionBlocker.RemoveBlockingCondition(HasAnyDialog);
        EntityClickBlocker.RemoveBlockingCondition(HasAnyDialog);
    }

    /// <summary>Apart, for its lambdas hold the filter, and the closure would be made at every call, with a filter or not.</summary>
    private bool IsAnyOpen(Func<Type, bool> filter) =>
        (IsOpen(_activeDialog) && filter(_activeDialog.GetType()))
        || _dialogsQ.Exists(task => filter(task.DialogCsType))
        || StackedDialogs.Any(dialog => filter(dialog.GetType()));

    /// <summary>As <see cref="StackedDialogs"/> would say, without the query: a lesson's hand asks at every frame.</summary>
    private bool HasStackedDialog()
    {
        foreach (var dialog in _dialogsS)
        {
            if (IsOpen(dialog))
                return true;
        }

        return false;
    }

    private static bool IsOpen([NotNullWhen(true)] AbstractDialog? dialog) =>
        dialog is { IsDestroyed: false, IsClosing: false };

    private void TryShowNextQueuedDialog()
    {
        if (_activeDialogTask is not null || _activeDialog.Exists())
            return;
        if (_dialogsQ.Count > 0)
        {
            ShowNextDialog().Forget();
            return;
        }

        ChangeShadow(ShadowType.None);
        QueueEmptied?.Invoke();
    }

    private async Task ShowNextDialog()
    {
        _activeDialogTask = _dialogsQ[0];
        _dialogsQ.RemoveAt(0);
        if (!_dialogShadowDark.IsShown)
            _dialogShadowInvisible.Show();
        FinishLoad(await LoadAndShowDialog(_activeDialogTask));
    }

    private async Task StackAsync(DialogTask task)
    {
        while (_activeDialogTask is not null)
            await Frames.Next(DestroyToken);

        _activeDialogTask = task;
        var below = _activeDialog;
        if (IsOpen(below))
        {
            _dialogsS.Push(below);
            below.HideToStack();
        }

        var dialog = await LoadAndShowDialog(task);
        if (dialog is null && below is not null)
            await Frames.WaitUntil(() => below.HiddenCt.IsCancellationRequested, DestroyToken);
        FinishLoad(dialog);
    }

    private void FinishLoad(AbstractDialog? dialog)
    {
        _activeDialogTask = null;
        _activeDialog = dialog.OrNull();
        if (_activeDialog is null)
            TryBringDialogBackFromStack();
        else
            ChangeShadow(_activeDialog.ShadowType());
    }

    private void TryBringDialogBackFromStack()
    {
        while (_dialogsS.TryPop(out var dialog))
        {
            if (!IsOpen(dialog))
                continue;
            _activeDialog = dialog;
            ChangeShadow(dialog.ShadowType());
            dialog.ShowFromStack();
            return;
        }

        TryShowNextQueuedDialog();
    }

    private void OnDialogShown(AbstractDialog dialog, bool fromStack) => DialogShown?.Invoke(dialog);

    private void OnDialogStartHiding(AbstractDialog dialog, bool closing)
    {
        // The shadow fades together with the last dialog.
        if (!IsNotEmpty(static _ => true))
            ChangeShadow(ShadowType.None);
        OnDialogHiding?.Invoke(dialog);
    }

    private void ContinueQueueOnDialogHided(AbstractDialog dialog, bool closed)
    {
        if (!closed || dialog != _activeDialog)
            return;
        _activeDialog = null;
        if (_activeDialogTask is null)
            TryBringDialogBackFromStack();
    }
}
