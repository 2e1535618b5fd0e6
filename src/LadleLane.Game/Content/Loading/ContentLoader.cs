/*
 * Builds the whole GameContent from files, in order of dependency. Load reads the worlds first,
 * and LoadWorld calls LoadRestaurant for each number listed, which adds tutorials and levels. The
 * routes and the festival come after, because their Build methods receive the finished
 * restaurants.
 */
namespace LadleLane.Game.Content.Loading;

/// <summary>Reads the content files and turns the names by which they refer to each other into references.</summary>
internal static class ContentLoader
{
    private static ContentJson Json => ContentJson.Default;

    public static GameContent Load(ContentFiles files)
    {
        var settings = files.ReadJson(ContentPaths.Game, Json.GameSettingsSO);
        settings.InAppSO = files.ReadJson(ContentPaths.Catalogue, Json.InAppSO);

        // World 1 is taken without a look at the disk, so its absence surfaces when it is read
        // instead of giving a game with no worlds. Counting stops at the first gap: with files 1,
        // 2 and 4, only 1 and 2 load.
        var worldNumbers =
            Enumerable.Range(1, int.MaxValue).TakeWhile(number => number == 1 || files.Exists(ContentPaths.World(number)));
        WorldSettingsSO[] worlds = [.. worldNumbers.Select(number => LoadWorld(files, number))];
        // Holds the same objects as the worlds do, so an event that borrows a kitchen shares it
        // with the map.
        RestaurantSO[] restaurants = [.. worlds.SelectMany(world => world.Restaurants)];

        return new GameContent
        {
            GameSettings = settings,
            GameIDsSO = files.ReadJson(ContentPaths.Links, Json.GameIDsSO),
            Customers = files.ReadJson(ContentPaths.Customers, Json.CustomersSO),
            PowerUpPrices = files.ReadJson(ContentPaths.Boosts, Json.PowerUpPricesSO),
            Achievements =
                Array.ConvertAll(files.ReadJson(ContentPaths.Achievements, Json.AchievementRowArray), row => row.Build()),
            Rewards = files.ReadJson(ContentPaths.Rewards, Json.RewardTables),
            WorldSettings = worlds,
            FoodTruck = LoadRoute(ContentPaths.Truck, EVENT_TYPE.FOODTRUCK),
            SeasonalEvent = LoadRoute(ContentPaths.Seasonal, EVENT_TYPE.SEASONAL),
            FoodFestival =
                files.ReadJson(ContentPaths.Festival, Json.FestivalFile).Build(new(ContentPaths.Festival), restaurants),
        };

        FoodTruckLevels LoadRoute(string path, EVENT_TYPE type) =>
            files.ReadJson(path, Json.RouteFile).Build(new(path), type, restaurants);
    }

    private static WorldSettingsSO LoadWorld(ContentFiles files, int number)
    {
        var file = files.ReadJson(ContentPaths.World(number), Json.WorldFile);
        var world = new WorldSettingsSO
        {
            Number = number,
            Available = file.Available,
            Restaurants = Array.ConvertAll(file.Restaurants, restaurant => LoadRestaurant(files, number, restaurant)),
        };
        // Runs only once the restaurants, with their levels, are in place.
        world.InitWorldSettings();
        return world;
    }

    private static RestaurantSO LoadRestaurant(ContentFiles files, int world, int number)
    {
        var folder = RestaurantSO.FolderOf(world, number);
        var path = ContentPaths.Restaurant(folder);
        var restaurant = files.ReadJson(path, Json.RestaurantFile).Build(new(path), number);

        var levels = ContentPaths.Levels(folder);
        if (files.Exists(levels))
        {
            // Tutorials are built before the levels because the level table's Build takes them,
            // and they are read only when a level file exists.
            var tutorials = LoadTutorials(files, ContentPaths.Tutorials(folder), restaurant);
            restaurant.Levels = LevelTable.Read(files, levels).Build(new(levels), restaurant, tutorials);
        }

        // Covers both a restaurant without a level file and one whose table yields no levels.
        restaurant.RestaurantUnderConstruction = restaurant.Levels.Length == 0;
        return restaurant;
    }

    /// <summary>
    /// A missing file means no tutorials. Each entry's key is passed on twice, once with the path
    /// as its location and once as an argument of its own; ContentJson refuses duplicate keys.
    /// </summary>
    private static TutorialLevelSO[] LoadTutorials(ContentFiles files, string path, RestaurantSO restaurant) => files.Exists(path)
        ? [.. files.ReadJson(path, Json.Tutorials)
            .Select(entry => entry.Value.Build(new(path, entry.Key), entry.Key, restaurant))]
        : [];
}

/// <param name="Restaurants">Their numbers, in map order.</param>
internal sealed record WorldFile(bool Available, int[] Restaurants);
