/*
 * Fills three kinds of editor rows from their records and reports presses and edits through the
 * callbacks those records carry. SetData ignores data of another type; otherwise it binds the
 * record first, then fills the controls and attaches the handlers. Fields are written with
 * SetWithoutNotify, so filling a row is not mistaken for typing. The control references are
 * nullable and are set by the layout code before binding; a control that a row lacks is skipped. A
 * prefab row also works the other way: SetEntity makes a record from a map object and shows it
 * through SetParams.
 */
using System.Globalization;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.Editor.Widgets;

/// <summary>A count to check, or a task's count to type: its marker says whether the count is right.</summary>
public sealed class UI_Validtem : UI_MarkedItem
{
    internal TextInput? _inpCount;
    internal Button? btnRemove;
    internal Image? imgCorrect;
    /// <summary>
    /// These two are defaults for a row built without colours of its own; SetCorrect picks between
    /// them.
    /// </summary>
    internal Color colorCorrect = Color.White.WithAlpha(0.2f);
    internal Color colorIncorrect = Color.White;
    /// <summary>
    /// Copied from the record on binding and read again when the row is selected, to decide whether
    /// the remove button may show.
    /// </summary>
    private bool _canChange = true;

    public TextInput? InpCount => _inpCount;

    public override void SetData(
        IUI_ScrollItem_Data? data, Action<UI_ScrollAbstractItem>? clickAction, Action<UI_ScrollAbstractItem>? removeAction)
    {
        // A null or a record of another type leaves the row as it was, with no handlers attached.
        if (data is not UI_ValidationData record)
            return;
        Bind(record, clickAction);
        img?.Sprite = record.Sprite;
        txtName?.Text = record.Value;
        _inpCount?.SetWithoutNotify(record.Count.ToString(CultureInfo.InvariantCulture));
        SetCorrect(record.IsCorrect);
        // The callback gets the row, not the new text; the receiver reads the text through
        // InpCount.
        _inpCount?.TextChanged += _ => record.OnChangeInput?.Invoke(this);
        // The row is selected before the record's action runs, so the action already sees it as
        // the selected one. Action is looked up at the press, so one assigned to the record after
        // binding is used.
        btn?.Clicked += () =>
        {
            Select();
            record.Action?.Invoke(this);
        };
        btnRemove?.Clicked += () => record.OnRemove?.Invoke(this);
        _canChange = record.CanChange;
        // A fixed count is still shown, but can be neither typed over nor, through ShowSelected,
        // removed.
        _inpCount?.IsReadOnly = !_canChange;
    }

    public void SetCorrect(bool isCorrect) => imgCorrect?.Color = isCorrect ? colorCorrect : colorIncorrect;

    /// <summary>
    /// The remove button belongs to the selected row, so it goes away together with the selection.
    /// </summary>
    public override void Deselect()
    {
        base.Deselect();
        btnRemove?.Node.IsActive = false;
    }

    private protected override void ShowSelected()
    {
        base.ShowSelected();
        // Selecting a row whose record forbids changes keeps the remove button hidden.
        btnRemove?.Node.IsActive = _canChange;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        btnRemove?.RemoveAllListeners();
    }
}

/// <summary>A point of a movement line: its name and position.</summary>
public sealed class UI_MovenentItem : UI_MarkedItem
{
    internal TextInput? _inpName;
    internal TextInput? _vectorX;
    internal TextInput? _vectorY;
    internal TextInput? _vectorZ;
    internal RectNode? _contentRect;

    public TextInput? InpCount => _inpName;

    public override void SetData(
        IUI_ScrollItem_Data? data, Action<UI_ScrollAbstractItem>? clickAction, Action<UI_ScrollAbstractItem>? removeAction)
    {
        if (data is not UI_MovementPointData record)
            return;
        Bind(record, clickAction);
        _inpName?.SetWithoutNotify(record.Key);
        // The field shows two decimals while the record keeps its full value: 3.14159 appears as
        // 3.14.
        _vectorX?.SetWithoutNotify(UI_PrefabItem.Decimal(record.Pos.X));
        _vectorY?.SetWithoutNotify(UI_PrefabItem.Decimal(record.Pos.Y));
        _vectorZ?.SetWithoutNotify(UI_PrefabItem.Decimal(record.Pos.Z));
        // Makes the fields visible even if the row's content had been hidden before it was bound.
        _contentRect?.IsActive = true;
        btn?.Clicked += () =>
        {
            Select();
            record.Action?.Invoke(this);
        };
    }

    public override void HightLight() => decorAlpaha?.Alpha = 1;

    /// <summary>
    /// A selected row stays at full strength when the highlight leaves it; other rows go back to
    /// the dimmed alpha.
    /// </summary>
    public override void NoHightLight()
    {
        if (!Selected)
            decorAlpaha?.Alpha = DimmedAlpha;
    }

    public override void Activate() => decorAlpaha?.Alpha = 1;
}

