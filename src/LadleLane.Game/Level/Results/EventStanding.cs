using LadleLane.Game.App;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Results;

/// <summary>Where a won or lost event level leaves the player in its event. Hidden on ordinary levels.</summary>
public sealed class EventStanding : Component
{
    private readonly FoodTruckProgress route = FoodTruckProgress.Build();

    public EventStanding() => Node.Hidden().Attach(new Lineup(Axis.Vertical));

    private static NewPlayerData Player => GameController.Instance.PlayerData;

    /// <summary>Moves the event on. Returns the steps that show the gain, for when the panel has opened.</summary>
    public IEnumerator<Wait>? ShowWin(EVENT_TYPE type)
    {
        ShowBanner(type);
        if (type == EVENT_TYPE.FOOD_FESTIVAL)
            return null;

        // The route's row passes a truck level; the seasonal map has no row.
        if (type == EVENT_TYPE.FOODTRUCK)
            return this.With(route).route.UpdateFoodTruckLevelsForWinPanel();

        Player.SeasonalEventData.RestoreTrueCurrentLevel();
        Player.SeasonalEventData.PassCurrentLevel();
        return null;
    }

    public void ShowLoss(EVENT_TYPE type)
    {
        ShowBanner(type);
        if (type != EVENT_TYPE.FOODTRUCK)
            return;

        this.With(route).route.UpdateFoodTruckLevelsForLosePanel();
    }

    private void ShowBanner(EVENT_TYPE type)
    {
        var name = type switch { EVENT_TYPE.FOODTRUCK => "truck", EVENT_TYPE.FOOD_FESTIVAL => "festival", _ => "seasonal" };
        this.With(Ui.Art($"events/emblems#banner-{name}", 420, 260)).Show();
    }
}
