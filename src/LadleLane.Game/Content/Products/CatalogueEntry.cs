using System.Text.Json.Serialization;
using LadleLane.Services.Store;

namespace LadleLane.Game.Content.Products;

/// <summary>What everything in the catalogue has.</summary>
public abstract class CatalogueEntry
{
    /// <summary>The store's id for it.</summary>
    [JsonRequired]
    public string Name { get; set; } = "";

    public ProductType Type { get; set; }

    /// <summary>The price to register with the store. Labels show what the store answers.</summary>
    public int PriceCents { get; set; }

    public string AnalyticIdentifier { get; set; } = "";
}
