namespace LadleLane.Game.Kitchen.Customers;

/// <summary>The speech bubble beside a customer: a column of wanted dishes and the patience bar. It stands on its node.</summary>
public sealed class OrderPanel : Component
{
    private const float Width = 188;
    private const float RowHeight = 112;
    private const float Margin = 16;
    private const string Shrink = "Shrink";

    private static readonly Clip Appear =
        new Clip(0.28f).Scale("", (0, 0.3f), (0.17f, 1.08f), (0.28f, 1)).Opacity("", (0, 0), (0.08f, 1));
    private static readonly Clip Settle = new Clip(0.22f).ScaleY("", (0, 1.16f), (0.13f, 0.96f), (0.22f, 1));

    private readonly Animator animator = new Animator().State("Appear", Appear).State(Shrink, Settle);
    private readonly Image thanks = new("ui/icons#heart");

    public CustomerTimer Timer { get; } = CustomerTimer.Build();

    /// <summary>The parent of the dishes. Call <see cref="Arrange"/> after changing its children.</summary>
    public Node Holder { get; } = new("Dishes");

    /// <summary>Built hidden.</summary>
    public static OrderPanel Build()
    {
        var panel = new OrderPanel().Pivoted(Anchor.Bottom);
        panel.Hide();
        return panel.With(
            new Image("ui/bubbles#bubble").Stretched(),
            Image.InPlace("ui/bubbles#tail").At(Anchor.BottomRight, 0, 64),
            panel.Holder.At(Anchor.Bottom, 16, Margin + 4),
            panel.thanks.Sized(76, 76).At(16, 3).Moving(Motions.Pulse),
            panel.Timer.Docked(Anchor.Left, 13, 3))
            .Carrying(panel.animator);
    }

    /// <summary>Stacks the dishes from the top down, and fits the bubble around them. With none left it shows a heart.</summary>
    public void Arrange()
    {
        var dishes = Holder.Children;
        for (var i = 0; i < dishes.Count; i++)
            dishes[i].At(0, (dishes.Count - i - 0.5f) * RowHeight);
        thanks.SetShown(dishes.Count == 0);
        var height = Math.Max(1, dishes.Count) * RowHeight;
        Node.Size = new Vector2(Width, height + 2 * Margin);
        Timer.Node.Size = Timer.Node.Size with { Y = height - Margin };
        if (Node.IsActive && dishes.Count > 0)
            animator.Play(Shrink);
    }
}
