namespace LadleLane.Game.Tests.Fixtures;

/// <summary>Plain levels of a known shape, so that tests of the rules do not move when the real ones are tuned.</summary>
public static class GeneratedLevels
{
    public const int PerRestaurant = 40;

    /// <summary>Opens every world. Levels 10, 20 and 30 (from 0) are checkpoints, and each level's first star gives a key.</summary>
    public static GameContent AddTo(GameContent content)
    {
        foreach (var world in content.WorldSettings)
        {
            world.Available = true;
            foreach (var restaurant in world.Restaurants)
            {
                restaurant.RestaurantUnderConstruction = false;
                restaurant.Levels = [.. Enumerable.Range(0, PerRestaurant).Select(Level)];
            }

            world.InitWorldSettings();
        }

        return content;
    }

    /// <summary>An event level in the first restaurant's kitchen, with nothing upgraded.</summary>
    public static LevelDifficultySO EventVariant(GameContent content, EVENT_TYPE type)
    {
        var restaurant = content.Restaurants.First();
        var eventLevel = new EventLevel
        {
            Type = type,
            Restaurant = restaurant,
            IngredientLevels = [.. restaurant.GetAllIngredients().Select(_ => 1)],
            ToolLevels = [.. restaurant.GetAllTools().Select(_ => 1)],
        };
        return new LevelDifficultySO { EventLevel = eventLevel };
    }

    private static LevelSO Level(int index) => new()
    {
        PlateLevel = index > 0 && index % 10 == 0,
        LevelDifficulty = [new() { TicketLevel = true, MaxPlates = [1] }, new(), new()],
    };
}
