namespace LadleLane.Game.Content.Products;

/// <summary>The catalogue of everything sold for money.</summary>
public sealed class InAppSO
{
    public InApp[] InAppPurchases { get; set; } = [];
    public BundleInApp[] BundlePurchases { get; set; } = [];

    /// <summary>Each season at the index of its enumeration value.</summary>
    public SeasonalBundleSO[] SeasonalBundles { get; set; } = [];

    public SubscriptionInApp[] Subscriptions { get; set; } = [];

    /// <summary>The packs offered on a lost level: to players who have never paid, then to those who have.</summary>
    public BundleInApp[] MomentumOffer { get; set; } = [];

    public PiggyBankInApp PiggyBank { get; set; } = new();
    public BundleInApp[] StarterPacks { get; set; } = [];
    public int[] StarterPackDiscount { get; set; } = [];
    public int StarterPackDefaultHours { get; set; }

    /// <summary>The length of the last chance after the starter offer was turned down.</summary>
    public int StarterPackWaitHours { get; set; }

    public float MinOffert { get; set; }
    public AverageSegmentation[] AverageSegmentation { get; set; } = [];

    /// <summary>The length of a starter offer; remote configuration has the last word.</summary>
    public int StarterPackHours => RunningGame.RemoteStarterPackHours ?? StarterPackDefaultHours;

    public InApp? GetInApp(int index) => InAppPurchases.ElementAtOrDefault(index);

    public BundleInApp? GetBundle(int index) => BundlePurchases.ElementAtOrDefault(index);

    public BundleInApp? GetStarterPack(int index) => StarterPacks.ElementAtOrDefault(index);

    public BundleInApp? GetMomentumOffer(int index) => MomentumOffer.ElementAtOrDefault(index);

    public int GetInAppLength() => InAppPurchases.Length;

    public int GetBundleLength() => BundlePurchases.Length;

    public int GetStarterPackLength() => StarterPacks.Length;

    public int GetMomentumOfferLength() => MomentumOffer.Length;

    public PiggyBankInApp GetPiggyBank() => PiggyBank;

    public int GetStarterPackDefaultHours() => StarterPackDefaultHours;

    public SeasonalBundleSO? GetFirstActiveSeasonalBundleSO() => SeasonalBundles.FirstOrDefault(season => season.IsActive());

    /// <summary>In the order they are registered with the store.</summary>
    public List<CatalogueEntry> GetAllProducts() =>
    [
        .. InAppPurchases, .. BundlePurchases, .. StarterPacks, PiggyBank,
        .. SeasonalBundles.SelectMany(season => season.Offers).Select(offer => offer.Offer),
        .. Subscriptions, .. MomentumOffer,
    ];

    /// <summary>The player's spend row.</summary>
    public AverageSegmentation GetAverageSegmentation() => GetAverageSegmentation(RunningGame.AverageSpend);

    /// <summary>The row for an average purchase in dollars; the first row where none fits or nothing was bought.</summary>
    public AverageSegmentation GetAverageSegmentation(float? average) =>
        AverageSegmentation.FirstOrDefault(row => row.MinValue <= average && average < row.MaxValue) ?? AverageSegmentation[0];
}
