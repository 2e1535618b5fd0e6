/*
 * Turns the parsed level files of events into the objects the game plays from. Both records first
 * check their shared defaults, then have EventLevelRow build each level against restaurants that
 * must already be built, because a level looks up its kitchen by restaurant number. The place
 * passed down grows with each step, so a refusal names the exact field.
 */
namespace LadleLane.Game.Content.Loading;

/// <summary>The level set of the food truck or of the seasonal map.</summary>
internal sealed record RouteFile(VariantRow Defaults, EventLevelRow[] Levels, DailyLoginReward FinishReward)
{
    public FoodTruckLevels Build(ContentPlace place, EVENT_TYPE type, RestaurantSO[] restaurants)
    {
        Defaults.RequireShareable(place["defaults"]);
        var route = new FoodTruckLevels
        {
            FoodTruckType =
                type == EVENT_TYPE.SEASONAL ? FoodTruckLevels.FOODTRUCK_TYPE.SEASONAL : FoodTruckLevels.FOODTRUCK_TYPE.BASIC,
            Levels = [.. Levels.Select((level, index) => level.Build(place["levels"][index], type, Defaults, restaurants))],
            FinishReward = FinishReward,
        };
        // Comes last because it works on the whole route, whose levels must be in place by then.
        route.CheckNewIngredients();
        return route;
    }
}

/// <summary>The level set of the festival.</summary>
internal sealed record FestivalFile(VariantRow Defaults, EventLevelRow[][] Groups, DailyLoginReward[] Rewards)
{
    public FoodFestivalSO Build(ContentPlace place, RestaurantSO[] restaurants)
    {
        Defaults.RequireShareable(place["defaults"]);
        return new FoodFestivalSO
        {
            FoodFestivalLevels = [.. Groups.Select((levels, group) => BuildGroup(levels, place["groups"][group], restaurants))],
            Rewards = Rewards,
        };
    }

    /// <summary>
    /// The place already points at the group, so indexing it again gives a field such as
    /// "groups[1][0]".
    /// </summary>
    private FoodFestivalSO.FoodFestivalLevelDifficultySO BuildGroup(EventLevelRow[] levels, ContentPlace place,
        RestaurantSO[] restaurants) =>
        new()
        {
            Levels = [.. levels.Select((level, index) =>
            level.Build(place[index], EVENT_TYPE.FOOD_FESTIVAL, Defaults, restaurants))]
        };
}
