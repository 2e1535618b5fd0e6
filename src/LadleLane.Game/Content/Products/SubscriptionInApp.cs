namespace LadleLane.Game.Content.Products;

public sealed class SubscriptionInApp : CatalogueEntry
{
    public bool HasFreeTrial { get; set; }
    public string DurationLocalizationString { get; set; } = "";

    /// <summary>The period to register with the store.</summary>
    public int Days { get; set; }
}
