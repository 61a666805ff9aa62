/*
 * Edits a list of points by mouse and keys and mirrors it in a line renderer and one marker node a
 * point. Run switches it on and sets the mode; each frame OnUpdate then shows the line, handles
 * that mode's input and copies the points into the line. movePoints and pointVisuals are matched
 * by index, so adding, dragging and removing touch both. The list is shared with whoever passed it
 * to SetPoints, so edits and clearing reach that owner too.
 */
using Vestry.Game.CityMap;
using Vestry.Game.Core;

using Vestry.Game.Editor.SubEditor;

namespace Vestry.Game.Editor.Lines;

/// <summary>
/// Draws a movement line on the map, a round marker on each point, and lets the maker add, remove, pick and drag points.
/// It edits the very list it was given. Keys typed into a field are not its business.
/// </summary>
public sealed class MovePointsCreator : Component
{
    public const float LineWidth = 0.3f;
    /// <summary>
    /// One above sortOrder's default of 2000, so the markers lie over the line.
    /// </summary>
    public const int MarkerOrder = 2001;

    /// <summary>In world units, in x and y.</summary>
    public const float PickDistance = 1;

    private static readonly Color LastMarkerColor = new(1, 0, 0, 1);

    public LineRenderer? pathRenderer;
    public Color pathColor = new(0.5f, 0.46078432f, 0.007843138f, 0.5f);
    public Color pointColor = new(1, 1, 1, 1);

    /// <summary>The diameter of a marker, in world units.</summary>
    public float pointSize = 0.5f;

    public int sortOrder = 2000;
    public List<Vector3> movePoints = [];
    public readonly List<Node> pointVisuals = [];
    /// <summary>
    /// Whether a press in PointsAdd adds a point or removes the nearest; Space switches it in that
    /// mode.
    /// </summary>
    public bool isAddingPoints = true;
    public bool isActive;
    /// <summary>
    /// −1 means that no point is picked.
    /// </summary>
    public int selectedPointIndex = -1;
    public Color selectedPointColor = new(0, 1, 0, 1);
    public Color normalPointColor = new(1, 0.92156863f, 0.015686275f, 1);
    public Color selectedLineColor = new(0, 1, 1, 1);
    private MovePointsCreatorMode _mode = MovePointsCreatorMode.PointsAdd;

    public MovePointsCreatorMode Mode
    {
        get => _mode;
        set
        {
            // Only the step from picking to adding drops the pick. The colours are set while _mode
            // still holds the old value, so the red last marker comes with the next recolouring.
            if (value == MovePointsCreatorMode.PointsAdd && _mode == MovePointsCreatorMode.PointSelect)
            {
                selectedPointIndex = -1;
                UpdateVisualsColor();
            }

            _mode = value;
        }
    }

    public static MovePointsCreator CreateDefaultInstance(MovePointsCreatorMode mode)
    {
        var creator = new MovePointsCreator { pointSize = 0.5f };
        creator.Mode = mode;
        SceneTree.Add(new Node(nameof(MovePointsCreator), creator));
        // Called here so that the line exists before the caller uses the tool. OnStart calls it
        // again, and the null check there makes that do nothing.
        creator.SetUpLine();
        return creator;
    }

    /// <summary>From now on the tool edits <paramref name="points"/> itself, not a copy.</summary>
    /// <param name="clear">Empties the old list in place first, and takes its markers away.</param>
    public void SetPoints(List<Vector3> points, bool showVisual, bool clear)
    {
        // Happens before the swap, so it empties the old list. If points is that same list, the
        // tool ends up with no points.
        if (clear)
        {
            movePoints.Clear();
            DestroyMarkers();
        }

        movePoints = points;
        if (showVisual)
            movePoints.ForEach(CreatePointVisual);
        RefreshLine();
    }

    /// <summary>Stopping empties the point list, in place.</summary>
    public void Run(bool active, MovePointsCreatorMode mode)
    {
        isActive = active;
        if (active)
        {
            Mode = mode;
            RefreshLine();
            return;
        }

        pathRenderer?.Points = [];
        DestroyMarkers();
        movePoints.Clear();
    }

