using Vestry.Game.Core.Assets;

namespace Vestry.Game.Ui.Dialogs;

/// <summary>Names a dialog's asset, whose key is the dialog's class name.</summary>
public sealed class DialogId<T> where T : AbstractDialog
{
    public string Path { get; } = typeof(T).Name;

    public ILoadableAsset<Template<T>> Asset => AssetStorage.Instance.GetAsset<Template<T>>(Path);
}
