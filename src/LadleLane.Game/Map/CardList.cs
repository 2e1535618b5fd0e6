namespace LadleLane.Game.Map;

/// <summary>The scrolling grid on the left of each tab of the restaurant panel.</summary>
public sealed class CardList : Component
{
    public const int Columns = 3;

    private const float GlideSeconds = 0.2f;

    private readonly float rowPitch;
    private Routine gliding;

    public CardList(Vector2 cardSize, float gap)
    {
        rowPitch = cardSize.Y + gap;
        var grid = Ui.Grid(Columns, gap).Padded(24);
        Cards = grid.Node;
        View = Ui.Scroll(Size.X - 8, Size.Y - 16, grid).Carrying(new PanelScrollIndicator());
        Node.Sized(Size).Docked(Anchor.BottomLeft).With(View);
    }

    /// <summary>That of the well on which the list lies.</summary>
    public static Vector2 Size => new(760, 632);

    public Node Cards { get; }

    public ScrollView View { get; }

    /// <summary>The card on the right of a list, which tells about the selected entry.</summary>
    public static Node Pane(params IEnumerable<IElement?> content) =>
        Ui.Art("ui/kit#card", 650, 720).Named("Details").Docked(Anchor.Right).With(content).Node;

    /// <summary>Glides until one row is left above the card at this place among those shown.</summary>
    public Routine ScrollTo(int place)
    {
        Stage.Current.LayoutNow();
        var (from, to) = (View.Offset, Math.Clamp(rowPitch * (place / Columns - 1), 0, View.Range));
        gliding.Stop();
        return gliding = from == to ? default : Run(Tween.Over(GlideSeconds, share => View.Offset = float.Lerp(from, to, share)));
    }
}
