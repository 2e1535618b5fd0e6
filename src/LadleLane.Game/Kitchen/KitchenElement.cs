using LadleLane.Game.Level;

namespace LadleLane.Game.Kitchen;

/// <summary>Anything on the counter that reacts to a press. It acts on the press itself, not on the release.</summary>
public abstract class KitchenElement : Component, IPressHandler, IHoverHandler
{
    private const float HoverScale = 1.04f;
    private const float IntroductionDelay = 0.5f;

    protected static readonly Clip Bounce = new Clip(0.22f)
        .ScaleX("", (0, 1), (0.07f, 1.08f), (0.22f, 1))
        .ScaleY("", (0, 1), (0.07f, 0.9f), (0.22f, 1));

    private static readonly Clip Introduction = new Clip(1.1f)
        .Scale("", (0, 1), (0.2f, 1.3f), (0.4f, 1), (0.6f, 1.22f), (0.85f, 0.96f), (1.1f, 1))
        .Y("", (0, 0), (0.2f, 26), (0.4f, 0), (0.6f, 16), (0.85f, 0));

    private string? introduction;

    /// <param name="addElement">What the trigger "AddElement" plays: a bounce on a plate, a refusal on a tray.</param>
    protected KitchenElement(Clip addElement)
    {
        Animator = Node.Add(Body).Attach(new Animator()
            .State("Rest", Clip.Still)
            .State("Press", Bounce, next: "Rest").OnTrigger("Press", to: "Press")
            .State("AddElement", addElement, next: "Rest").OnTrigger("AddElement", to: "AddElement")
            .State("New", Introduction, next: "Rest").OnTrigger("NewTool", to: "New").OnTrigger("NewIngredient", to: "New"));
        Node.CatchesInput = true;
    }

    /// <summary>The player is busy in the kitchen, so no hint is needed.</summary>
    public static event Action? OnKitchenElementClicked;

    /// <summary>While set, presses are ignored. The tutorial lets the player through one station at a time.</summary>
    public bool BlockElement { get; set; }

    protected static GameInterface? Screen => GameInterface.Instance;

    /// <summary>Holds the pictures, around the point (0, 0) of their file, and moves without moving the press target.</summary>
    protected Node Body { get; } = new("Body");

    protected Animator Animator { get; }

    public abstract void Tap();

    /// <summary>Unblocks this element if it is the one that a tutorial step means, and then answers its node.</summary>
    public abstract Node? UnblockKitchenElement(UpgradableSO upgradable, RestaurantStepType restaurantStepType);

    void IPressHandler.OnPress(Vector2 point) => Tap();

    void IHoverHandler.OnHover(bool isOver) => Body.Scaled(isOver && !BlockElement ? HoverScale : 1);

    protected static void NoticeTap() => OnKitchenElementClicked?.Invoke();

    protected Node? UnblockIf(bool isMeant)
    {
        BlockElement &= !isMeant;
        return isMeant ? Node : null;
    }

    /// <summary>Makes a picture's frame the press target.</summary>
    protected void TakeFrameOf(Picture picture)
    {
        Node.Sized(picture.Size).Pivoted(picture.Origin);
        Body.LocalPosition = Vector2.Zero;
    }

    /// <summary>Plays the trigger, with its sound, soon after the loading cover has gone.</summary>
    protected void IntroduceWith(string trigger)
    {
        introduction = trigger;
        SceneLoader.OnLoadSceneHide += Introduce;
    }

    protected override void Destroyed() => SceneLoader.OnLoadSceneHide -= Introduce;

    private void Introduce()
    {
        SceneLoader.OnLoadSceneHide -= Introduce;
        Run(PlayIntroduction());
    }

    private IEnumerator<Wait> PlayIntroduction()
    {
        yield return Wait.Seconds(IntroductionDelay);
        Animator.SetTrigger(introduction!);
        Screen?.PlayNewIngredientSfx();
    }
}
