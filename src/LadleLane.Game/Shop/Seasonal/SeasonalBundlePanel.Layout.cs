/*
 * Lays out one season's window, with the picture and the gift on one side and the countdown and
 * offers on the other. UpdateUI later draws the offers' state, and Shown starts the countdown.
 */
namespace LadleLane.Game.Shop.Seasonal;

public sealed partial class SeasonalBundlePanel
{
    public static SeasonalBundlePanel Build(SeasonalBundleSO season, SeasonalBundleUIController controller)
    {
        var panel = new SeasonalBundlePanel(season, controller);
        // Each card buys by its index, so the cards have to keep the order of season.Offers, which
        // the record's bought flags share.
        panel.offersUI = [.. season.Offers.Index().Select(offer => new SeasonalOfferUI(season, offer.Index, () => panel.BuyOffer(offer.Index)))];
        var gift = Ui.Card(8,
            Ui.Text(Theme.Heading with { Size = 30 }, "Bundles.Gift").Sized(344, 76),
            Ui.Row(8,
                Ui.Icon("ui/rewards#gift-closed", 96).Moving(Motions.Wiggle),
                Ui.Amount("gem", Ui.Heading().Saying($"x{season.Gift.GetFirstReward()}"))),
            panel.giftButton = Ui.Button("Label.Claim", Tone.Gold, panel.GetGift).Sized(300, 104).Named("Gift")).On("ui/kit#card-gold");
        // The card is built even for a season without a gift, and then hidden, so that UpdateUI
        // can set giftButton in both cases.
        gift.SetShown(season.HasGift());

        var window = Ui.Window(panel.Look.TitleKey, panel,
                Ui.Row(24,
                    Ui.Column(12, Ui.Showcase(Ui.Icon(panel.Look.Picture, 360).Moving(Motions.Bob)), gift),
                    Ui.Column(16, panel.countdown = Countdown.WithCaption(), Ui.Well(0, Ui.Row(12, panel.offersUI)).Padded(20))))
            .WithRibbon(panel.Look.Tone, 820);
        window.Frame.At(0, -76);
        window.WithCloser();
        return panel;
    }
}