    /// <summary>
    /// The live list, which Run(false, …) empties for its holder as well. CreatePathData takes a
    /// copy that outlasts that.
    /// </summary>
    public List<Vector3> GetPoints() => movePoints;

    public bool IsActive() => isActive;

    public PathData CreatePathData() => new(movePoints);

    protected override void OnStart() => SetUpLine();

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        switch (_mode)
        {
            case MovePointsCreatorMode.PointsAdd:
                ShowLine(pathColor, withMarkers: true);
                AddOrRemoveOnPress();
                break;
            case MovePointsCreatorMode.PointSelect:
                ShowLine(pathColor, withMarkers: true);
                PickAndDrag();
                break;
            default:
                ShowLine(_mode == MovePointsCreatorMode.LineSelected ? selectedLineColor : pathColor, withMarkers: false);
                break;
        }

        // Still runs when PickAndDrag returns early. It brings dragged points, and changes made to
        // the shared list elsewhere, into the line.
        RefreshLine();
    }

    protected override void OnDestroy() => DestroyMarkers();

    private void AddOrRemoveOnPress()
    {
        // A press over the UI is ignored here, but the keys below still work.
        if (Mouse.WentDown() && !ScreenUtils.IsPointerOverUI(Mouse.Position))
        {
            if (isAddingPoints)
                AddPoint(PointerWorldPoint());
            else
                RemoveNearestPoint(PointerWorldPoint());
        }

        if (IsTyping())
            return;
        // Removes the last point, the one marked red in this mode.
        if (Keyboard.WentDown(Key.Delete) && movePoints.Count > 0)
            RemovePointAt(movePoints.Count - 1);
        if (Keyboard.WentDown(Key.Space))
        {
            isAddingPoints = !isAddingPoints;
            Log.Info($"[MovePointsCreator] A press now {(isAddingPoints ? "adds a point" : "removes the nearest point")}");
        }
    }

    private void PickAndDrag()
    {
        // With no point in reach the index is −1, the pattern fails and the earlier pick stays.
        if (Mouse.WentDown() && NearestPointIndex(PointerWorldPoint()) is >= 0 and var nearest)
        {
            selectedPointIndex = nearest;
            UpdateVisualsColor();
        }

        if (Mouse.IsHeld() && selectedPointIndex >= 0)
        {
            // A point held over a panel stays where it was, and the frame ends there.
            if (ScreenUtils.IsPointerOverUI(Mouse.Position))
                return;
            var point = PointerWorldPoint();
            // The pointer's point has Z 0, so a dragged point loses any depth it had.
            movePoints[selectedPointIndex] = point;
            pointVisuals[selectedPointIndex].PositionAndZ = point;
        }

        if (Mouse.WentDown(MouseButton.Right))
        {
            selectedPointIndex = -1;
            UpdateVisualsColor();
        }

        if (Keyboard.WentDown(Key.Delete) && selectedPointIndex >= 0 && !IsTyping())
        {
            RemovePointAt(selectedPointIndex);
            // After the removal the old index would name the next point: deleting 2 of five points
            // leaves former point 3 at index 2. RemovePointAt doesn't recolour, so that follows
            // here.
            selectedPointIndex = -1;
            UpdateVisualsColor();
        }
    }

    private void AddPoint(Vector3 point)
    {
        movePoints.Add(point);
        CreatePointVisual(point);
        RefreshLine();
    }

    /// <summary>Only a point closer than <see cref="PickDistance"/> goes.</summary>
    private void RemoveNearestPoint(Vector3 pointer)
    {
        if (movePoints.Count == 0)
            return;
        int nearest = IndexOfNearest(pointer);
        // Strictly less, so a point exactly 1 unit away stays.
        if (FlatDistance(movePoints[nearest], pointer) < PickDistance)
            RemovePointAt(nearest);
    }

    /// <summary>
    /// The var pattern always matches and only names the index. The count is checked first because
    /// IndexOfNearest returns 0 even for an empty list.
    /// </summary>
    private int NearestPointIndex(Vector3 pointer) =>
        movePoints.Count > 0 && IndexOfNearest(pointer) is var nearest && FlatDistance(movePoints[nearest], pointer) < PickDistance
            ? nearest
            : -1;

    /// <summary>The first of equal distances wins.</summary>
    private int IndexOfNearest(Vector3 pointer)
    {
        int nearest = 0;
        for (int i = 1; i < movePoints.Count; i++)
        {
            if (FlatDistance(movePoints[i], pointer) < FlatDistance(movePoints[nearest], pointer))
                nearest = i;
        }

        return nearest;
    }

    private void RemovePointAt(int index)
    {
        movePoints.RemoveAt(index);
        // There can be fewer markers than points, since SetPoints may take a list without showing
        // it.
        if (index < pointVisuals.Count)
        {
            pointVisuals[index].DestroyNow();
            pointVisuals.RemoveAt(index);
        }

        RefreshLine();
    }

    private void CreatePointVisual(Vector3 point)
    {
        // A single point of width 1, scaled by pointSize, so the default marker is 0.5 across.
        var marker = new Node("Point", new LineRenderer
        {
            Points = [Vector2.Zero],
            Width = 1,
            Color = pointColor,
            SortingOrder = MarkerOrder,
        })
        { LocalScale = new Vector2(pointSize) };
        Node.Add(marker);
        marker.PositionAndZ = point;
        pointVisuals.Add(marker);
        // Recolours the whole set, because the marker that was last until now must lose its red.
        UpdateVisualsColor();
    }

    private void ShowLine(Color color, bool withMarkers)
    {
        pointVisuals.ForEach(marker => marker.IsActive = withMarkers);
        if (withMarkers)
            UpdateVisualsColor();
        pathRenderer?.Color = color;
        pathRenderer?.IsEnabled = true;
    }

    private void UpdateVisualsColor()
    {
        for (int i = 0; i < pointVisuals.Count; i++)
        {
            // The first match wins, so in PointsAdd the last marker is red even if its index is
            // the picked one. Of three markers there, 2 is red, and 0 and 1 take the normal colour
            // unless picked.
            var color = _mode == MovePointsCreatorMode.PointsAdd && i == pointVisuals.Count - 1 ? LastMarkerColor
                : i == selectedPointIndex ? selectedPointColor
                : normalPointColor;
            pointVisuals[i].Get<LineRenderer>()!.Color = color;
        }
    }

    /// <summary>
    /// One point makes no line, so fewer than two clear it.
    /// </summary>
    private void RefreshLine() =>
        pathRenderer?.Points = movePoints.Count < 2 ? [] : movePoints.ConvertAll(point => new Vector2(point.X, point.Y));

    private void SetUpLine()
    {
        if (pathRenderer is not null)
            return;
        pathRenderer = Node.Get<LineRenderer>() ?? Node.Add(new LineRenderer());
        (pathRenderer.Color, pathRenderer.Width, pathRenderer.SortingOrder) = (pathColor, LineWidth, sortOrder);
        // The points are world coordinates, so the line mustn't be shifted by the node's own
        // place.
        pathRenderer.IsInWorldSpace = true;
        RefreshLine();
    }

    private void DestroyMarkers()
    {
        // Skips markers that are already gone, then empties the list so that no dead node keeps an
        // index.
        foreach (var marker in pointVisuals.Where(marker => marker.Exists()))
            marker.DestroyNow();
        pointVisuals.Clear();
    }

    /// <summary>On the plane of the map.</summary>
    private static Vector3 PointerWorldPoint() => new(Camera.ScreenToWorld(Mouse.Position), 0);

    /// <summary>
    /// Leaves Z out, so a point's depth doesn't put it out of the pointer's reach.
    /// </summary>
    private static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Y), new(b.X, b.Y));

    private static bool IsTyping() => Keyboard.Focus is not null;
}
