/*
 * Reads positions, keys, stars and coins out of the progress tree. Short overloads fill in the
 * current indexes and hand over to the full ones, which go from world to restaurant to level and
 * stop at the first null. Most of these answer a missing position with null, false, 0 or -1. The
 * farm-level and coin look-ups index directly, so they need a world that is already unlocked.
 * GetLevelForEvent is the one that searches the whole tree.
 */
using LadleLane.Game.Events.Objective;

namespace LadleLane.Game.Player;

// Look-ups by position. One that leaves out the world or the restaurant means the current one.
public sealed partial class PlayerProgressData
{
    /// <summary>
    /// With no world unlocked this is -1, which SetCurrentIndexesToLastPossible raises to 0.
    /// </summary>
    public int GetLastWorldUnlocked() => worlds.Count - 1;

    public bool HasUnlockedWorld(int world) => worlds.Has(world);

    public RestaurantData? GetRestaurant(int world, int restaurant) => worlds.At(world)?.GetRestaurant(restaurant);

    public int GetLastRestaurantUnlockedInWorld(int world) => worlds.At(world)?.GetLastRestaurantUnlocked() ?? -1;

    public int GetLastLevelInRestaurant(int restaurant) => GetLastLevelInRestaurant(CurrentWorldIndex, restaurant);

    public int GetLastLevelInRestaurant(int world, int restaurant) => GetRestaurant(world, restaurant)?.GetLastLevelIndex() ?? -1;

    public LevelData? GetLevel(int level) => GetLevel(CurrentRestaurantIndex, level);

    public LevelData? GetLevel(int restaurant, int level) => GetLevel(CurrentWorldIndex, restaurant, level);

    public LevelData? GetLevel(int world, int restaurant, int level) => GetRestaurant(world, restaurant)?.GetLevel(level);

    /// <summary>
    /// The pattern also fails on null, so a level without a record counts as locked.
    /// </summary>
    public bool DidUnlockLevel(int world, int restaurant, int level) => GetLevel(world, restaurant, level) is { IsLocked: false };

    public bool IsCurrentLevelFarmLevel() => CurrentLevelIndex == GetFarmLevelForCurrent().Level;

    public (int Level, int Variant) GetFarmLevelForCurrent() => CurrentRestaurantData.GetFarmLevel();

    /// <summary>
    /// Indexes the list directly, so the world has to be unlocked; ask HasUnlockedWorld when that
    /// is uncertain.
    /// </summary>
    public (int Level, int Variant) GetFarmLevelForRestaurant(int world, int restaurant) => worlds[world].GetFarmLevelForRestaurant(restaurant);

    public int GetCoins() => CurrentWorldData.Coins;

    public CoinTransaction RemoveCoinsTransaction(int amount) => RemoveCoinsTransaction(CurrentWorldIndex, amount);

    public CoinTransaction RemoveCoinsTransaction(int world, int amount) => worlds[world].RemoveCoinsTransaction(amount);

    public int GetKeys() => GetKeys(CurrentWorldIndex);

    public int GetKeys(int world) => worlds.At(world)?.GetKeys() ?? 0;

    public int GetTotalStars() => worlds.Sum(world => world.GetStarsInWorld());

    /// <summary>
    /// The -1 tells a missing world from one without stars. GetKeys answers 0 in both cases, so its
    /// result can be used as a plain amount.
    /// </summary>
    public int GetStarsInWorld(int world) => worlds.At(world)?.GetStarsInWorld() ?? -1;

    public int GetStarsInLevel(int world, int restaurant, int level) => GetLevel(world, restaurant, level)?.Stars ?? -1;

    public int GetWorldDiffCompleted(int world) => worlds.At(world)?.GetWorldDiffCompleted() ?? -1;

    /// <summary>Levels still locked in the furthest restaurant. In a world that was only just unlocked, the end is as far away as can be.</summary>
    public int GetLevelsToFinishLastRestaurant()
    {
        var world = GetLastWorldUnlocked();
        // Both sides count from different bases, hence the extra 1: ten levels with 6 as the last
        // index leave 10 - 6 - 1 = 3.
        return GetRestaurant(world, GetLastRestaurantUnlockedInWorld(world)) is { } last
            ? last.Levels.Count - last.GetLastLevelIndex() - 1
            : int.MaxValue;
    }

    /// <summary>Where the objective event counts. A streak counts only on the first level that leads to a key.</summary>
    public GameEventLevel GetLevelForEvent(GameEvent gameEvent)
    {
        // Tested before the type, so a completed or locked streak never reaches the search below.
        if (gameEvent.IsEventCompleted() || !gameEvent.IsUnlocked())
            return GameEventLevel.Nowhere;
        if (gameEvent.Type != GAME_EVENT.STREAK)
            return GameEventLevel.Everywhere;

        // Worlds and restaurants are walked from the first, so the earliest match wins, even when
        // the player is now in a later world.
        foreach (var (world, worldData) in worlds.Index())
        {
            foreach (var (restaurant, restaurantData) in worldData.Restaurants.Index())
            {
                // A next key level of -1 means that there is none here. If the first restaurant
                // has -1 and the second has 7, the answer is level 7 of the second.
                if (restaurantData.NextKeyLevelIndex != -1)
                    return new GameEventLevel(AllowAllLevels: false, world, restaurant, restaurantData.NextKeyLevelIndex);
            }
        }

        return GameEventLevel.Nowhere;
    }
}
