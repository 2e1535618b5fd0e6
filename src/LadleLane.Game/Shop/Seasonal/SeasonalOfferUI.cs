/*
 * Takes title and picture from the offer's place in the season when it is built, and leaves
 * contents, sticker and price to Draw. Draw therefore has to run before the card is first seen,
 * and again once the offer is bought.
 */
using LadleLane.Game.App;
using LadleLane.Game.Shop.Cards;

namespace LadleLane.Game.Shop.Seasonal;

/// <summary>The card of one of a season's offers.</summary>
public sealed class SeasonalOfferUI : IElement
{
    private static readonly IReadOnlyList<string> TitleKeys = ["Product.Season.Small", "Product.Season.Medium", "Product.Season.Large"];

    private readonly BundleContents contents = new("x", "x");
    private readonly SeasonalBundleSO season;
    private readonly SeasonalOffer offer;
    private readonly CardFace face;

    public SeasonalOfferUI(SeasonalBundleSO season, int index, Action onBuy)
    {
        (this.season, offer) = (season, season.Offers[index]);
        // Offers past the third keep the largest look: index 4 gives size 2, so the Large title
        // and picture bundle-3.
        var size = Math.Min(index, TitleKeys.Count - 1);
        // ShowsUsualPrice reads the season field, so the fields have to be set before this.
        face = new CardFace(CardFace.Wide, contents, onBuy, stickerSize: ShowsUsualPrice ? 136 : 116).Named(offer.Offer.Name);
        face.Title.SetKey(TitleKeys[size]);
        face.Art.SetPicture($"ui/shop#bundle-{size + 1}");
    }

    public Node Node => face.Node;

    public PurchaseButton BuyButton => face.BuyButton;

    // In place of a percentage, the big sale shows the price of the product that each of its bundles names.
    private bool ShowsUsualPrice => season.Type == SEASONAL_BUNDLES.BLACK_FRIDAY_CYBER_MONDAY;

    public void Draw(bool isBought)
    {
        contents.Fill(offer.Offer);
        // LocalizationString serves here as a product id for the price lookup, not as a text key.
        if (ShowsUsualPrice)
            face.Sticker.Say($"<color=#FFFFFF>{GameController.Instance.InAppManager.GetLocalizedPriceString(offer.Offer.LocalizationString)}</color>", struckOut: true);
        else
            face.Sticker.Say($"-{offer.Discount}%");

        BuyButton.Button.IsPressable = !isBought;
        if (isBought)
            BuyButton.ShowText("Label.Bought");
        else
            BuyButton.ShowPrice(offer.Offer);
    }
}
