namespace LadleLane.Game.Player;

// A key comes with each star whose variant is a ticket level. Keys are never stored, only counted.
public sealed partial class RestaurantData
{
    /// <summary>-1 between a won key and the next recount.</summary>
    public int Keys { get; private set; }

    /// <summary>The level that leads to the next key, or -1.</summary>
    public int NextKeyLevelIndex { get; private set; } = -1;

    public void SetRecountKeys() => Keys = -1;

    public void SetNextKey(int level) => NextKeyLevelIndex = level;

    public int GetKeys() => UpdateKeys(content.Levels);

    public int GetKeys(LevelSO[] contentLevels) => UpdateKeys(contentLevels);

    public int UpdateKeys(LevelSO[] contentLevels) =>
        Keys = levels.Zip(contentLevels, (record, level) => level.LevelDifficulty.Take(record.Stars).Count(variant => variant.TicketLevel)).Sum();

    public int GetKeysLeftInRestaurant() => levels.Count - Keys;

    /// <summary>Finds the highest playable level with a key still to earn, or else the lowest locked one that has a key.</summary>
    public void UpdateNextKeyLevelIndex(RestaurantSO restaurant)
    {
        NextKeyLevelIndex = -1;
        for (var level = Math.Min(levels.Count, restaurant.Levels.Length) - 1; level >= 0; level--)
        {
            if (!restaurant.Levels[level].LevelDifficulty.Skip(levels[level].Stars).Any(variant => variant.TicketLevel))
                continue;
            NextKeyLevelIndex = level;
            if (!levels[level].IsLocked)
                return;
        }
    }
}
