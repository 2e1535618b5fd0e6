/*
 * Checks how worlds and restaurants open up, what dishes and likes pay, and whether scene names
 * can be told apart. Check walks the worlds for their maps and key counts, then the restaurants
 * for their payments, and ends with the scenes, which are compared across the whole game.
 */
using LadleLane.Game.App;
using LadleLane.Game.Content.Loading;

namespace LadleLane.Game.Content.Checking;

/// <summary>What opens a restaurant, and the names of the scenes.</summary>
internal static class WorldRules
{
    public static void Check(ContentCheck check)
    {
        foreach (var world in check.Content.WorldSettings)
        {
            // A world that is not available yet may lack its map.
            var hasMap = check.Files.Exists($"{world.Folder}/map.json");
            check.Require(hasMap || !world.Available, new(ContentPaths.World(world.Number), "available"),
                "an available world has a map");
            CheckKeysToUnlock(check, world);
        }

        foreach (var restaurant in check.Content.Restaurants)
        {
            check.Require(restaurant.DishAmount > 0, restaurant.Place()["dishAmount"], "a dish pays more than 0");
            check.Require(restaurant.LikeAmount > 0, restaurant.Place()["likeAmount"], "a like pays more than 0");
        }

        CheckScenes(check);
    }

    private static void CheckKeysToUnlock(ContentCheck check, WorldSettingsSO world)
    {
        var levelsBefore = 0;
        foreach (var restaurant in world.Restaurants)
        {
            // The sum restarts with each world. Restaurants of 10 and 12 levels make the first
            // need 0 keys, the second 10 and a third 22.
            check.Require(restaurant.KeysToUnlock == levelsBefore, restaurant.Place()["keysToUnlock"],
                $"it is the number of levels in the world's earlier restaurants, {levelsBefore}");
            // The restaurant under construction has had its own key count checked, but its levels
            // are not added and those after it are not checked.
            if (restaurant.RestaurantUnderConstruction)
                return;
            levelsBefore += restaurant.Levels.Length;
        }
    }

    private static void CheckScenes(ContentCheck check)
    {
        var restaurants = check.Content.Restaurants.ToList();
        var builtIn = GameUtils.GetAllScenes();
        // This relies on the content holding at least one restaurant, since an empty list would
        // throw here.
        check.Require(builtIn.Contains(restaurants[0].SceneName), restaurants[0].Place()["sceneName"],
            "the first kitchen is built in");

        List<(ContentPlace Place, string Name)> scenes =
        [
            .. check.Content.WorldSettings.Select(world => (new ContentPlace(ContentPaths.World(world.Number)), world.SceneName)),
            .. restaurants.Select(restaurant => (restaurant.Place()["sceneName"], restaurant.SceneName)),
            .. restaurants.Where(restaurant => restaurant.EventSceneName is not null)
                .Select(restaurant => (restaurant.Place()["eventSceneName"], restaurant.EventSceneName!)),
        ];
        foreach (var (place, name) in scenes)
        {
            // A name contains itself, so a count of 1 means no other scene matches. Given Cafe and
            // CafeNight, Cafe counts 2 and is the one reported. Case is ignored, and two identical
            // names both fail.
            check.Require(scenes.Count(other => other.Name.Contains(name, StringComparison.OrdinalIgnoreCase)) == 1, place,
                $"no scene's name is contained in another's, but \"{name}\" is");
        }
    }
}
