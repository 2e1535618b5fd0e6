namespace LadleLane.Game.Widgets;

/// <summary>Arrows and soft edges that tell at which ends a vertical list has more. Attach it to the scroll view.</summary>
/// <param name="arrows">A list's own rule for its two arrows, in place of the shares of the scroll.</param>
public sealed class PanelScrollIndicator(Func<ScrollView, (bool Up, bool Down)>? arrows = null) : Component
{
    private readonly Image scrollUpIndicator = Ui.Icon("up", 48).Docked(Anchor.TopRight, 6, 14).Moving(Motions.Bob);
    private readonly Image scrollDownIndicator = Ui.Icon("down", 48).Docked(Anchor.BottomRight, 6, 2).Moving(Motions.Bob);
    private readonly Image gradientUp = Gradient(Anchor.Top);
    private readonly Image gradientDown = Gradient(Anchor.Bottom).Rotated(180);

    private ScrollView ScrollRect => Node.Get<ScrollView>()!;

    public void OnScrollChanged(Vector2 position)
    {
        var scrolls = ScrollRect.Range > 0;
        var (up, down) = arrows?.Invoke(ScrollRect) ?? (position.Y < 0.8f, position.Y > 0.2f);
        scrollDownIndicator.SetShown(scrolls && down);
        scrollUpIndicator.SetShown(scrolls && up);
        gradientDown.Faded(scrolls ? Math.Min(1, position.Y * 10) : 0);
        gradientUp.Faded(scrolls ? Math.Min(1, (1 - position.Y) * 10) : 0);
    }

    protected override void Attached() => Node.With(gradientUp, gradientDown, scrollUpIndicator, scrollDownIndicator);

    // Polled, because filling the list changes the hints without moving it.
    protected override void Update() => OnScrollChanged(ScrollRect.NormalizedPosition);

    private static Image Gradient(Vector2 edge)
    {
        var gradient = new Image("ui/kit#fade") { KeepsShape = false }.Sized(0, 40).At(0, edge.Y > 0 ? -20 : 20);
        (gradient.Node.AnchorMin, gradient.Node.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
        return gradient;
    }
}
