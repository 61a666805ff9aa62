/*
 * Keeps the safe area the same in three places: the offsets on the background, the lines and
 * circles on the map, and the values in the camera panel. UpdateHandlesFromRect goes from offsets
 * to lines; after a drag, OnHandleMoved leads to UpdateSafeAreaFromHandles, which goes from lines
 * to offsets. Both end in Draw, which also fits the colliders and circles. The lines exist from
 * OnStart on, and until then both updates return without doing anything.
 */
using System.Globalization;
using Vestry.Game.CityMap.Backgrounds;

using Vestry.Game.Editor.Panes;

namespace Vestry.Game.Editor.Gizmos;

/// <summary>
/// The safe area as four lines on the map, each with a round handle at its middle. Either drags a side; the offsets are
/// measured inward from the background's edges, so the two lines of an axis may trade places.
/// </summary>
public sealed class SafeAreaHandlesSpawner : Component
{
    private const int LineOrder = 1000;
    /// <summary>
    /// Above LineOrder, so the circles lie over the lines they sit on.
    /// </summary>
    private const int CircleOrder = 1002;

    /// <summary>How far each line runs past the corners.</summary>
    private const float Overhang = 0.1f;

    /// <summary>
    /// Across the line; along it the box takes the line's full length.
    /// </summary>
    private const float ColliderThickness = 0.2f;

    internal UI_CameraPanel? _cameraPanel;
    internal BackgroundSpawner? _background;
    internal LineRenderer? leftLine;
    internal LineRenderer? rightLine;
    internal LineRenderer? topLine;
    internal LineRenderer? bottomLine;
    public Color LineColor = new(1, 0.92156863f, 0.015686275f, 1);
    public float LineWidth = 0.3f;
    /// <summary>
    /// True while the lines are placed from the offsets, so that OnHandleMoved doesn't read
    /// half-placed lines back as a drag.
    /// </summary>
    public bool isUpdatingFromRect;
    /// <summary>
    /// Null until the first draw; the same four circles are moved from then on.
    /// </summary>
    internal LineRenderer[]? sideCircleRenderers;
    /// <summary>
    /// In the order of SafeAreaCircleHandle.circleIndex: left, top, right, bottom.
    /// </summary>
    public Vector3[] sideCenters = new Vector3[4];

    /// <summary>Kept from the scene; circles always have <see cref="GizmoLines.Segments"/>.</summary>
    public int circleSegments = GizmoLines.Segments;

    public float sideHandleRadius = 0.7f;

    public void InitializeFromBackground()
    {
        if (_background is not null && _cameraPanel is not null)
            InitializeFromRect(_background.OffsetRect);
    }

    /// <summary>
    /// Without a panel it does nothing, so the background keeps its old offsets too.
    /// </summary>
    public void InitializeFromRect(Insets rect)
    {
        if (_cameraPanel is null)
            return;
        // Stored before the handles are updated, because they are placed from the background's
        // copy.
        _background?.OffsetRect = rect;
        _cameraPanel.SetRectBoundsValues(rect);
        UpdateHandlesFromRect();
    }

    public void ResetBounds()
    {
        // Zero offsets put the lines on the background's own edges.
        _background?.OffsetRect = default;
        UpdateHandlesFromRect();
    }

    public void OnHandleMoved()
    {
        if (!isUpdatingFromRect)
            UpdateSafeAreaFromHandles();
    }

    public void UpdateHandlesFromRect()
    {
        if (_background is null || _cameraPanel is null || leftLine is null || rightLine is null || topLine is null
            || bottomLine is null)
            return;
        isUpdatingFromRect = true;
        var bounds = _background.CalculateTotalBounds();
        var offsets = _background.OffsetRect;
        // Offsets count inward: with bounds from 0 to 20 in X, a left offset of 2 and a right one
        // of 3 give 2 and 17. Y grows upward, so the top offset is taken from Max.Y.
        float left = bounds.Min.X + offsets.Left, right = bounds.Max.X - offsets.Right;
        float top = bounds.Max.Y - offsets.Top, bottom = bounds.Min.Y + offsets.Bottom;
        // Large offsets can cross: in bounds from 0 to 10, a left offset of 7 and a right one of 6
        // give left = 7 and right = 4. The lines then swap roles, so leftLine still stands at the
        // smaller X.
        var (westLine, eastLine) = right < left ? (rightLine, leftLine) : (leftLine, rightLine);
        westLine.Node.Position = new Vector2(left, bounds.Center.Y);
        eastLine.Node.Position = new Vector2(right, bounds.Center.Y);
        topLine.Node.Position = new Vector2(bounds.Center.X, top);
        bottomLine.Node.Position = new Vector2(bounds.Center.X, bottom);
        Draw(westLine, eastLine, left, right, top, bottom);
        _cameraPanel.SetRectBoundsValues(offsets);
        isUpdatingFromRect = false;
    }

