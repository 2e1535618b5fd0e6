using LadleLane.Game.App;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Player;

// Each world has coins of its own. The wallet works on those of the current world.
public sealed partial class PlayerInventoryData
{
    public event Action<bool>? OnCoinsChanged;

    public event Action? OnInsufficientCoins;

    public int Coins => GameController.Instance.PlayerData.CurrentWorldData?.Coins ?? 0;

    private static WorldData World => GameController.Instance.PlayerData.Progress.CurrentWorldData;

    private static float GemToCoin => GameController.Instance.GameSettings.GemToCoin;

    public void AddCoins(int amount)
    {
        World.AddCoins(amount);
        OnCoinsChanged?.Invoke(true);
    }

    /// <summary>Takes nothing when the world holds less than the amount.</summary>
    public void RemoveCoins(int amount)
    {
        World.RemoveCoins(amount);
        OnCoinsChanged?.Invoke(true);
    }

    /// <summary>Pays in coins, or in all the coins and enough gems for the rest if the player wants that.</summary>
    public CoinTransaction RemoveCoins(int amount, BUY_SOURCE source, bool wantToPayWithGems)
    {
        var payment = RemoveCoinsTransaction(amount);
        if (!payment.Success && wantToPayWithGems)
            payment = PayWithGemsTransaction(amount, Coins);

        if (payment.Success)
            Spend(payment, source);
        else if (wantToPayWithGems)
            OnInsufficientGems?.Invoke(source);
        else
            OnInsufficientCoins?.Invoke();
        return payment;
    }

    /// <summary>What paying in coins alone would take. Changes nothing.</summary>
    public CoinTransaction RemoveCoinsTransaction(int amount) => World.RemoveCoinsTransaction(amount);

    public bool CanPayWithGems(int amount, int coinsInWorld) => Gems * GemToCoin + coinsInWorld >= amount;

    /// <summary>What paying with all the coins and a top-up in gems would take. Changes nothing.</summary>
    public CoinTransaction PayWithGemsTransaction(int amount, int coinsInWorld)
    {
        var gemsNeeded = (int)MathF.Ceiling((amount - coinsInWorld) / GemToCoin);
        return Gems >= gemsNeeded ? new CoinTransaction(true, coinsInWorld, gemsNeeded) : new CoinTransaction();
    }

    private void Spend(CoinTransaction payment, BUY_SOURCE source)
    {
        if (payment.CoinSpent > 0)
            RemoveCoins(payment.CoinSpent);
        if (payment.GemSpent > 0)
            RemoveGems(payment.GemSpent, source, checkInsufficient: true);
    }
}