/// <summary>An object of a combined object, with its place, scale, order and flips; or the cell that adds one.</summary>
public sealed class UI_PrefabItem : UI_MarkedItem
{
    internal TextInput? _inpName;
    internal Button? btnAdd;
    internal Button? btnRemove;
    internal Color colorCorrect = Color.White.WithAlpha(0.2f);
    internal Color colorIncorrect = Color.White;
    internal RectNode? _contentRect;
    internal TextInput? _vectorX;
    internal TextInput? _vectorY;
    internal TextInput? _vectorZ;
    internal TextInput? _scaleX;
    internal TextInput? _scaleY;
    internal TextInput? _sortOrder;
    internal TextInput? _clickIndex;
    internal UI_CheckBox? _checkBoxFlipX;
    internal UI_CheckBox? _checkBoxFlipY;

    public TextInput? InpCount => _inpName;

    /// <summary>Two decimals, with a point as the editor's fields read it.</summary>
    public static string Decimal(float value) => value.ToString("F2", CultureInfo.InvariantCulture);

    public override void SetData(
        IUI_ScrollItem_Data? data, Action<UI_ScrollAbstractItem>? clickAction, Action<UI_ScrollAbstractItem>? removeAction)
    {
        if (data is not UI_PrefabData record)
            return;
        Bind(record, clickAction);
        btn?.Clicked += () =>
        {
            Select();
            record.Action?.Invoke(this);
        };
        btnRemove?.Clicked += () => record.OnRemove?.Invoke(this);
        // One row type serves two purposes. With OnAdd set, only the add button shows; without it,
        // the picture and the fields show instead.
        img?.Node.IsActive = record.OnAdd is null;
        btnAdd?.Node.IsActive = record.OnAdd is not null;
        _contentRect?.IsActive = record.OnAdd is null;
        // An adding cell has no object to describe, so the fields are neither filled nor listened
        // to.
        if (record.OnAdd is not null)
        {
            btnAdd?.Clicked += () => record.OnAdd?.Invoke(this);
            return;
        }
        // Of the fields, only the name is listened to here. The handler is attached before
        // SetParams runs, which is harmless because SetParams raises no change events.
        _inpName?.TextChanged += _ => record.OnChangeInput?.Invoke(this);
        SetParams(record);
    }

    /// <summary>Fills the fields without raising their change events.</summary>
    public void SetParams(UI_PrefabData record)
    {
        // A record without an object shows the values of a new one, so nothing from an earlier
        // fill stays in the fields.
        var placed = record.LevelMapObject ?? new LevelMapObject();
        _inpName?.SetWithoutNotify(placed.ObjectKey);
        img?.Sprite = record.Sprite;
        _scaleX?.SetWithoutNotify(Decimal(placed.sclX));
        _scaleY?.SetWithoutNotify(Decimal(placed.sclY));
        _vectorX?.SetWithoutNotify(Decimal(placed.x));
        _vectorY?.SetWithoutNotify(Decimal(placed.y));
        _vectorZ?.SetWithoutNotify(Decimal(placed.z));
        _sortOrder?.SetWithoutNotify(placed.order.ToString(CultureInfo.InvariantCulture));
        _clickIndex?.SetWithoutNotify(placed.index.ToString(CultureInfo.InvariantCulture));
        _checkBoxFlipX?.SetState(placed.flipX);
        _checkBoxFlipY?.SetState(placed.flipY);
    }

    /// <summary>
    /// Takes the object's world scale: one being placed or inspected off the map does not stand under the background,
    /// so the background's scale says nothing about it.
    /// </summary>
    public void SetEntity(MapEntity entity, Sprite? picture)
    {
        // Without a bound prefab record there is nowhere to store the values, so the call does
        // nothing.
        if (Data is not UI_PrefabData record)
            return;
        // The scale is stored without its sign, because mirroring is kept in the two flip flags:
        // (-1.5, 2) becomes (1.5, 2).
        var placed = new LevelMapObject(
            entity.Key, entity.Node.PositionAndZ, Vector2.Abs(entity.Node.Scale), entity.GetFlipX(), entity.GetFlipY(),
            entity.GetSortingOrder(), entity.ClickIndex);
        // Takes off the raise in sorting order used during editing, so that it does not end up in
        // the record: EditingRaise + 3 is stored as 3, while an order below EditingRaise is kept.
        if (placed.order >= LevelMapObject.EditingRaise)
            placed.order -= LevelMapObject.EditingRaise;
        (record.LevelMapObject, record.Sprite) = (placed, picture);
        // The record is updated first, since SetParams reads both the object and the picture from
        // it.
        SetParams(record);
    }

    public override void Deselect()
    {
        base.Deselect();
        btnRemove?.Node.IsActive = false;
    }

    /// <summary>
    /// The base class does not know these two buttons, so their listeners are dropped here.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        btnAdd?.RemoveAllListeners();
        btnRemove?.RemoveAllListeners();
    }
}
