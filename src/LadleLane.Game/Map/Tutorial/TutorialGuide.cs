namespace LadleLane.Game.Map.Tutorial;

/// <summary>
/// The steps that sequences are made of. While it is shown it takes every press: one on the highlighted target is passed
/// on and ends the step, and the rest are ignored. Between two steps it is invisible, but still takes them.
/// </summary>
public sealed class TutorialGuide : Component, IPressHandler
{
    /// <summary>How long a target may be hidden or off screen, as it is while a window or a side button slides in.</summary>
    private const float Patience = 2;

    private readonly TutorialHighlightElement highlightElement = TutorialHighlightElement.Build();
    private readonly TutorialHand hand = TutorialHand.Build();
    private readonly ChefBubble chef = ChefBubble.Build();
    private Step? step;
    private Routine clearing;

    /// <summary>The target has gone, so the step can never end.</summary>
    public event Action? OnTargetLost;

    /// <summary>What is waiting to be pressed; none between steps.</summary>
    public Node? Target => step?.Target;

    public static TutorialGuide Build()
    {
        var guide = new TutorialGuide();
        guide.Node.Stretched().Hidden().Blocking().OnCanvas(Depth.Tutorial).With(guide.highlightElement, guide.chef, guide.hand);
        return guide;
    }

    /// <summary>Has the player press a button.</summary>
    public Wait Press(Button button, ChefLine? line, float delay = 0, float addedMargin = 0) => PointAt(button, line, delay, addedMargin, () =>
    {
        button.Feedback?.Invoke();
        button.Press();
    });

    /// <summary>Has the player press something, for a sequence that decides by itself what that does.</summary>
    public Wait PointAt(IElement target, ChefLine? line, float delay = 0, float addedMargin = 0, Action? onPress = null) =>
        Wait.For(Lead(new Step(target.Node, addedMargin, onPress, TakesAnyPress: false), line, delay));

    /// <summary>Highlights something until the player presses anywhere.</summary>
    public Wait Explain(IElement target, ChefLine line, float delay) =>
        Wait.For(Lead(new Step(target.Node, AddedMargin: 0, OnPress: null, TakesAnyPress: true), line, delay));

    public void BlockInput()
    {
        Clear();
        this.Show();
    }

    void IPressHandler.OnPress(Vector2 point)
    {
        if (step is not { Target.IsActive: true } current || !(current.TakesAnyPress || current.Target.Contains(point)))
            return;
        step = null;
        current.OnPress?.Invoke();
    }

    protected override void Hidden() => Clear();

    private static bool IsInReach(Node target) => target.IsActive && Stage.Current.Root.Bounds.Contains(target.WorldBounds.Centre);

    private static void BringIntoView(Node target)
    {
        if (target.FindAbove<ScrollView>() is { } view && !(view.Node.Contains(target.WorldBounds.Min) && view.Node.Contains(target.WorldBounds.Max)))
            view.CentreOn(target);
    }

    private IEnumerator<Wait> Lead(Step next, ChefLine? line, float delay)
    {
        clearing.Stop();
        this.Show();
        hand.Hide();
        highlightElement.Show();
        highlightElement.ResetHighlightElement();
        highlightElement.ChangeBackgroundAlpha(faded: false);
        Stage.Current.LayoutNow();
        BringIntoView(next.Target);
        Say(line, next.Target);
        if (delay > 0)
            yield return Wait.Seconds(delay);

        step = next;
        for (var missing = 0f; step is not null; missing = IsInReach(next.Target) ? 0 : missing + Clock.RealDeltaTime)
        {
            Follow(next);
            if (missing > Patience)
                OnTargetLost?.Invoke();
            yield return Wait.Frame;
        }

        clearing = Run(ClearUnlessAnotherStepFollows());
    }

    // Clearing at once would flash the undimmed screen between two steps.
    private IEnumerator<Wait> ClearUnlessAnotherStepFollows()
    {
        yield return Wait.RealSeconds(0.2f);
        Clear();
    }

    /// <summary>The chef stands in the half of the screen that the target is not in.</summary>
    private void Say(ChefLine? line, Node target)
    {
        if (line is null)
            return;
        chef.IsReversed = target.WorldBounds.Centre.X < 0;
        chef.At(chef.IsReversed ? 470 : -470, line.Position switch { CHEF_POS.DOWN => -380, CHEF_POS.UP => 368, _ => 0 });
        chef.Say(line.Text);
    }

    private void Follow(Step current)
    {
        highlightElement.HighlightElement(current.Target, current.AddedMargin);

        // The hand reaches in from the middle of the screen, and stops short of the target's text.
        var box = current.Target.WorldBounds;
        var (isLeft, isLow) = (box.Centre.X < 0, box.Centre.Y < 0);
        hand.Node.WorldPosition = box.Centre + 0.22f * box.Size * new Vector2(isLeft ? 1 : -1, isLow ? 1 : -1);
        hand.Rotated((isLeft, isLow) switch { (true, true) => 90, (false, true) => 180, (true, false) => 0, _ => 270 });
        hand.SetShown(!current.TakesAnyPress);
    }

    private void Clear()
    {
        step = null;
        highlightElement.Hide();
        hand.Hide();
        chef.Hide();
    }

    private sealed record Step(Node Target, float AddedMargin, Action? OnPress, bool TakesAnyPress);
}
