/*
 * Lays out one tab, with the list of cards beside a pane for the selected card. The pane holds
 * three looks, for an item on offer, at its top level or still locked, and DrawDetails shows
 * exactly one of them. The name and the bonus rows stand outside the three and serve them all.
 * Build and BuildOffer assign the fields declared as null, so both must have run before anything
 * is drawn.
 */
namespace LadleLane.Game.Map.Upgrades;

public sealed partial class RestaurantUpgradableDetails
{
    private readonly CardList list = new(UpgradableSelector.Size, gap: 18);
    /// <summary>
    /// One rectangle serves all the cards. FillUpgradeDetails moves it behind the selected card,
    /// and Clear detaches it first so that it is not destroyed with them.
    /// </summary>
    private readonly Image selectedRect = new Image("ui/panel#selection").Stretched(-10);
    private readonly Label upgradeName = Ui.Heading(size: 46).NoWiderThan(580);
    private readonly Image upgradableImageNow = Ui.Icon(null, 170);
    private readonly Image upgradableImageNext = Ui.Icon(null, 210);
    private readonly Image upgradedIngredientImage = Ui.Icon(null, 220);
    /// <summary>
    /// There is a row for every bonus type from the start, and Draw hides those that the item
    /// lacks.
    /// </summary>
    private readonly BonusRow[] bonuses = [.. Enum.GetValues<UpgradableSO.BONUS_TYPE>().Select(bonus => new BonusRow(bonus))];
    private readonly Label lockedText = Ui.Body(width: 520);
    private readonly Label upgradeWord = Ui.Outlined("Panel.Upgrade", 44).NoWiderThan(270);
    /// <summary>
    /// With 420 coins and a price of 500 this reads 420, gemsToPay covers the missing 80 divided by
    /// GemToCoin, and fullPrice reads 500.
    /// </summary>
    private readonly Label coinsToPay = Ui.Outlined(size: 44);
    private readonly Label gemsToPay = Ui.Outlined(size: 44);
    private readonly Label fullPrice = Ui.Heading(size: 30);
    /// <summary>
    /// Docked at the bottom of the list, so FillUpgradeList shows it only when the cards fit in one
    /// row.
    /// </summary>
    private readonly Node cooksTip = Ui.Row(36,
        Ui.Area(200, 290, new Figure("figures/cook", "figures/chef").Scaled(0.48f).At(0, -140)),
        Ui.Bubble(Anchor.Left, Ui.Text(Theme.Body with { Size = 32 }, "Panel.Tip").Sized(370, 0))).Docked(Anchor.Bottom, 0, 20).Node;

    /// <summary>
    /// The pictures have a node of their own so that a purchase can punch them without moving the
    /// button.
    /// </summary>
    private Node pictures = null!, upgradeZone = null!, maxLook = null!, lockedLook = null!;
    private Lineup gemsZone = null!, fullPriceZone = null!;

    public Button UpgradeButton { get; private set; } = null!;

    public static RestaurantUpgradableDetails Build()
    {
        var tab = new RestaurantUpgradableDetails();
        return tab.Stretched().With(
            tab.list.With(tab.cooksTip),
            CardList.Pane(
                tab.upgradeZone = tab.BuildOffer(),
                tab.maxLook = Ui.Layer("Top",
                    Ui.Showcase(tab.upgradedIngredientImage).At(0, 140),
                    Ui.Amount("crown", Ui.Cheer("Panel.TopLevel", 48).NoWiderThan(460), 84).At(Anchor.Bottom, 0, 90)),
                tab.lockedLook = Ui.Column(36, Ui.Icon("ui/panel#crate", 320).Moving(Motions.Wiggle), tab.lockedText).Node,
                tab.upgradeName.At(Anchor.Top, 0, -60),
                Ui.Column(8, tab.bonuses).At(0, -76)));
    }

    private Node BuildOffer() => Ui.Layer("Offer",
        pictures = Ui.Row(24,
            upgradableImageNow,
            Ui.Icon("upgrade", 76).Rotated(-90),
            Ui.Showcase(upgradableImageNext)).At(0, 140).Node,
        fullPriceZone = Ui.Row(8, Ui.Caption("Panel.FullPrice"), ReplaceCoin.Icon(36), fullPrice).At(Anchor.Bottom, 0, 170),
        UpgradeButton = Ui.Button(Tone.Go, UpgradeIngredient,
                upgradeWord, ReplaceCoin.Icon(60), coinsToPay,
                gemsZone = Ui.Row(12, Ui.Icon("plus", 40), Ui.Icon("gem", 60), gemsToPay))
            .Named("Upgrade").Sized(540, 120).Docked(Anchor.Bottom, 0, 26));
}
