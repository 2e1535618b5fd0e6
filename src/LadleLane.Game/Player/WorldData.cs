/*
 * Holds a player's progress in one world: a coin count, a completion flag and a list of restaurant
 * records. A record's index in the list is also its restaurant's index in the world settings, and
 * the list grows only at its end, through InitializeRestaurants. Several queries go through
 * GetRestaurant and turn a missing record into null, 0 or -1, while the totals run over the
 * records that exist so far. Key totals are recounted by UpdateKeys, which then raises
 * OnKeysUpdated.
 */
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>The player's record of one world: its coins and its restaurants. Only the wallet raises events for coins.</summary>
public sealed class WorldData(PlayerProgressData progress, WorldSettingsSO worldSettings) : ISerializable<SerializableWorldData>
{
    private readonly List<RestaurantData> restaurants = [];

    /// <exception cref="InvalidDataException">More restaurants are stored than the world has.</exception>
    public WorldData(PlayerProgressData progress, SerializableWorldData stored, WorldSettingsSO worldSettings) : this(progress, worldSettings)
    {
        var storedRestaurants = stored.r ?? [];
        // Checked before pairing, because Zip stops at the shorter sequence and would silently
        // drop the surplus records.
        if (storedRestaurants.Count > worldSettings.Restaurants.Length)
            throw new InvalidDataException("The save holds more restaurants than its world has.");
        Coins = stored.c;
        CompletedWorld = stored.w != 0;
        // Pairs by position: stored record 0 gets the settings of restaurant 0, and so on.
        // Restaurants beyond the stored ones get no record yet.
        restaurants.AddRange(storedRestaurants.Zip(worldSettings.Restaurants, (record, content) => new RestaurantData(progress, record, content)));
    }

    /// <summary>Carries the world's key total after each recount.</summary>
    public event Action<int>? OnKeysUpdated;

    public WorldSettingsSO WorldSettings => worldSettings;

    public IReadOnlyList<RestaurantData> Restaurants => restaurants;

    public int Coins { get; private set; }

    /// <summary>The player has been shown the way to the next world.</summary>
    public bool CompletedWorld { get; private set; }

    public void CompleteWorld() => CompletedWorld = true;

    public void AddCoins(int amount) => Coins += amount;

    public void SetCoins(int amount) => Coins = amount;

    public bool RemoveCoins(int amount)
    {
        // A price equal to the balance is accepted: with 50 coins, 50 leaves 0, while 51 returns
        // false and takes nothing.
        if (Coins < amount)
            return false;
        Coins -= amount;
        return true;
    }

    /// <summary>
    /// Only compares the amount with the balance; Coins is not changed here, unlike in RemoveCoins.
    /// </summary>
    public CoinTransaction RemoveCoinsTransaction(int amount) => Coins >= amount ? new CoinTransaction(true, amount, 0) : new CoinTransaction();

    /// <summary>Opens a restaurant, which unlocks the levels that are due.</summary>
    public void SetRestaurant(int restaurant, RestaurantSO content)
    {
        // The count is one more than the index, so opening restaurant 2 makes sure that records 0
        // to 2 exist before the list is indexed.
        InitializeRestaurants(restaurant + 1);
        restaurants[restaurant].UpdateRestaurantData(content, unlockLevels: true);
    }

    public RestaurantData? GetRestaurant(int restaurant) => restaurants.At(restaurant);

    public int GetKeys() => restaurants.Sum(restaurant => restaurant.Keys);

    public int GetKeysFromRestaurant(int restaurant, LevelSO[] contentLevels) => GetRestaurant(restaurant)?.GetKeys(contentLevels) ?? 0;

    public int GetKeysLeftInWorld() => restaurants.Sum(restaurant => restaurant.GetKeysLeftInRestaurant());

    public void UpdateKeys(RestaurantSO[] contents)
    {
        // Zip is lazy, so it is Sum that makes each record recount its keys, once. Records beyond
        // the end of contents are neither recounted nor included in the total.
        var keys = restaurants.Zip(contents, (record, content) => record.UpdateKeys(content.Levels)).Sum();
        OnKeysUpdated?.Invoke(keys);
    }

    public void SetRecountKeys() => restaurants.ForEach(restaurant => restaurant.SetRecountKeys());

    public void SetNextKeyInRestaurant(int restaurant, int level) => GetRestaurant(restaurant)?.SetNextKey(level);

    public int GetStarsInWorld() => restaurants.Sum(restaurant => restaurant.GetRestaurantStars());

    public int GetStarsInLevel(int restaurant, int level) => GetRestaurant(restaurant)?.GetStarsInLevel(level) ?? -1;

    public LevelData? GetLevel(int restaurant, int level) => GetRestaurant(restaurant)?.GetLevel(level);

    public int GetLastLevelInRestaurant(int restaurant) => GetRestaurant(restaurant)?.GetLastLevelIndex() ?? -1;

    /// <summary>-1 while no restaurant has been opened.</summary>
    public int GetLastRestaurantUnlocked() => restaurants.FindLastIndex(restaurant => restaurant.GetLastLevelIndex() >= 0);

    /// <summary>The position of the furthest unlocked level, counted over the whole world.</summary>
    public int GetLastLevelWorldIndex()
    {
        // Adds the level counts of the earlier restaurants to the index within the last unlocked
        // one: with 10 levels in restaurant 0 and level index 3 reached in restaurant 1, the
        // result is 10 + 3 = 13.
        var last = GetLastRestaurantUnlocked();
        return restaurants.Take(last).Sum(restaurant => restaurant.Levels.Count) + GetLastLevelInRestaurant(last);
    }

    /// <summary>
    /// Indexes the list directly, so the restaurant must already have a record; otherwise this
    /// throws.
    /// </summary>
    public (int Level, int Variant) GetFarmLevelForRestaurant(int restaurant) => restaurants[restaurant].GetFarmLevel();

    /// <summary>The stars that every level of the world has reached, or -1 while one is locked.</summary>
    public int GetWorldDiffCompleted() =>
        GetLastLevelInRestaurant(0) < 0 ? -1 : restaurants.SelectMany(restaurant => restaurant.Levels).Min(level => (int)level.LevelDifficulty);

    public bool AnyRestaurantRewardToGive() =>
        restaurants.Exists(restaurant => restaurant.FullRestaurantReward == RestaurantData.RESTAURANT_REWARD.GIVING);

    public SerializableWorldData Serialize(bool local) =>
        new() { c = Coins, r = restaurants.ConvertAll(restaurant => restaurant.Serialize(local)), w = Flag.From(CompletedWorld) };

    /// <summary>
    /// Each new record takes its content from the settings at its own index, so count must not
    /// exceed the number of restaurants there.
    /// </summary>
    internal void InitializeRestaurants(int count) =>
        restaurants.GrowTo(count, restaurant => new RestaurantData(progress, worldSettings.Restaurants[restaurant]));
}
