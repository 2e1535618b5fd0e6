using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Results;

/// <summary>Where a won or lost event level leaves the player in its event. Hidden on ordinary levels.</summary>
public sealed class EventStanding : Component
{
    public EventStanding() => Node.Hidden().Attach(new Lineup(Axis.Vertical));

    private static NewPlayerData Player => GameController.Instance.PlayerData;

    /// <summary>Moves the event on. Returns the steps that show the gain, for when the panel has opened.</summary>
    public IEnumerator<Wait>? ShowWin(EVENT_TYPE type)
    {
        ShowBanner(type);
        if (type == EVENT_TYPE.FOOD_FESTIVAL)
            return null;

        var run = type == EVENT_TYPE.SEASONAL ? Player.SeasonalEventData : Player.FoodTruckData;
        run.RestoreTrueCurrentLevel();
        run.PassCurrentLevel();
        return null;
    }

    public void ShowLoss(EVENT_TYPE type)
    {
        ShowBanner(type);
        if (type != EVENT_TYPE.FOODTRUCK)
            return;

        Player.FoodTruckData.RestoreTrueCurrentLevel();
        Player.FoodTruckData.CurrentLevelToCheckpoint();
    }

    private void ShowBanner(EVENT_TYPE type)
    {
        var name = type switch { EVENT_TYPE.FOODTRUCK => "truck", EVENT_TYPE.FOOD_FESTIVAL => "festival", _ => "seasonal" };
        this.With(Ui.Art($"events/emblems#banner-{name}", 420, 260)).Show();
    }
}
