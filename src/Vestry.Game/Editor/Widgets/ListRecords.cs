/*
 * Carries the data of one list row from the panel that builds it to the row that displays it, with
 * one class per kind of row. The constructors check nothing, so the caller must pass sound values.
 * Key ties a record to its row: the list controllers look rows up by it with an ordinal comparison
 * and take the first match, so with a duplicate key the later row can't be reached that way. The
 * combobox and the drop-down menu also pick records by class, so swapping one class for another
 * can change what they show.
 */
using Vestry.Game.CityMap.Data;

namespace Vestry.Game.Editor.Widgets;

// The records of the editor's lists hold no behaviour: a panel fills them and a row shows them. The pictures, the
// editor root and the callbacks belong to whoever built the record. The root is any component until it exists.

public sealed class UI_ScrollUniversalData(
    string k, string v, string name, Sprite? icon, bool selected, Action<UI_ScrollAbstractItem>? act) : IUI_ScrollItem_Data
{
    /// <summary>
    /// Null is allowed and means the record has no response of its own; a callback given to the
    /// list when it is filled is separate from this one.
    /// </summary>
    public Action<UI_ScrollAbstractItem>? Action { get; set; } = act;
    public string Key { get; set; } = k;
    public string Value { get; set; } = v;
    public string Name { get; set; } = name;
    public Sprite? Icon { get; set; } = icon;
    /// <summary>
    /// Only stores the flag: setting it here selects nothing by itself.
    /// </summary>
    public bool Selected { get; set; } = selected;
}

/// <summary>
/// The one record class whose Value the combobox copies into its field. When the combobox gets no
/// records it makes these from its own texts, with the same text as key, value and data name: "Red"
/// becomes ("Red", "Red", "Red").
/// </summary>
public sealed class UI_TextData(string k, string v, string dataname, Sprite? sprite, Action<UI_ScrollAbstractItem>? act)
    : IUI_ScrollItem_Data
{
    public Action<UI_ScrollAbstractItem>? Action { get; set; } = act;
    public string Key { get; set; } = k;
    public string Value { get; set; } = v;
    public string DataName { get; set; } = dataname;
    public Sprite? Sprite { get; set; } = sprite;
}

/// <summary>
/// The one record class that the drop-down menu accepts; its fill skips the others and shows Key as
/// the caption, not Value.
/// </summary>
public sealed class UI_ListData(string k, string v, Component? manager, Sprite? sprite, Action<UI_ScrollAbstractItem>? act)
    : IUI_ScrollItem_Data
{
    public Action<UI_ScrollAbstractItem>? Action { get; set; } = act;
    public string Key { get; set; } = k;
    public string Value { get; set; } = v;
    public Sprite? Sprite { get; set; } = sprite;
    public Component? Manager { get; set; } = manager;
}

public sealed class UI_ExpandListData(
    string k, string v, Component? manager, Sprite? sprite, string selectedKey, Action<UI_ScrollAbstractItem>? act,
    Action? onExpand) : IUI_ScrollItem_Data
{
    public Action<UI_ScrollAbstractItem>? Action { get; set; } = act;
    public string Key { get; set; } = k;
    public string Value { get; set; } = v;
    public Sprite? Sprite { get; set; } = sprite;
    public Component? Manager { get; set; } = manager;
    /// <summary>
    /// Takes no row, unlike the other callbacks, so a handler that needs to know which entry
    /// expanded must capture that itself.
    /// </summary>
    public Action? OnExpand { get; set; } = onExpand;
    public string SelectedKey { get; set; } = selectedKey;
}

/// <summary>
/// Count is followed by two flags of the same type, correct first and changeable second, and three
/// callbacks of one type follow the sprite. The compiler can't catch a swap among them, so check
/// the order at each call.
/// </summary>
public sealed class UI_ValidationData(
    string k, string v, int count, bool isCorrect, bool canChange, Component? manager, Sprite? sprite,
    Action<UI_ScrollAbstractItem>? act, Action<UI_ScrollAbstractItem>? onChangeInput, Action<UI_ScrollAbstractItem>? onRemove)
    : IUI_ScrollItem_Data
{
    public Action<UI_ScrollAbstractItem>? Action { get; set; } = act;
    public string Key { get; set; } = k;
    public string Value { get; set; } = v;
    public int Count { get; set; } = count;
    public Sprite? Sprite { get; set; } = sprite;
    public Component? Manager { get; set; } = manager;
    public bool IsCorrect { get; set; } = isCorrect;
    public Action<UI_ScrollAbstractItem>? OnChangeInput { get; set; } = onChangeInput;
    public Action<UI_ScrollAbstractItem>? OnRemove { get; set; } = onRemove;
    public bool CanChange { get; set; } = canChange;
}

