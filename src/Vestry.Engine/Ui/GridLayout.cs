/*
 * Measures and places equal cells one axis at a time, deriving each cell's row and column from its
 * index. Unless Columns is set, the column count comes from the node's current width. The width
 * must therefore be settled before the height is measured, as Layout.Run does by finishing X
 * first.
 */
namespace Vestry.Engine.Ui;

/// <summary>Cells of one size, row by row from the top. A last row that is not full follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); } = new(100);

    public Vector2 Spacing { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    /// <summary>Null takes as many as fit the width.</summary>
    public int? Columns { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    /// <summary>
    /// One gap is added because n cells have only n - 1 gaps: a width of 320 with cells of 100 and
    /// gaps of 10 gives 330 / 110 = 3. The 0.01 keeps rounding from losing a column that just fits.
    /// </summary>
    private int PerRow => Math.Max(
        1, Columns ?? (int)((RectNode.Size.X - Padding.Horizontal + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private protected override Extent Measure(List<RectNode> members, Axis axis)
    {
        if (axis == Axis.X && Columns is null)
            return new Extent(CellSize.X, Span(Axis.X, members.Count));
        float length = Span(axis, axis == Axis.X ? Math.Min(members.Count, PerRow) : RowsFor(members.Count));
        return new Extent(length, length);
    }

    private protected override void Arrange(List<RectNode> members, Axis axis, float room)
    {
        int perRow = PerRow;
        for (int i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, perRow);
            // With 7 cells, 3 to a row, the last row counts 1, so Lead aligns it by its own
            // length.
            var (index, count) = axis == Axis.X
                ? (column, Math.Min(perRow, members.Count - row * perRow))
                : (row, RowsFor(members.Count));
            float start = Lead(axis, room - Span(axis, count)) + index * (CellSize + Spacing).On(axis);
            Place(members[i], axis, start, CellSize.On(axis));
        }
    }

    private int RowsFor(int cells) => (cells + PerRow - 1) / PerRow;

    private float Span(Axis axis, int cells) => cells * CellSize.On(axis) + Math.Max(cells - 1, 0) * Spacing.On(axis);
}
