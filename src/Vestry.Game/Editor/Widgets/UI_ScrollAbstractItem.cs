namespace Vestry.Game.Editor.Widgets;

/// <summary>
/// The component on one row of an editor list. A controller binds a record to it once, with its press handler, which
/// the row calls from <see cref="Select"/> so that the list's selection rule runs first.
/// </summary>
public abstract class UI_ScrollAbstractItem : UiComponent
{
    public IUI_ScrollItem_Data? Data;

    /// <summary>The highlight rules read it; a cell sets it only through its panel.</summary>
    public bool Selected;

    public string Key = "";
    public Action<UI_ScrollAbstractItem>? clickAction;

    /// <summary>What a panel measures the first time that it animates the row; −1 until then.</summary>
    public float originalWidth = -1;

    public bool isExpanded;

    /// <summary>The row left its selection by itself, as a pressed cell does: its list lets go of it too.</summary>
    internal event Action<UI_ScrollAbstractItem>? LeftSelection;

    public abstract void SetData(
        IUI_ScrollItem_Data? data, Action<UI_ScrollAbstractItem>? clickAction, Action<UI_ScrollAbstractItem>? removeAction);

    public virtual void HightLight() { }

    public virtual void NoHightLight() { }

    public abstract void Select();

    public abstract void Deselect();

    public virtual void Remove() { }

    public virtual void SetContentVisibility(bool isVisible) { }

    public virtual void Localizate() { }

    private protected void Bind(IUI_ScrollItem_Data data, Action<UI_ScrollAbstractItem>? press) =>
        (Data, Key, clickAction) = (data, data.Key, press);

    private protected void LeaveSelection() => LeftSelection?.Invoke(this);
}