/// <summary>The can-change flag is taken for symmetry with the validation rows, and not kept.</summary>
public sealed class UI_PrefabData : IUI_ScrollItem_Data
{
    /// <summary>
    /// The four callbacks share one type and are told apart by position alone: press, change of
    /// input, remove, add. The tuple assignments below pair names and values by position too, so a
    /// new property must be added at the same place on both sides.
    /// </summary>
    public UI_PrefabData(
        string k, string v, int count, LevelMapObject? levelMapObject, bool canChange, Component? manager, Sprite? sprite,
        Action<UI_ScrollAbstractItem>? act, Action<UI_ScrollAbstractItem>? onChangeInput,
        Action<UI_ScrollAbstractItem>? onRemove, Action<UI_ScrollAbstractItem>? onAdd)
    {
        (Key, Value, Count, LevelMapObject, Manager, Sprite) = (k, v, count, levelMapObject, manager, sprite);
        (Action, OnChangeInput, OnRemove, OnAdd) = (act, onChangeInput, onRemove, onAdd);
    }

    public Action<UI_ScrollAbstractItem>? Action { get; set; }
    public string Key { get; set; }
    public string Value { get; set; }
    public int Count { get; set; }
    public Sprite? Sprite { get; set; }
    public Component? Manager { get; set; }
    public Action<UI_ScrollAbstractItem>? OnChangeInput { get; set; }
    public Action<UI_ScrollAbstractItem>? OnRemove { get; set; }
    public Action<UI_ScrollAbstractItem>? OnAdd { get; set; }
    public LevelMapObject? LevelMapObject { get; set; }
}

/// <summary>Key and value "Add" with <see cref="OnAdd"/> set make the cell that adds a new entry.</summary>
public sealed class UI_GridData(
    string k, string v, Component? manager, Sprite? sprite, Action<UI_ScrollAbstractItem>? act,
    Action<UI_ScrollAbstractItem>? onAdd) : IUI_ScrollItem_Data
{
    public Action<UI_ScrollAbstractItem>? Action { get; set; } = act;
    public string Key { get; set; } = k;
    public string Value { get; set; } = v;
    public Sprite? Sprite { get; set; } = sprite;
    public Component? Manager { get; set; } = manager;
    public Action<UI_ScrollAbstractItem>? OnAdd { get; set; } = onAdd;
}

/// <summary>
/// The colour isn't nullable, so a caller must choose one, whereas the records with a sprite may go
/// without.
/// </summary>
public sealed class UI_ListColorData(string k, string v, Color color, Action<UI_ScrollAbstractItem>? act) : IUI_ScrollItem_Data
{
    public Action<UI_ScrollAbstractItem>? Action { get; set; } = act;
    public string Key { get; set; } = k;
    public string Value { get; set; } = v;
    public Color Color { get; set; } = color;
}

/// <summary>
/// The remove callback comes before the press callback here, the reverse of the validation and
/// prefab records. Both have the same type, so arguments copied from those calls would compile and
/// swap the two.
/// </summary>
public sealed class UI_ScrollTextData(
    string k, string val, float fontsize, KV_UI_Scroller? scroller, Action<UI_ScrollAbstractItem>? onRemove,
    Action<UI_ScrollAbstractItem>? act) : IUI_ScrollItem_Data
{
    public Action<UI_ScrollAbstractItem>? Action { get; set; } = act;
    public Action<UI_ScrollAbstractItem>? OnRemove { get; set; } = onRemove;
    public KV_UI_Scroller? Scroller { get; set; } = scroller;
    public string Key { get; set; } = k;
    /// <summary>
    /// Named Val, not Value as in the other records, so code that reads Value can't take this class
    /// unchanged.
    /// </summary>
    public string Val { get; set; } = val;
    public float FontSize { get; set; } = fontsize;
}

/// <summary>Has no action: pressing its row only selects it.</summary>
public sealed class UI_MovementPointData(string k, string v, int count, Vector3 pos) : IUI_ScrollItem_Data
{
    /// <summary>
    /// Starts as null because the constructor takes no callback; the setter still lets a caller
    /// attach one later.
    /// </summary>
    public Action<UI_ScrollAbstractItem>? Action { get; set; }
    public string Key { get; set; } = k;
    public string Value { get; set; } = v;
    public int Count { get; set; } = count;
    public Vector3 Pos { get; set; } = pos;
}
