/*
 * Tests the sizes and positions that lineups, grids, reparenting and labels arrive at. Nodes are
 * put on the stage and a `Step` lets the layout settle before the numbers are compared. World
 * positions count from the middle of a 1920 by 1080 stage with y pointing up, so the top left
 * corner is (-960, 540).
 */
namespace LadleLane.Engine.Tests.Ui;

public sealed class LayoutTests : StageTest
{
    private static readonly TextStyle Style = new(40, Color.Black);

    [Fact]
    public void Nested_groups_hug_their_shown_children_and_follow_them()
    {
        var (left, right, below) = (Block(100, 50), Block(60, 30), Block(40, 20));
        var row = new Lineup(Axis.Horizontal) { Gap = 10 }.With(left, right);
        var column = Stage.Scene.Add(new Lineup(Axis.Vertical) { Gap = 6 }.Padded(5).Docked(Anchor.TopLeft).With(row, below));
        Step();
        // Width is 100 + 10 + 60 plus 5 of padding on both sides; height is 50 + 6 + 20 plus the
        // same padding.
        Assert.Equal(new Vector2(180, 86), column.Node.Size);
        // The box is given by its lower left corner: x is -960 + 5 + 100 + 10, and y is 495
        // because the block is centred in the 50 high row.
        Assert.Equal(new Box(new Vector2(-845, 495), new Vector2(60, 30)), right.WorldBounds);

        left.Hide();
        Step();
        // The hidden block gives up its gap as well as its width: 60 + 10 by 30 + 6 + 20 + 10.
        Assert.Equal(new Vector2(70, 66), column.Node.Size);
        Assert.Equal(new Vector2(-925, 489), below.WorldPosition);
    }

    [Theory]
    [InlineData(false, -110)]
    [InlineData(true, 0)]
    public void A_grid_fills_rows_from_the_top_left(bool centresLastRow, float lastX)
    {
        Node[] cells = [Block(100, 100), Block(100, 100), Block(100, 100), Block(50, 50)];
        Stage.Scene.Add(new Grid(3) { Gap = 10, CentresLastRow = centresLastRow }.With(cells));
        Step();
        // Cells are 100 wide with gaps of 10, so columns sit at -110, 0 and 110. The smaller
        // fourth block is centred in a full cell.
        Assert.Equal((new Vector2(110, 55), new Vector2(lastX, -55)), (cells[2].WorldPosition, cells[3].WorldPosition));
    }

    [Fact]
    public void Reparenting_can_keep_a_world_position_under_a_scaled_and_stretched_parent()
    {
        var parent = Stage.Scene.Add(new Node().Stretched(60).Scaled(2).Rotated(90));
        var child = Stage.Scene.Add(Block(10, 10).At(Anchor.TopRight, -100, -40));
        child.SetParent(parent, keepWorldPosition: true);

        Assert.Equal(new Vector2(1800, 960), parent.Size);
        // The child stood at (960 - 100, 540 - 40). The tolerance absorbs rounding from the
        // parent's scale and rotation.
        Assert.InRange(Vector2.Distance(new Vector2(860, 500), child.WorldPosition), 0, 0.01f);
    }

    [Fact]
    public void A_label_grows_then_wraps_then_shrinks_and_says_when_that_is_too_small()
    {
        const string text = "One more pancake for table four";
        var line = new Label(text, Style).Node.Size;
        // Colour tags must take up no width.
        Assert.Equal(line, new Label("One <color=\"green\">more</color> <#FF0000>pancake</color> for table four", Style).Node.Size);
        Assert.Equal(2 * line.Y, new Label(text, Style).Sized(line.X * 0.7f, 0).Node.Size.Y);

        var shrunk = new Label(text, Style).Sized(line * new Vector2(0.8f, 1));
        Assert.InRange(shrunk.TextBounds.Size.X, 0, line.X * 0.8f);
        Assert.False(shrunk.Overflows);
        // At 0.8 of the width shrinking is enough; at 0.3 the text still does not fit.
        Assert.True(new Label(text, Style).Sized(line * new Vector2(0.3f, 1)).Overflows);
    }

    private static Node Block(float width, float height) => new Node().Sized(width, height);
}
