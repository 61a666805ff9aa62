/*
 * Edits one movement line through a working copy, so closing without applying leaves the level's
 * line as it was. OpenEditLineMode takes the copy, loads its points into the shared point tool and
 * lists its objects. Picking a list cell sets _currentLineEntityIndex and spawns a preview, and
 * the speed, offset, slider and remove handlers all work on that pick. Objects, Speeds and Offsets
 * are matched by position, so the index must be current before any of them is read or written.
 * TakeEditedLine moves the result back to the level's line.
 */
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Lines;
using Vestry.Game.Editor.Panes;
using Vestry.Game.Editor.Thumbnails;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.SubEditor;

// Editing a movement line: its points in the line tool, its objects in a list, and a preview that slides along it. The
// sub-editor works on a copy of the line, which goes into the line only on apply.
public sealed partial class EditModeZEV
{
    public const string LineNamePrefix = "MapLine ";
    /// <summary>
    /// Only the first picture of a template is drawn at this size: the generator keeps pictures by
    /// template, so one drawn earlier for another list comes back at its own size.
    /// </summary>
    private const int ThumbnailSize = 100;

    /// <summary>
    /// The working copy, or the new line itself; null means no line is open, and the handlers then
    /// do nothing.
    /// </summary>
    private MapMovement? _selectedLine;

    /// <summary>The line of the level that the copy in <see cref="_selectedLine"/> was taken from; none for a new one.</summary>
    private MapMovement? _originalLine;

    /// <summary>
    /// Position of the picked object in _selectedLine.Objects, or -1 with none picked. It goes
    /// stale when the list changes, so a removal must end in RemoveCurrentLineEntity.
    /// </summary>
    private int _currentLineEntityIndex = -1;

    public Action<List<Vector3>, MapMovement?, string, List<LevelMapObject>>? OnSaveAllLines { get; private set; }

    /// <summary>The line as it is being edited; not the level's own until applied.</summary>
    public MapMovement? SelectedLine => _selectedLine;

    /// <summary>
    /// Starts on a copy of moveInfo, or on a new line when it is null. The combined object's
    /// selection and save callback are set to null, so the sub-editor holds one job at a time.
    /// </summary>
    public void OpenEditLineMode(
        MapMovement? moveInfo, MovePointsCreatorMode mode,
        Action<List<Vector3>, MapMovement?, string, List<LevelMapObject>>? onCloseEdditMode, Action? onCloseWithoutSave)
    {
        ShowEditCanvas(Screen.Size.X, Screen.Size.Y, BackdropDepth);
        Manager.ClearHighlightedEntities();
        Manager.ClearSelectedEntity();
        (OnSaveAllLines, _selectedPrefab, OnSaveAllEntities, OnCloseWithoutSave) = (onCloseEdditMode, null, null, onCloseWithoutSave);
        _canvasUI?.IsActive = true;

        if (moveInfo is not null)
        {
            // Set without notifying, since filling the box is not an edit by the user.
            _inpPrefabName?.SetWithoutNotify(moveInfo.Key ?? "");
            (_originalLine, _selectedLine) = (moveInfo, CopyOf(moveInfo));
        }
        else
        {
            // Numbered by the lines the level already has: with three, the new one is offered as
            // "MapLine 3".
            string name = LineNamePrefix + Spawner.Movements.Count;
            _inpPrefabName?.SetWithoutNotify(name);
            (_originalLine, _selectedLine) = (null, new MapMovement(name));
        }

        // The point tool is made once and reused while it exists; a reused one gets its mode from
        // Run below.
        if (!_movePointsCreator.Exists())
            _movePointsCreator = MovePointsCreator.CreateDefaultInstance(mode);
        // ConvertAll builds a new list of vectors, so the tool does not hold the line's own list
        // of points.
        _movePointsCreator.SetPoints(
            _selectedLine.points.ConvertAll(point => new Vector3(point.x, point.y, point.z)), showVisual: true, clear: false);
        _chbIsPingPong?.SetState(_selectedLine.isPingPong);
        _movePointsCreator.Run(true, mode);

        ShowLineControls(true);
        _chbAddPoints?.SetState(mode == MovePointsCreatorMode.PointsAdd);
        // Nothing is picked yet, so the controls for a single object stay hidden until a cell is
        // clicked.
        ShowObjectControls(false);
        _slider?.SetWithoutNotify(0);
        _currentLineEntityIndex = -1;
        FillList(_selectedLine.Objects);
    }

