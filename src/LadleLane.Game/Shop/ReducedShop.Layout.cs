/*
 * Builds the small shop's window from the catalogue and wires its buttons to the handlers. The
 * cards come out blank; OpenWithSource fills in their offers and prices at each opening.
 */
using LadleLane.Game.Shop.Cards;

namespace LadleLane.Game.Shop;

public sealed partial class ReducedShop
{
    /// <param name="shop">The full shop, which the more-offers button leads to.</param>
    public static ReducedShop Build(ShopUIController shop)
    {
        // The first segmentation row sets the number of gem cards. Opening pairs the cards with
        // the picked row's packs, so packs beyond that number get no card.
        var small = new ReducedShop(shop) { gemsIAP = [.. Hub.InAppPurchases.AverageSegmentation[0].Gems.Select(_ => new IAPButton())] };
        small.starterPack = new CardFace(CardFace.Wide, small.starterContents, small.OnStarterPackButton)
            .With(small.countdown = Countdown.WithCaption(350).At(Anchor.Top, 12, -2));
        small.starterPack.Art.SetPicture("ui/shop#starter-pack");
        small.starterPack.SetHighlighted(true);

        small.window = Ui.Window("Shop.OutOfGems", small,
                Ui.Well(0, Ui.Row(16, [small.starterPack, .. small.gemsIAP, small.bundle])).Padded(new Padding(24, 36, 24, 20)),
                Ui.Button("Shop.MoreOffers", "shop", Tone.Info, small.OnShowMoreOfferButton).Floating().At(Anchor.Bottom, 0, -70))
            .WithRibbon(Tone.Premium).WithCloseButton(() => small.CloseThis(callTopBar: true));
        small.window.Frame.Padded(new Padding(60, 88, 60, 110)).At(0, -56);
        // Copied from the full shop's window, whose tint differs inside a level, so the full shop
        // has to be built first.
        small.window.Backdrop.Tint = shop.Node.Get<Window>()!.Backdrop.Tint;
        small.window.CloseButton!.Silent();
        small.closer = small.window.WithCloser(closeButton: false);
        return small;
    }
}
