/*
 * Checks the content that belongs to no single restaurant: general settings, customer kinds, boost
 * prices, login rewards and achievements. Check hands the settings and customers to their own
 * methods and tests the shorter tables itself. The conditions are independent of one another, so a
 * failed one does not stop those after it.
 */
using LadleLane.Game.Content.Loading;
using LadleLane.Game.Player;

namespace LadleLane.Game.Content.Checking;

/// <summary>The game's settings, customers, boosts, rewards and achievements.</summary>
internal static class SettingsRules
{
    private const int FewestCustomerKinds = 4;
    private const int MostCustomerKinds = 10;

    public static void Check(ContentCheck check)
    {
        var content = check.Content;
        CheckGame(check, content.GameSettings);
        CheckCustomers(check, content.Customers);

        check.Require(content.PowerUpPrices.Powerups.Length == Enum.GetValues<POWERUPS>().Length,
            new(ContentPaths.Boosts, "powerups"),
            "there is an entry for each of the 7 boosts");

        var days = content.Rewards.DailyLogin;
        check.Require(days.Length == 7 && days.All(day => day.DailyLoginRewards.Length is 1 or 2),
            new(ContentPaths.Rewards, "dailyLogin"),
            "there are 7 login days, each with one or two rewards");

        foreach (var (index, achievement) in content.Achievements.Index())
        {
            // The list pattern matches exactly three numbers, and a positive lowest one makes the
            // others positive too. So 10, 50, 100 passes, while 10, 10, 20 or a list of two fails.
            check.Require(achievement.Quantity is [> 0 and var low, var middle, var high] && low < middle && middle < high,
                new ContentPlace(ContentPaths.Achievements)[index]["thresholds"], "an achievement has 3 ascending thresholds");
        }
    }

    private static void CheckGame(ContentCheck check, GameSettingsSO settings)
    {
        var place = new ContentPlace(ContentPaths.Game);
        check.Require(settings.CloseRestaurantTime is >= 0 and <= 6, place["closeRestaurantTime"], "it is well under 10 seconds");
        check.Require(settings.MaxHearts == 5, place["maxHearts"], "there are 5 lives");
        check.Require(settings.GemToCoin > 0, place["gemToCoin"], "a gem buys some coins");
        check.Require(settings.SupportedLanguanges.Count > 0, place["supportedLanguanges"],
            "there is a language to fall back on");

        var (first, second) = (settings.SegmentationTier1, settings.SegmentationTier2);
        // The tiers may touch but not overlap: 100 to 500 followed by 500 to 2000 passes, and a
        // second tier starting at 400 fails.
        check.Require(first.High >= 100 && first.Low < first.High && first.High <= second.Low && second.Low < second.High,
            place["segmentationTier1, segmentationTier2"], "the tiers ascend and are in cents");

        string[] entries = [settings.PlayerID, settings.WorldID, settings.AchievementID, settings.AssetBundleID];
        // Except yields distinct values, so a repeated name makes the count fall short: a, b, b, c
        // leaves 3 of 4. Two entries under one name would share a single place in the save.
        check.Require(entries.Except([""]).Count() == entries.Length, place["playerID"], "the four save entries have four names");

        var oven = settings.PieceOfCakeSO;
        // The amounts must outnumber the price increases, because the oven has a level before its
        // first increase: 3 increases need at least 4 amounts.
        check.Require(oven.CocktailsGiven.Length > oven.IncreasePrice.Length, place["pieceOfCakeSO"]["cocktailsGiven"],
            "there is an amount for every level of the oven");
    }

    private static void CheckCustomers(ContentCheck check, CustomersSO customers)
    {
        var place = new ContentPlace(ContentPaths.Customers, "maxCustomersWorld");
        check.Require(customers.MaxCustomersWorld.Length == check.Content.WorldSettings.Length, place,
            "there is an entry for each world");
        foreach (var (world, kinds) in customers.MaxCustomersWorld.Index())
        {
            // The length of the customer list is a further upper bound: with 6 kinds listed, a
            // world may allow 4 to 6.
            check.Require(kinds is >= FewestCustomerKinds and <= MostCustomerKinds && kinds <= customers.Customers.Length,
                place[world],
                "a world allows 4 to 10 of the listed customer kinds");
        }
    }
}
