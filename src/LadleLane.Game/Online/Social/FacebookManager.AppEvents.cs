/*
 * Reports moments of play, sign-ins, purchases and ads to the social network's analytics, all
 * through Client.LogEvent. Game code calls the public methods directly, while the private handlers
 * run from the events of the ads, the shop and two panels. Created hooks those handlers up through
 * ListenForAppEvents, and Destroyed releases them through StopListeningForAppEvents. LoginAction
 * calls LogSignIn each time a sign-in goes through.
 */
using LadleLane.Game.Level.Lives;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards.Cake;
using LadleLane.Game.Shop.Ads;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Analytics;
using LadleLane.Services.Social;
using LadleLane.Services.Store;

namespace LadleLane.Game.Online.Social;

// The network only knows its own standard events, so several game moments borrow the name of one.
public sealed partial class FacebookManager
{
    /// <summary>
    /// Two moments share this name: LogSignIn sends it with a value and four details,
    /// OnProcessPurchase sends it bare.
    /// </summary>
    private const string Registration = "fb_mobile_complete_registration";
    /// <summary>
    /// Gems and power-ups both go out under this name. Only the parameter tells them apart:
    /// "gem_qty" for gems, "product" for a power-up.
    /// </summary>
    private const string SpentCredits = "fb_mobile_spent_credits";

    public void LogPurchase(string purchaseID) => Client.LogEvent(AppEvent.Purchase, Value(0), new("purchase_id", purchaseID));

    public void LogDayLogin(int day) => Client.LogEvent("fb_mobile_level_achieved", new EventParameter("day_login", day));

    public void LogSpendtGems(int gems) => Client.LogEvent(SpentCredits, new EventParameter("gem_qty", gems));

    public void LogFriendsInvite(int friends) =>
        Client.LogEvent("fb_mobile_tutorial_completion", new EventParameter("invites", friends));

    /// <summary>Both numbers count from 1.</summary>
    public void LogFinishRestaurant(int world, int restaurant) =>
        Client.LogEvent("fb_mobile_achievement_unlocked", new("world", world), new("restaurant", restaurant));

    public void LogBuyPowerUp(POWERUPS pwup)
    {
        // A power-up that BoostName does not list gives null, and then nothing is logged. TIME,
        // for example, goes out with the product "ThirtySeconds".
        if (BoostName(pwup) is { } name)
            Client.LogEvent(SpentCredits, new EventParameter("product", name));
    }

    /// <summary>
    /// The position is taken only to fit OnFillHats and is not sent.
    /// </summary>
    public void LogFillHearts(Vector2 position) => Client.LogEvent("FillHearts");

    public void LogUpgradeCocktail() => Client.LogEvent("UpgradeCocktail");

    private static EventParameter Value(double value) => new(AppEvent.Value, value);

    private static string? BoostName(POWERUPS boost) => boost switch
    {
        POWERUPS.TIME => "ThirtySeconds",
        POWERUPS.CUSTOMERS => "ThreeClients",
        POWERUPS.MULTIPLY_COINS => "DoubleCoins",
        POWERUPS.INSTANT_COOK => "Instacook",
        POWERUPS.NO_BURN => "NoBurn",
        POWERUPS.FREEZE => "Freeze",
        POWERUPS.SECOND_CHANCE => "SecondChance",
        _ => null,
    };

    /// <summary>
    /// Matches the exact count, not a threshold: 10 gives a name, while 9 and 11 give null, so a
    /// count that jumps over 10 logs no milestone.
    /// </summary>
    private static string? RewardedMilestone(uint seen) => seen switch
    {
        10 => "fb_mobile_add_payment_info",
        25 => "fb_mobile_add_to_cart",
        50 => "fb_mobile_add_to_wishlist",
        _ => null,
    };

    private static void LogSignIn()
    {
        var currency = Hub.InAppManager.GetCurrencyISO();
        Client.LogEvent(
            Registration,
            Value(0),
            new("fb_content_id", "user_login"),
            new("fb_description", "User login"),
            new("fb_success", "1"),
            new("fb_currency", currency));
        Log.Info(currency);
    }

    /// <summary>
    /// Each subscription needs its counterpart in StopListeningForAppEvents. The events belong to
    /// other classes, so a handler left behind would keep running for a destroyed manager.
    /// </summary>
    private void ListenForAppEvents()
    {
        AdsManager.OnInterstitialSeen += LogInterstitialsSeenEvent;
        AdsManager.OnRewardedSeen += LogRewardedsSeenEvent;
        IAPManager.OnIAPComplete += OnProcessPurchase;
        RefillLifePanel.OnFillHats += LogFillHearts;
        PieceOfCakeUpgradePanel.OnUpgradedPieceOfCake += LogUpgradeCocktail;
    }

    private void StopListeningForAppEvents()
    {
        AdsManager.OnInterstitialSeen -= LogInterstitialsSeenEvent;
        AdsManager.OnRewardedSeen -= LogRewardedsSeenEvent;
        IAPManager.OnIAPComplete -= OnProcessPurchase;
        RefillLifePanel.OnFillHats -= LogFillHearts;
        PieceOfCakeUpgradePanel.OnUpgradedPieceOfCake -= LogUpgradeCocktail;
    }

    /// <summary>
    /// The price must be above 3, so a product at exactly 3 logs nothing.
    /// </summary>
    private void OnProcessPurchase(PurchaseEventArgs purchase)
    {
        if (purchase.purchasedProduct.LocalizedPrice > 3)
            Client.LogEvent(Registration);
    }

    private void LogInterstitialsSeenEvent(bool clicked, string source) =>
        Client.LogEvent("InterstitialsSeen", Value(1), new("num", Hub.PlayerData.InterstitialsSeen));

    /// <summary>
    /// Sends the player's running total on every rewarded ad, then a second event when that total
    /// is a milestone. At 25 both "RewardedsSeen" and "fb_mobile_add_to_cart" go out.
    /// </summary>
    private void LogRewardedsSeenEvent(bool clicked, string source)
    {
        var seen = Hub.PlayerData.RewardedsSeen;
        Client.LogEvent("RewardedsSeen", Value(1), new("num", seen));
        Log.Info($"{seen}");
        if (RewardedMilestone(seen) is { } milestone)
            Client.LogEvent(milestone);
    }
}
