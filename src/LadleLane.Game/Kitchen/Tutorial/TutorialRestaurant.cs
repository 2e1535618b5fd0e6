using LadleLane.Game.Level;

namespace LadleLane.Game.Kitchen.Tutorial;

/// <summary>
/// The chef's lessons during a level: a script of steps, or the explanation of a mishap. While it is shown, the level's
/// clock stands still. Presses reach the kitchen through it.
/// </summary>
public sealed partial class TutorialRestaurant : Component
{
    private const float HandScale = 0.8f;

    private readonly TutorialHighlightElement tutorialHighlightElement = TutorialHighlightElement.Build();

    /// <summary>Customers stop losing patience.</summary>
    public static event Action? OnTutorialStart;

    public static event Action? OnTutorialFinish;

    public ChefBubble ChefBubble { get; } = ChefBubble.Build();
    public TutorialHand Hand { get; } = TutorialHand.Build();

    /// <summary>The script is over, so customers may arrive as usual.</summary>
    public bool StartLevel { get; private set; }

    /// <summary>The script wants a customer. The level manager clears this when it has let one in.</summary>
    public bool AddCustomer { get; set; }

    /// <summary>A press anywhere moves on.</summary>
    public bool IsWaitingForTap { get; private set; }

    private static GameManager Manager => GameManager.Instance!;
    private static GameInterface Screen => GameInterface.Instance!;

    /// <summary>Built hidden.</summary>
    public static TutorialRestaurant Build()
    {
        var tutorial = new TutorialRestaurant().Stretched();
        tutorial.Hide();
        tutorial.Node.IgnoresInput = true;
        return tutorial.With(tutorial.tutorialHighlightElement, tutorial.ChefBubble, tutorial.Hand)
            .Carrying(new Canvas(Depth.Tutorial));
    }

    protected override void Hidden() => StopListening();

    private void StopListening()
    {
        StopRoutines();
        stopHearing?.Invoke();
        stopHearing = null;
        IsWaitingForTap = IsAskingToBin = IsExplaining = false;
    }

    private void Finish()
    {
        (StartLevel, tutorialSteps) = (true, []);
        Manager.UnblockKitchenElements();
        Screen.UnblockGameInterface();
        OnTutorialFinish?.Invoke();
        this.Hide();
    }

    private void ClearStage()
    {
        tutorialHighlightElement.ResetHighlightElement();
        tutorialHighlightElement.Hide();
        ChefBubble.Hide();
        Hand.Hide();
    }

    private void Say(string key, Vector2 position, bool reverse = false)
    {
        ChefBubble.At(position).IsReversed = reverse;
        ChefBubble.Say(Localization.GetString(key));
        tutorialHighlightElement.Show();
    }

    private void PointAt(IElement? target, float rotation = 0, bool flip = false)
    {
        Hand.Node.Scale = new Vector2(flip ? -HandScale : HandScale, HandScale);
        if (target is not null)
            Hand.Rotated(rotation).Node.WorldPosition = target.Node.WorldBounds.Centre;
        Hand.Show();
    }

    /// <summary>The frames first let the press that led here go by.</summary>
    private IEnumerator<Wait> Tap()
    {
        for (var i = 0; i < 3; i++)
            yield return Wait.EndOfFrame;
        IsWaitingForTap = true;
        yield return Wait.Until(() => Stage.Current.Input.WasPointerPressed);
        IsWaitingForTap = false;
    }
}
