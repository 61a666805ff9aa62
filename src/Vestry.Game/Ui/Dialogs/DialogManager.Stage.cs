using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Ui.Dialogs;

// How a dialog is made and put on screen, whatever its turn.
public sealed partial class DialogManager
{
    internal DialogShadow _dialogShadowDark = null!;
    internal DialogShadow _dialogShadowInvisible = null!;
    internal SpinnerView _dialogSpinner = null!;
    internal Node _dialogsHolder = null!;

    /// <returns>The dialog, inactive and transparent; null when its asset does not load.</returns>
    public async Task<T?> CreateDialog<T>(DialogId<T> id) where T : AbstractDialog
    {
        if (!TakeMadeAhead(id, out var made))
            return await MakeAsync(id);

        // Like one made now, it comes in a later frame: the frame that asked for it has often done much already.
        await Frames.Next();
        return made.OrNull();
    }

    private async Task<T?> MakeAsync<T>(DialogId<T> id) where T : AbstractDialog
    {
        var asset = id.Asset;
        try
        {
            await asset.LoadAsync();
        }
        catch (Exception)
        {
            // The asset's retries have said why.
            return null;
        }

        var dialog = asset.Asset?.Instantiate(_dialogsHolder);
        dialog?.Node.IsActive = false;
        dialog?.Node.Get<CanvasGroup>()?.Alpha = 0;
        return dialog;
    }

    private async Task<AbstractDialog?> LoadAndShowDialog(DialogTask task)
    {
        AbstractDialog? dialog = null;
        _dialogSpinner.SetVisible(true, this);
        try
        {
            dialog = await task.GetDialog();
            if (dialog.Exists())
                Present(dialog, task.isAutoOpen);
            return dialog.OrNull();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            dialog?.DestroyItself();
            return null;
        }
        finally
        {
            _dialogSpinner.SetVisible(false, this);
        }
    }

    private void Present(AbstractDialog dialog, bool isAutoOpen)
    {
        dialog.OnShown += OnDialogShown;
        dialog.OnHideStarted += OnDialogStartHiding;
        dialog.OnHideEnded += ContinueQueueOnDialogHided;
        _dialogsHolder.Add(dialog.Node);
        dialog.Node.IsActive = true;
        dialog.Initialize();
        dialog.Show(isAutoOpen);
    }

    /// <summary>Under the dark shadow the screen's scenery stands still: it would be drawn all the time, and hardly seen.</summary>
    private void ChangeShadow(ShadowType type)
    {
        if (type == ShadowType.Visible)
            Scenery.Hold(this);
        else
            Scenery.Release(this);
        Switch(_dialogShadowDark, type == ShadowType.Visible);
        Switch(_dialogShadowInvisible, type == ShadowType.Invisible);

        static void Switch(DialogShadow shadow, bool isShown)
        {
            if (isShown)
                shadow.Show();
            else
                shadow.Hide();
        }
    }
}