    /// <summary>After a drag: the offsets from where the lines now stand.</summary>
    public void UpdateSafeAreaFromHandles()
    {
        if (_background is null || leftLine is null || rightLine is null || topLine is null || bottomLine is null)
            return;
        var bounds = _background.CalculateTotalBounds();
        // The smaller X counts as left, whichever line stands there: leftLine dragged to 8 past
        // rightLine at 6 gives left = 6 and right = 8. Top and bottom are not sorted; each is read
        // from its own line.
        float left = MathF.Min(leftLine.Node.Position.X, rightLine.Node.Position.X);
        float right = MathF.Max(leftLine.Node.Position.X, rightLine.Node.Position.X);
        float top = topLine.Node.Position.Y, bottom = bottomLine.Node.Position.Y;
        // The reverse of the sums in UpdateHandlesFromRect. Nothing is clamped, so a line outside
        // the background gives a negative offset: left at -1 with Min.X at 0 gives -1.
        var offsets = new Insets(
            Left: left - bounds.Min.X, Top: bounds.Max.Y - top, Right: bounds.Max.X - right, Bottom: bottom - bounds.Min.Y);
        _background.OffsetRect = offsets;
        // One moved side changes the length and middle of its neighbours, so the whole figure is
        // redrawn.
        Draw(leftLine, rightLine, left, right, top, bottom);
        _cameraPanel?.SetRectBoundsValues(offsets);

        Log.Info(FormattableString.Invariant($"Left line pos: {left}, Right line pos: {right}"));
        Log.Info(FormattableString.Invariant($"Bounds: min.x={bounds.Min.X}, max.x={bounds.Max.X}"));
        Log.Info(FormattableString.Invariant($"Calculated offsets: left={offsets.Left}, right={offsets.Right}"));
        Log.Info(FormattableString.Invariant($"Will save as Rect: x={offsets.Left}, width={offsets.Right}"));
    }

    /// <summary>
    /// Valid only once OnStart has made the lines.
    /// </summary>
    internal LineRenderer LineOf(SafeAreaLineHandle.Side side) => side switch
    {
        SafeAreaLineHandle.Side.Left => leftLine!,
        SafeAreaLineHandle.Side.Right => rightLine!,
        SafeAreaLineHandle.Side.Top => topLine!,
        _ => bottomLine!,
    };

    protected override void OnStart()
    {
        leftLine = CreateHandle(SafeAreaLineHandle.Side.Left);
        rightLine = CreateHandle(SafeAreaLineHandle.Side.Right);
        topLine = CreateHandle(SafeAreaLineHandle.Side.Top);
        bottomLine = CreateHandle(SafeAreaLineHandle.Side.Bottom);
        // Comes after the four lines, since without them the update would return before drawing.
        InitializeFromBackground();
    }

    /// <summary>
    /// Picks up offsets that changed while it was disabled; before OnStart the lines are null and
    /// this does nothing.
    /// </summary>
    protected override void OnEnable() => UpdateHandlesFromRect();

    private LineRenderer CreateHandle(SafeAreaLineHandle.Side side)
    {
        var line = GizmoLines.Line(LineColor, LineWidth, LineOrder);
        // The collider has no size yet; Draw fits it, and UpdateCollider relies on its being on
        // this node.
        Node.Add(new Node($"{side}LineHandle", line, new BoxCollider(), new SafeAreaLineHandle { side = side, spawner = this }));
        return line;
    }

    /// <summary>
    /// Callers check the lines for null first. West and east are passed in because the two may have
    /// swapped roles.
    /// </summary>
    private void Draw(LineRenderer west, LineRenderer east, float left, float right, float top, float bottom)
    {
        west.Points = [new(left, bottom - Overhang), new(left, top + Overhang)];
        east.Points = [new(right, bottom - Overhang), new(right, top + Overhang)];
        topLine!.Points = [new(left - Overhang, top), new(right + Overhang, top)];
        bottomLine!.Points = [new(left - Overhang, bottom), new(right + Overhang, bottom)];
        foreach (var line in (LineRenderer[])[west, east, topLine, bottomLine])
            UpdateCollider(line);
        CreateOrUpdateSideCircles(left, right, top, bottom);
    }

    /// <summary>Stands the line's node at its middle, with a thin box along it.</summary>
    private static void UpdateCollider(LineRenderer line)
    {
        var (from, to) = (line.Points[0], line.Points[1]);
        // The points are in world space, so moving the node doesn't shift the drawn line. The
        // middle of the line is also where a later drag starts from.
        line.Node.Position = (from + to) / 2;
        // Each line runs along one axis, so its other extent is zero and the longer one tells
        // which way the box lies.
        var extent = Vector2.Abs(to - from);
        var box = line.Node.Get<BoxCollider>()!;
        (box.Offset, box.Size) = (Vector2.Zero, extent.Y < extent.X
            ? new Vector2(extent.X, ColliderThickness)
            : new Vector2(ColliderThickness, extent.Y));
    }

    private void CreateOrUpdateSideCircles(float left, float right, float top, float bottom)
    {
        float depth = _background?.Node.Z ?? 0;
        sideCenters[0] = new Vector3(left, (top + bottom) / 2, depth);
        sideCenters[1] = new Vector3((left + right) / 2, top, depth);
        sideCenters[2] = new Vector3(right, (top + bottom) / 2, depth);
        sideCenters[3] = new Vector3((left + right) / 2, bottom, depth);
        sideCircleRenderers ??= new LineRenderer[4];
        for (int i = 0; i < 4; i++)
        {
            var circle = sideCircleRenderers[i] ??= CreateCircle(i);
            var centre = new Vector2(sideCenters[i].X, sideCenters[i].Y);
            circle.Points = GizmoLines.Circle(centre, sideHandleRadius);
            // The circle handle measures its grab offset from this position, so it has to follow
            // the drawn centre.
            circle.Node.Position = centre;
            // A little larger than the circle: radius 0.7 gives a box of side 1.54 around a
            // diameter of 1.4.
            var box = circle.Node.Get<BoxCollider>()!;
            (box.Offset, box.Size) = (Vector2.Zero, new Vector2(2.2f * sideHandleRadius));
        }
    }

    private LineRenderer CreateCircle(int index)
    {
        var circle = GizmoLines.Line(LineColor, 2 * LineWidth, CircleOrder, isLoop: true);
        // The index ties the circle to its side, and so to the line that its drag moves.
        Node.Add(new Node(string.Format(CultureInfo.InvariantCulture, "SideCircle_{0}", index), circle, new BoxCollider(),
            new SafeAreaCircleHandle { spawner = this, circleIndex = index }));
        return circle;
    }
}
