using Vestry.Game.Core.Assets;

namespace Vestry.Game.Ui.Dialogs;

/// <summary>Names a dialog's asset, whose key is the dialog's class name.</summary>
public sealed class DialogId<T> where T : AbstractDialog
{
    public string Path { get; } = typeof(T).Name;

    public ILoadableAsset<Template<T>> Asset => AssetStorage.Instance.GetAsset<Template<T>>(Path);

    /// <summary>A factory for the manager's queue or stack. When the dialog cannot be made, nothing is prepared.</summary>
    public Func<Task<T?>> With(Action<T> prepare) => async () =>
    {
        var dialog = await DialogManager.Instance!.CreateDialog(this);
        if (dialog is not null)
            prepare(dialog);
        return dialog;
    };
}
