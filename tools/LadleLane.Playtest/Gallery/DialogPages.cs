/*
 * Builds pages for the dialogs of the platform services: purchases, adverts, reviews, links,
 * sign-in, permissions and requests. Each page hands over a function that makes its dialog, and
 * Page calls it once the landscape is in place, then shows the result through the game's dialog
 * service. The callbacks are empty, since a page only pictures the dialog and needs no answer.
 */
using LadleLane.Services.Ads;
using LadleLane.Services.Dialogs;
using LadleLane.Services.Links;
using LadleLane.Services.Review;
using LadleLane.Services.Social;
using LadleLane.Services.Store;

namespace LadleLane.Playtest.Gallery;

public sealed class DialogPages : IGalleryPages
{
    /// <summary>
    /// The two request pages differ in whom they offer: Neighbour.All fills the list, and an empty
    /// array shows the dialog with nobody to choose.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("dialog-purchase", () => new PurchaseSheet(new Product(new("gems-bowl", ProductType.Consumable, 999)), 0, _ => { })),
        Page("dialog-subscription", () => new PurchaseSheet(new Product(new("club-weekly", ProductType.Subscription, 499, 7, 3)), 3, _ => { })),
        Advert(0, AdFormat.Rewarded, 2),
        Advert(1, AdFormat.Rewarded, 6),
        Advert(2, AdFormat.Interstitial, 3),
        Page("dialog-review", () => new ReviewDialog(_ => { })),
        Page("dialog-store-page", () => new LinkPageDialog(LinkPage.Store, () => { })),
        Page("dialog-social-page", () => new LinkPageDialog(LinkPage.Social, () => { })),
        Page("dialog-sign-in", () => new SignInDialog(["Robin", "Alexandra"], _ => { })),
        Page("dialog-permission", () => new PermissionDialog(_ => { })),
        Page("dialog-request", () => new RequestDialog(Text("Label.AskLifeTitle"), Text("Label.AskLifeMessage"), Neighbour.All, CanChoose: true, _ => { })),
        Page("dialog-request-nobody", () => new RequestDialog(Text("InvitePanel.InviteFriends"), Text("InvitePanel.Invite"), [], CanChoose: true, _ => { })),
    ];

    /// <summary>
    /// Variations count from 0 and page names from 1, so variation 0 becomes dialog-advert1. The
    /// seconds replace the default settle time and so decide how far into the advert the picture is
    /// taken.
    /// </summary>
    private static GalleryPage Advert(int variation, AdFormat format, float seconds) =>
        Page($"dialog-advert{variation + 1}", () => new AdvertDialog(format, variation, () => { }, _ => { })) with { SettleSeconds = seconds };

    /// <summary>The dialog is made once the game runs, so that the game's texts are in the page's language.</summary>
    private static GalleryPage Page(string name, Func<ServiceDialog> dialog) => new(name, game =>
    {
        GalleryPage.ShowLandscape(game);
        game.Hub.Services.Dialogs.Show(dialog());
    });

    private static string Text(string key) => Localization.GetString(key);
}
