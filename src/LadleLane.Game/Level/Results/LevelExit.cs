using LadleLane.Game.App;

namespace LadleLane.Game.Level.Results;

/// <summary>The ways from a finished level back to the map that it was started from.</summary>
internal static class LevelExit
{
    private static GameController Hub => GameController.Instance;

    public static void ToMap() => Load(showInterstitial: false, source: null, placement: null);

    /// <summary>Asks for an interstitial on the way. The festival names no source.</summary>
    public static void ToMapAfterAd(string placement, string source, string routeSource)
    {
        var named = Hub.CurrentLevel.EventLevel?.Type switch { null => source, EVENT_TYPE.FOOD_FESTIVAL => null, _ => routeSource };
        Load(showInterstitial: true, named, placement);
    }

    private static void Load(bool showInterstitial, string? source, string? placement)
    {
        if (Hub.CurrentLevel.EventLevel is not { } eventLevel)
        {
            SceneLoader.LoadSceneWorld(Hub.PlayerData.CurrentWorld, allowSave: true, showInterstitial, source, placement);
            return;
        }

        var (scene, mode) = eventLevel.Type switch
        {
            EVENT_TYPE.FOODTRUCK => ("FoodTruck", SCENE_LOADER_MODE.FOODTRUCK),
            EVENT_TYPE.FOOD_FESTIVAL => ("FoodFestival", SCENE_LOADER_MODE.FOOD_FESTIVAL),
            _ => ("Seasonal", SCENE_LOADER_MODE.SEASONAL),
        };
        SceneLoader.LoadScene(scene, allowSave: true, showInterstitial, source, placement, mode);
    }
}
