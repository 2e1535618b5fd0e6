/*
 * Builds the second-chance window: the broken rule's icon beside the boost that forgives it, and
 * one button that serves both for using the boost and for paying gems. UpdatePanelState switches
 * that button's text and price and the stock badge.
 */
using LadleLane.Game.Level.Boosts;

namespace LadleLane.Game.Level.Offers;

public sealed partial class SecondChancePanel
{
    public static SecondChancePanel Build()
    {
        var panel = new SecondChancePanel();
        panel.Frame(panel.balanceBanner = BalanceBanner.Build(),
            panel.tittleText = Ui.Heading(size: 36).Sized(900, 0),
            Ui.Row(48,
                panel.reasonIcon = Ui.Icon(null, 190).Moving(Motions.Wiggle),
                Ui.Icon("next", 72),
                Ui.Showcase(Ui.Icon("boost-second-chance", 240).Moving(Motions.Bob).With(
                    panel.quantityBanner = Ui.Badge(panel.quantityText = Ui.Outlined(size: 40)).Named("Quantity").At(Anchor.BottomRight, -16, 20)))),
            Ui.Body("SecondChance.Description", 800),
            panel.UseButton = Ui.Button(Tone.Go, panel.UseExtraChance,
                panel.useButtonText = Ui.Outlined(size: 44).NoWiderThan(260),
                panel.buyBanner = Ui.Amount("gem", panel.buyPriceText = Ui.Outlined(size: 44), 60)).Sized(440, 116).Named("Use"));
        // Window exists only after Frame has run. The title does not depend on the broken rule, so
        // it is set once here.
        panel.Window.Title.SetKey("SecondChance.Title");
        return panel;
    }
}
