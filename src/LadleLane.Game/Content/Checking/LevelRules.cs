using LadleLane.Game.Map.Levels;

namespace LadleLane.Game.Content.Checking;

/// <summary>The keys and gates of the level tables, and each variant in them.</summary>
internal static class LevelRules
{
    private const int Stars = 3;
    private const int LongestRunWithoutGate = 8;
    private const int RareGoal = 10;

    // The level list has a button for each level and one for the prize after them.
    private const int MostLevels = RestaurantLevelsDetails.MAX_LEVELS - 1;

    public static void Check(ContentCheck check)
    {
        foreach (var restaurant in check.Content.Restaurants.Where(restaurant => !restaurant.RestaurantUnderConstruction))
        {
            check.Require(restaurant.Levels.Length <= MostLevels, restaurant.LevelsPlace(), $"a restaurant has {MostLevels} levels at most");
            var lastGate = 0;
            foreach (var (index, level) in restaurant.Levels.Index())
            {
                var place = restaurant.LevelsPlace()[index];
                check.Require(level.LevelDifficulty.Length == Stars, place["variants"], "a level has three variants");

                // One key a level is also what makes every gate passable: the n levels before it give the n keys it asks for.
                check.Require(level.LevelDifficulty.Count(variant => variant.TicketLevel) == 1, place["variants"],
                    "exactly one variant gives the key");
                if (level.PlateLevel)
                    lastGate = index;
                check.Require(index - lastGate != LongestRunWithoutGate, place["gate"],
                    "there is a gate about every five levels");

                foreach (var (star, variant) in level.LevelDifficulty.Index())
                    VariantRules.Check(check, place["variants"][star], variant, Availability.OnLevel(restaurant, index));
            }

            var lateKeys = restaurant.Levels.Count(level => level.LevelDifficulty is [_, _, { TicketLevel: true }]);
            check.Require(lateKeys * 2 < restaurant.Levels.Length, restaurant.LevelsPlace(), "most keys are on variant 0 or 1");
            var variants = restaurant.Levels.SelectMany(level => level.LevelDifficulty).ToList();
            check.Require(variants.Count(variant => variant.Combos > 0) * RareGoal <= variants.Count, restaurant.LevelsPlace(),
                $"the combo goal is rare, on one variant in {RareGoal} at most");
        }
    }
}