    /// <summary>From the palette, while a line is open.</summary>
    public void AddLineObject(LevelMapObject obj)
    {
        if (_selectedLine is null)
            return;
        _selectedLine.AddObject(obj);
        FillList(_selectedLine.Objects);
    }

    public void OnRemoveCurrentEntity()
    {
        if (_selectedLine is null || _currentLineEntityIndex < 0 || _currentLineEntityIndex >= _selectedLine.Objects.Count)
            return;
        // Must come before RemoveCurrentLineEntity, which sets the index to -1.
        _selectedLine.RemoveObject(_currentLineEntityIndex);
        FillList(_selectedLine.Objects);
        RemoveCurrentLineEntity();
        _slider?.SetWithoutNotify(0);
        ShowObjectControls(false);
    }

    /// <summary>
    /// The value is a fraction of the line's length. Points are read from the tool at each change,
    /// so the preview follows points moved since the last one; with fewer than two it stays where
    /// it is.
    /// </summary>
    public void OnSliderValueChanged(float value)
    {
        if (_currentMoveObjectEditController.Exists())
            _currentMoveObjectEditController.SetObjectOnSpline(value, _movePointsCreator?.GetPoints());
    }

    public void OnOffsetValueChanged(string text)
    {
        // Text that is not a number leaves the stored offset alone. A non-null PickedIndex also
        // proves that _selectedLine is not null.
        if (PickedIndex() is { } index && EditorNumbers.TryRead(text, out float offset))
            SetAt(_selectedLine!.Offsets, index, offset, fill: 0);
    }

    public void OnSpeedValueChanged(string text)
    {
        if (PickedIndex() is { } index && EditorNumbers.TryRead(text, out float speed))
            SetAt(_selectedLine!.Speeds, index, speed, fill: 1);
    }

    /// <summary>Runs before the box's own toggle, so it reads the state before the press.</summary>
    public void OnChecBoxAddPoints()
    {
        if (_movePointsCreator.Exists())
        {
            // A marked box is about to lose its mark, so true leads to PointSelect; an unmarked or
            // missing box leads to PointsAdd.
            _movePointsCreator.Mode = _chbAddPoints?.GetState() == true
                ? MovePointsCreatorMode.PointSelect
                : MovePointsCreatorMode.PointsAdd;
        }
    }

    /// <summary>The box shows its mark while the line runs back and forth; a press turns that over.</summary>
    public void OnChecBoxIsPingPong() => _selectedLine?.isPingPong = _chbIsPingPong?.GetState() != true;

    private void OnCliclLineObject(LevelMapObject record)
    {
        if (_selectedLine is null)
            return;
        // Clears the previous pick first: it resets the index, so calling it after the next line
        // would lose the new pick.
        RemoveCurrentLineEntity();
        _currentLineEntityIndex = _selectedLine.Objects.IndexOf(record);
        ShowObjectControls(true);
        // A missing offset shows as 0 and a missing speed as 1, the same values that SetAt fills
        // in when a later one is written.
        _inpOffset?.SetWithoutNotify(EditorNumbers.Show(_selectedLine.Offsets.ElementAtOrDefault(_currentLineEntityIndex)));
        _inpSpeed?.SetWithoutNotify(EditorNumbers.Show(
            _currentLineEntityIndex < _selectedLine.Speeds.Count ? _selectedLine.Speeds[_currentLineEntityIndex] : 1));

        var spawner = Spawner;
        // The raised order applies to the preview only; the record keeps its own. The record's
        // position is soon replaced by the start of the line.
        var preview = MapEntityFactory.CreateEntity<MapEntity>(
            isEditor: true, Vector2.One, spawner.ContentObjectsDataBase, record.ObjectKey, spawner.SelectedContentName,
            record.Position, record.Scale, record.flipX, record.flipY, record.order + LevelMapObject.EditingRaise, record.index,
            Node);
        // Without a preview the object stays picked, so its speed and offset can still be changed
        // and it can still be removed.
        if (preview is null)
            return;
        _spawnedLineEntities.Add(preview);
        _currentMoveObjectEditController = preview.Node.Add(new MoveObjectEditController { mapEntity = preview });
        _currentMoveObjectEditController.SetObjectOnSpline(0, _movePointsCreator?.GetPoints());
    }

