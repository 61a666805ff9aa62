namespace Vestry.Game.Ui.Dialogs;

/// <summary>A dialog that is yet to be made.</summary>
/// <param name="DialogType">The name by which waiting dialogs are told apart.</param>
internal sealed record DialogTask(bool isAutoOpen, Func<Task<AbstractDialog?>> GetDialog, string DialogType, Type DialogCsType)
{
    public static DialogTask From<T>(Func<Task<T?>> getDialog, bool isAutoOpen, string? specialName) where T : AbstractDialog =>
        new(isAutoOpen, async () => await getDialog(), specialName ?? typeof(T).Name, typeof(T));
}
