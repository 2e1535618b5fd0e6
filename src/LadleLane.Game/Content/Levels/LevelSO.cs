namespace LadleLane.Game.Content.Levels;

/// <summary>One level of a restaurant, with a variant for each of its stars.</summary>
public sealed class LevelSO
{
    /// <summary>A gate: opened with keys, not by winning the level before.</summary>
    public bool PlateLevel { get; set; }

    public LevelDifficultySO[] LevelDifficulty { get; set; } = [];

    /// <summary>The keys that open a gate. The level list sets it to the level's position in its world.</summary>
    public int UnlockKeys { get; set; }

    public RestaurantSO Restaurant { get; set; } = null!;

    public void InitLevelSettings(RestaurantSO restaurant)
    {
        Restaurant = restaurant;
        foreach (var variant in LevelDifficulty)
            variant.InitLevelDifficultySettings(this);
    }
}
