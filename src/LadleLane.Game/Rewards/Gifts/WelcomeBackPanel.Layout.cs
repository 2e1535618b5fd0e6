/*
 * Builds the envelope window and fills the panel's label, button and image fields while the layout
 * expression is evaluated. Those fields are null until Build has run, so a panel made with new
 * alone cannot be opened.
 */
namespace LadleLane.Game.Rewards.Gifts;

public sealed partial class WelcomeBackPanel
{
    public static WelcomeBackPanel Build()
    {
        var panel = new WelcomeBackPanel();
        var window = Ui.Window(null, panel,
                Ui.Row(48,
                    Ui.Showcase(panel.envelope = Ui.Icon("ui/rewards#envelope-open", 360).Moving(Motions.Bob)),
                    Ui.Column(28,
                        panel.welcomeTitle = Ui.Cheer(size: 60).NoWiderThan(620),
                        panel.welcomeDesc = Ui.Body(width: 600),
                        panel.claimButton = Ui.Button("Label.Claim", Tone.Go, panel.Claim).Named("Claim").Sized(340, 116).Moving(Motions.Pulse))));
        window.WithCloser(closeButton: false);

        // The envelope's own words are the title.
        window.Ribbon.Node.SetShown(false);
        return panel;
    }
}
