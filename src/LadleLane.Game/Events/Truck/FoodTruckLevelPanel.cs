/*
 * Shows the route level chosen on the map and starts it. UpdateLevelDetails must run first, since
 * it stores the level and the map that PlaySelectedLevel and StartOn read. Starting fills the
 * shared GameController with the level, restaurant and allowed customers, then loads the scene
 * that suits the route type.
 */
using LadleLane.Game.App;
using LadleLane.Game.Rewards.Achievements;

namespace LadleLane.Game.Events.Truck;

/// <summary>The goals and rules of the route level to play, and the button that starts it.</summary>
public sealed class FoodTruckLevelPanel : Component
{
    private EventLevelDetails details = null!;
    private LevelDifficultySO? currentEventLevel;
    private FoodTruckWorldMenuController foodTruckWorldMenuController = null!;

    /// <summary>Carries where the player asked: the currency bar offers lives.</summary>
    public static event Action<string>? OnInsufficientLives;

    private static GameController Hub => GameController.Instance;

    public void UpdateLevelDetails(int levelIndex, LevelDifficultySO eventLevel, FoodTruckWorldMenuController map)
    {
        (currentEventLevel, foodTruckWorldMenuController) = (eventLevel, map);
        var circle = eventLevel.EventLevel is { PlateLevel: true } ? FoodTruckWorldMenuController.CheckpointCircle : FoodTruckWorldMenuController.NormalCircle;
        details.Draw($"{Localization.GetString("Label.Level")} {levelIndex + 1}", levelIndex, circle, eventLevel.EventLevel!.Restaurant.Logo, eventLevel);
        this.Show();
    }

    public static FoodTruckLevelPanel Build()
    {
        var panel = new FoodTruckLevelPanel();
        panel.details = EventLevelDetails.Build(panel, "RouteLevelPanel", Tone.Info, panel.PlaySelectedLevel);
        return panel;
    }

    public void PlaySelectedLevel()
    {
        // Without a chosen level the pattern fails first and MayStart is not called. Nothing on
        // the hub has changed yet, so a refusal leaves no trace.
        if (currentEventLevel is not { EventLevel: { } eventLevel } level || !details.MayStart("Jugar", OnInsufficientLives))
            return;

        Hub.CurrentLevel = level;
        Hub.CurrentRestaurant = eventLevel.Restaurant;
        AchievementManager.Instance?.EnableAddAchievement = false;
        Hub.PlayerData.GameEvent.CheckSubscribe(eventLevel: true);
        var (run, scene, art) = StartOn(eventLevel);
        // Puts the run in its in-level state before a load that allows saving. FoodTruckProgress
        // calls RestoreTrueCurrentLevel before it reads the level again.
        run.CheaterProtection();
        SceneLoader.LoadScene(scene, allowSave: true, mode: art);
    }

    /// <summary>A truck level costs no life; a seasonal one costs one and plays in the kitchen's event scene.</summary>
    private (FoodTruckData Run, string Scene, SCENE_LOADER_MODE Art) StartOn(EventLevel level)
    {
        if (level.Type == EVENT_TYPE.FOODTRUCK)
        {
            Hub.AllowedCustomers = Hub.Customers.GetCustomers(0);
            return (Hub.PlayerData.FoodTruckData, level.Restaurant.SceneName, SCENE_LOADER_MODE.FOODTRUCK);
        }

        // Comes from the map stored by UpdateLevelDetails, whereas a truck level asks the hub for
        // its customers.
        Hub.AllowedCustomers = foodTruckWorldMenuController.CustomersSeasonal;
        var lives = Hub.PlayerData.EnergyData;
        lives.SetCurrentEnergy(lives.CurrentEnergy - 1, callEvent: false);
        // A restaurant without an event scene is played in its ordinary one.
        return (Hub.PlayerData.SeasonalEventData, level.Restaurant.EventSceneName ?? level.Restaurant.SceneName, SCENE_LOADER_MODE.SEASONAL);
    }
}
