/*
 * Shows what is about to be bought, its price and any free trial, and answers the sheet with true
 * for Buy and false for Cancel. Describe turns the product id into a name key and a picture by
 * searching the game's own catalogue. Both buttons go through Answering, so the sheet gets one
 * answer.
 */
using LadleLane.Game.App;
using LadleLane.Game.Shop.Seasonal;
using LadleLane.Services.Store;

namespace LadleLane.Game.Online.Dialogs;

/// <summary>The store's confirm sheet.</summary>
public sealed class PurchaseWindow : DialogWindow
{
    public PurchaseWindow(PurchaseSheet sheet)
    {
        var product = sheet.Product;
        var (name, picture) = Describe(product.Id);
        // A subscription's price is shown together with its period in days; other products show
        // the bare price.
        var price = product.Type == ProductType.Subscription
            ? Localization.Format("PurchaseSheet.Period", product.LocalizedPriceString, product.Definition.PeriodDays)
            : product.LocalizedPriceString;
        Lay("PurchaseSheet.Title",
            Ui.Well(0, Ui.Row(32,
                Ui.Icon(picture, 280),
                Ui.Column(12,
                    Ui.Heading(name, 44).Sized(560, 0),
                    Ui.Cheer().Saying(price).NoWiderThan(560),
                    sheet.FreeTrialDays > 0 ? Ui.Body(width: 560).Saying(Localization.Format("PurchaseSheet.Trial", sheet.FreeTrialDays)) : null))),
            Ui.Row(16, Ui.Icon("piggy", 84), Ui.Body("PurchaseSheet.PlayMoney", 772)).Padded(24, 18).On("ui/kit#card-gold"),
            Ui.Row(36,
                Ui.Button("Dialog.Cancel", Tone.Info, Answering(() => sheet.Answer(false))),
                Ui.Button("PurchaseSheet.Buy", Tone.Go, Answering(() => sheet.Answer(true)))));
    }

    /// <summary>
    /// An id that matches nothing in the catalogue yields no name and the closed gift, so the sheet
    /// can still be laid out.
    /// </summary>
    private static (string? NameKey, string Picture) Describe(string productId)
    {
        var catalogue = GameController.Instance.InAppPurchases;
        // Seasonal bundles are tried first, because their title and picture come from the season's
        // look and not from the bundle.
        if (Array.Find(catalogue.SeasonalBundles, season => season.GetBundleInApp(productId) is not null) is { } season)
            return (SeasonLook.Of(season.Type).TitleKey, SeasonLook.Of(season.Type).Picture);
        // The starter pack case has to precede the general bundle case, which matches every
        // BundleInApp. Picture numbers are the position in the catalogue plus one, held within the
        // pictures used: gems at index 2 get gems-3, index 8 gets gems-6, and an entry that is not
        // in the array (-1) gets gems-1.
        return catalogue.GetAllProducts().Find(entry => entry.Name == productId) switch
        {
            PiggyBankInApp bank => (bank.Tittle, "ui/shop#piggy-full"),
            InApp gems => (gems.Tittle, $"ui/shop#gems-{Math.Clamp(Array.IndexOf(catalogue.InAppPurchases, gems) + 1, 1, 6)}"),
            BundleInApp pack when catalogue.StarterPacks.Contains(pack) => (pack.LocalizationString, "ui/shop#starter-pack"),
            BundleInApp pack => (pack.LocalizationString, $"ui/shop#bundle-{Math.Clamp(Array.IndexOf(catalogue.BundlePurchases, pack) + 1, 1, 4)}"),
            SubscriptionInApp => ("PurchaseSheet.Subscription", "ui/shop#subscription"),
            _ => (null, "ui/rewards#gift-closed"),
        };
    }
}
