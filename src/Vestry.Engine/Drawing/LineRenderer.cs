/*
 * Strokes a path built from the points in their own units, with a matrix that brings it into the
 * node's space. The native path is built by the first draw that needs it and reused until the
 * points or the loop flag change. Width and space apply only as it is stroked, so changing them
 * leaves the path standing.
 */
using SkiaSharp;

namespace Vestry.Engine.Drawing;

/// <summary>Draws a line with round ends through its points. A single point gives a round marker.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector2[] _points = [];
    private bool _isLoop;
    private SKPath? _path;

    /// <summary>Copied when set.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            _points = [.. value];
            DropPath();
            Redraw.AskAt(NodeOrNull);
        }
    }

    public bool IsLoop
    {
        get => _isLoop;
        set
        {
            _isLoop = value;
            DropPath();
            Redraw.AskAt(NodeOrNull);
        }
    }

    /// <summary>In the units of the points.</summary>
    public float Width { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); } = 0.1f;

    /// <summary>The points are world positions, which do not move with the node.</summary>
    public bool IsInWorldSpace { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    /// <summary>
    /// Grown before the transform, because the width is in the points' units.
    /// </summary>
    public override Rect LocalBounds => _points.Length == 0
        ? default
        : new Rect(_points.Aggregate(Vector2.Min), _points.Aggregate(Vector2.Max)).Grown(Width / 2).Transformed(PointsToLocal);

    /// <summary>
    /// The inverse cancels the node's own transform, which the painter applies afterwards. A node
    /// scaled to zero has none, and its points are then taken as local.
    /// </summary>
    private Matrix3x2 PointsToLocal =>
        IsInWorldSpace && Matrix3x2.Invert(Node.LocalToWorld, out var inverse) ? inverse : Matrix3x2.Identity;

    protected internal override void Draw(Painter painter)
    {
        // BuildPath reads the first point, so an empty line must stop here.
        if (_points.Length > 0)
            painter.Stroke(_path ??= BuildPath(), PointsToLocal, Width, Color);
    }

    protected override void OnDestroy() => DropPath();

    private SKPath BuildPath()
    {
        using var path = new SKPathBuilder();
        path.MoveTo(_points[0].X, _points[0].Y);
        // A lone point gets a line to itself, whose round caps make the marker; otherwise the
        // first is skipped, as the move already stands there.
        foreach (var point in _points.AsSpan(_points.Length > 1 ? 1 : 0))
            path.LineTo(point.X, point.Y);
        if (_isLoop)
            path.Close();
        return path.Detach();
    }

    private void DropPath()
    {
        _path?.Dispose();
        _path = null;
    }
}
