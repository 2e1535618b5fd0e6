/*
 * Records attribution calls in an EventJournal. Sessions, transactions and events pass through
 * Report, which holds them to the opt-in before the journal applies its own consent check.
 */
using LadleLane.Services.Analytics;
using LadleLane.Services.Consent;

namespace LadleLane.Services.Attribution;

/// <summary>Keeps the reports in "attribution.jsonl" in the data folder. There is one client, whatever the key.</summary>
public sealed class LocalAttribution(ServiceContext context, IConsent consent) : IAttribution, IAttributionClient
{
    public const string FileName = "attribution.jsonl";

    private readonly EventJournal journal = new(context, consent, FileName);
    /// <summary>
    /// Not stored, so each new instance needs OptIn again.
    /// </summary>
    private bool isOptedIn;

    public IAttributionClient GetClient(string key) => this;

    public void OptIn() => isOptedIn = true;

    public void Connect() => Report("session", "Connect");

    /// <summary>
    /// A missing transaction id or signature is written as empty text, so each record has the same
    /// six parameters.
    /// </summary>
    public void ReportTransaction(TransactionReport transaction) => Report("transaction", transaction.ProductId,
        new("currency", transaction.CurrencyCode),
        new("quantity", transaction.Quantity),
        new("unitPrice", transaction.UnitPrice),
        new("transactionId", transaction.TransactionId ?? ""),
        new("receipt", transaction.Receipt),
        new("signature", transaction.Signature ?? ""));

    public void SendEvent(string name) => Report("event", name);

    private void Report(string kind, string name, params ReadOnlySpan<EventParameter> parameters)
    {
        // Reports made before OptIn are dropped, not held back until it comes.
        if (isOptedIn)
            journal.Append(kind, name, parameters);
    }
}
