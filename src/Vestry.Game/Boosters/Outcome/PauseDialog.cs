using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Boosters.Outcome;

/// <summary>Both buttons hide it first, so that an action which queues another dialog finds this one on its way out.</summary>
public sealed class PauseDialog : AbstractDialog
{
    private Action? _exitGameCallback;
    private Action? _continueGameCallback;

    public void SetData(Action? exitGameCallback, Action? continueGameCallback) =>
        (_exitGameCallback, _continueGameCallback) = (exitGameCallback, continueGameCallback);

    public void OnCloseButtonClicked()
    {
        Hide();
        _continueGameCallback?.Invoke();
    }

    public void OnExitButtonClicked()
    {
        Hide();
        _exitGameCallback?.Invoke();
    }

    protected override void OnDestroy()
    {
        _exitGameCallback = null;
        base.OnDestroy();
    }
}
