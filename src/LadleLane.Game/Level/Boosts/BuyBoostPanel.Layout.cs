/*
 * Builds the purchase window and hands its changing pieces to the panel, whose UpdatePanel fills
 * in the picture, texts and price before they mean anything to the player.
 */
namespace LadleLane.Game.Level.Boosts;

public sealed partial class BuyBoostPanel
{
    // No window closer: the shop opens over this panel, which must still be there afterwards.
    public static BuyBoostPanel Build()
    {
        var panel = new BuyBoostPanel();
        var window = Ui.Window(null, panel,
                Ui.Showcase(panel.boostIcon = Ui.Icon(null, 270).Moving(Motions.Bob))
                    .With(panel.amountText = Ui.Cheer(size: 84).At(Anchor.BottomRight, 20, 40)),
                Ui.Well(0, panel.infoText = Ui.Body(width: 600)),
                Ui.Button(Tone.Go, panel.BuyBoost,
                    Ui.Outlined("BuyBoost.Buy", 42), Ui.Icon("gem", 60), panel.buyQuantityText = Ui.Outlined(size: 44)).Sized(420, 116).Named("Buy"))
            .WithRibbon(Tone.Info)
            .WithCloseButton(panel.CloseWindow);
        panel.tittleText = window.Title;
        // Build returns the banner hidden; the panel opens it each time it is shown.
        window.Frame.With(panel.balanceBanner = BalanceBanner.Build());
        return panel;
    }
}
