/*
 * Measure stores the largest child's width and height as the cell, and Arrange, which must follow
 * it, centres each child in its cell.
 */
namespace LadleLane.Engine.Ui;

/// <summary>Equal cells, as large as the largest child, filled row by row from the top left.</summary>
public sealed class Grid(int columns) : LayoutGroup
{
    private Vector2 cell;

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentresLastRow { get; init; }

    protected override Vector2 Measure(List<Node> children)
    {
        cell = default;
        foreach (var child in children)
            cell = Vector2.Max(cell, child.Size);
        // Rows round up: 7 children in 3 columns give (7 + 2) / 3 = 3.
        var cells = new Vector2(CentresLastRow ? Math.Min(columns, children.Count) : columns, (children.Count + columns - 1) / columns);
        return Vector2.Max(Vector2.Zero, cells * (cell + new Vector2(Gap)) - new Vector2(Gap));
    }

    protected override void Arrange(List<Node> children, Vector2 content, Box room)
    {
        var start = room.Min + (room.Size - content) * Alignment;
        var pitch = cell + new Vector2(Gap);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = Math.Min(columns, children.Count - row * columns);
            // With 3 columns, cells 100 wide and a gap of 10, one leftover child gets (320 + 10 -
            // 110) / 2 = 110, the middle column.
            var indent = CentresLastRow ? (content.X + Gap - inRow * pitch.X) / 2 : 0;
            // Y points up, so rows are counted down from the content's top edge.
            var corner = start + new Vector2(indent + column * pitch.X, content.Y - row * pitch.Y - cell.Y);
            Put(children[i], corner + (cell - children[i].Size) / 2);
        }
    }
}
