/*
 * Holds the store's catalogue and the one purchase the player asked for last. InitializePurchasing
 * asks the store for products, and until OnInitialized stores them every lookup through Find gives
 * null. BuyProductID notes the product and panel, covers the screen and calls the store. The
 * answer arrives later, in OnPurchaseFailed or ProcessPurchase, and both take the cover away
 * through UncoverScreen. Deliver uses the noted request to find the panel that should give the
 * goods.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Analytics;
using LadleLane.Services.Store;

namespace LadleLane.Game.Shop.Purchases;

/// <summary>The game's one gateway to the store: it registers the catalogue, quotes prices and starts purchases.</summary>
public sealed partial class IAPManager : IPlugin, IStoreListener
{
    private readonly GameController gameController;
    /// <summary>
    /// Null means not initialized; an empty list from the store counts as initialized.
    /// </summary>
    private IReadOnlyList<Product>? products;
    private bool isInitializing;
    /// <summary>
    /// A new request replaces the one before. A delivery whose product id differs from it is given
    /// without a panel.
    /// </summary>
    private (string ProductId, IIAPPanel Panel)? lastRequest;
    private bool isCoveringScreen;

    public IAPManager(GameController gameController, bool init)
    {
        this.gameController = gameController;
        if (init)
            InitializePurchasing();
    }

    /// <summary>Raised after every purchase, once its goods are given.</summary>
    public static event Action<PurchaseEventArgs>? OnIAPComplete;

    private IStore Store => gameController.Services.Store;

    public void InitializePlugin() => InitializePurchasing();

    public bool IsInitialized() => products is not null;

    public string GetVersion() => "5.0";

    public string GetAnalyticString() => "InApp";

    public void InitializePurchasing()
    {
        if (IsInitialized() || isInitializing)
            return;
        // Set before the call, so that a store answering at once can clear it. Both answers do,
        // and after a failure initialization can be tried again.
        isInitializing = true;
        Store.Initialize(StoreListing.Of(gameController.InAppPurchases), this);
    }

    public string GetLocalizedPriceString(string id) => Find(id)?.LocalizedPriceString ?? "-";

    /// <summary>
    /// Zero also stands for a product not found or a catalogue not loaded, so it does not prove
    /// that something is free.
    /// </summary>
    public decimal GetLocalizedPrice(string id) => Find(id)?.LocalizedPrice ?? 0;

    /// <summary>
    /// The first product speaks for the whole catalogue; a missing or empty one gives "USD".
    /// </summary>
    public string GetCurrencyISO() => products is [var first, ..] ? first.IsoCurrencyCode : "USD";

    /// <summary>Starts a purchase under the busy overlay. The panel is called back only if it goes through.</summary>
    public void BuyProductID(string productId, IIAPPanel panel)
    {
        // Noted before the store is called, because the answer is matched against it.
        lastRequest = (productId, panel);
        if (Find(productId) is { AvailableToPurchase: true } product)
        {
            // Marks the overlay as put up by this class; UncoverScreen leaves it alone without
            // this.
            isCoveringScreen = true;
            SceneLoader.ShowLoadingScreen();
            Log.Info($"Purchasing product asychronously: '{productId}'");
            Store.Purchase(product);
            return;
        }

        // A refused request ends here: the panel hears nothing, and the overlay is hidden directly
        // because no store answer will follow.
        LogRefusal(productId);
        SceneLoader.HideLoadingScreen();
    }

    /// <summary>The store brings subscriptions and unfinished purchases back by itself, and has nothing else to restore.</summary>
    public void RestorePurchases() => Log.Info(IsInitialized()
        ? $"RestorePurchases FAIL. Not supported on this platform. Current = {Environment.OSVersion.Platform}"
        : "RestorePurchases FAIL. Not initialized.");

    public void OnInitialized(IReadOnlyList<Product> products)
    {
        Log.Info("OnInitialized: PASS");
        isInitializing = false;
        // Has to come before the subscription check, which finds its products through this field.
        this.products = products;
        CheckSubscriptionsOnInit();
    }

    public void OnInitializeFailed(InitializationFailureReason error, string? message = null)
    {
        isInitializing = false;
        Log.Warning($"OnInitializeFailed InitializationFailureReason:{error}{(message is null ? "" : $" - Message: {message}")}");
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason failureReason)
    {
        FirebaseManager.Instance?.LogPurchaseFailed(product, failureReason);
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {failureReason}");
        UncoverScreen(product);
    }

    private Product? Find(string id) => products?.FirstOrDefault(product => product.Id == id);

    // A late or redelivered purchase must not take down an overlay that something else put up.
    private void UncoverScreen(Product answered)
    {
        // After a request for "a", an answer for "b" leaves the overlay up. The first answer for
        // "a" lowers the flag, so a second call, as when ProcessPurchase uncovers early and
        // ProcessValidPurchase does so again, changes nothing.
        if (!isCoveringScreen || lastRequest?.ProductId != answered.Id)
            return;
        isCoveringScreen = false;
        SceneLoader.HideLoadingScreen();
    }

    private void LogRefusal(string productId)
    {
        // Returns early, since without a catalogue Find gives null and the log would blame the
        // product.
        if (!IsInitialized())
        {
            Log.Warning("BuyProductID FAIL. Not initialized.");
            return;
        }

        Log.Warning(Find(productId) is null ? "Product was null" : $"Product availableToPurchase: {false}");
        Log.Warning($"BuyProductID: FAIL. Not purchasing product {productId}, either is not found or is not available for purchase");
    }
}
