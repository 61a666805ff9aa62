using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Core;
using Vestry.Game.Editor.Inspector;

namespace Vestry.Game.Editor;

// Each frame: the pointer reaches the object under it first, then drags, drops and copies, then the outlines follow.
public sealed partial class ManagerZEVCreator
{
    private MapEntity? _hovered;

    /// <summary>Keys belong to the field that the maker types in.</summary>
    private static bool IsTyping => Keyboard.Focus is TextInput;

    /// <summary>Picks the object up; it follows the pointer until a later left press puts it down.</summary>
    public void StartDragging(MapEntity entity)
    {
        if (_isDragging && _draggedObject.Exists() || Hint.IsAnyHintOpen())
            return;
        ClearHighlightedEntities();
        (_draggedObject, _isDragging, _waitForMouseRelease) = (entity, true, true);
        var offset = entity.Node.Position - Camera.ScreenToWorld(Mouse.Position);
        _dragOffset = new Vector3(offset, 0);
    }

    /// <param name="trySpawnAnotherObject">Lets a palette cell that is still chosen bring its next copy.</param>
    public void StopDragging(bool trySpawnAnotherObject)
    {
        (_draggedObject, _isDragging, _dragOffset) = (null, false, Vector3.Zero);
        if (trySpawnAnotherObject)
            _rightPanel?.TrySpawnAnotherObject();
    }

    /// <summary>Lays the dragged object where it is, and lets go of the palette's cell, so that no next copy follows.</summary>
    public void PutDownDraggedObject()
    {
        if (_draggedObject is not { } dragged || !dragged.Exists())
            return;
        entitySpawner?.UpdateParent(dragged);
        StopDragging(false);
        _rightPanel?.ScrControllerRight?.DeselectAll();
    }

    public void DestroyDraggedObjectAndClearSelection()
    {
        if (_draggedObject.Exists())
            DestroyEntity(_draggedObject);
        _rightPanel?.ScrControllerRight?.DeselectAll();
        StopDragging(true);
    }

    /// <summary>Lays a copy on top of the object and picks it up; combined objects are not copied.</summary>
    public void CopyObject(MapEntity? entity)
    {
        // With an inspector open no drag can start, so a copy would stay hidden under its source.
        if (entity is null or PrefabEntity || Hint.IsAnyHintOpen() || entitySpawner?.CopyObject(entity) is not { } copy)
            return;
        StartDragging(copy);
        _waitForMouseRelease = false;
    }

    public void DestroyEntity(MapEntity entity)
    {
        if (_highlightedEntities.Contains(entity))
            RemoveHighlightedEntity(entity);
        _highlightedEntities.Remove(entity);
        if (entity == _selectedEntity)
            ClearSelectedEntity();
        entity.SetSelected(false, entity is PrefabEntity);
        if (entity.CurrentPath is { } path)
        {
            // A walker that goes leaves its line's record too, with its speed and offset, or the next save brings it back.
            if (path.RecordOf(entity) is { } record)
                path.Movement?.RemoveObject(record);
            path.DestroyEntity(entity);
        }

        if (entity is PrefabEntity group)
            entitySpawner?.PrefabSpawnedEntities.Remove(group);
        else
            entitySpawner?.SimpleSpawnedEntities.Remove(entity);
        if (entity == _draggedObject)
            StopDragging(false);
        entity.Node.Destroy();
        _bottomPanel?.OnRemoveMapEntity(entity.Key, entity is PrefabEntity);
    }

    protected override void OnUpdate()
    {
        RoutePointer();
        if (_isDragging && _draggedObject.Exists())
            StepDrag(_draggedObject);
        else
            StepIdle();
    }

    protected override void OnLateUpdate()
    {
        if (_selectedEntity.Exists())
            _selectedEntity.DrawOutline();
        foreach (var entity in _highlightedEntities)
        {
            if (entity.Exists())
                entity.DrawOutline();
        }
    }

    private void StepDrag(MapEntity dragged)
    {
        var point = Camera.ScreenToWorld(Mouse.Position);
        dragged.Node.PositionAndZ = new Vector3(point, 0) + _dragOffset;
        if (!_waitForMouseRelease && Mouse.WentDown())
        {
            entitySpawner?.UpdateParent(dragged);
            StopDragging(true);
        }

        if (Mouse.WentUp())
            _waitForMouseRelease = false;
        if (Mouse.WentDown(MouseButton.Right) && _rightPanel?.HasSelectdItems() == true)
        {
            DestroyDraggedObjectAndClearSelection();
            _bottomPanel?.OnClearSelectedEntity();
        }
    }

    private void StepIdle()
    {
        if (Mouse.WentDown() && !ScreenUtils.IsPointerOverUI(Mouse.Position) && _selectedEntity is not null)
            ClearSelectedEntity();
        if (!IsTyping && Keyboard.WentDown(Key.C) && _highlightedEntities is [var only])
            CopyObject(only);
    }

    /// <summary>What the object's own pointer handlers would do: hover, press, and the keys over it.</summary>
    private void RoutePointer()
    {
        var under = HitTest.ColliderAt(Mouse.Position)?.Node is { } node ? EntityOf(node) : null;
        bool overUi = ScreenUtils.IsPointerOverUI(Mouse.Position);
        if (under != _hovered)
        {
            if (_hovered.Exists())
                RemoveHighlightedEntity(_hovered);
            _hovered = under;
            if (under is not null && !overUi && EditMode != ZEVEditMode.CameraPanel)
                AddHighlightedEntity(under);
        }

        if (under is null || under.IsClickBlocked)
            return;
        if (Mouse.WentDown(MouseButton.Right))
            TrySelectAndCreateHint(under);
        if (!IsTyping && Keyboard.WentDown(Key.Delete))
        {
            DestroyEntity(under);
            _hovered = null;
            return;
        }

        if (!IsTyping && Keyboard.WentDown(Key.Escape))
            under.SetSelected(false, false);
        if (Mouse.WentDown() && !_isDragging && !overUi && EditMode != ZEVEditMode.CameraPanel)
        {
            StartDragging(under);
            SetSelectedEntity(under);
        }
    }

    /// <summary>The editor's object that a collider belongs to; a group's members answer for the group.</summary>
    private static MapEntity? EntityOf(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<MapEntity>() is { IsEditor: true } entity)
                return entity.ParentPrefabEntity ?? entity;
        }

        return null;
    }
}
