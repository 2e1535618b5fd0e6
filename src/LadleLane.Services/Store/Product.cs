using System.Globalization;

namespace LadleLane.Services.Store;

public enum ProductType { Consumable, NonConsumable, Subscription }

/// <summary>A product as the game registers it. One without a price is listed, but cannot be bought.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, int Cents, int PeriodDays = 0, int TrialDays = 0);

/// <summary>A product as the store offers it.</summary>
public sealed class Product(ProductDefinition definition)
{
    public ProductDefinition Definition => definition;

    public string Id => definition.Id;

    public ProductType Type => definition.Type;

    public bool AvailableToPurchase => definition.Cents > 0;

    public decimal LocalizedPrice => definition.Cents / 100m;

    public string LocalizedPriceString => string.Create(CultureInfo.InvariantCulture, $"${LocalizedPrice:0.00}");

    public string IsoCurrencyCode => "USD";

    /// <summary>Proof of the latest purchase in this run, or of a subscription that is still running.</summary>
    public string? Receipt { get; set; }
}
