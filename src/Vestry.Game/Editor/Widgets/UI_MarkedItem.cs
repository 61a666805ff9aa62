/*
 * Shows a list row's state through parts that may each be missing, so a row without one skips that
 * effect. Light sets opacity and picture together, while the selection mark is switched apart from
 * them by ShowSelected and Deselect.
 */
namespace Vestry.Game.Editor.Widgets;

/// <summary>A row with a button, a caption, a picture, a selection mark and a highlight shown by opacity.</summary>
public abstract class UI_MarkedItem : UI_ScrollAbstractItem
{
    public const float DimmedAlpha = 0.2f;

    internal Button? btn;
    internal Label? txtName;
    internal Image? img;
    internal Node? imgSelected;
    internal CanvasGroup? decorAlpaha;
    internal Sprite? spriteNormal;
    internal Sprite? spriteSelected;
    internal Sprite? spriteActivated;
    public bool canSelected = true;

    public bool IsMarked => imgSelected?.IsActive == true;

    public override void HightLight() => Light(1, spriteSelected);

    public override void NoHightLight()
    {
        // Tests Selected, not the mark: Select and Deselect here move only the mark.
        if (!Selected)
            Light(DimmedAlpha, spriteNormal);
    }

    public virtual void Activate() => Light(1, spriteActivated);

    public void SetAction(Action action) { }

    public override void Select()
    {
        if (!canSelected)
            return;
        // The handler runs before the mark is shown, so a Deselect it makes on this row is
        // overridden by ShowSelected.
        clickAction?.Invoke(this);
        ShowSelected();
    }

    public override void Deselect() => imgSelected?.IsActive = false;

    private protected virtual void ShowSelected() => imgSelected?.IsActive = true;

    private protected void Light(float alpha, Sprite? sprite)
    {
        decorAlpaha?.Alpha = alpha;
        // A null sprite keeps the present picture, though the opacity above still changes.
        if (img is not null && sprite is not null)
            img.Sprite = sprite;
    }

    protected override void OnDestroy() => btn?.RemoveAllListeners();
}
