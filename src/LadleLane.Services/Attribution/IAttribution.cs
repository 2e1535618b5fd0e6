namespace LadleLane.Services.Attribution;

/// <summary>Counts installs and what follows from them.</summary>
public interface IAttribution
{
    IAttributionClient GetClient(string key);
}

public interface IAttributionClient
{
    /// <summary>Nothing is reported before this.</summary>
    void OptIn();

    void Connect();

    void ReportTransaction(TransactionReport transaction);

    void SendEvent(string name);
}

public sealed record TransactionReport(
    string ProductId, string CurrencyCode, int Quantity, double UnitPrice, string? TransactionId, string Receipt, string? Signature);
