/*
 * Builds a block of diamond outlines around cell (0, 0) from line renderers, each on a child node
 * of its own, and draws it once at start. Drawing only adds lines, so a redraw goes through
 * UpdateGrid, which clears first. A line keeps the colour and width it was made with; a changed
 * setting shows after the next redraw.
 */
using Vestry.Game.CityMap.Grid;

namespace Vestry.Game.Editor.Grid;

/// <summary>Draws the map's isometric tiles as thin diamonds, so that objects can be lined up with them.</summary>
public sealed class IsoGridDrawer : Component
{
    /// <summary>Above the background's chunks, below the objects.</summary>
    private const int LineOrder = 1;

    internal IsometricGrid? grid;
    internal bool showGrid;
    /// <summary>
    /// Counts to either side of cell 0, so 10 gives 21 cells on an axis. The defaults make 21 × 21
    /// = 441 tiles, or 1764 lines.
    /// </summary>
    internal int drawXCount = 10;
    internal int drawYCount = 10;
    internal Color lineColor = new(1, 0.92156863f, 0.015686275f, 1);
    internal float lineWidth = 0.02f;
    internal readonly List<LineRenderer> _lines = [];

    public IsometricGrid? Grid => grid;

    public bool ShowGrid { get => showGrid; set => showGrid = value; }

    public int DrawXCount { get => drawXCount; set => drawXCount = value; }

    public int DrawYCount { get => drawYCount; set => drawYCount = value; }

    public Color LineColor { get => lineColor; set => lineColor = value; }

    public float LineWidth { get => lineWidth; set => lineWidth = value; }

    public IReadOnlyList<LineRenderer> Lines => _lines;

    /// <summary>Four lines a tile, from −count to +count on each axis; a shared edge is drawn once for each tile.</summary>
    public void DrawGrid()
    {
        // Lines already drawn stay when this returns early; ClearGrid or UpdateGrid takes them
        // away.
        if (!showGrid || grid is null)
            return;
        // Half sizes, because the corners are measured from the tile's middle.
        float w = grid.GetIsometricWidth() / 2;
        float h = grid.GetIsometricHeight() / 2;
        for (int i = -drawXCount; i <= drawXCount; i++)
        {
            for (int j = -drawYCount; j <= drawYCount; j++)
            {
                var c = grid.GridToWorldPosition((i, j));
                Vector2 top = new(c.X, c.Y + h), right = new(c.X + w, c.Y), bottom = new(c.X, c.Y - h), left = new(c.X - w, c.Y);
                AddLine(top, right);
                AddLine(right, bottom);
                AddLine(bottom, left);
                AddLine(left, top);
            }
        }
    }

    public void ClearGrid()
    {
        _lines.ForEach(line => line.Node.DestroyNow());
        _lines.Clear();
    }

    public void UpdateGrid()
    {
        ClearGrid();
        DrawGrid();
    }

    protected override void OnStart() => DrawGrid();

    private void AddLine(Vector2 from, Vector2 to)
    {
        var line = new LineRenderer
        {
            Points = [from, to],
            Width = lineWidth,
            Color = lineColor,
            SortingOrder = LineOrder,
            IsInWorldSpace = true,
        };
        Node.Add(new Node("GridLine", line));
        _lines.Add(line);
    }
}
