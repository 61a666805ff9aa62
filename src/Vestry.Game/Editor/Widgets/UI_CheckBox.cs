namespace Vestry.Game.Editor.Widgets;

/// <summary>
/// A tick box. Its listeners run in the order they were added: one added before the box started reads the state before
/// the press, one added after reads it after.
/// </summary>
public sealed class UI_CheckBox : UiComponent
{
    internal Button? btn;
    internal Node? imgChechmark;
    internal Image? imgStroke;
    internal Color clrActive = Color.White;
    internal Color clrNonActive = Color.White;
    internal Label? txtName;
    public bool state = true;
    public bool active = true;

    public bool GetState() => state;

    /// <summary>Changes the mark without running any listener.</summary>
    public void SetState(bool newState)
    {
        state = newState;
        imgChechmark?.IsActive = newState;
    }

    public void SetAction(Action? action)
    {
        if (action is not null)
            btn?.Clicked += action;
    }

    /// <summary>The toggle goes too: from now on presses change nothing.</summary>
    public void ClearActions() => btn?.RemoveAllListeners();

    public Image? GetActiveSprite() => imgChechmark?.Get<Image>();

    public Image? GetNonActiveSprite() => btn?.Node.Get<Image>();

    public Color GetDefaultNonActiveColor() => clrNonActive;

    protected override void OnStart()
    {
        imgChechmark?.IsActive = state;
        btn?.Clicked += () => SetState(!state);
        btn?.IsInteractable = active;
        var color = active ? clrActive : clrNonActive;
        imgStroke?.Color = color;
        GetActiveSprite()?.Color = color;
        txtName?.Color = color;
    }

    protected override void OnDestroy() => ClearActions();
}