    private void RemoveCurrentLineEntity()
    {
        // Previews already destroyed elsewhere are skipped.
        foreach (var preview in _spawnedLineEntities.Where(preview => preview.Exists()))
            preview.Node.Destroy();
        _spawnedLineEntities.Clear();
        _currentMoveObjectEditController = null;
        _currentLineEntityIndex = -1;
        _manager?.ClearSelectedEntity();
        _manager?.ClearHighlightedEntities();
    }

    private void FillList(List<LevelMapObject> objects)
    {
        var spawner = Spawner;
        // Each cell captures its record, not its position, and the click looks the index up
        // afresh. A key that the catalogue lacks still gets a cell, only without a picture, so the
        // object can be picked and removed.
        List<IUI_ScrollItem_Data> cells = [.. objects.Select(record => new UI_GridData(record.ObjectKey, record.ObjectKey, Manager,
            RuntimeThumbnailGenerator.GenerateThumbnail(
                spawner.ContentObjectsDataBase.GetContentDataByName(spawner.SelectedContentName, record.ObjectKey)?.MapEntity,
                ThumbnailSize, ThumbnailSize, null),
            _ => OnCliclLineObject(record), null))];
        _strEntites?.FillItmes(cells, clear: true);
    }

    /// <summary>Writes the copy's objects, speeds, offsets and flag into the level's line, which the panel then names.</summary>
    private MapMovement? TakeEditedLine()
    {
        // A new line has no original, so the edited object itself is returned; with no line open
        // the result is null.
        if (_selectedLine is null || _originalLine is null)
            return _selectedLine;
        // The lists are handed over, not copied: from here the level's line and the working copy
        // share them. Points and key are not written here.
        _originalLine.Objects = _selectedLine.Objects;
        (_originalLine.Speeds, _originalLine.Offsets) = (_selectedLine.Speeds, _selectedLine.Offsets);
        _originalLine.isPingPong = _selectedLine.isPingPong;
        return _originalLine;
    }

    private int? PickedIndex() =>
        _selectedLine is not null && _currentLineEntityIndex >= 0 && _currentLineEntityIndex < _selectedLine.Objects.Count
            ? _currentLineEntityIndex
            : null;

    /// <summary>A file may hold fewer speeds or offsets than objects: the missing ones take their usual value first.</summary>
    private static void SetAt(List<float> values, int index, float value, float fill)
    {
        // With values [2], index 3 and value 5, a fill of 1 first gives [2, 1, 1, 1], then [2, 1,
        // 1, 5].
        while (values.Count <= index)
            values.Add(fill);
        values[index] = value;
    }

    /// <summary>
    /// The lists are new, so adding or removing leaves the original alone, but the objects in them
    /// are not cloned.
    /// </summary>
    private static MapMovement CopyOf(MapMovement line) => new(line.Key ?? "")
    {
        key = line.key,
        points = [.. line.points],
        Objects = [.. line.Objects],
        Speeds = [.. line.Speeds],
        Offsets = [.. line.Offsets],
        isPingPong = line.isPingPong,
    };

    private void ShowLineControls(bool shown)
    {
        _lineControls?.IsActive = shown;
        _strEntites?.Node.IsActive = shown;
        _chbAddPoints?.Node.IsActive = shown;
        _chbIsPingPong?.Node.IsActive = shown;
    }

    /// <summary>
    /// Kept apart from ShowLineControls because these need a picked object, not just an open line.
    /// </summary>
    private void ShowObjectControls(bool shown)
    {
        _objectControls?.IsActive = shown;
        _slider?.Node.IsActive = shown;
        _inpSpeed?.Node.IsActive = shown;
        _inpOffset?.Node.IsActive = shown;
        _btnRemove?.Node.IsActive = shown;
    }
}
