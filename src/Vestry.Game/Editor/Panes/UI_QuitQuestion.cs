namespace Vestry.Game.Editor.Panes;

/// <summary>Asks, before the editor quits with changes that no file holds, whether to save them, throw them away or stay.</summary>
public sealed class UI_QuitQuestion : Component
{
    internal ManagerZEVCreator? _manager;
    internal Label? _txtQuestion;
    internal Button? _btnSave;
    internal Button? _btnDiscard;
    internal Button? _btnStay;

    public bool IsOpen => Node.IsActive;

    /// <summary>Quits at once when nothing would be lost.</summary>
    public void Ask()
    {
        if (_manager.OrNull()?.SaveLoadManager is not { HasUnsavedChanges: true })
        {
            App.Quit();
            return;
        }

        string name = _manager!.TopPanel?.MapName ?? "";
        _txtQuestion?.Text = name == "" ? "Save the changes to this map before quitting?" : $"Save the changes to {name} before quitting?";
        Node.IsActive = true;
    }

    /// <summary>A save that is refused, such as one of a map without a name, keeps the editor open; the status line says why.</summary>
    public void OnClickSave()
    {
        Node.IsActive = false;
        if (_manager.OrNull()?.Save(_manager!.TopPanel?.MapName ?? "") == true)
            App.Quit();
    }

    public void OnClickDiscard()
    {
        Node.IsActive = false;
        App.Quit();
    }

    public void OnClickStay() => Node.IsActive = false;

    protected override void OnCreate()
    {
        _btnSave?.Clicked += OnClickSave;
        _btnDiscard?.Clicked += OnClickDiscard;
        _btnStay?.Clicked += OnClickStay;
    }

    protected override void OnDestroy()
    {
        _btnSave?.Clicked -= OnClickSave;
        _btnDiscard?.Clicked -= OnClickDiscard;
        _btnStay?.Clicked -= OnClickStay;
    }
}
