using LadleLane.Game.App;
using LadleLane.Game.Level;
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Map;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards;
using LadleLane.Game.Rewards.Quests;
using LadleLane.Game.Shop.Cards;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Game.Shop.Subscriptions;

namespace LadleLane.Game.Shop;

/// <summary>The shop window of a map or a level. Its owner hands itself over before the first opening, which sets the cards up.</summary>
public sealed partial class ShopUIController : ChainedWindow
{
    private IAPButton[] purchaseButtons = [];
    private BundleIAPButton[] bundleButtons = [];
    private SubscriptionButton[] subButtons = [];
    private Node[] pages = [];
    private Window window = null!;

    /// <summary>Other windows make way on this. The subscriptions tab does not raise it.</summary>
    public static event Action? OnStoreWindowOpen;

    private enum Page { Gems, Boosts, Packs, Subscriptions, Diary }

    public Tabs Tabs { get; private set; } = null!;

    /// <summary>In <see cref="POWERUPS"/> order.</summary>
    public BoostPurchaseButton[] BoostPurchaseButtons { get; private set; } = [];

    /// <summary>The grid of the boosts tab. Its last cell is for the map's cake card.</summary>
    public Grid BoostCards { get; private set; } = null!;

    /// <summary>The chain opens this without the shop, so the owner places it beside the shop, in front.</summary>
    public SubscriptionRewardsPanel SubRewardPanel { get; } = SubscriptionRewardsPanel.Build();

    public GlobalReward GlobalReward { get; private set; } = null!;

    private static GameController Hub => GameController.Instance;

    private CurrencyUI TopBar => GlobalReward.CurrencyUI;

    public void SetWorldInterface(WorldInterface wi) => GlobalReward = wi.GlobalReward;

    public void SetGameInterface(GameInterface gi) => GlobalReward = gi.GlobalReward;

    public void OpenGems() => Open(Page.Gems);

    public void OpenBoosts() => Open(Page.Boosts);

    /// <summary>Every boost is in view, so the kind makes no difference.</summary>
    public void OpenBoosts(POWERUPS pwup) => OpenBoosts();

    public void OpenPacks() => Open(Page.Packs);

    public void OpenSubscriptions()
    {
        Hub.PlayerData.Subscription.CheckSubscriptionInfo();
        Open(Page.Subscriptions);
    }

    /// <summary>The levels' shops hold no quest card.</summary>
    public void OpenDiary()
    {
        if (QuestSlot.Node.Find<DailyQuestController>() is { } quest)
            quest.UpdateQuest();
        else
            Log.Error("TRACE bug UpdateQuest");
        Open(Page.Diary);
    }

    /// <summary>Until the window is hidden, purchases count towards the payment that the player lacked gems for.</summary>
    public void OpenFromReducedShop(BUY_SOURCE source)
    {
        (Hub.BuySource, Hub.ReducedShop) = (source, true);
        OpenGems();
    }

    public void CloseThis()
    {
        if (Hub.ReducedShop)
            FirebaseManager.Instance?.LogShowOutOfCurrency("", Hub.BuySource, "CloseExtended", "");
        else
            FirebaseManager.Instance?.LogMenuShop("", "Close", "");
        CloseWindow();
    }

    public void ClaimSubRewards() => SubRewardPanel.OpenWindow();

    /// <summary>The last quest of a day stays on the card, done, once it is claimed; only an active one waits to be claimed.</summary>
    public override bool ShouldShow() => HasDailyRewardToGive() || Hub.DailyQuestManager is { IsAnyQuestActive: true } quests && quests.IsCurrentQuestComplete();

    public override void OpenWindow() => OpenDiary();

    protected override void Created() => InitializeStore();

    protected override void Shown() => TopBar.PutInFront();

    protected override void Hidden()
    {
        Hub.ReducedShop = false;

        // First, so that a window which follows this one can bring the bar forward again.
        TopBar.PutInBack();
        base.Hidden();
    }

    private void InitializeStore()
    {
        foreach (var (i, card) in purchaseButtons.Index())
            card.Initialize(i, BUY_SOURCE.Store, GlobalReward, reducedShop: false, iapEnhancement: false);
        foreach (var (i, card) in BoostPurchaseButtons.Index())
            card.UpdateThis(i, Hub.Content.PowerUpPrices[i], BUY_SOURCE.Store);
        foreach (var (i, card) in bundleButtons.Index())
            card.InitializeThis(i, BUY_SOURCE.Store, GlobalReward, reducedShop: false, bundleEnhancement: false);
        foreach (var (i, card) in subButtons.Index())
            card.Initialize(this, i);
    }

    private void Open(Page page)
    {
        if (page != Page.Subscriptions)
            OnStoreWindowOpen?.Invoke();
        AudioManager.Instance.PlayUiClip("tab");
        Tabs.Select((int)page);
        foreach (var (index, each) in pages.Index())
            each.SetShown(index == (int)page);
        pages[(int)page].Get<ScrollView>()?.Offset = 0;
        window.Open();
    }
}
