using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Panes;
using Vestry.Game.Editor.Thumbnails;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.Inspector;

/// <summary>
/// The object inspector: the object's picture and key, and fields for its place, size, order and click index, with its two
/// flips. Every change goes to the object at once. Sizes are the object's own on screen, whatever it hangs under.
/// </summary>
public sealed class HintBase : Hint
{
    public const int ThumbnailSide = 100;

    internal Image? _image;
    internal Label? _name;
    internal TextInput? _vectorX;
    internal TextInput? _vectorY;
    internal TextInput? _vectorZ;
    internal TextInput? _scaleX;
    internal TextInput? _scaleY;
    internal TextInput? _sortOrder;
    internal TextInput? _clickIndex;
    internal UI_CheckBox? _checkBoxFlipX;
    internal UI_CheckBox? _checkBoxFlipY;
    internal Button? _buttonClose;
    internal MapEntity? _entity;

    private (TextInput? Field, Action<string> Handler)[] Fields =>
    [
        (_vectorX, text => Place(text, (at, value) => at with { X = value })),
        (_vectorY, text => Place(text, (at, value) => at with { Y = value })),
        (_vectorZ, text => Place(text, (at, value) => at with { Z = value })),
        (_scaleX, text => Size(text, (size, value) => size with { X = value })),
        (_scaleY, text => Size(text, (size, value) => size with { Y = value })),
        (_sortOrder, text => Whole(text, order => _entity!.SetBaseSortingLayer(order))),
        (_clickIndex, text => Whole(text, index => _entity!.SetClickIndex(index))),
    ];

    public override void SetData(MapEntity entity, Vector2 backgroundScale)
    {
        base.SetData(entity, backgroundScale);
        _entity = entity;

        // The catalogue's template, not the live object: the picture is kept, and must not show this one's changes.
        var template = ManagerZEVCreator.Instance?.EntitySpawner is { } spawner
            ? spawner.ContentObjectsDataBase.GetContentDataByName(spawner.SelectedContentName, entity.Key)?.MapEntity
            : null;
        _image?.Sprite = RuntimeThumbnailGenerator.GenerateThumbnail(template, ThumbnailSide, ThumbnailSide);
        var at = entity.Node.PositionAndZ;
        var size = Vector2.Abs(entity.Node.Scale);
        _vectorX?.SetWithoutNotify(Shown(at.X));
        _vectorY?.SetWithoutNotify(Shown(at.Y));
        _vectorZ?.SetWithoutNotify(Shown(at.Z));
        _scaleX?.SetWithoutNotify(Shown(size.X));
        _scaleY?.SetWithoutNotify(Shown(size.Y));
        _sortOrder?.SetWithoutNotify(EditorNumbers.Show(entity.GetSortingOrder()));
        _clickIndex?.SetWithoutNotify(EditorNumbers.Show(entity.ClickIndex));
        _checkBoxFlipX?.SetState(entity.GetFlipX());
        _checkBoxFlipY?.SetState(entity.GetFlipY());
        _name?.Text = entity.Key;
    }

    protected override bool HasLostSubject => _entity is not null && !_entity.Exists();

    protected override void OnCreate()
    {
        _buttonClose?.Clicked += HidePanel;
        foreach (var (field, handler) in Fields)
            field?.TextChanged += handler;

        // Added before the boxes start, so these run before their own toggle and read the state from before the press.
        _checkBoxFlipX?.SetAction(() => Flip(x: !_checkBoxFlipX.GetState(), y: null));
        _checkBoxFlipY?.SetAction(() => Flip(x: null, y: !_checkBoxFlipY.GetState()));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _buttonClose?.RemoveAllListeners();
        foreach (var (field, handler) in Fields)
            field?.TextChanged -= handler;
    }

    private static string Shown(float value) => EditorNumbers.ShowTwoDecimals(value);

    /// <summary>Empty text, a lone sign, NaN and infinity are not numbers: they change nothing.</summary>
    private static bool TryRead(string text, out float value) => EditorNumbers.TryRead(text, out value);

    private void Place(string text, Func<Vector3, float, Vector3> change)
    {
        if (_entity.Exists() && TryRead(text, out float value))
            _entity.Node.PositionAndZ = change(_entity.Node.PositionAndZ, value);
    }

    private void Size(string text, Func<Vector2, float, Vector2> change)
    {
        if (_entity.Exists() && TryRead(text, out float value))
            _entity.SetWorldSize(change(Vector2.Abs(_entity.Node.Scale), MathF.Abs(value)));
    }

    private void Whole(string text, Action<int> apply)
    {
        if (_entity.Exists() && EditorNumbers.TryReadWhole(text, out int value))
            apply(value);
    }

    /// <summary>It shows mirrored exactly when its own flag says so, whatever its parent's mirroring.</summary>
    private void Flip(bool? x, bool? y)
    {
        if (!_entity.Exists())
            return;
        if (x is { } flipX)
            _entity.SetFlipX(flipX, backgroundScale);
        if (y is { } flipY)
            _entity.SetFlipY(flipY, backgroundScale);
        _entity.ApplyFlips();
    }
}
