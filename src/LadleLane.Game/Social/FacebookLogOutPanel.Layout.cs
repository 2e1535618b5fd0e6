/*
 * Lays out the sign-out question with one button to stay and one to leave.
 */
namespace LadleLane.Game.Social;

public sealed partial class FacebookLogOutPanel
{
    public static FacebookLogOutPanel Build()
    {
        var panel = new FacebookLogOutPanel();
        var window = Ui.Window("LogOut.Title", panel,
            Ui.Well(0, Ui.Row(32, Ui.Icon("ui/rewards#neighbours", 240), Ui.Body("LogOut.Desc", 600).Aligned(Anchor.Left))).Padded(36, 28),
            Ui.Row(36,
                Ui.Button("LogOut.Stay", Tone.Go, panel.OnStayButton).Sized(380, 116).Named("Stay"),
                Ui.Button("LogOut.Leave", Tone.Stop, panel.OnLogOutButton).Sized(380, 116).Named("LogOut")));
        panel.closer = window.WithCloser(closeButton: false);
        // The close button counts as staying, so it too brings back the settings window, if one
        // was set.
        window.WithCloseButton(panel.OnStayButton);
        return panel;
    }
}
