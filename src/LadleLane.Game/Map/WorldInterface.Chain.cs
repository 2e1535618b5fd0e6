namespace LadleLane.Game.Map;

// The windows that greet the player on a world map.
public sealed partial class WorldInterface
{
    /// <summary>Asked on every visit.</summary>
    private static readonly ChainSlot[] FluxThatGiveRewards =
        [ChainSlot.WelcomeBack, ChainSlot.SubscriptionRewards, ChainSlot.Shop, ChainSlot.NewFoodTruck, ChainSlot.NewSeasonal, ChainSlot.Achievement];

    /// <summary>One step a visit, in rotation, so that the offers take turns.</summary>
    private static readonly ChainSlot[][] Steps =
    [
        [ChainSlot.Mail, ChainSlot.PiggyBank, ChainSlot.MisteryGift],
        [ChainSlot.SeasonalBundle, ChainSlot.CoinChest],
        [ChainSlot.Social, ChainSlot.GemRewarded],
        [ChainSlot.CrossPromo],
    ];

    private readonly Dictionary<ChainSlot, IWindowFlux> chained = [];
    private GameWindowFlux? gameWindowFlux;

    public IWindowFlux? WindowIn(ChainSlot slot) => chained.GetValueOrDefault(slot);

    public void SetUpGameWindowFlux()
    {
        var always = new FixedWindows(
            WindowIn(ChainSlot.FanPage), WindowIn(ChainSlot.Rate), WindowIn(ChainSlot.SpecialOffer),
            (IEventWindowFlux?)WindowIn(ChainSlot.GameEvent), WindowIn(ChainSlot.LostStreak));
        gameWindowFlux = new GameWindowFlux(this, WindowsIn(FluxThatGiveRewards), WindowsIn(Steps[Hub.FluxIndex]), always);
        if (gameWindowFlux.SetUpFlux())
            Hub.IncrementFluxIndex(Steps.Length);
        if (gameWindowFlux.GetFirstWindow() is { } first)
            first.OpenWindow();
        else
            RequestOpenCurrentRestaurant();
    }

    /// <summary>For whatever takes the player elsewhere while the chain may be running.</summary>
    public void CancelFlux() => gameWindowFlux?.CancelFlux();

    public void OpenLostStreakPanel(bool openRestaurant)
    {
        var panel = WindowIn(ChainSlot.LostStreak);
        if (openRestaurant)
            panel?.AddToCloseAction(RequestOpenCurrentRestaurant);
        panel?.OpenWindow();
    }

    /// <summary>Gives a window its place in the chain.</summary>
    public T AddToChain<T>(ChainSlot slot, T window) where T : IWindowFlux
    {
        chained[slot] = window;
        return window;
    }

    private IWindowFlux[] WindowsIn(ChainSlot[] slots) => [.. slots.Select(WindowIn).OfType<IWindowFlux>()];
}
