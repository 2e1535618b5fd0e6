namespace LadleLane.Game.Shop;

/// <summary>What the small shop offers one player, and the one card that it highlights, if any.</summary>
public sealed record ReducedShopPicks(AverageSegmentation Row, bool HighlightsBundle = false, int? HighlightedPack = null)
{
    /// <param name="average">Dollars a purchase; none for a player who has bought nothing, or is offline.</param>
    /// <param name="priceOf">The store's price for a product id.</param>
    public static ReducedShopPicks For(float? average, InAppSO catalogue, Func<string, decimal> priceOf)
    {
        var row = catalogue.GetAverageSegmentation(average);
        if (average is null || average < catalogue.MinOffert)
            return new(row);

        // Compared in whole cents, so that a pack is a match for the player who bought just that pack.
        var spend = Math.Round((decimal)average, 2);
        var bundlePrice = priceOf(catalogue.BundlePurchases[row.Bundle].Name);
        foreach (var pack in row.Gems)
        {
            var price = priceOf(catalogue.InAppPurchases[pack].Name);
            if (price >= spend)
                return bundlePrice < price && bundlePrice <= spend ? new(row, HighlightsBundle: true) : new(row, HighlightedPack: pack);
        }

        return new(row);
    }
}
