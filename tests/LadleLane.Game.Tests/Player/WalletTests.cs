/*
 * Covers what the player can spend: coins, gems, powerups, cakes and lives. Tests on the inventory
 * check the return value together with the balance, since a refused payment may or may not change
 * it. Tests on lives move the fixture's clock by hand, because recovery and infinite lives depend
 * on the time that has passed.
 */
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Player;

public sealed class WalletTests : IDisposable
{
    private readonly HubFixture game = new();

    private PlayerInventoryData Wallet => game.Player.Inventory;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The price is 125 and one gem stands for 10 coins. With 40 coins 85 are missing, which takes
    /// 9 gems, rounded up, and the surplus is not returned; with 45 coins 80 are missing, which
    /// takes 8. A refusal leaves both balances alone and reports -1 for each amount.
    /// </summary>
    [Theory]
    [InlineData(125, 0, true, 0, 0, "")]
    [InlineData(40, 9, true, 0, 0, "")]
    [InlineData(45, 9, true, 0, 1, "")]
    [InlineData(40, 8, true, 40, 8, "gems")]
    [InlineData(124, 50, false, 124, 50, "coins")]
    public void PayingCoinsTopsUpWithGemsOrSpendsNothing(int coins, int gems, bool topUp, int coinsLeft, int gemsLeft, string lacking)
    {
        game.Hub.GameSettings.GemToCoin = 10;
        game.Enter();
        Wallet.AddCoins(coins);
        Wallet.AddGems(gems);
        var reported = "";
        Wallet.OnInsufficientGems += _ => reported += "gems";
        Wallet.OnInsufficientCoins += () => reported += "coins";

        var payment = Wallet.RemoveCoins(125, BUY_SOURCE.UpgradeKitchen, topUp);

        Assert.Equal((coinsLeft, gemsLeft, lacking), (Wallet.Coins, Wallet.Gems, reported));
        Assert.Equal(lacking == "" ? new CoinTransaction(true, coins, gems - gemsLeft) : new CoinTransaction(false, -1, -1), payment);
    }

    [Fact]
    public void CountsStopAtTheirLimits()
    {
        Wallet.AddGems(30);
        Assert.False(Wallet.RemoveGems(50, BUY_SOURCE.Store, checkInsufficient: false));
        // Although the call returns false, the 30 gems are gone: the balance stops at 0 instead of
        // staying untouched.
        Assert.Equal(0, Wallet.Gems);

        Wallet.RemovePowerup(POWERUPS.FREEZE, 1);
        Assert.Equal(0u, Wallet.GetPowerup(POWERUPS.FREEZE));

        Assert.False(Wallet.RemoveCake());
        Wallet.AddCakes(2);
        // The tuple is evaluated from left to right. With 2 cakes and a limit of 3, the first call
        // accepts 1 of 5, the second accepts none, and the total is 3.
        Assert.Equal((1u, 0u, 3u), (Wallet.AddCakes(5, 3), Wallet.AddCakes(5, 3), Wallet.Cakes));
    }

    [Fact]
    public void LivesComeBackOnePeriodApartFromTheFirstOneSpent()
    {
        var lives = game.Player.EnergyData;
        var (cap, period) = (game.Hub.GameSettings.MaxHearts, TimeSpan.FromSeconds(game.Hub.GameSettings.HeartRecoveryTime));
        var start = game.Hub.GetTime();
        lives.SetCurrentEnergy(cap - 1, false);
        game.Time.Advance(period / 2);
        lives.SetCurrentEnergy(cap - 2, false);
        // The second life, spent half a period later, does not restart the wait: the next one is
        // still due at start plus one period and the last one a period after that.
        Assert.Equal((start + period, start + 2 * period), (lives.EnergyTime, lives.GetFullEnergyDate()));

        game.Time.Advance(4 * period);
        // Both lives are overdue, yet each call returns one and moves the due time by one period.
        game.Hub.AddHeart();
        Assert.Equal(start + 2 * period, lives.EnergyTime);
        game.Hub.AddHeart();
        Assert.False(lives.AddEnergy(1, true));
        Assert.Equal(cap, lives.CurrentEnergy);
    }

    [Fact]
    public void InfiniteLivesFillUpAddUpAndMakeSpendingFree()
    {
        var lives = game.Player.EnergyData;
        lives.SetCurrentEnergy(1, false);
        lives.AddInfiniteEnergyTime(30);
        lives.AddInfiniteEnergyTime(15);

        // The 30 and 15 minutes add up to 45. At 44 spending still leaves a full set; at exactly
        // 45 it counts again.
        game.Time.Advance(TimeSpan.FromMinutes(44));
        lives.SetCurrentEnergy(0, false);
        Assert.Equal(game.Hub.GameSettings.MaxHearts, lives.CurrentEnergy);

        game.Time.Advance(TimeSpan.FromMinutes(1));
        lives.SetCurrentEnergy(0, false);
        Assert.Equal(0, lives.CurrentEnergy);
    }
}
