/*
 * Checks the levels that events borrow from ordinary restaurants. Routes are tested for gates,
 * rewards and map anchors, and the festival for its grid of stalls. Both then hand their levels to
 * CheckLevel, which works out the lent kitchen and passes it on to VariantRules. Problems are
 * collected in the ContentCheck that is passed along; a failed Require stops the work only where
 * later steps would read what it has just found wanting.
 */
using System.Text.Json;
using LadleLane.Game.Content.Loading;

namespace LadleLane.Game.Content.Checking;

/// <summary>The level sets of the food truck, the seasonal map and the festival.</summary>
internal static class EventRules
{
    private const int FestivalGroups = 3;

    public static void Check(ContentCheck check)
    {
        CheckRoute(check, new(ContentPaths.Truck), check.Content.FoodTruck, maps: ["truck"]);
        // Both maps serve the same levels, so a level added to the seasonal route needs a further
        // anchor in each of them.
        CheckRoute(check, new(ContentPaths.Seasonal), check.Content.SeasonalEvent, maps: ["seasonal", "christmas"]);
        CheckFestival(check, new(ContentPaths.Festival), check.Content.FoodFestival);
    }

    private static void CheckRoute(ContentCheck check, ContentPlace place, FoodTruckLevels route, string[] maps)
    {
        var levels = Array.ConvertAll(route.Levels, variant => variant.EventLevel!);
        // The rules below index the first and last level, so an empty route ends here with one
        // problem.
        if (!check.Require(levels.Length > 0, place["levels"], "a route has levels"))
            return;

        check.Require(!levels[0].PlateLevel, place["levels"][0]["gate"], "a route does not start with a gate");
        // A level without a reward passes as well as one whose reward is worth 0, because the
        // route's own finish reward is paid for this level.
        check.Require(levels[^1].Reward?.GetMaxReward() is null or 0, place["levels"][levels.Length - 1]["reward"],
            "the last level has no reward of its own");
        check.Require(route.FinishReward.GetMaxReward() > 0, place["finishReward"], "finishing a route is rewarded");

        // Borders of the stretches: the start, each later gate and the end. A gate counts in the
        // stretch it opens, so 10 levels with gates at 4 and 7 give borders 0, 4, 7, 10 and
        // stretches of 4, 3 and 3. A gate at 1 would leave a first stretch of one level, which is
        // refused.
        int[] stops = [0, .. Enumerable.Range(1, levels.Length - 1).Where(index => levels[index].PlateLevel), levels.Length];
        foreach (var (start, end) in stops.Zip(stops.Skip(1)))
            check.Require(end - start is >= 2 and <= 7, place["levels"][start], "a stretch between gates has 2 to 7 levels");

        foreach (var (index, variant) in route.Levels.Index())
            CheckLevel(check, place["levels"][index], variant);
        foreach (var map in maps)
            CheckAnchors(check, $"events/{map}/map.json", levels.Length);
    }

    private static void CheckAnchors(ContentCheck check, string path, int levels)
    {
        using var map = JsonDocument.Parse(check.Files.ReadText(path), new() { CommentHandling = JsonCommentHandling.Skip });
        // A missing anchors property fails the rule before its length is read. A route of 10
        // levels needs 11 anchors.
        check.Require(map.RootElement.TryGetProperty("anchors", out var anchors) && anchors.GetArrayLength() == levels + 1,
            new(path, "anchors"), $"a route has one more anchor than its {levels} levels");
    }

    private static void CheckFestival(ContentCheck check, ContentPlace place, FoodFestivalSO festival)
    {
        var groups = festival.FoodFestivalLevels;
        check.Require(groups.Length == FestivalGroups && groups.All(group => group.Levels.Length == FoodFestivalSO.LevelsInGroup),
            place["groups"], "the festival has 3 groups of 5 levels");
        // Rewards are counted apart from groups, so a fourth group means changing the constant,
        // both rule texts and the rewards together.
        check.Require(festival.Rewards.Length == FestivalGroups, place["rewards"], "the festival has 3 rewards");
        foreach (var (group, stall) in groups.Index())
        {
            foreach (var (index, variant) in stall.Levels.Index())
                CheckLevel(check, place["groups"][group][index], variant);
        }

        CheckStalls(check, place["groups"], groups);
    }

    /// <summary>
    /// A stall is one restaurant: its sign shows that restaurant's first dish and every level of its column is cooked in that
    /// kitchen. Two stalls of one restaurant would look alike and play alike.
    /// </summary>
    private static void CheckStalls(ContentCheck check, ContentPlace place, FoodFestivalSO.FoodFestivalLevelDifficultySO[] groups)
    {
        var stalls = new List<RestaurantSO>();
        // A stall without levels has no first level to name its restaurant, so it is left out. The
        // index is taken before the filter, so the reported place still points at the right group.
        foreach (var (group, stall) in groups.Index().Where(entry => entry.Item.Levels.Length > 0))
        {
            // The first level decides the stall's restaurant, so if that one is wrong, the
            // problems are reported on the levels after it.
            var restaurant = stall.Levels[0].EventLevel!.Restaurant;
            foreach (var (index, variant) in stall.Levels.Index())
            {
                check.Require(variant.EventLevel!.Restaurant == restaurant, place[group][index]["restaurant"],
                    $"a stall's levels are all in its restaurant, {restaurant.Number}");
            }

            check.Require(!stalls.Contains(restaurant), place[group][0]["restaurant"],
                $"each stall is a different restaurant, and {restaurant.Number} has a stall already");
            // Added even after a failed rule, and only after the test, or the stall would be found
            // to repeat itself.
            stalls.Add(restaurant);
        }
    }

    private static void CheckLevel(ContentCheck check, ContentPlace place, LevelDifficultySO variant)
    {
        var level = variant.EventLevel!;
        var restaurant = level.Restaurant;
        check.Require(!restaurant.RestaurantUnderConstruction, place["restaurant"], "an event borrows a finished restaurant");
        check.Require(level.Type != EVENT_TYPE.SEASONAL || restaurant.EventSceneName is not null, place["restaurant"],
            "the restaurant of a seasonal level has an eventSceneName");
        // Availability.InEvent pairs items with these levels by position and looks each item up
        // afterwards. A list that is too short would leave an item without an entry and make that
        // lookup throw, so the level's remaining rules stand back.
        if (!check.Require(
                EventLevel.Covers(level.IngredientLevels, restaurant.GetAllIngredients())
                    && EventLevel.Covers(level.ToolLevels, restaurant.GetAllTools()),
                place["items"], "item levels run from 1 to 3, or are 0 for an absent item"))
        {
            return;
        }

        var kitchen = Availability.InEvent(level);
        foreach (var ingredient in restaurant.GetAllIngredients().Where(item => kitchen.Has(item)))
        {
            var zone = restaurant.Zones[ingredient.ZoneIndex];
            // All is true for no tools, so a raw ingredient needs just its plate here. That a
            // cooked ingredient's tool exists in its zone is tested by ItemRules.
            check.Require(kitchen.Shows(zone) && zone.Tools.Where(tool => tool.Name == ingredient.CookedOn).All(kitchen.Has),
                place["items"][ingredient.Name], "an ingredient has its plate and its tool");
        }

        VariantRules.Check(check, place["variant"], variant, kitchen);
    }
}
