/*
 * Fills a narrow product card from one entry of the gem pack catalogue, then gives, shows and logs
 * that pack for the purchase. Initialize sets the pack that the other methods rely on; only the
 * discount text allows for its absence.
 */
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Rewards;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Store;

namespace LadleLane.Game.Shop.Cards;

/// <summary>The card of a gem pack.</summary>
public sealed class IAPButton : ProductCard
{
    private const int Pictures = 6;

    private readonly Label dummyAmount = Ui.Caption();
    private readonly Label amount = Ui.Heading(size: 46);
    private readonly Label infLivesAmount = Ui.Heading(size: 30);
    private readonly Lineup infLives;
    private InApp? inApp;

    public IAPButton() : this(Ui.Column(0)) { }

    /// <summary>
    /// Passes the same column to the base card and fills it here, since the labels are not
    /// available to the constructor call that creates it.
    /// </summary>
    private IAPButton(Lineup contents) : base(CardFace.Narrow, contents)
    {
        infLives = Ui.Amount(RewardIcons.InfiniteLives, infLivesAmount, 44);
        // The swatch is a line drawn across dummyAmount, which so reads as a crossed-out figure
        // above the real amount. Hiding infLives leaves its surrounding area in the column.
        contents.With(dummyAmount.With(new Swatch(Theme.Bad).Sized(84, 4).Rotated(8)), Ui.Amount("gem", amount, 54), Ui.Area(0, 48, infLives));
    }

    /// <summary>
    /// Leaves out a part that is zero: 90 gives "1h30m", 120 gives "2h", 45 gives "45m" and 0 gives
    /// an empty string. Hours are not turned into days, so 1500 gives "25h".
    /// </summary>
    public static string InfLivesMinutesToString(int minutes) =>
        (minutes >= 60 ? $"{minutes / 60}h" : "") + (minutes % 60 > 0 ? $"{minutes % 60}m" : "");

    public void Initialize(int i, BUY_SOURCE source, GlobalReward globalReward, bool reducedShop, bool iapEnhancement)
    {
        inApp = Hub.InAppPurchases.InAppPurchases[i];
        Sell(inApp, source, globalReward, reducedShop);
        Face.Title.SetKey(inApp.Tittle);
        // Index 0 shows gems-1; from index 5 on, every pack shows gems-6.
        Face.Art.SetPicture($"ui/shop#gems-{Math.Min(i + 1, Pictures)}");
        dummyAmount.SetNumber(inApp.DummyAmount);
        amount.SetNumber(inApp.Amount);
        infLives.SetShown(inApp.InfLivesMinutes > 0);
        infLivesAmount.Text = InfLivesMinutesToString(inApp.InfLivesMinutes);
        ShowDiscount();
        ShowBadges(inApp.BestValue, inApp.MostPopular, iapEnhancement);
    }

    public override void ShowFeedBack(Product product) => GlobalReward.ShowGemIAP(inApp!);

    public override void GiveIAP(Product product) => Goods.Give(inApp!, GlobalReward);

    protected override void LogPurchase()
    {
        // Counts as a reduced-shop sale if either the game-wide flag or this card's own flag is
        // set.
        FirebaseManager.Instance?.LogPurchase(inApp!, Source, Hub.ReducedShop || IsInReducedShop);
        FacebookManager.Instance?.LogPurchase(inApp!.Name);
    }

    // The language may have changed.
    protected override void Shown() => ShowDiscount();

    private void ShowDiscount()
    {
        // The card can be shown before Initialize has chosen a pack.
        if (inApp is not null)
            Face.Sticker.Say(Localization.Format("GemShop.DiscountPercent", inApp.DiscountPercent));
    }
}
