/*
 * Lays out the starter pack's window and fills the fields that OpenSpecialOfferPanel later writes
 * to. The normal countdown and the last-chance line share one column, and each opening shows one
 * of the two.
 */
using LadleLane.Game.Shop.Cards;

namespace LadleLane.Game.Shop.Starter;

public sealed partial class SpecialOfferPanel
{
    public static SpecialOfferPanel Build()
    {
        var panel = new SpecialOfferPanel();
        // The title is null here because each opening sets it, either to the last-chance text or
        // to the caller's title.
        panel.window = Ui.Window(null, panel,
                Ui.Row(56,
                    Ui.Showcase(Ui.Icon("ui/shop#starter-pack", 480).Moving(Motions.Bob)).With(panel.discount.At(-170, 160).Moving(Motions.Pulse)),
                    Ui.Column(24,
                        Ui.Body("StarterPack.Desc", 620),
                        Ui.Well(0, Ui.Area(572, 0), panel.contents),
                        panel.normalCountdown = Countdown.WithCaption(),
                        panel.lastChanceCountdown = Ui.Amount("alert", Ui.Heading("StarterPack.NowOrNever", 34).NoWiderThan(540)),
                        panel.buyButton = new PurchaseButton(panel.OnClickButton, 380).Moving(Motions.Pulse))))
            .WithCloseButton(panel.OnCloseButton);
        panel.window.CloseButton!.Silent();
        panel.window.WithCloser(closeButton: false);
        return panel;
    }
}
