/*
 * Turns each catalogue entry into the product definition that the store takes; a subscription also
 * passes its length and its free trial.
 */
using LadleLane.Services.Store;

namespace LadleLane.Game.Shop.Purchases;

/// <summary>The catalogue as it is registered with the store.</summary>
internal static class StoreListing
{
    private const int FreeTrialDays = 3;

    public static List<ProductDefinition> Of(InAppSO catalogue) => catalogue.GetAllProducts().ConvertAll(Define);

    /// <summary>
    /// A subscription without a free trial passes 0 trial days.
    /// </summary>
    private static ProductDefinition Define(CatalogueEntry entry) => entry is SubscriptionInApp subscription
        ? new(entry.Name, entry.Type, entry.PriceCents, subscription.Days, subscription.HasFreeTrial ? FreeTrialDays : 0)
        : new(entry.Name, entry.Type, entry.PriceCents);
}
