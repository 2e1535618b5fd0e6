namespace LadleLane.Game.Widgets;

/// <summary>
/// Dims the screen around one or two ringed cut-outs. Presses pass through it unless its user makes it catch them, and
/// its user shows and hides it.
/// </summary>
public sealed class TutorialHighlightElement : Component
{
    private const float RingMargin = 80;

    // Added to both radii of a cut-out, as a share of the overlay's height.
    private const float CutOutMargin = 0.05f;
    private const float RingMarginPerAddedMargin = 20 * RingMargin;
    private const float Dimming = 0.5f;

    private readonly Spotlight spotlight = new();
    private readonly Image firstCircle = Ring();
    private readonly Image secondCircle = Ring();

    public Box FirstCutOut => spotlight.First;
    public Box SecondCutOut => spotlight.Second;

    public static TutorialHighlightElement Build()
    {
        var overlay = new TutorialHighlightElement().Stretched();
        overlay.Hide();
        return overlay.With(overlay.spotlight.Stretched(), overlay.firstCircle, overlay.secondCircle);
    }

    /// <summary>Closes both cut-outs and leaves the dimming as it is.</summary>
    public void ResetHighlightElement() => Show(default, default, default, default);

    public void HighlightElement(Vector2 targetPosition, Vector2 targetSize) => Highlight(Box.Around(targetPosition, targetSize));

    /// <param name="addedMargin">Further room on every side, as a share of the screen's height.</param>
    public void HighlightElement(IElement targetElement, float addedMargin = 0) =>
        Highlight(targetElement.Node.WorldBounds, addedMargin: addedMargin);

    public void HighlightTwoElements(IElement firstElement, IElement secondElement) =>
        Highlight(firstElement.Node.WorldBounds, secondElement.Node.WorldBounds);

    public void HighlightTwoElements(Vector2 targetPosition, Vector2 targetSize, IElement secondElement) =>
        Highlight(Box.Around(targetPosition, targetSize), secondElement.Node.WorldBounds);

    public void ChangeBackgroundAlpha(bool faded) => spotlight.Tint = Color.Black.WithAlpha(faded ? 0 : Dimming);

    private void Highlight(Box first, Box second = default, float addedMargin = 0)
    {
        ChangeBackgroundAlpha(faded: false);
        Show(CutOut(first, addedMargin), CutOut(second, 0), Ringed(first, addedMargin), Ringed(second, 0));
    }

    private void Show(Box firstCutOut, Box secondCutOut, Box firstRing, Box secondRing)
    {
        (spotlight.First, spotlight.Second) = (firstCutOut, secondCutOut);
        Frame(firstCircle, firstRing);
        Frame(secondCircle, secondRing);
    }

    /// <summary>
    /// An ellipse around the target, whose radii are half its width and height, each grown by the margin as a share of
    /// the overlay's height; its ring lies just inside the edge.
    /// </summary>
    private Box CutOut(Box target, float addedMargin) => target.Size == Vector2.Zero
        ? default
        : target.Grown((CutOutMargin + addedMargin) * Node.WorldBounds.Size.Y);

    private static Box Ringed(Box target, float addedMargin) =>
        target.Size == Vector2.Zero ? default : target.Grown((RingMargin + addedMargin * RingMarginPerAddedMargin) / 2);

    private static void Frame(Image ring, Box cutOut)
    {
        ring.Sized(cutOut.Size).Node.WorldPosition = cutOut.Centre;
        ring.SetShown(cutOut.Size != Vector2.Zero);
    }

    private static Image Ring() => new Image("ui/bubbles#ring") { KeepsShape = false }
        .Carrying(new Animator { RealTime = true }
            .State("Pulse", new Clip(1.2f).Scale("", (0, 1.02f), (0.6f, 1.06f), (1.2f, 1.02f)).Looping()))
        .Hidden();
}
