/*
 * Keeps the marks on map objects in step with two shared fields, _selectedEntity and
 * _highlightedEntities. Every change of mark goes through these methods, which update the field
 * and the object's own outline together. An object may be destroyed while a field still refers to
 * it, so old marks are taken off only after Exists(). A right press ends in
 * TrySelectAndCreateHint, which stops the drag, selects the object and opens its inspector on the
 * canvas.
 */
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Inspector;

namespace Vestry.Game.Editor;

// Which objects are selected and highlighted, and the inspector that a right press opens.
public sealed partial class ManagerZEVCreator
{
    /// <summary>The sub-editor's backdrop stands at unit scale.</summary>
    private Vector2 InspectedScale =>
        EditMode == ZEVEditMode.EditPrefabs || _backgroundSpawner is null ? Vector2.One : _backgroundSpawner.Node.LocalScale;

    /// <summary>
    /// Null takes the mark off the old object and leaves nothing selected. Choosing the selected
    /// object again does not unmark it first.
    /// </summary>
    public void SetSelectedEntity(MapEntity? entity)
    {
        if (_selectedEntity.Exists() && _selectedEntity != entity)
            _selectedEntity.SetSelected(false, _selectedEntity is PrefabEntity);
        _selectedEntity = entity;
        entity?.SetSelected(true, entity is PrefabEntity);
    }

    public void ClearSelectedEntity()
    {
        if (_selectedEntity is null)
            return;
        if (_selectedEntity.Exists())
            _selectedEntity.SetSelected(false, _selectedEntity is PrefabEntity);
        _selectedEntity = null;
    }

    public void AddHighlightedEntity(MapEntity entity)
    {
        // Hovering changes nothing during a drag. Only a pool that exists and has ShowHighlight
        // off blocks the mark; with no pool the object is still highlighted. The Contains check
        // keeps the list free of duplicates, so one Remove is enough.
        if (_isDragging || SelectionOutlinePool.Instance?.ShowHighlight == false || _highlightedEntities.Contains(entity))
            return;
        _highlightedEntities.Add(entity);
        entity.SetHighlighted(true, entity is PrefabEntity);
    }

    public void RemoveHighlightedEntity(MapEntity entity)
    {
        // An object that was never listed is left untouched. One that the pointer leaves during a
        // drag stays listed.
        if (_isDragging || !_highlightedEntities.Remove(entity))
            return;
        entity.SetHighlighted(false, entity is PrefabEntity);
    }

    /// <summary>
    /// Unlike adding and removing, this also works during a drag, so a load or reset can rely on
    /// it.
    /// </summary>
    public void ClearHighlightedEntities()
    {
        // The filter runs lazily over the live list, so SetHighlighted must not add or remove
        // entries while this loop runs.
        foreach (var entity in _highlightedEntities.Where(entity => entity.Exists()))
            entity.SetHighlighted(false, entity is PrefabEntity);
        _highlightedEntities.Clear();
    }

    /// <summary>Shows a changed colour at once.</summary>
    public void RePaintHighlightedEntities()
    {
        // The list itself stays as it is, so this may also run during a drag.
        foreach (var entity in _highlightedEntities.Where(entity => entity.Exists()))
        {
            entity.SetHighlighted(false, entity is PrefabEntity);
            entity.SetHighlighted(true, entity is PrefabEntity);
        }
    }

    /// <inheritdoc cref="RePaintHighlightedEntities"/>
    public void RePaintSelectedEntity()
    {
        // Covers both no selection and a selected object that has since been destroyed.
        if (!_selectedEntity.Exists())
            return;
        _selectedEntity.SetSelected(false, _selectedEntity is PrefabEntity);
        _selectedEntity.SetSelected(true, _selectedEntity is PrefabEntity);
    }

    /// <summary>Selects the object and opens the inspector at the pointer; a palette placement only gets cancelled.</summary>
    public void TrySelectAndCreateHint(MapEntity entity)
    {
        // With a palette item in hand, or without a canvas, the method leaves here, before the
        // drag or the selection is touched.
        if (_rightPanel?.HasSelectdItems() == true || _canvas is null)
            return;
        StopDragging(true);
        SetSelectedEntity(entity);
        var anchor = ScreenToCanvasPosition(_canvas, Mouse.Position);
        Hint.CreateAndOpen(_canvas, _canvas, entity, InspectedScale, anchor, _hintPref);
    }

    /// <summary>The screen point as a point of the canvas's rectangle, about its pivot.</summary>
    public static Vector2 ScreenToCanvasPosition(RectNode canvas, Vector2 screenPosition) => canvas.FromScreen(screenPosition);
}
