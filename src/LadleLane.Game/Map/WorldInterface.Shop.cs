/*
 * Puts the shop, its reduced version and the shop button on the hub, and routes requests for gems,
 * boosts, packs and subscriptions to the right page. AddShop builds the windows and hangs the
 * reward badges on the button; InitShop then subscribes the openers to the events that report a
 * shortage. InitLogin comes last, because it sets those badges and calls into ShopUI.
 */
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Map.Upgrades;
using LadleLane.Game.Player;
using LadleLane.Game.Shop;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Map;

// The two shops, and every way into them.
public sealed partial class WorldInterface
{
    public ShopUIController ShopUI { get; private set; } = null!;

    public ReducedShop ReducedShop { get; private set; } = null!;

    public Button ShopBtn { get; private set; } = null!;

    public void OpenGemStore() => ShopUI.OpenGems();

    public void OpenPackStore() => ShopUI.OpenPacks();

    public void OpenSubscriptionStore() => ShopUI.OpenSubscriptions();

    public void OpenBoostStore(POWERUPS pwup, bool individual) => ShopUI.OpenBoosts(pwup);

    public void PromptGemsPopUp(BUY_SOURCE source) => ReducedShop.Prompt(source);

    partial void AddShop()
    {
        ShopUI = AddToChain(ChainSlot.Shop, AddWindow(ShopUIController.Build()));
        AddToChain(ChainSlot.SubscriptionRewards, AddWindow(ShopUI.SubRewardPanel));
        ReducedShop = AddWindow(ReducedShop.Build(ShopUI));
        ShopBtn = AddSideButton(SideSlot.Shop, Ui.SideButton("shop", "Shop.Title", Tone.Gold, OpenShop).Named("ShopButton"));
        ShopBtn.With(availableIcon, Ui.Row(0, dailyRewardIcon, pieceOfCakeRewardIcon).Docked(Anchor.TopLeft, -14, -34));
        ShopUI.SetWorldInterface(this);
    }

    partial void InitShop()
    {
        // Held in a local so that the later unsubscribe reaches the same inventory, even if the
        // hub has another player record by then.
        var inventory = Player.Inventory;
        ReducedShop.SetGlobalReward(GlobalReward);
        WhileShown(() => CurrencyUI.OnOpenStore += OpenGemStore, () => CurrencyUI.OnOpenStore -= OpenGemStore);
        WhileShown(() => inventory.OnInsufficientGems += PromptGemsPopUp, () => inventory.OnInsufficientGems -= PromptGemsPopUp);
        WhileShown(() => RestaurantUpgradableDetails.OnInsufficientGems += PromptGemsPopUp, () => RestaurantUpgradableDetails.OnInsufficientGems -= PromptGemsPopUp);
        WhileShown(() => BoostUsageButton.OnInsufficientPowerUps += OpenBoostStore, () => BoostUsageButton.OnInsufficientPowerUps -= OpenBoostStore);
        InitLogin();
    }

    /// <summary>Leads to whatever the button's badge promises.</summary>
    private void OpenShop()
    {
        // The daily reward goes before the cake when both are waiting, and the packs open only
        // when neither is.
        if (DailyBonusAvailable())
            ShopUI.OpenDiary();
        else if (pieceOfCakeRewardIcon.Node.IsShown)
            ShopUI.OpenBoosts();
        else
            OpenPackStore();
    }
}
