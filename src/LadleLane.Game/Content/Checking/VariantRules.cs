/*
 * Decides whether a single variant can be played and won with what its kitchen offers. Check tests
 * the goals and customer figures, then holds the per-zone dish caps against the prices of the
 * dishes available in each zone. Without a time limit the number of customers is fixed, so
 * CheckGoalIsReachable can also bound the dishes and coins they could order.
 */
using LadleLane.Game.Content.Loading;
using LadleLane.Game.Kitchen.Orders;

namespace LadleLane.Game.Content.Checking;

/// <summary>What makes one variant playable, in a restaurant's own levels and in events alike.</summary>
internal static class VariantRules
{
    private const int QueueSlots = 4;

    public static void Check(ContentCheck check, ContentPlace place, LevelDifficultySO variant, Availability kitchen)
    {
        int[] goals = [variant.Coins, variant.Dishes, variant.Likes, variant.Combos];
        // The minimum rules out negative goals, which the count alone would miss: 50, 0, 0, 0
        // passes, but 50, 0, -1, 0 fails.
        check.Require(goals.Count(goal => goal > 0) == 1 && goals.Min() == 0, place, "exactly one goal is above 0");
        check.Require(variant.MaxConcurrentCustomers is > 0 and <= QueueSlots, place["atOnce"], "1 to 4 customers wait at once");
        check.Require(variant.Time > 0 || variant.NumberCustomers > 0, place["customers"], "a level has customers or a time");
        check.Require(variant.CustomersWaitTime > 0, place["patience"], "customers have some patience");
        check.Require(variant.CustomersMovementSpeed > 0, place["walkSpeed"], "customers walk");

        var zones = kitchen.Restaurant.Zones;
        // The code below uses a cap's index to find its zone's prices, and repeats dishes by the
        // cap, which throws for a negative number. So a wrong length or sign ends the check here.
        if (!check.Require(variant.MaxPlates.Length == zones.Length && variant.MaxPlates.All(cap => cap >= 0), place["maxPlates"],
                "there is a cap, 0 or more, for each zone"))
        {
            return;
        }

        var prices = Array.ConvertAll(zones, kitchen.PricesIn);
        foreach (var (zone, cap) in variant.MaxPlates.Index())
            check.Require(cap == 0 || prices[zone].Length > 0, place["maxPlates"][zone],
                "a cap above 0 needs a shown zone with an unlocked dish");

        // With no weights, orders are of one or two dishes.
        var drawsSizes = variant.Time > 0 || (variant.Coins == 0 && variant.Dishes == 0);
        // An explicit LargestOrder wins. Without one, a timed variant or one with a likes or
        // combos goal needs room for 2 dishes, and an untimed coins or dishes goal for 1.
        var largestOrder = variant.LargestOrder > 0 ? variant.LargestOrder : drawsSizes ? 2 : 1;
        check.Require(variant.MaxPlates.Sum() >= largestOrder, place["maxPlates"], "the caps sum to at least the largest order");

        if (variant.Time == 0)
            CheckGoalIsReachable(check, place, variant, prices);
    }

    private static void CheckGoalIsReachable(ContentCheck check, ContentPlace place, LevelDifficultySO variant, int[][] prices)
    {
        var customers = variant.NumberCustomers;
        check.Require(variant.Likes <= customers, place["likes"], "a customer gives one like at most");
        if (variant.Dishes > 0)
        {
            // A customer orders at least one dish, and at most what both the menu and the caps
            // allow. With caps 1 and 1, a menu limit of 3 and 5 customers, LevelDish must lie
            // between 5 and 10.
            var most = Math.Min(GameMenu.MaxDishes, variant.MaxPlates.Sum()) * customers;
            check.Require(variant.Dishes <= variant.LevelDish, place["dishes"], "the goal is reachable from levelDish");
            check.Require(customers <= variant.LevelDish && variant.LevelDish <= most, place["levelDish"],
                $"these customers order {customers} to {most} dishes");
        }

        if (variant.Coins > 0)
        {
            // Each zone offers its dearest dish as often as its cap allows, and the best of these
            // make up one order. Caps 2 and 1 with top prices 10 and 25 give 25, 10, 10, so 45
            // under a limit of three dishes. A zone without prices counts as 0.
            var dearestOrder = variant.MaxPlates
                .Zip(prices, (cap, zone) => Enumerable.Repeat(zone.DefaultIfEmpty().Max(), cap))
                .SelectMany(dishes => dishes).OrderDescending().Take(GameMenu.MaxDishes).Sum();
            check.Require(variant.Coins <= variant.LevelCoins, place["coins"], "the goal is reachable from levelCoins");
            check.Require(variant.LevelCoins <= dearestOrder * customers, place["levelCoins"],
                $"these customers order for {dearestOrder * customers} coins at most");
        }
    }
}
