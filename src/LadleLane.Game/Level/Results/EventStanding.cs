using LadleLane.Game.App;
using LadleLane.Game.Events.Festival;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Results;

/// <summary>Where a won or lost event level leaves the player in its event. Hidden on ordinary levels.</summary>
public sealed class EventStanding : Component
{
    private readonly FoodTruckProgress route = FoodTruckProgress.Build();
    private readonly float festivalScale;
    private FoodFestivalRewardBar? festivalBar;

    /// <param name="festivalScale">The size of the festival's bar against the map's: as large as the panel has room for.</param>
    public EventStanding(float festivalScale = 0.68f)
    {
        this.festivalScale = festivalScale;
        Node.Hidden().Attach(new Lineup(Axis.Vertical));
    }

    private static NewPlayerData Player => GameController.Instance.PlayerData;

    /// <summary>Moves the event on. Returns the steps that show the gain, for when the panel has opened.</summary>
    public IEnumerator<Wait>? ShowWin(EVENT_TYPE type)
    {
        if (type == EVENT_TYPE.FOOD_FESTIVAL)
        {
            FestivalBar().UpdateRewardBarForWinPanel();
            return FestivalBar().StartWinFeedback();
        }

        ShowBanner(type);

        // The route's row passes a truck level; the seasonal map has no row.
        if (type == EVENT_TYPE.FOODTRUCK)
            return this.With(route).route.UpdateFoodTruckLevelsForWinPanel();

        Player.SeasonalEventData.RestoreTrueCurrentLevel();
        Player.SeasonalEventData.PassCurrentLevel();
        return null;
    }

    public void ShowLoss(EVENT_TYPE type)
    {
        if (type == EVENT_TYPE.FOOD_FESTIVAL)
        {
            FestivalBar().UpdateRewardBar();
            return;
        }

        ShowBanner(type);
        if (type != EVENT_TYPE.FOODTRUCK)
            return;

        this.With(route).route.UpdateFoodTruckLevelsForLosePanel();
    }

    /// <summary>The festival's bar, as on its map, at a size that fits the panel.</summary>
    private FoodFestivalRewardBar FestivalBar()
    {
        if (festivalBar is null)
        {
            var festival = Player.FoodFestivalData;
            festivalBar = FoodFestivalRewardBar.Build(festival.LevelsForReward, festival.FoodFestivalSO.GetNumberOfLevels()).Scaled(festivalScale);
            this.With(Ui.Area(420 * festivalScale, 620 * festivalScale, festivalBar)).Show();
        }

        return festivalBar;
    }

    private void ShowBanner(EVENT_TYPE type)
    {
        var name = type switch { EVENT_TYPE.FOODTRUCK => "truck", EVENT_TYPE.FOOD_FESTIVAL => "festival", _ => "seasonal" };

        // The truck's route comes under its picture, so the picture is smaller to keep the panel clear of the top bar.
        var scale = type == EVENT_TYPE.FOODTRUCK ? 0.75f : 1;
        this.With(Ui.Art($"events/emblems#banner-{name}", 420 * scale, 260 * scale)).Show();
    }
}
