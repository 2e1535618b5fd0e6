/*
 * Adds up the children's sizes in Measure, then sets them down in list order with the same gaps in
 * Arrange.
 */
namespace LadleLane.Engine.Ui;

public enum Axis { Horizontal, Vertical }

/// <summary>A row, from left to right, or a column, from top to bottom.</summary>
public sealed class Lineup(Axis axis) : LayoutGroup
{
    protected override Vector2 Measure(List<Node> children)
    {
        // The gaps go into both components, though only the one along the axis is used: three
        // children 10 wide with a Gap of 2 give 4 + 30 = 34.
        Vector2 sum = new(Gap * Math.Max(0, children.Count - 1)), largest = default;
        foreach (var child in children)
        {
            sum += child.Size;
            largest = Vector2.Max(largest, child.Size);
        }

        return axis == Axis.Horizontal ? new Vector2(sum.X, largest.Y) : new Vector2(largest.X, sum.Y);
    }

    protected override void Arrange(List<Node> children, Vector2 content, Box room)
    {
        var start = room.Min + (room.Size - content) * Alignment;
        // Y grows upwards, so a column starts at the top edge of the content and steps down.
        var (left, top) = (start.X, start.Y + content.Y);
        foreach (var child in children)
        {
            // Aligns the child by its own size; the component along the axis is then replaced by
            // the running position.
            var aligned = room.Min + (room.Size - child.Size) * Alignment;
            Put(child, axis == Axis.Horizontal ? aligned with { X = left } : aligned with { Y = top - child.Size.Y });
            left += child.Size.X + Gap;
            top -= child.Size.Y + Gap;
        }
    }
}
