/*
 * Turns a scene name into its content: Load asks the stage for the scene, and the callback adds
 * what Build returns for that name. Fixed scenes are matched first, then worlds, then restaurants,
 * and an unknown name gives null.
 */
using LadleLane.Game.App.Start;
using LadleLane.Game.Events.Festival;
using LadleLane.Game.Events.Seasonal;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Kitchen.Building;
using LadleLane.Game.Map;
using LadleLane.Game.Map.Selector;

namespace LadleLane.Game.App.Scenes;

/// <summary>Builds every scene of the game by its name.</summary>
public static class SceneCatalogue
{
    public static void Load(string name) => Stage.Current.LoadScene(name, scene => scene.With(Build(name)));

    /// <summary>
    /// The first match wins, so a name shared by a world and a restaurant builds the world.
    /// FindIndex returns -1 when no world fits, which fails the range test and lets the restaurants
    /// be tried.
    /// </summary>
    private static IElement? Build(string name) => name switch
    {
        GameController.StartScene => InitController.Build(),
        WorldSelectorController.SceneName => WorldSelectorController.Build(),
        FoodTruckWorldMenuController.SceneName => FoodTruckWorldMenuController.Build<FoodTruckWorldMenuController>(),
        FoodFestivalWorldMenuController.SceneName => FoodFestivalWorldMenuController.Build(),
        SeasonalWorldMenuController.SeasonalScene => SeasonalWorldMenuController.BuildForSeason(),
        _ when Array.FindIndex(GameController.Instance.WorldSettings, world => world.SceneName == name) is >= 0 and var index => WorldMenuController.Build(index),
        _ when RestaurantOf(name) is { } restaurant => KitchenBuilder.Build(restaurant),
        _ => null,
    };

    /// <summary>
    /// A restaurant answers to two names, its usual scene and its event scene; both lead to the
    /// same kitchen build.
    /// </summary>
    private static RestaurantSO? RestaurantOf(string scene) =>
        GameController.Instance.Content.Restaurants.FirstOrDefault(restaurant => restaurant.SceneName == scene || restaurant.EventSceneName == scene);
}
