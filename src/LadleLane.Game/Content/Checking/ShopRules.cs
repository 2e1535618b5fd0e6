/*
 * Checks the shop catalogue that hangs from the game settings. Check tests the sizes of the pack
 * and offer lists, then goes through the products, the seasonal bundles and the rows that choose
 * an offer by average spending. Those rows refer to products by name, and CheckSpendRows resolves
 * the names through the shop's own lookups.
 */
using LadleLane.Game.Content.Loading;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Seasonal;

namespace LadleLane.Game.Content.Checking;

/// <summary>What the shop and the offers expect of the catalogue.</summary>
internal static class ShopRules
{
    /// <summary>
    /// A year without a leap day, so that 29 February is refused as a date that most years lack.
    /// </summary>
    private const int CommonYear = 2001;

    private static ContentPlace Catalogue => new(ContentPaths.Catalogue);

    public static void Check(ContentCheck check)
    {
        var shop = check.Content.GameSettings.InAppSO;
        check.Require(shop.StarterPacks.Length >= 2, Catalogue["starterPacks"],
            "there are two or more, since the second is offered");
        check.Require(shop.StarterPackDiscount.Length == shop.StarterPacks.Length, Catalogue["starterPackDiscount"],
            "each pack has a discount");
        check.Require(shop.MomentumOffer.Length == 2, Catalogue["momentumOffer"],
            "there is one for non-payers and one for payers");
        CheckProducts(check, shop.GetAllProducts());
        CheckSeasons(check, shop.SeasonalBundles);
        CheckSpendRows(check, shop);
    }

    private static void CheckProducts(ContentCheck check, List<CatalogueEntry> products)
    {
        foreach (var product in products)
        {
            var place = Catalogue[product.Name];
            // The product counts itself, so 1 means that no other has its name. Both bearers of a
            // shared name are reported.
            check.Require(products.Count(other => other.Name == product.Name) == 1, place["name"], "a product's name is unique");
            check.Require(product.PriceCents > 0, place["priceCents"], "a product has a price");
            check.Require(product.AnalyticIdentifier.Length > 8, place["analyticIdentifier"], "it is longer than 8 characters");
            if (product is BundleInApp bundle)
                check.Require(bundle.Powerups.Length == Enum.GetValues<POWERUPS>().Length, place["powerups"],
                    "there is an amount for each boost");
        }
    }

    private static void CheckSeasons(ContentCheck check, SeasonalBundleSO[] seasons)
    {
        var expected = Enum.GetValues<SEASONAL_BUNDLES>().Where(season => season != SEASONAL_BUNDLES.NONE);
        // SequenceEqual compares order and length as well as content, so a missing, repeated or
        // swapped season fails. This is what lets a season's value serve to find its bundle by
        // position.
        check.Require(seasons.Select(season => season.Type).SequenceEqual(expected), Catalogue["seasonalBundles"],
            "the four seasons stand at their enumeration's index");
        foreach (var (index, season) in seasons.Index())
            check.Require(IsDate(season.StartDate) && IsDate(season.EndDate), Catalogue["seasonalBundles"][index],
                "its dates exist in every year");

        // The month is tested first because DaysInMonth throws for a month outside 1 to 12.
        static bool IsDate(SerializableBundleDate date) =>
            date is { M: >= 1 and <= 12, D: >= 1 } && date.D <= DateTime.DaysInMonth(CommonYear, date.M);
    }

    private static void CheckSpendRows(ContentCheck check, InAppSO shop)
    {
        var place = Catalogue["averageSegmentation"];
        var rows = shop.AverageSegmentation;
        // A minimum at or above the maximum means that no amount falls inside the band, so row 0
        // cannot compete with the rows after it.
        check.Require(rows is [var fallback, ..] && fallback.MinValue >= fallback.MaxValue, place[0],
            "row 0 is the fallback, with an empty band");
        foreach (var (index, row) in rows.Index())
        {
            // Each row is compared with the earlier ones only, which covers every pair once. Bands
            // may share an edge: 0 to 500 and 500 to 2000 give 500 >= 500 and pass, while 0 to 600
            // and 500 to 2000 give 500 >= 600 and fail.
            check.Require(rows.Take(index)
                .All(other => Math.Max(row.MinValue, other.MinValue) >= Math.Min(row.MaxValue, other.MaxValue)),
                place[index], "spend rows do not overlap");
            check.Require(shop.GetBundle(row.Bundle) is not null && row.Gems.All(pack => shop.GetInApp(pack) is not null),
                place[index], "a row offers products that exist");
        }
    }
}
