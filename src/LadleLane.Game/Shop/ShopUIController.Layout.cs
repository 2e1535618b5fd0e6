/*
 * Builds the full shop from the catalogue: a card for each product, the pages that hold them,
 * their tabs and the window. The cards stay blank until InitializeStore fills them, which needs
 * the owner's GlobalReward.
 */
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards.DailyLogin;
using LadleLane.Game.Shop.Cards;
using LadleLane.Game.Shop.Subscriptions;

namespace LadleLane.Game.Shop;

public sealed partial class ShopUIController
{
    private const float Gap = 16;

    private static readonly Vector2 PageSize = new(1680, 650);

    /// <param name="inLevel">Leaves out the diary, which only a map can fill, and dims the level's own bar out of the currency bar's way.</param>
    public static ShopUIController Build(bool inLevel = false)
    {
        var catalogue = Hub.InAppPurchases;
        var shop = new ShopUIController
        {
            purchaseButtons = [.. catalogue.InAppPurchases.Select(_ => new IAPButton())],
            BoostPurchaseButtons = [.. Enum.GetValues<POWERUPS>().Select(boost => BoostPurchaseButton.Build(boost))],
            bundleButtons = [.. catalogue.BundlePurchases.Select(_ => new BundleIAPButton())],
            subButtons = [.. catalogue.Subscriptions.Select(_ => new SubscriptionButton())],
        };
        shop.BoostCards = new Grid(4) { Gap = Gap, CentresLastRow = true }.With(shop.BoostPurchaseButtons);
        // Open uses the values of the Page enum as indexes into the pages and the tabs, so both
        // lists have to keep its order.
        shop.pages =
        [
            Shelf(shop.purchaseButtons).Named("Gems"),
            shop.BoostCards.Node.Named("Boosts"),
            Shelf(shop.bundleButtons).Named("Packs"),
            Shelf([SubscriptionBenefits.Build(), .. shop.subButtons]).Named("Subscriptions"),
            shop.BuildDiary().Named("Diary"),
        ];

        (string, Action?)[] tabs =
        [
            ("Shop.Gems", shop.OpenGems), ("Shop.Boosts", shop.OpenBoosts), ("Shop.Packs", shop.OpenPacks),
            ("Shop.Subscriptions", shop.OpenSubscriptions), ("Shop.Diary", shop.OpenDiary),
        ];
        // A level drops the last tab, so the diary has to stay last. Its page is built all the
        // same, which keeps the pages in step with the Page enum.
        shop.Tabs = new Tabs(PageSize, inLevel ? tabs[..^1] : tabs).Holding(shop.pages.Select(page => page.Hidden()));
        // Open plays a clip of its own, so the tabs stay silent to avoid two sounds for one press.
        foreach (var tab in shop.Tabs.Buttons)
            tab.Silent();

        shop.window = Ui.Window("Shop.Title", shop, shop.Tabs).WithRibbon(Tone.Gold).WithCloseButton(shop.CloseThis);
        shop.window.Frame.At(0, -82);
        shop.window.Backdrop.Tint = inLevel ? Theme.Dim.WithAlpha(0.94f) : Theme.Dim;
        shop.window.CloseButton!.Silent();
        shop.window.WithCloser(closeButton: false);
        shop.gdtResetPanel = shop.Node.Add(GlobalDateTimeResetPanel.Build(shop));
        return shop;
    }

    /// <summary>A row of cards that scrolls if the catalogue outgrows the window.</summary>
    private static Node Shelf(IEnumerable<IElement> cards) =>
        Ui.Scroll(PageSize.X - 12, PageSize.Y, Ui.Row(Gap, cards).Padded(new Padding(20, 12, 20, 0)), Axis.Horizontal).Node;

    /// <summary>
    /// Also sets DailyRewardButtons, which the diary's drawing and claiming work on.
    /// </summary>
    private Node BuildDiary()
    {
        var size = new Vector2(236, 258);
        // The last day spans two cells and the gap between them: 2 × 236 + 16 = 488. In a week of
        // seven, the second row is then 236 + 236 + 488 plus two gaps, 992 in all, as wide as the
        // first with four cards and three gaps.
        var days = DailyRewardButtons = [.. RewardsData.Index().Select(day =>
            LoginRewardButton.Build(day.Index < RewardsData.Length - 1 ? size : size with { X = 2 * size.X + Gap }).Named($"Day{day.Index + 1}"))];
        // The slices need at least four days of rewards; a shorter list would throw here.
        return Ui.Row(32,
            Ui.Column(Gap,
                Ui.Amount("calendar", Ui.Heading("Label.DailyBonus", 38), 52),
                Ui.Row(Gap, days[..4]),
                Ui.Row(Gap, days[4..])),
            QuestSlot).Node;
    }
}
