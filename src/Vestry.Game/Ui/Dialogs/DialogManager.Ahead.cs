using System.Diagnostics.CodeAnalysis;
using Vestry.Game.Core.Localization;

namespace Vestry.Game.Ui.Dialogs;

// Dialogs made before their turn, so that the frame that opens one neither builds it nor waits for its pictures.
public sealed partial class DialogManager
{
    private readonly Dictionary<string, AbstractDialog> _madeAhead = [];

    /// <summary>
    /// Makes the dialog now, switched off, and has its pictures rasterised in the background. The next
    /// <see cref="CreateDialog"/> of that id takes it, and it opens as fresh as one made then: its components start only
    /// when it opens. Destroyed unused once <paramref name="until"/> is cancelled.
    /// </summary>
    public async Task MakeAheadAsync<T>(DialogId<T> id, CancellationToken until) where T : AbstractDialog
    {
        if (_madeAhead.ContainsKey(id.Path) || until.IsCancellationRequested)
            return;
        T? dialog;
        try
        {
            dialog = await MakeAsync(id);
        }
        catch (Exception)
        {
            // Only a guess failed: the dialog is made again when it is asked for, and then says why it cannot be.
            return;
        }

        if (dialog is null || until.IsCancellationRequested || _madeAhead.ContainsKey(id.Path))
        {
            dialog?.DestroyItself();
            return;
        }

        // Its words are drawn ahead too. Its start sets them again, in the language of that moment.
        if (Loc.IsReady)
            dialog.Node.FindAll<BaseLocSync>(includeInactive: true).ForEach(sync => sync.UpdateValue());
        _madeAhead[id.Path] = dialog;
        DrawAhead.Add(dialog.Node);
        until.Register(() => ForgetMadeAhead(id.Path, dialog));
    }

    private bool TakeMadeAhead<T>(DialogId<T> id, [NotNullWhen(true)] out T? dialog) where T : AbstractDialog
    {
        dialog = _madeAhead.Remove(id.Path, out var made) && made.Exists() ? (T)made : null;
        if (dialog is not null)
            DrawAhead.Remove(dialog.Node);
        return dialog is not null;
    }

    private void ForgetMadeAhead(string path, AbstractDialog dialog)
    {
        if (!_madeAhead.TryGetValue(path, out var made) || made != dialog)
            return;
        _madeAhead.Remove(path);
        if (dialog.Exists())
        {
            DrawAhead.Remove(dialog.Node);
            dialog.DestroyItself();
        }
    }
}
