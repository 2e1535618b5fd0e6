/*
 * Builds the social pop-up once, with all its pages, and leaves it to the panel's Open methods to
 * show and hide them. Four tabs share three pages, since sending and asking both use the friends
 * page. The mail and friends lists get a reference back to the panel, through which the mail list
 * has the chef's line updated. The pages go into the tabs and the tabs into the window; the
 * envelope and the connect panel are added after it.
 */
namespace LadleLane.Game.Social;

public sealed partial class SocialPanelController
{
    private const float PageWidth = 1240;
    private const float PageHeight = 500;
    /// <summary>
    /// The page less its margins, 1180 by 460.
    /// </summary>
    private static readonly Vector2 mailScrollRectFull = new(PageWidth - 60, PageHeight - 40);
    /// <summary>
    /// Just as wide but 280 high: the 180 taken off leave room for the sign-in reminder at the
    /// bottom.
    /// </summary>
    private static readonly Vector2 mailScrollRectWithFBPopUp = new(PageWidth - 60, PageHeight - 220);

    private Tabs tabs = null!;
    private Node mailPanel = null!;
    private Node askSendPanel = null!;
    private Node invitePanel = null!;
    private FBFriendsUIController fbFriendsUIController = null!;
    private MailUIController mailUIController = null!;
    private FacebookConnectPanel fbConnectPanel = null!;
    private Node chefHat = null!;
    private Node logWithFBReminder = null!;
    private Node chefBubble = null!;
    private Label chefBubbleText = null!;
    private Node blueImage = null!;
    private Node signedOutArt = null!;
    private Node inviteButton = null!;

    public static SocialPanelController Build()
    {
        var panel = new SocialPanelController();
        panel.mailUIController = MailUIController.Build(mailScrollRectFull.X, mailScrollRectFull.Y);
        // Without this link the chef's line would not follow the mail as rows fill, are claimed or
        // run out.
        panel.mailUIController.SocialPanel = panel;
        panel.fbFriendsUIController = FBFriendsUIController.Build(PageWidth - 60, PageHeight - 40);
        panel.fbFriendsUIController.SetSocialPanel(panel);
        panel.mailPanel = Ui.Layer("MailPage", panel.mailUIController.Docked(Anchor.Top, 0, 20));
        // Signed out, the neighbours' page has no list; their houses fill it above the reminder to sign in.
        panel.signedOutArt = Ui.Plaque(Ui.Icon("ui/rewards#neighbours", 170)).Named("SignedOutArt").Docked(Anchor.Top, 0, 30).Hidden().Node;
        // The friends list and the signed-out art take turns on this page, depending on whether
        // the player is signed in.
        panel.askSendPanel = Ui.Layer("FriendsPage", panel.fbFriendsUIController.Docked(Anchor.Top, 0, 20), panel.signedOutArt).Hidden();
        panel.blueImage = Ui.Plaque(Ui.Icon("ui/rewards#neighbours", 190)).Node;
        panel.inviteButton = Ui.Button("Social.Invite", "send", Tone.Go, panel.SendAppInvite).Named("Invite").Node;
        panel.invitePanel = Ui.Layer("InvitePage",
            Ui.Column(20, panel.blueImage, Ui.Body("Social.InviteDesc", 900), panel.inviteButton).Docked(Anchor.Top, 0, 24)).Hidden();
        // Held by the tabs beside the pages, not inside one, so it can appear under each of the
        // four tabs.
        panel.logWithFBReminder = Ui.Row(24,
                Ui.Icon("ui/rewards#neighbours", 130),
                Ui.Body("Social.SignInReminder", 520).Aligned(Anchor.Left),
                Ui.Button("Social.Later", Tone.Info, panel.FBLater).Sized(210, 100).Named("Later"),
                Ui.Button("Label.LogIn", Tone.Premium, panel.LogInWithFacebook).Sized(250, 100).Named("SignIn"))
            .Padded(24, 14).On("ui/kit#card").Named("SignInReminder").Docked(Anchor.Bottom, 0, 22).Node;
        // The order must match the Tab enum: Select turns a Tab into the index of its tab, and
        // OpenTab turns the index back.
        panel.tabs = new Tabs(new Vector2(PageWidth, PageHeight),
                ("Social.Mail", panel.OpenMailPanelWithNoFBLogin),
                ("Social.Send", panel.OpenSendPanel),
                ("Social.Ask", panel.OpenAskPanel),
                ("Social.InviteTab", panel.OpenInvitePanel))
            .Holding(panel.mailPanel, panel.askSendPanel, panel.invitePanel, panel.logWithFBReminder);
        panel.chefBubble = Ui.Row(12,
                Ui.Icon("chef-hat", 110),
                Ui.Bubble(new Vector2(0, 0.5f), panel.chefBubbleText = Ui.Heading(size: 34).Sized(600, 0)))
            .Named("ChefLine").Node;
        panel.chefHat = Ui.Button(Tone.Gold, panel.ClaimChefHat, Ui.Icon("chef-hat", 68), Ui.Outlined("Social.FreeLife", 36).NoWiderThan(330), Ui.Icon("heart", 52))
            .Sized(480, 116).Named("ChefHat").Moving(Motions.Pulse).Node;
        panel.fbConnectPanel = FacebookConnectPanel.Build("Social");
        var window = Ui.Window("Social.Title", panel,
                panel.tabs,
                Ui.Row(40, Ui.Area(760, 124, panel.chefBubble), Ui.Area(480, 124, panel.chefHat)))
            .WithRibbon(Tone.Info);
        window.WithCloser();
        // The window is tall: lowered a little, its ribbon stays clear of the currency bar.
        window.Frame.At(0, -64);
        panel.Node.Add(panel.mailUIController.MailEnvelope);
        panel.Node.Add(panel.fbConnectPanel);
        // Gives a sign-in somewhere to lead before any tab has been opened; each Open method then
        // puts its own action here.
        panel.toDoOnFacebookLogin = panel.OpenMailPanelWithNoFBLogin;
        return panel;
    }
}
