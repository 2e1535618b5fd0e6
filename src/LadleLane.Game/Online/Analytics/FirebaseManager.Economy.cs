/*
 * Builds the analytics events for upgrades, boosts, gem changes and the screens that sell or offer
 * something. Most methods first check that analytics is ready and that a level position exists,
 * then join the position's parameters with their own and pass them to Send. The position differs
 * by event: the current one for kitchen upgrades, the last unlocked level for cocktails, boosts
 * and the menu shop, and the player's level for running out of currency or lives. Goods and
 * NameInEvents supply product and boost names.
 */
using LadleLane.Game.App;
using LadleLane.Game.App.Texts;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Analytics;

namespace LadleLane.Game.Online.Analytics;

// What coins and gems are spent on, and how the player leaves the screens that sell.
public sealed partial class FirebaseManager
{
    public void LogKitchenUpgrade(bool recommended, string productLocalizationKey, int productLevel, CoinTransaction ct)
    {
        if (!IsReady)
            return;

        // The product name is looked up in English, so that players in different languages report
        // the same product alike.
        Send("KitchenUpgrade",
        [
            .. LevelPosition.Current.UpToRestaurant,
            new("Recommended", $"{recommended}"),
            new("Product", Localization.GetString("English", productLocalizationKey)),
            new("ProductLevel", productLevel),
            new("SpendCoins", ct.CoinSpent),
            new("SpendDiamonds", ct.GemSpent),
            new("CoinsLeft", Player.Inventory.Coins),
            new("DiamondsLeft", Player.Inventory.Gems),
        ]);
        // An upgrade that took gems sends this second event as well, while one paid in coins alone
        // sends only the first.
        if (ct.GemSpent > 0)
            Send("UpgradeWithGems");
    }

    public void LogUpgradeCocktail()
    {
        // LastUnlocked can be null, and then there is no level to report and the event is left
        // out.
        if (IsReady && LevelPosition.LastUnlocked is { } level)
            Send("UpgradeCocktail", [.. level.UpToLevel, new("UpgradeLevel", Player.CakesData.CakesLevel)]);
    }

    public void LogBoostBuy(POWERUPS pwup)
    {
        // The event name is built from the boost, so TIME is sent as BuyThirtySeconds and
        // SECOND_CHANCE as Buy2ndChance.
        if (IsReady && LevelPosition.LastUnlocked is { } level)
            Send($"Buy{NameInEvents(pwup)}", [Scene, .. level.UpToDifficulty]);
    }

    public void LogGemsChange(int amount) => Send("DiamondCount", new("Quantity", amount), new("TotalCount", Player.Inventory.Gems));

    public void LogMenuShop(string iapName, string output, string product)
    {
        if (IsReady && LevelPosition.LastUnlocked is { } level)
            Send("MenuShop", [.. Goods(iapName, product), .. level.UpToDifficulty, new("Output", output)]);
    }

    public void LogShowOutOfCurrency(string iapName, BUY_SOURCE buySource, string output, string product)
    {
        // Both conditions are checked up front because the parameters below need the level, whose
        // value is assigned only when the pattern matches.
        if (!IsReady || LevelPosition.OfPlayer is not { } level)
            return;

        Send("ShowOutOfCurrency",
        [
            Scene, new("Source", $"{buySource}"), .. level.UpToDifficulty, .. Goods(iapName, product),
            new("Segment", $"{PlayFabController.Instance.GetPurcharserType()}"), new("Output", output),
        ]);
    }

    public void LogShowOutOfLives(string source, string output)
    {
        if (IsReady && LevelPosition.OfPlayer is { } level)
            Send("ShowOutOfLives", [new("Source", source), Scene, .. level.UpToDifficulty, new("Output", output)]);
    }

    public void LogShowDoubleCoins()
    {
        // Any spend counts here: 1 cent already makes a Payer, whatever segment GetPurcharserType
        // would give.
        if (IsReady)
            Send("ShowDoubleCoins", new EventParameter("Segment", PlayFabController.Instance.TotalValueUSD > 0 ? "Payer" : "Nonpayer"));
    }

    /// <summary>
    /// A null or empty product falls back to the in-app purchase's name, so the event still says
    /// what was on offer.
    /// </summary>
    private static EventParameter[] Goods(string iapName, string product) =>
        [new("Product", string.IsNullOrEmpty(product) ? iapName : product), new("Revenue", "")];

    /// <summary>
    /// The names are spelled out, so renaming an enum member does not alter the events. A boost
    /// without an entry throws, so a new one needs its line here before it can be logged.
    /// </summary>
    private static string NameInEvents(POWERUPS boost) => boost switch
    {
        POWERUPS.TIME => "ThirtySeconds",
        POWERUPS.CUSTOMERS => "Clients",
        POWERUPS.MULTIPLY_COINS => "DoubleCoins",
        POWERUPS.INSTANT_COOK => "Instacook",
        POWERUPS.NO_BURN => "NoBurn",
        POWERUPS.FREEZE => "Freeze",
        POWERUPS.SECOND_CHANCE => "2ndChance",
        _ => throw new ArgumentOutOfRangeException(nameof(boost)),
    };
}
