/*
 * Reports purchases, failed purchases and the steps of the starter and momentum offers. Shop
 * purchases come in through the LogPurchase overloads and share LogPurchaseOf, while the starter
 * pack methods and OnProcessPurchase are attached as event handlers. The first purchase is marked
 * by a flag on the player record, and its extra event goes out just before the purchase's own.
 * Most details describe the last unlocked level; momentum offers describe the current one.
 */
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Analytics;
using LadleLane.Services.Store;

namespace LadleLane.Game.Online.Analytics;

// Purchases for money, and the offers that lead to them.
public sealed partial class FirebaseManager
{
    /// <summary>Above this price, in whatever currency, a purchase is also reported as a big one.</summary>
    internal const decimal BigPurchasePrice = 3;

    private const int MomentumPrefixLength = 8;

    /// <summary>
    /// The suffix needs both conditions: a reduced item bought anywhere but the store keeps its
    /// plain name.
    /// </summary>
    public void LogPurchase(InApp inApp, BUY_SOURCE buySource, bool reduced) =>
        LogPurchaseOf(inApp, inApp.AnalyticIdentifier + (buySource == BUY_SOURCE.Store && reduced ? "Reduced" : ""));

    public void LogPurchase(BundleInApp inApp, BUY_SOURCE buySource) => LogPurchaseOf(inApp, inApp.AnalyticIdentifier);

    public void LogPurchasePiggyBank()
    {
        // Without an unlocked level nothing is sent and the first purchase flag stays unset, so a
        // later purchase can still be the first.
        if (!IsReady || LevelPosition.LastUnlocked is not { } level)
            return;
        var itemId = Hub.InAppPurchases.PiggyBank.Name;
        NoteFirstPurchase(itemId, level);
        Send("PurchasePiggyBank", [new("ItemID", itemId), .. level.UpToLevel]);
    }

    public void LogShowMomentumOffer(BundleInApp bundle)
    {
        // The length check keeps the range from throwing. An identifier of 12 characters adds its
        // last 4 to "Show", one of exactly 8 adds nothing, and a shorter one is not reported.
        if (IsReady && bundle.AnalyticIdentifier.Length >= MomentumPrefixLength)
            Send($"Show{bundle.AnalyticIdentifier[MomentumPrefixLength..]}", CurrentAttempt());
    }

    public void LogPurchaseMomentumOffer(BundleInApp bundle)
    {
        if (!IsReady)
            return;
        // Only the first purchase event depends on an unlocked level; the offer's own event is
        // sent either way.
        if (LevelPosition.LastUnlocked is { } level)
            NoteFirstPurchase(bundle.AnalyticIdentifier, level);
        Send($"Purchase{bundle.AnalyticIdentifier}", [.. CurrentAttempt(), new("Revenue", 0)]);
    }

    public void LogPurchaseFailed(Product product, PurchaseFailureReason reason) =>
        Send("PurchaseFailed", new("ProductID", product.Id), new("Reason", $"{reason}"));

    /// <summary>
    /// The 0 in these names is fixed text, not padding: index 2 gives "InitStarterPack02" and index
    /// 10 gives "InitStarterPack010".
    /// </summary>
    public void LogInitStarterPack(int offerIndex, bool saveCloud) => LogStarterPack(offerIndex, $"InitStarterPack0{offerIndex}");

    public void LogStarterPackLastChance(int offerIndex) => LogStarterPack(offerIndex, $"StarterPack0{offerIndex}LastChance");

    public void LogPurchaseStarterPack(int offerIndex) => LogStarterPack(offerIndex, $"PurchaseStarterPack0{offerIndex}");

    private void OnProcessPurchase(PurchaseEventArgs args)
    {
        // A price of exactly 3 is not reported.
        if (args.purchasedProduct.LocalizedPrice > BigPurchasePrice)
            Send("PurchaseOver3");
    }

    private void LogStarterPack(int offerIndex, string name)
    {
        // A negative index stands for no reportable offer, and its name is dropped unsent.
        if (offerIndex >= 0)
            Send(name);
    }

    private void LogPurchaseOf(CatalogueEntry entry, string name)
    {
        if (!IsReady || LevelPosition.LastUnlocked is not { } level)
            return;
        NoteFirstPurchase(entry.Name, level);
        Send(name, PurchaseDetails(entry.Name, level));
    }

    /// <summary>
    /// Callers must have checked IsReady. Otherwise the flag would be used up while Send drops the
    /// event, and the first purchase would never be reported.
    /// </summary>
    private void NoteFirstPurchase(string itemId, LevelPosition level)
    {
        if (Player.FirstPurchase)
            return;
        Player.FirstPurchase = true;
        Send("FirstPurchase", PurchaseDetails(itemId, level));
    }

    private static EventParameter[] PurchaseDetails(string itemId, LevelPosition level) =>
        [new("ItemID", itemId), .. level.UpToLevel, new("SessionNumber", Player.NumberOfSessions)];

    private static EventParameter[] CurrentAttempt() =>
        [.. LevelPosition.Current.UpToDifficulty, new("Attempt", LevelPosition.Current.Record.Attempts)];
}
