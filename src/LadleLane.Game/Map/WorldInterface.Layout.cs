/*
 * Assembles the hub and decides where everything stands. Build lays three layers, with side
 * buttons at the bottom, windows above them and the top bar over both, then lets each feature add
 * its own parts through AddWindow and AddSideButton. Side buttons sit in four groups along the
 * edges, which the animator slides out and back as its "Hidden" flag changes. The order of the Add
 * calls matters where one feature uses another's parts.
 */
namespace LadleLane.Game.Map;

public sealed partial class WorldInterface
{
    private const float Margin = 32;
    private const float ButtonGap = 34;

    /// <summary>
    /// The clips find the four groups by the names given to them below, so a group renamed there no
    /// longer moves. Each travels 260 units towards its own edge, and SlideIn runs the same path
    /// back.
    /// </summary>
    private static readonly Clip SlideOut = new Clip(0.25f)
        .X("Left", (0, 0), (0.25f, -260)).X("Right", (0, 0), (0.25f, 260)).Y("Foot", (0, 0), (0.25f, -260)).Y("Corner", (0, 0), (0.25f, -260));

    private static readonly Clip SlideIn = new Clip(0.3f)
        .X("Left", (0, -260), (0.3f, 0)).X("Right", (0, 260), (0.3f, 0)).Y("Foot", (0, -260), (0.3f, 0)).Y("Corner", (0, -260), (0.3f, 0));

    private readonly Lineup left = Ui.Column(ButtonGap).Named("Left").Docked(Anchor.TopLeft, Margin, 156);
    private readonly Lineup right = Ui.Column(ButtonGap + 20).Named("Right").Docked(Anchor.TopRight, Margin, Margin);
    private readonly Lineup foot = Ui.Row(ButtonGap + 16).Aligned(Anchor.Bottom).Named("Foot").Docked(Anchor.BottomLeft, Margin, Margin);
    private readonly Lineup corner = Ui.Row(ButtonGap).Named("Corner").Docked(Anchor.BottomRight, Margin, Margin);
    private readonly Node windowLayer = Ui.Layer("Windows");
    private readonly Node topBar = Ui.Layer("TopBar");
    private readonly Dictionary<Node, SideSlot> sideButtons = [];

    /// <summary>Slides the side buttons away while a window is open.</summary>
    private readonly Animator safeArea = new Animator { RealTime = true }
        .State("Rest", Clip.Still).State("Out", SlideOut).State("In", SlideIn)
        .OnBool("Hidden", true, to: "Out").OnBool("Hidden", false, to: "In", from: "Out");

    /// <summary>The button that leads to the world selector.</summary>
    public Button TravelButton { get; private set; } = null!;

    /// <summary>
    /// The daily rewards hang cards inside ShopUI and the friends search the hub for the settings
    /// window, so both must follow the steps that supply these.
    /// </summary>
    public static WorldInterface Build()
    {
        var hub = new WorldInterface();
        hub.Named(CurrencyUI.MapHubName).Stretched().Carrying(new QuitPrompt()).With(
            Ui.Layer("SafeArea", hub.left, hub.right, hub.foot, hub.corner).Carrying(hub.safeArea),
            hub.windowLayer,
            hub.topBar);
        hub.TravelButton = hub.AddSideButton(SideSlot.Travel, Ui.SideButton("globe", "Map.Travel", Tone.Info, hub.OpenWorldSelector));
        hub.AddRestaurants();
        hub.AddWallet();
        hub.AddFlyIn();
        hub.AddEventButton();
        hub.AddVideos();
        hub.AddShop();
        hub.AddOffers();
        hub.AddEvents();
        hub.AddEventMaps();
        hub.AddDailyRewards();
        hub.AddFriends();
        hub.AddTutorial();
        return hub;
    }

    /// <summary>Adds a window above the side buttons and below the currency bar.</summary>
    private T AddWindow<T>(T window) where T : IElement => windowLayer.Add(window);

    /// <summary>
    /// The order of SideSlot's values picks both the edge and the place on it, so the order of
    /// calls does not matter. With slots 2 and 5 on an edge, adding 3 counts one button at or below
    /// it and lands at index 1, between them; equal slots keep their order of arrival. Everything
    /// on an edge must come through here, because the count looks up each child in sideButtons and
    /// throws for a stranger.
    /// </summary>
    private T AddSideButton<T>(SideSlot slot, T button) where T : IElement
    {
        var edge = slot switch { < SideSlot.Shop => left, < SideSlot.GameEvent => foot, < SideSlot.Travel => right, _ => corner };
        var place = edge.Node.Children.Count(other => sideButtons[other] <= slot);
        sideButtons[button.Node] = slot;
        edge.Node.Add(button).Node.SiblingIndex = place;
        return button;
    }

    /// <summary>Where a slot's button stands; the top right corner when it has none to show.</summary>
    private Vector2 PositionOf(SideSlot slot) =>
        (sideButtons.Keys.FirstOrDefault(button => sideButtons[button] == slot && button.IsShown) ?? right.Node).WorldBounds.Centre;

    partial void AddShop();
    partial void AddOffers();
    partial void AddEvents();
    partial void AddEventMaps();
    partial void AddDailyRewards();
    partial void AddFriends();
    partial void AddTutorial();
}
