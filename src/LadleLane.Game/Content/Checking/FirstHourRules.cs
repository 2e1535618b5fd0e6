/*
 * Pins the positions and prices that the map's tutorial relies on, so that a change to the content
 * shows up as a problem. Unlock points are tested first because they need no restaurant; the other
 * rules read the first two restaurants of the first world. HasLevels guards the fixed level
 * positions, and has to be asked before they are indexed.
 */
using LadleLane.Game.Content.Loading;
using LadleLane.Game.Events;
using LadleLane.Game.Player;

namespace LadleLane.Game.Content.Checking;

/// <summary>What the map's tutorial counts on in the first two restaurants. Positions count from 0.</summary>
internal static class FirstHourRules
{
    private const int WinsBeforeFirstUpgrades = 4;

    public static void Check(ContentCheck check)
    {
        CheckUnlockPoints(check);
        // With fewer than two restaurants there is nothing to index, and no problem is noted here.
        if (check.Content.WorldSettings[0].Restaurants is not [var first, var second, ..])
            return;

        CheckToolCards(check, first);
        // The count has to cover the highest position read below: 14 needs 15 levels, as 23 needs
        // 24 in the second restaurant.
        if (HasLevels(check, first, 15))
        {
            CheckGates(check, first, gates: [], notGates: [1, 4, 8, 11]);
            // The variant that earns the stars which open the truck and the festival.
            check.Require(KeyVariant(first, EventUnlock.Level) == EventUnlock.Stars - 1, first.LevelsPlace()[EventUnlock.Level],
                $"the key is on variant {EventUnlock.Stars - 1}, where the truck and festival unlock");
            check.Require(KeyVariant(first, 14) is 1 or 2, first.LevelsPlace()[14],
                "the key is on variant 1 or 2, or the starter offer swallows the completion reward");
            CheckFirstUpgradesAreAffordable(check, first);
        }

        if (HasLevels(check, second, 24))
            CheckGates(check, second, gates: [5, 10], notGates: [19, 21, 22, 23]);
    }

    /// <summary>
    /// A restaurant under construction answers false without noting a problem; one that is open but
    /// too short answers false and is reported.
    /// </summary>
    private static bool HasLevels(ContentCheck check, RestaurantSO restaurant, int count) =>
        !restaurant.RestaurantUnderConstruction
        && check.Require(restaurant.Levels.Length >= count, restaurant.LevelsPlace(),
            $"the map's tutorial needs {count} levels here");

    /// <summary>
    /// Gives the position of the first variant with the key, or -1 when none has it, which the test
    /// for 1 or 2 turns down.
    /// </summary>
    private static int KeyVariant(RestaurantSO restaurant, int level) =>
        Array.FindIndex(restaurant.Levels[level].LevelDifficulty, variant => variant.TicketLevel);

    private static void CheckGates(ContentCheck check, RestaurantSO restaurant, int[] gates, int[] notGates)
    {
        foreach (var level in gates)
            check.Require(restaurant.Levels[level].PlateLevel, restaurant.LevelsPlace()[level]["gate"],
                "the level list needs a gate here");
        foreach (var level in notGates)
            check.Require(!restaurant.Levels[level].PlateLevel, restaurant.LevelsPlace()[level]["gate"],
                "the map's tutorial allows no gate here");
    }

    private static void CheckToolCards(ContentCheck check, RestaurantSO restaurant)
    {
        // Latest unlock levels for the first, second and third tool. Zip stops at the shorter
        // list, so later tools are free of this rule.
        int[] latestUnlocks = [5, 5, 9];
        foreach (var (tool, latest) in restaurant.GetAllTools().Zip(latestUnlocks))
        {
            check.Require(tool.UnlockLevel <= latest && tool.JoinUpgradables is null, restaurant.PlaceOf(tool),
                $"the map's tutorial buys this tool, so it unlocks by level {latest} and is in no join group");
        }

        // Each pair must match in this order, starting with (0, 1); further advice may follow the
        // third.
        check.Require(restaurant.RecommendedTools is [(0, 1), (1, 1), (2, 1), ..], restaurant.Place()["toolAdvice"],
            "the advice begins with the first three tools, in order");
    }

    private static void CheckFirstUpgradesAreAffordable(ContentCheck check, RestaurantSO restaurant)
    {
        // The first cost of each of the first two tools. A tool without costs counts as 0 here and
        // is reported by ItemRules.
        var cost = restaurant.GetAllTools().Take(2).Sum(tool => tool.LevelUpCosts.FirstOrDefault());
        // Takes the first variant of each of the first four levels. One that asks for 50 coins, 10
        // combos, 5 dishes at 4 and 3 likes at 2 adds 50 + 10 + 20 + 6 = 86.
        var leastPay = restaurant.Levels.Take(WinsBeforeFirstUpgrades)
            .SelectMany(level => level.LevelDifficulty.Take(1))
            .Sum(won => won.Coins + won.Combos + won.Dishes * restaurant.DishAmount + won.Likes * restaurant.LikeAmount);
        check.Require(cost <= leastPay, restaurant.Place()["zones"][0],
            $"the first two tool upgrades cost no more than four wins pay, {leastPay}");
    }

    private static void CheckUnlockPoints(ContentCheck check)
    {
        (POWERUPS Boost, int Restaurant, int Level)[] points =
        [
            (POWERUPS.NO_BURN, 0, 11), (POWERUPS.MULTIPLY_COINS, 1, 19), (POWERUPS.FREEZE, 1, 22), (POWERUPS.INSTANT_COOK, 1, 23),
        ];
        foreach (var (boost, restaurant, level) in points)
        {
            // The boost's enum value is its position in the price list, so reordering either one
            // breaks the match. A missing entry gives nulls, which equal no point and are reported
            // as a problem.
            var details = check.Content.PowerUpPrices.Powerups.ElementAtOrDefault((int)boost);
            var point = (details?.UnlockWorld, details?.UnlockRestaurant, details?.UnlockLevelInRestaurant);
            check.Require(point == (0, restaurant, level), new ContentPlace(ContentPaths.Boosts, "powerups")[(int)boost],
                $"the map's tutorial shows {boost} at (0, {restaurant}, {level})");
        }

        check.Require(check.Content.GameSettings.PieceOfCakeSO is { UnlockWorld: 0, UnlockRestaurant: 1, UnlockLevel: 21 },
            new(ContentPaths.Game, "pieceOfCakeSO"), "the map's tutorial shows the cake at (0, 1, 21)");
    }
}
