using LadleLane.Game.App;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Map.Upgrades;

// An upgrade is paid in the world's coins. Gems make up for those that are missing.
public sealed partial class RestaurantUpgradableDetails
{
    /// <summary>Carries the coins paid for an upgrade.</summary>
    public static event Action<int>? OnSpendCoins = delegate { };

    public static event Action<BUY_SOURCE>? OnInsufficientGems;

    public void UpgradeIngredient()
    {
        if (selected is not { Upgradable: var item } card || item.GetSavedLevel() is var level && level >= item.MaxIngredientLevel)
            return;
        var inventory = Hub.PlayerData.Inventory;
        var price = item.LevelUpCosts[level];

        // Asked of the wallet only when it can pay: a refused payment would send the player to the shop a second time.
        if (!inventory.RemoveCoinsTransaction(price).Success && !inventory.PayWithGemsTransaction(price, inventory.Coins).Success)
        {
            OnInsufficientGems?.Invoke(BUY_SOURCE.UpgradeKitchen);
            return;
        }

        var payment = inventory.RemoveCoins(price, BUY_SOURCE.UpgradeKitchen, wantToPayWithGems: true);
        if (!payment.Success)
            return;

        // The payment has saved already, but without what it bought.
        item.SetUpgradableLevel(level + 1);
        Hub.DataManager.RequestLocalSave();

        FirebaseManager.Instance?.LogKitchenUpgrade(card.IsRecommended, item.LocalizationKey, level + 1, payment);
        if (payment.GemSpent > 0)
            FacebookManager.Instance?.LogSpendtGems(payment.GemSpent);

        DrawDetails(card);
        AudioManager.Instance?.PlayUiClip("upgrade");
        pictures.React(Motions.Punch);
        card.UpgradeIcon();
        OnSpendCoins?.Invoke(payment.CoinSpent);
    }

    private void FillUpgradeCost(int amount)
    {
        var coins = Hub.PlayerData.Inventory.Coins;
        var needsGems = coins < amount;
        coinsToPay.SetNumber(Math.Min(coins, amount));
        gemsToPay.SetNumber((int)MathF.Ceiling((amount - coins) / Hub.GameSettings.GemToCoin));
        fullPrice.SetNumber(amount);
        gemsZone.SetShown(needsGems);
        fullPriceZone.SetShown(needsGems);
        upgradeWord.SetShown(!needsGems);
        UpgradeButton.SetTone(needsGems ? Tone.Info : Tone.Go);
    }
}
