/*
 * Builds the mail pop-up from the inside out: the two pages first, then the tabs that hold them,
 * then the window around the tabs, since each step needs the one before.
 */
namespace LadleLane.Game.Social;

public sealed partial class MailPanelController
{
    private const float PageWidth = 1240;
    private const float PageHeight = 580;

    private Tabs tabs = null!;
    private MailUIController systemMail = null!;
    private FBAppRequestUIController fbAppRequest = null!;

    public static MailPanelController Build()
    {
        var panel = new MailPanelController();
        panel.systemMail = MailUIController.Build(PageWidth - 60, PageHeight - 40, withEmptyNote: true);
        panel.fbAppRequest = FBAppRequestUIController.Build(PageWidth - 60, PageHeight - 40);
        // Starting hidden, the request page makes the first OpenThis choose the mail tab.
        panel.fbAppRequest.Node.Hide();
        panel.tabs = new Tabs(new Vector2(PageWidth, PageHeight),
                ("Mail.Messages", panel.SelectSystemMail),
                ("Mail.Requests", panel.SelectFbAppRequest))
            .Holding(panel.systemMail.Docked(Anchor.Top, 0, 20), panel.fbAppRequest.Docked(Anchor.Top, 0, 20));
        var window = Ui.Window("Mail.Title", panel, panel.tabs).WithRibbon(Tone.Gold);
        window.Frame.Node.Add(Ui.Icon("ui/rewards#envelope-closed", 180).Floating().At(Anchor.TopLeft, -60, -80).Moving(Motions.Wiggle));
        window.WithCloser();
        // Added to the panel after the window, and not to the list's page, so that the letter lies
        // in front.
        panel.Node.Add(panel.systemMail.MailEnvelope);
        return panel;
    }
}
