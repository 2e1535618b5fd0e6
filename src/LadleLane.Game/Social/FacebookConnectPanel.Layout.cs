/*
 * Lays out the sign-in window, with the gem reward beside the text and a button that runs Login
 * under the source given here.
 */
namespace LadleLane.Game.Social;

public sealed partial class FacebookConnectPanel
{
    public static FacebookConnectPanel Build(string source)
    {
        var panel = new FacebookConnectPanel { Source = source };
        var window = Ui.Window("Connect.Title", panel,
                Ui.Row(40,
                    Ui.Showcase(Ui.Icon("ui/rewards#neighbours", 320).Moving(Motions.Bob)),
                    Ui.Column(24,
                        Ui.Body("Connect.Desc", 560),
                        Ui.Plaque(Ui.Amount("gem", Ui.Outlined("Connect.Reward", 40), 64)))),
                Ui.Button("Label.LogIn", "friends", Tone.Premium, panel.Login).Sized(460, 116).Named("ConnectSignIn"))
            .WithRibbon(Tone.Premium);
        // The closer comes without a button of its own; the close button added next goes through
        // Close, which drops the waiting login actions before the window shuts.
        panel.closer = window.WithCloser(closeButton: false);
        window.WithCloseButton(panel.Close);

        // It opens over the neighbours' window: lowered, its ribbon does not lie on theirs.
        window.Frame.At(0, -90);
        panel.Node.Named("ConnectPanel");
        return panel;
    }
}
