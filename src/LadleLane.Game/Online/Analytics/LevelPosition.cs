using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Player;
using LadleLane.Services.Analytics;

namespace LadleLane.Game.Online.Analytics;

/// <summary>A level by its indexes. Events carry them counted from 1.</summary>
internal readonly record struct LevelPosition(int World, int Restaurant, int Level)
{
    public static LevelPosition Current => new(Progress.CurrentWorldIndex, Progress.CurrentRestaurantIndex, Progress.CurrentLevelIndex);

    /// <summary>Null for a player who has no restaurant with an unlocked level yet.</summary>
    public static LevelPosition? LastUnlocked
    {
        get
        {
            var world = Progress.GetLastWorldUnlocked();
            var restaurant = Progress.GetLastRestaurantUnlockedInWorld(world);
            return restaurant < 0 ? null : new LevelPosition(world, restaurant, Progress.GetLastLevelInRestaurant(world, restaurant));
        }
    }

    /// <summary>The level in play or, outside a level, the last unlocked one.</summary>
    public static LevelPosition? OfPlayer => GameManager.Instance is null ? LastUnlocked : Current;

    public LevelData Record => Progress.GetLevel(World, Restaurant, Level) ?? new LevelData();

    public EventParameter[] UpToRestaurant => [new("World", World + 1), new("Restaurant", Restaurant + 1)];

    public EventParameter[] UpToLevel => [.. UpToRestaurant, new("Level", Level + 1)];

    public EventParameter[] UpToDifficulty => [.. UpToLevel, new("Difficulty", Record.LevelDifficultyForAnalytic)];

    private static PlayerProgressData Progress => GameController.Instance.PlayerData.Progress;
}
