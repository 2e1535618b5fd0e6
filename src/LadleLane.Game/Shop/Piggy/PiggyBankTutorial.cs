namespace LadleLane.Game.Shop.Piggy;

/// <summary>The overlay of the piggy bank's tutorial. It takes every press, and answers only those on its target.</summary>
public sealed class PiggyBankTutorial : Component
{
    private const int ClaimStep = 3;

    private readonly TutorialHighlightElement highlight = TutorialHighlightElement.Build();
    private readonly TutorialHand hand = TutorialHand.Build();
    private readonly ChefBubble chef = ChefBubble.Build().At(0, -60);
    private readonly Button auxButton;
    private Button? target;
    private float addedMargin;

    public PiggyBankTutorial()
    {
        auxButton = Ui.Pressable(new Node("Target"), OnPressed);
        auxButton.Bounce = 0;
        Node.Stretched().Blocking().OnCanvas(Depth.Tutorial).With(highlight, chef, hand, auxButton);
        highlight.Show();
    }

    public event Action? OnTutorialButtonClick;

    public void HighlightButton(Button button, int step)
    {
        (target, addedMargin) = (button, step == ClaimStep ? 0.05f : 0);
        chef.Say(Localization.GetString($"PiggyBank.Tutorial{step}"));
        chef.ShowChef(step != ClaimStep);
        hand.Rotated(step == ClaimStep ? 270 : 90).Show();
        FollowTarget();
    }

    public void ShowChefBubble()
    {
        target = null;
        highlight.ResetHighlightElement();
        highlight.ChangeBackgroundAlpha(faded: false);
        hand.Hide();
        chef.Docked(Anchor.BottomLeft, 40, 20).Say(Localization.GetString("PiggyBank.Tutorial2"));
        auxButton.Sized(Node.Size).At(0, 0);
    }

    // The target may still be sliding or popping into place.
    protected override void Update()
    {
        FollowTarget();
        StepAsideWhileTargetIsAway();
    }

    /// <summary>
    /// A window that opens after the lesson began slides the side buttons off screen. Until they are back the overlay lets
    /// presses through unseen, or nothing at all could be pressed.
    /// </summary>
    private void StepAsideWhileTargetIsAway()
    {
        var isAway = target is not null && !Node.WorldBounds.Contains(target.Node.WorldBounds.Centre);
        (Node.IgnoresInput, Node.Opacity) = (isAway, isAway ? 0 : 1);
    }

    private void FollowTarget()
    {
        if (target is null)
            return;
        var bounds = target.Node.WorldBounds;
        highlight.HighlightElement(target, addedMargin);
        hand.Node.WorldPosition = bounds.Centre;
        auxButton.Sized(bounds.Size).Node.WorldPosition = bounds.Centre;
    }

    private void OnPressed()
    {
        var pressed = target;
        OnTutorialButtonClick?.Invoke();
        pressed?.Press();
    }
}
