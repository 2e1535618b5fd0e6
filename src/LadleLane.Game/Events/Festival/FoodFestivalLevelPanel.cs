/*
 * Shows one festival level and starts it on request. UpdateLevelDetails has to come first: it
 * stores the level and the stall's index, which PlaySelectedLevel reads later. PlaySelectedLevel
 * then takes a life, writes the choice into the shared GameController and loads the restaurant's
 * scene in festival mode.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Events.Festival;

/// <summary>The goals and rules of a festival level, and the button that starts it.</summary>
public sealed class FoodFestivalLevelPanel : Component
{
    private EventLevelDetails details = null!;
    private LevelDifficultySO? currentEventLevel;
    private int currentRestaurant;

    /// <summary>Carries where the player asked: the currency bar offers lives.</summary>
    public static event Action<string>? OnInsufficientLives;

    private static GameController Hub => GameController.Instance;

    public void UpdateLevelDetails(int restaurantIndex, int levelIndex, LevelDifficultySO eventLevel)
    {
        (currentEventLevel, currentRestaurant) = (eventLevel, restaurantIndex);
        // The level must carry an EventLevel; a null one throws here, before anything is drawn.
        var restaurant = eventLevel.EventLevel!.Restaurant;
        details.Draw(Localization.GetString(restaurant.LocalizationKey), levelIndex, Theme.Piece("round", Tone.Premium), restaurant.FoodIcons.FirstOrDefault(), eventLevel);
        this.Show();
    }

    public static FoodFestivalLevelPanel Build()
    {
        var panel = new FoodFestivalLevelPanel();
        panel.details = EventLevelDetails.Build(panel, "FestivalLevelPanel", Tone.Premium, panel.PlaySelectedLevel);
        return panel;
    }

    /// <summary>A festival level costs a life, and plays in the restaurant's own kitchen.</summary>
    public void PlaySelectedLevel()
    {
        // Leaves lives and hub untouched when no level is stored, when it has no EventLevel or
        // when MayStart refuses. The pattern is tested first, so MayStart is not asked without a
        // level.
        if (currentEventLevel is not { EventLevel: { } eventLevel } level || !details.MayStart("FoodFestivalJugaar", OnInsufficientLives))
            return;

        var lives = Hub.PlayerData.EnergyData;
        lives.SetCurrentEnergy(lives.CurrentEnergy - 1, callEvent: false);
        Hub.CurrentLevel = level;
        Hub.CurrentRestaurant = eventLevel.Restaurant;
        // An index into FoodFestivalLevels, whereas CurrentRestaurant above holds the restaurant
        // itself.
        Hub.FoodFestivalRestaurant = currentRestaurant;
        Hub.AllowedCustomers = Hub.Customers.GetCustomers(0);
        // Clears the objective event's count and decides whether this level adds to it. With
        // eventLevel true a streak is not subscribed, so a loss here cannot break one.
        Hub.PlayerData.GameEvent.CheckSubscribe(eventLevel: true);
        SceneLoader.LoadScene(eventLevel.Restaurant.SceneName, allowSave: true, mode: SCENE_LOADER_MODE.FOOD_FESTIVAL);
    }
}
