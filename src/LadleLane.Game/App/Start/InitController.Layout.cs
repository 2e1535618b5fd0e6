/*
 * Builds the title screen: a backdrop, a splash layer with figures, logo and buttons, a window for
 * choosing between two saves, and one that asks for an update. Build runs the helpers on a new
 * controller and keeps the nodes that are shown, hidden or filled later. WaitForVersion opens the
 * update window, and OpenConflictWindowAfterPrompt the one with the saves. The play and login
 * buttons lead on into the game.
 */
using LadleLane.Game.Social;

namespace LadleLane.Game.App.Start;

public sealed partial class InitController
{
    private readonly Label splashData = Ui.Outlined(size: 26).Aligned(Anchor.BottomLeft);
    /// <summary>
    /// Null until Build has run, as are the nodes declared below.
    /// </summary>
    private Node splash = null!;
    private Button facebookButton = null!;
    private Button contactButton = null!;
    private Window forceUpdatePanel = null!;
    private Window conflictWindow = null!;
    private SaveProgressPanel localProgress = null!;
    private SaveProgressPanel cloudProgress = null!;

    public static InitController Build()
    {
        var start = new InitController();
        // The arguments are evaluated before With is called, so these fields are set by the time
        // the children are handed over.
        return start.Stretched().With(
            new Image("ui/title#backdrop").Stretched(),
            start.splash = start.BuildSplash(),
            start.conflictWindow = start.BuildConflictWindow(),
            start.forceUpdatePanel = BuildForceUpdatePanel());
    }

    /// <summary>
    /// The bobbing sits on the inner image, while BuildSplash puts the pop-in on the area around
    /// it, so the two motions act on different nodes.
    /// </summary>
    private static Node BuildLogo() => Ui.Area(900, 380,
        new Image("ui/title#logo").With(Ui.Cheer(size: 112).Saying(LadleLaneGame.Title).NoWiderThan(640).At(0, -42)).Moving(Motions.Bob));

    /// <summary>
    /// The window is given no closer here, and its two buttons quit the game or start the update.
    /// </summary>
    private static Window BuildForceUpdatePanel() => Ui.Window("Update.Title", new Node("ForceUpdate"),
        Ui.Showcase(Ui.Icon("ui/rewards#update", 320)),
        Ui.Body("Update.Desc"),
        Ui.Row(36, Ui.Button("Label.Quit", Tone.Stop, Stage.Current.Quit), Ui.Button("Update.Button", Tone.Go, UpdateApp)));

    private Node BuildSplash()
    {
        // Kept in locals because SplashAnimation must get the same two figures that the layer
        // shows.
        var girl = new Figure("figures/chef", "figures/chef").At(-560, -470);
        var boy = new Figure("figures/cook", "figures/chef").Mirrored().At(560, -470);
        var playButton = Ui.Button(Tone.Go, OnPlayButtonClick, Ui.Icon("play", 84), Ui.Outlined("Label.Play", 72).NoWiderThan(310))
            .Sized(500, 170).Named("Play").Moving(Motions.Pulse);
        // Kept in a field so that UpdateSocialButton can hide it once the player is logged in.
        facebookButton = Ui.Button("Label.LogIn", "friends", Tone.Info, OnFacebookButton);
        contactButton = Ui.IconButton("send", Tone.Gold, OnContactButton).Named("Contact");

        // This local hides the field of the same name, which Build sets from the returned node.
        var splash = Ui.Layer("Splash",
            girl,
            boy,
            BuildLogo().At(0, 290).Moving(Motions.PopIn),
            playButton.At(0, -170),
            facebookButton.At(0, -350),
            Ui.Row(16, contactButton, Ui.IconButton("info", Tone.Info, OpenPolicyURL).Named("Privacy")).Docked(Anchor.BottomRight, 24, 20),
            splashData.Docked(Anchor.BottomLeft, 24, 16),
            FacebookWelcome.Build())
            .Carrying(new SplashAnimation(girl, boy)).Hidden();

        // The title's figures and logo are large: the title is seen once they are all made, not piece by piece.
        splash.MovesAsOne = true;
        return splash;
    }

    private Window BuildConflictWindow()
    {
        // The panels get their figures only in ShowCompareWindow, when there are two saves to
        // compare.
        localProgress = SaveProgressPanel.Build("Conflict.Local", "device").Named("LocalProgress");
        cloudProgress = SaveProgressPanel.Build("Conflict.Cloud", "cloud").Named("CloudProgress");
        // A pick only opens the confirming prompt. Once confirmed, true uploads the local save and
        // false replaces it with the cloud copy.
        localProgress.OnProgressChosen += () => ConfirmChoice(overrideWithLocal: true);
        cloudProgress.OnProgressChosen += () => ConfirmChoice(overrideWithLocal: false);
        return Ui.Window("Label.Conflict", new Node("ConflictWindow"), Ui.Row(32, localProgress, cloudProgress));
    }
}
