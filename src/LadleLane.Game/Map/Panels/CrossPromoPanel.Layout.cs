/*
 * Builds the promotion window around a panel that holds the store address. The panel is made
 * first, because the visit button binds to its OnCrossPromoBtnClick, which opens that address.
 */
namespace LadleLane.Game.Map.Panels;

public sealed partial class CrossPromoPanel
{
    public static CrossPromoPanel Build()
    {
        var panel = new CrossPromoPanel("market://details?id=ladlelane.promoted");
        Ui.Window("CrossPromo.Title", panel,
                Ui.Row(56,
                    Ui.Showcase(Ui.Icon("ui/rewards#promo-app", 380).Moving(Motions.Bob)),
                    Ui.Column(28,
                        Ui.Cheer("CrossPromo.Name").NoWiderThan(540),
                        Ui.Body("CrossPromo.Desc", 540),
                        Ui.Button("CrossPromo.Visit", "link", Tone.Go, panel.OnCrossPromoBtnClick))))
            .WithRibbon(Tone.Info).WithCloser();
        return panel;
    }
}
