/*
 * Holds what the shop cards share: the face, the entry on sale and where the sale came from. A
 * subclass calls Sell to set these, then ShowBadges. A click hands the entry and the card itself
 * to the purchase button, which passes the card on as the seller once the player proves to be
 * online. Crediting, feedback and the purchase log are left to the subclass.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Rewards;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Store;

namespace LadleLane.Game.Shop.Cards;

/// <summary>A card of either shop that sells one catalogue entry.</summary>
public abstract class ProductCard : Component, IIAPPanel
{
    private CatalogueEntry entry = null!;

    protected ProductCard(float width, IElement contents)
    {
        // The face gets the method, not an entry, so a click sells whatever Sell stored last.
        Face = new CardFace(width, contents, OnClickButton);
        Face.Node.Attach(this);
    }

    protected static GameController Hub => GameController.Instance;

    protected CardFace Face { get; }

    protected BUY_SOURCE Source { get; private set; }

    protected GlobalReward GlobalReward { get; private set; } = null!;

    protected bool IsInReducedShop { get; private set; }

    public void OnClickButton() => Face.BuyButton.Buy(entry, this);

    public abstract void ShowFeedBack(Product product);

    public abstract void GiveIAP(Product product);

    public void SendAnalytic(Product product)
    {
        LogPurchase();
        // The game-wide flag is tested first and reports the source kept there; a card in the
        // small shop reports its own source. Only when neither flag is set does the sale count as
        // a menu shop purchase.
        if (Hub.ReducedShop)
            FirebaseManager.Instance?.LogShowOutOfCurrency(entry.Name, Hub.BuySource, "PurchaseExtended", "");
        else if (IsInReducedShop)
            FirebaseManager.Instance?.LogShowOutOfCurrency(entry.Name, Source, "PurchaseReduced", "");
        else
            FirebaseManager.Instance?.LogMenuShop(entry.Name, "Purchase", "");
    }

    protected abstract void LogPurchase();

    /// <summary>
    /// Call before ShowBadges, which depends on the shop kind stored here, and before the button
    /// can be clicked, as entry is null until then.
    /// </summary>
    protected void Sell(CatalogueEntry product, BUY_SOURCE source, GlobalReward globalReward, bool reducedShop)
    {
        (entry, Source, GlobalReward, IsInReducedShop) = (product, source, globalReward, reducedShop);
        Node.Name = product.Name;
        Face.BuyButton.ShowPrice(product);
    }

    /// <summary>The full shop shows the catalogue's badges; the small one marks only the card that it picked.</summary>
    protected void ShowBadges(bool bestValue, bool mostPopular, bool highlighted)
    {
        // In the small shop the catalogue's flags are dropped: a best-value entry that is not
        // highlighted gets no tag.
        if (IsInReducedShop)
            (bestValue, mostPopular) = (false, highlighted);
        // Best value wins when both flags are set, and a null key hides the tag.
        Face.SetTag(bestValue ? "Shop.BestValue" : mostPopular ? "Shop.MostPopular" : null, bestValue ? Tone.Premium : Tone.Info);
        Face.SetHighlighted(bestValue || mostPopular);
    }
}
