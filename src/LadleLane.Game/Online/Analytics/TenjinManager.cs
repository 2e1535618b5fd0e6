/*
 * Keeps one connection to the attribution service and turns game events into reports on it.
 * InitializePlugin connects and then subscribes, once; coming back from the background connects
 * again without subscribing again. Store purchases and rewarded videos arrive as events, and the
 * two Completed methods differ in the proof of purchase they carry. Reports made before the first
 * connection are dropped, because the client is still null.
 */
using LadleLane.Game.App;
using LadleLane.Game.Shop.Ads;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Attribution;
using LadleLane.Services.Store;

namespace LadleLane.Game.Online.Analytics;

/// <summary>Reports sessions, purchases and video milestones to install attribution, whatever the state of analytics.</summary>
public sealed class TenjinManager : Component, IPlugin
{
    /// <summary>
    /// Null until the first connection, which is also how IsInitialized decides. Each later
    /// connection replaces it.
    /// </summary>
    private IAttributionClient? client;

    public static TenjinManager Instance { get; private set; } = null!;

    private static GameController Hub => GameController.Instance;

    public void InitializePlugin()
    {
        // A second pass would attach the handlers twice, and each purchase would then be reported
        // twice.
        if (IsInitialized())
            return;
        ConnectTenjin();
        SuscribeToEvents();
    }

    public bool IsInitialized() => client is not null;

    public string GetVersion() => "Vozedodad";

    public string GetAnalyticString() => "Tenjin";

    /// <summary>
    /// Kept apart from subscribing because it runs again on each return to the foreground.
    /// </summary>
    public void ConnectTenjin()
    {
        client = Hub.Services.Attribution.GetClient(Hub.GameIDsSO.TenjinAPIKey);
        client.OptIn();
        client.Connect();
    }

    /// <summary>
    /// Proof is the receipt with its signature, and the transaction id stays null. The iOS
    /// counterpart sends the id and leaves the signature null.
    /// </summary>
    public void CompletedAndroidPurchase(string productId, string currencyCode, int quantity, double unitPrice, string receipt, string signature) =>
        client?.ReportTransaction(new TransactionReport(productId, currencyCode, quantity, unitPrice, TransactionId: null, receipt, signature));

    public void CompletedIosPurchase(string productId, string currencyCode, int quantity, double unitPrice, string transactionId, string receipt) =>
        client?.ReportTransaction(new TransactionReport(productId, currencyCode, quantity, unitPrice, transactionId, receipt, Signature: null));

    protected override void Created()
    {
        // The first manager stays in place, and a later one removes its own node without becoming
        // Instance.
        if (Instance is { Exists: true })
            Node.Destroy();
        else
            Instance = Stage.Current.Keep(this);
    }

    /// <summary>
    /// May run on a manager that never subscribed; removing an absent handler does nothing.
    /// </summary>
    protected override void Destroyed()
    {
        IAPManager.OnIAPComplete -= OnProcessPurchase;
        AdsManager.OnRewardedSeen -= LogRewardedsSeenEvent;
        Stage.Current.Backgrounded -= OnBackgrounded;
    }

    private void SuscribeToEvents()
    {
        IAPManager.OnIAPComplete += OnProcessPurchase;
        AdsManager.OnRewardedSeen += LogRewardedsSeenEvent;
        Stage.Current.Backgrounded += OnBackgrounded;
    }

    private void OnBackgrounded(bool inBackground)
    {
        if (!inBackground)
            ConnectTenjin();
    }

    private void OnProcessPurchase(PurchaseEventArgs args)
    {
        var product = args.purchasedProduct;
        // A receipt without signed data ends the handler here, so neither the transaction nor the
        // big purchase event is sent.
        if (Receipts.ReadSignedData(product.Receipt) is not var (json, signature))
            return;
        CompletedAndroidPurchase(product.Id, product.IsoCurrencyCode, quantity: 1, (double)product.LocalizedPrice, json, signature);
        // The same limit as in analytics, so a price of exactly 3 does not count.
        if (product.LocalizedPrice > FirebaseManager.BigPurchasePrice)
            client?.SendEvent("PurchaseOver3");
    }

    private void LogRewardedsSeenEvent(bool clicked, string source)
    {
        // Matches exact counts only: the 25th video sends "RewardedSeen25", while 24 and 26 send
        // nothing. It relies on the count including this video before the event is raised.
        if (Hub.PlayerData.RewardedsSeen is (10 or 25 or 50) and var count)
            client?.SendEvent($"RewardedSeen{count}");
    }
}
