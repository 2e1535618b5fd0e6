namespace LadleLane.Services.Backend;

public sealed record LoginResult(string PlayerId, PlayerProfile Profile, IReadOnlyList<InventoryItem> Inventory);

public sealed record PlayerProfile(
    string DisplayName, string AvatarUrl, string Language, int Version, uint TotalCents, IReadOnlyList<CurrencyTotal> Totals);

/// <summary>The lifetime spend in one currency, in its smallest unit and as a decimal text.</summary>
public sealed record CurrencyTotal(string Currency, uint Total, string TotalAsDecimal);

public sealed record CatalogItem(string ItemId, IReadOnlyDictionary<string, uint> Prices)
{
    /// <summary>The currency code of a price in US cents.</summary>
    public const string RealMoney = "RM";
}

public sealed record InventoryItem(string ItemId, string UnitCurrency, uint UnitPrice, DateTime? PurchaseDate, int? RemainingUses = null);

public sealed record NewsItem(string NewsId, string Title, string Body, DateTime Timestamp);

public sealed record ScriptResult(string FunctionName, bool? FunctionResult);
