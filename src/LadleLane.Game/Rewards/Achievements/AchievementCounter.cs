/*
 * Turns game events into progress on one player's achievement records. The constructor subscribes
 * to the events and Dispose unsubscribes from the same ones. Most handlers end in Add, which finds
 * the record, raises its quantity and checks whether the tier is reached. Runs of clean wins work
 * in two steps: Spoil marks a record during a level, and EndCleanRuns settles and clears the mark
 * when the level is won or lost. Star counts are set from the player's progress instead of being
 * added up.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Level;
using LadleLane.Game.Map.Upgrades;
using LadleLane.Game.Player;
using static LadleLane.Game.Rewards.Achievements.AchievementType;

namespace LadleLane.Game.Rewards.Achievements;

/// <summary>Hears the game for one player's achievement records and moves the counters that each event concerns.</summary>
internal sealed class AchievementCounter : IDisposable
{
    /// <summary>
    /// The owner's own list, not a copy, so records that it adds later are found too.
    /// </summary>
    private readonly List<AchievementData> records;
    private readonly NewPlayerData player;

    public AchievementCounter(List<AchievementData> records, NewPlayerData player)
    {
        this.records = records;
        this.player = player;
        // Static events keep a reference to this object, so it goes on counting until Dispose is
        // called. A handler added here needs its counterpart there.
        GameManager.OnGameWin += OnGameWin;
        GameManager.OnGameLose += OnGameLose;
        GameManager.OnPlateSell += OnPlateSell;
        GameManager.OnPowerUpUsed += OnPowerUpUsed;
        ComboPanel.OnCombo += OnCombo;
        Customer.OnCustomerServed += OnCustomerServed;
        Customer.OnCustomerLike += OnCustomerLike;
        Customer.OnCustomerGo += OnCustomerGo;
        Cooker.OnBurnCooker += OnBurn;
        Cooker.OnGarbageCooker += OnGarbage;
        Plate.OnPlateToGarbage += OnGarbage;
        RestaurantPanelController.OnRestaurantUpgraded += OnRestaurantUpgraded;
        RestaurantUpgradableDetails.OnSpendCoins += OnSpendCoins;
        // These two belong to the player, whose quests and event must therefore exist before the
        // counter is made.
        player.QuestManager.OnCompleteQuest += OnCompleteQuest;
        player.GameEvent.OnGiveReward += OnEventReward;
    }

    private static ReadOnlySpan<AchievementType> CleanWinKinds => [WinWithoutLoseCustomers, WinWithoutBurn, WinWithoutGarbage];

    public void Dispose()
    {
        GameManager.OnGameWin -= OnGameWin;
        GameManager.OnGameLose -= OnGameLose;
        GameManager.OnPlateSell -= OnPlateSell;
        GameManager.OnPowerUpUsed -= OnPowerUpUsed;
        ComboPanel.OnCombo -= OnCombo;
        Customer.OnCustomerServed -= OnCustomerServed;
        Customer.OnCustomerLike -= OnCustomerLike;
        Customer.OnCustomerGo -= OnCustomerGo;
        Cooker.OnBurnCooker -= OnBurn;
        Cooker.OnGarbageCooker -= OnGarbage;
        Plate.OnPlateToGarbage -= OnGarbage;
        RestaurantPanelController.OnRestaurantUpgraded -= OnRestaurantUpgraded;
        RestaurantUpgradableDetails.OnSpendCoins -= OnSpendCoins;
        player.QuestManager.OnCompleteQuest -= OnCompleteQuest;
        player.GameEvent.OnGiveReward -= OnEventReward;
    }

    private void OnGameWin()
    {
        Add(WinLevelsDay);
        // Clean runs and stars come before the check for a GameManager, as neither needs the one
        // in play.
        EndCleanRuns(won: true);
        CountStars();
        if (GameManager.Instance is not { } level)
            return;
        Add(GetCoins, level.CurrentCoins);
        Add(PowerUpCustomers, level.ThreeClients);
        Add(PowerUpTime, level.ThirtySeconds);
        Add(PowerUpSecondChance, level.ExtraChance);
        Add(PowerUpCake, level.Cocktails);
        Add(PowerUpFreeze, level.Freeze);
    }

    private void OnGameLose() => EndCleanRuns(won: false);

    private void OnPlateSell(Plate plate) => Add(AchievementType.Plates, dish: plate.PlateData.PlateType);

    /// <summary>
    /// A power-up counts here only when the flag is true; every other pair becomes None, which Add
    /// ignores.
    /// </summary>
    private void OnPowerUpUsed(POWERUPS kind, bool won) => Add((kind, won) switch
    {
        (POWERUPS.INSTANT_COOK, true) => PowerUpInstacook,
        (POWERUPS.MULTIPLY_COINS, true) => PowerUpMultiplieCoins,
        (POWERUPS.NO_BURN, true) => PowerUpNoBurn,
        _ => None,
    });

    /// <summary>
    /// Each size moves only its own counter: a combo of 5 adds to Combo5 and not to Combo3 or
    /// Combo4. Other sizes count nothing.
    /// </summary>
    private void OnCombo(int combo, int coins) => Add(combo switch { 3 => Combo3, 4 => Combo4, 5 => Combo5, _ => None });

    private void OnCustomerServed(int customer, Vector2 position) => Add(ServeCustomers);

    private void OnCustomerLike() => Add(GetLikes);

    private void OnCustomerGo(Customer customer)
    {
        // A customer who leaves after being served does not spoil the run.
        if (!customer.CustomerServed)
            Spoil(WinWithoutLoseCustomers);
    }

    private void OnBurn(Cooker cooker) => Spoil(WinWithoutBurn);

    private void OnGarbage(Vector2 position) => Spoil(WinWithoutGarbage);

    private void OnRestaurantUpgraded() => Add(UpgradeRestaurants);

    private void OnSpendCoins(int coins) => Add(SpendInUpgrades, coins);

    private void OnCompleteQuest(bool saveCloud) => Add(CompleteQuest);

    private void OnEventReward(bool saveCloud)
    {
        if (player.GameEvent.IsEventCompleted())
            Add(AchievementType.Events);
    }

    private void CountStars()
    {
        var world = player.Progress.CurrentWorldIndex;
        var record = Find(WinStars, world: world);
        // The world's star total replaces the old quantity, so winning the same level again cannot
        // count its stars twice.
        record?.SetQuantity(player.Progress.GetStarsInWorld(world));
        record?.CheckAchievementComplete();
    }

    /// <summary>A run of clean wins grows with a spotless win and starts over after anything else.</summary>
    private void EndCleanRuns(bool won)
    {
        foreach (var kind in CleanWinKinds)
        {
            if (Find(kind) is not { } record)
                continue;
            // With a quantity of 4, a clean win gives 5, while a loss or a spoilt win gives 0.
            // AddQuantity may be held back by the achievement manager, but the reset is not.
            if (won && !record.FailQuest)
                record.AddQuantity(1);
            else
                record.ResetQuantity();
            // Cleared after the quantity is settled, so that the next level starts unspoilt.
            record.FailQuest = false;
            record.CheckAchievementComplete();
        }
    }

    /// <summary>
    /// Only marks the record; the quantity stays until the level ends.
    /// </summary>
    private void Spoil(AchievementType kind) => Find(kind)?.FailQuest = true;

    private void Add(AchievementType kind, int amount = 1, PlateType dish = default)
    {
        // A player without a matching record is passed over; none is created here.
        if (kind == None || Find(kind, dish) is not { } record)
            return;
        record.AddQuantity(amount);
        record.CheckAchievementComplete();
    }

    /// <summary>
    /// Dish and world can keep their defaults for most kinds, because Is compares the dish only for
    /// Plates and the world only for WinStars.
    /// </summary>
    private AchievementData? Find(AchievementType kind, PlateType dish = default, int world = 0) =>
        records.Find(record => record.Is(kind, dish, world));
}
