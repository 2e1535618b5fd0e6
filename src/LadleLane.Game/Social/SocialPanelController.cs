using LadleLane.Game.App;
using LadleLane.Game.Map;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.Social;
using LadleLane.Services.Social;

namespace LadleLane.Game.Social;

/// <summary>
/// The social pop-up: mail, send lives, ask for lives and invite, with the chef explaining the open tab, a reminder to
/// sign in, and the daily free life as a chef hat.
/// </summary>
public sealed partial class SocialPanelController : ChainedWindow
{
    /// <summary>
    /// Once set it stays set for this panel, and only the mail tab heeds it: the other tabs still
    /// show the reminder while signed out.
    /// </summary>
    private bool pressedLater;
    private Action toDoOnFacebookLogin = null!;

    /// <summary>The daily life has been claimed; carries the hat's position.</summary>
    public static event Action<Vector2>? OnChefHatClaim;

    public enum Tab { Mail, Send, Ask, Invite }

    public Tab OpenTab => (Tab)tabs.Selected;

    /// <summary>The chef's line, as a key, or empty.</summary>
    public string ChefLine { get; private set; } = "";

    public FBFriendsUIController Friends => fbFriendsUIController;

    public MailUIController Mail => mailUIController;

    public FacebookConnectPanel ConnectPanel => fbConnectPanel;

    /// <summary>The requests of the mail pop-up, which also count as something to read.</summary>
    public FBAppRequestUIController? Requests { get; set; }

    private static bool SignedIn => FacebookManager.Instance.IsUserLogged;

    public override bool ShouldShow() => mailUIController.ShouldShowInWindowFlux();

    public override void OpenWindow()
    {
        OpenMailPanel(false);
        mailUIController.OpenFirstActivePlayFabMessage();
        this.Show();
    }

    public void OpenMailPanel(bool openLogWithFB)
    {
        // Has to come first: UpdateMailNoMessageText, called below, speaks only when Mail is the
        // open tab.
        Select(Tab.Mail);
        logWithFBReminder.SetShown(!SignedIn && !pressedLater);
        // The short list goes exactly with the reminder: signed out without having pressed Later.
        mailUIController.Node.Size = SignedIn || pressedLater ? mailScrollRectFull : mailScrollRectWithFBPopUp;
        // Hidden and shown again so that a mail page already open counts as newly shown, and its
        // list reads again.
        mailPanel.Hide();
        mailPanel.Show();
        askSendPanel.Hide();
        invitePanel.Hide();
        UpdateMailNoMessageText();
        this.Show();
        if (openLogWithFB && !SignedIn)
            fbConnectPanel.Show();
        toDoOnFacebookLogin = OpenMailPanelWithNoFBLogin;
    }

    public void OpenMailPanelWithNoFBLogin() => OpenMailPanel(false);

    public void OpenAskPanel() => OpenAskPanel("");

    /// <param name="source">The screen that sent the player here, such as the out-of-lives panel.</param>
    public void OpenAskPanel(string source)
    {
        Select(Tab.Ask);
        mailPanel.Hide();
        askSendPanel.Show();
        invitePanel.Hide();
        fbFriendsUIController.Node.SetShown(SignedIn);
        signedOutArt.SetShown(!SignedIn);
        logWithFBReminder.SetShown(!SignedIn);
        if (SignedIn)
            fbFriendsUIController.OpenAskPanel(source);
        else
            Say("SocialPanel.AskPerks");
        // The overload without a parameter is stored, so the tab reopened after a sign-in gets an
        // empty source.
        toDoOnFacebookLogin = OpenAskPanel;
        this.Show();
    }

    public void OpenSendPanel()
    {
        Select(Tab.Send);
        mailPanel.Hide();
        // Asking uses this page too, so it is hidden first to count as newly shown when the player
        // comes from there.
        askSendPanel.Hide();
        askSendPanel.Show();
        invitePanel.Hide();
        fbFriendsUIController.Node.SetShown(SignedIn);
        signedOutArt.SetShown(!SignedIn);
        logWithFBReminder.SetShown(!SignedIn);
        if (SignedIn)
            fbFriendsUIController.OpenSendPanel();
        else
            Say("SocialPanel.SendPerks");
        toDoOnFacebookLogin = OpenSendPanel;
        this.Show();
    }

