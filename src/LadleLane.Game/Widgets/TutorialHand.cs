namespace LadleLane.Game.Widgets;

/// <summary>A tapping hand whose fingertip is at its node. Unturned, it points up and to the left.</summary>
public sealed class TutorialHand : Component
{
    private const string OneTap = "TutorialHand";
    private const string TwoTaps = "TutorialHand_TwoTaps";
    private const float GeneralRotation = -45;

    private readonly Animator animator = new Animator { RealTime = true }
        .State(OneTap, new Clip(1)
            .Y("Glove", (0, -34), (0.3f, 0), (0.45f, 0), (0.9f, -34))
            .Scale("Glove", (0.2f, 1), (0.33f, 0.88f), (0.6f, 1))
            .Scale("Ripple", (0.3f, 0.2f), (0.85f, 1.2f))
            .Opacity("Ripple", (0.28f, 0), (0.34f, 1), (0.85f, 0))
            .Looping())
        .State(TwoTaps, new Clip(1.2f)
            .Y("Glove", (0, -34), (0.2f, 0), (0.32f, -24), (0.44f, 0), (0.8f, -34))
            .Scale("Ripple", (0.2f, 0.2f), (0.43f, 0.9f), (0.44f, 0.2f), (0.9f, 1.2f))
            .Opacity("Ripple", (0.18f, 0), (0.22f, 1), (0.42f, 0.2f), (0.46f, 1), (0.9f, 0))
            .Looping());

    /// <summary>The hand asks for a double press.</summary>
    public bool IsTappingTwice => animator.CurrentState == TwoTaps;

    /// <summary>Built hidden.</summary>
    public static TutorialHand Build()
    {
        var hand = new TutorialHand();
        hand.Hide();
        var glove = new Image("ui/icons#hand").Named("Glove").Sized(150, 150).Pivoted(new Vector2(0.5f, 0.94f));
        return hand.With(new Image("ui/effects#ring").Named("Ripple"), new Node().Rotated(45).With(glove))
            .Carrying(hand.animator);
    }

    /// <summary>Moves onto the target, mirrored on the right half of the screen.</summary>
    public void SetTarget(IElement? target)
    {
        if (target is null)
            return;
        Node.WorldPosition = target.Node.WorldBounds.Centre;
        Node.Rotation = GeneralRotation;
        Node.Scale = new Vector2(1, Node.WorldPosition.X > 0 ? -1 : 1);
    }

    /// <summary>Lasts until the hand is next hidden.</summary>
    public void TapTwice() => animator.Play(TwoTaps);
}