    public void OpenInvitePanel()
    {
        Select(Tab.Invite);
        mailPanel.Hide();
        askSendPanel.Hide();
        invitePanel.Show();
        blueImage.SetShown(SignedIn);
        inviteButton.SetShown(SignedIn);
        logWithFBReminder.SetShown(!SignedIn);
        if (!SignedIn)
            Say("SocialPanel.InvitePerks");
        toDoOnFacebookLogin = OpenInvitePanel;
        this.Show();
    }

    public void SendAppInvite()
    {
        if (SignedIn)
            FacebookManager.Instance.SendAppInvite(SendAppInviteCallback);
    }

    public void SendAppInviteCallback(AppRequestResult result)
    {
        if (!result.Succeeded)
            return;
        FirebaseManager.Instance?.LogSimpleEvent("FriendsInvite");
        FacebookManager.Instance.LogFriendsInvite(result.To.Count);
    }

    public void NoFriend() => Say("SocialPanel.InviteMoreFriends");

    public void NoFriendActive() => Say("SocialPanel.InviteMoreFriends");

    public void UpdateMailNoMessageText()
    {
        // The mail list calls this on its own changes, whichever tab is open; without the check it
        // would overwrite another tab's line.
        if (OpenTab != Tab.Mail)
            return;
        // Without a request list, the comparison with true counts as no requests.
        if (mailUIController.IsSomethingAvailable() || Requests?.AppRequestAvailable() == true)
            Say("");
        else
            Say("SocialPanel.NoMessages");
    }

    /// <summary>One life a day, while the lives are not full.</summary>
    public void ClaimChefHat()
    {
        var energy = GameController.Instance.PlayerData.EnergyData;
        if (!energy.IsDailyEnergyAvailable())
            return;
        // Adding comes before claiming, so a refusal shows the pop-up and leaves the daily life
        // unclaimed for later.
        if (!energy.AddEnergy(1, callEvent: false))
        {
            PopUpManager.instance.PromptPopUp(Localization.GetString("PopUp.FullHats"), Localization.GetString("PopUp.FullHatsPlay"));
            return;
        }

        energy.ClaimDailyEnergy();
        OnChefHatClaim?.Invoke(chefHat.WorldBounds.Centre);
        chefHat.Hide();
    }

    public void FBLater()
    {
        pressedLater = true;
        // Leads to the mail tab from any other, as only there does the reminder now stay away.
        OpenMailPanel(false);
    }

    public void LogInWithFacebook() => FacebookManager.Instance.LogIn("Social");

    protected override void Shown()
    {
        chefHat.SetShown(GameController.Instance.PlayerData.EnergyData.IsDailyEnergyAvailable());
        // Removing first keeps a single subscription if this runs twice without Hidden between;
        // otherwise one sign-in would run the stored action twice.
        FacebookManager.OnFacebookLogin -= OnFacebookLogin;
        FacebookManager.OnFacebookLogin += OnFacebookLogin;
    }

    protected override void Hidden()
    {
        FacebookManager.OnFacebookLogin -= OnFacebookLogin;
        base.Hidden();
    }

    private void OnFacebookLogin(bool success)
    {
        if (success)
            toDoOnFacebookLogin();
        else
            OpenMailPanel(true);
    }

    private void Select(Tab tab)
    {
        // Clears the line of the tab being left, so an Open method speaks only when it has
        // something to say.
        Say("");
        tabs.Select((int)tab);
    }

    private void Say(string key)
    {
        ChefLine = key;
        if (key.Length > 0)
            chefBubbleText.SetKey(key);
        // An empty key hides the bubble, and the label keeps its old text unseen.
        chefBubble.SetShown(key.Length > 0);
    }
}
