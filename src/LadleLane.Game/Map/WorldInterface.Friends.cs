/*
 * Builds the mail, friends, fan page and log-out windows and ties them to each other and to the
 * rest of the hub. AddFriends creates the windows first and then hands them references to one
 * another, since mail requests and the friends panel each need the other. InitFriends connects
 * static events, raised by windows that do not know the hub, for as long as the hub is shown.
 * Three of the windows also take a place in the greeting chain.
 */
using LadleLane.Game.App.Settings;
using LadleLane.Game.Level.Lives;
using LadleLane.Game.Social;

namespace LadleLane.Game.Map;

// Mail, friends and the social network's page.
public sealed partial class WorldInterface
{
    public MailPanelController MailPanel { get; private set; } = null!;

    public SocialPanelController SocialPanel { get; private set; } = null!;

    public FacebookLogOutPanel LogOutPanel { get; private set; } = null!;

    public MailButton MailButton { get; private set; } = null!;

    public FacebookFanPagePanel FanPagePanel { get; private set; } = null!;

    partial void AddFriends()
    {
        MailPanel = AddToChain(ChainSlot.Mail, AddWindow(MailPanelController.Build()));
        SocialPanel = AddToChain(ChainSlot.Social, AddWindow(SocialPanelController.Build()));
        FanPagePanel = AddToChain(ChainSlot.FanPage, AddWindow(FacebookFanPagePanel.Build()));
        LogOutPanel = AddWindow(FacebookLogOutPanel.Build());
        // Searches what the hub already holds, so the settings window has to be added before this
        // step runs.
        LogOutPanel.SettingsWindow = Node.Find<SettingsController>();
        SocialPanel.Requests = MailPanel.FbAppRequest;
        MailPanel.FbAppRequest.SocialPanel = SocialPanel;
        MailPanel.FbAppRequest.AskSendInvitePanel = SocialPanel.Friends;
        MailPanel.FbAppRequest.OpenAskPanel = SocialPanel.OpenAskPanel;

        var mark = Ui.Alert().Hidden();
        var mailButton = AddSideButton(SideSlot.Mail, Ui.SideButton("mail", "Mail.Button", Tone.Gold, MailPanel.OpenThis).Named("MailButton"));
        mailButton.With(mark);
        // Needs the finished mail lists and the badge already placed on the button, so it comes
        // after both; the panel then gets it back to reach the badge.
        MailButton = mailButton.Node.Attach(new MailButton(MailPanel.SystemMail, MailPanel.FbAppRequest, mark));
        MailPanel.MailButton = MailButton;
        AddSideButton(SideSlot.Friends, Ui.SideButton("friends", "Social.Button", Tone.Info, () => SocialPanel.OpenMailPanel(false)).Named("FriendsButton"));
    }

    partial void InitFriends()
    {
        MailPanel.SystemMail.FillFromHeld();
        SocialPanel.Mail.FillFromHeld();
        // The events are static and would keep a hidden hub alive and reacting, so every line
        // added in the first block needs its twin in the second. Method groups make that work: two
        // delegates to the same method on the same object are equal, while a lambda written twice
        // is not.
        WhileShown(
            () =>
            {
                MailUIController.OnGemFeedback += MessageGemFeedback;
                FacebookFanPagePanel.OnRewardGiven += FanPageGemFeedback;
                SocialPanelController.OnChefHatClaim += CurrencyPanel.OnOneHat;
                FBAppRequestUI.OnReceiveHat += CurrencyPanel.OnOneHat;
                RefillLifePanel.OnAskFriends += OpenAskPanel;
                SettingsController.OnFacebookLogOut += LogOutPanel.Show;
                SettingsController.OnFanPage += FanPagePanel.OpenWindow;
            },
            () =>
            {
                MailUIController.OnGemFeedback -= MessageGemFeedback;
                FacebookFanPagePanel.OnRewardGiven -= FanPageGemFeedback;
                SocialPanelController.OnChefHatClaim -= CurrencyPanel.OnOneHat;
                FBAppRequestUI.OnReceiveHat -= CurrencyPanel.OnOneHat;
                RefillLifePanel.OnAskFriends -= OpenAskPanel;
                SettingsController.OnFacebookLogOut -= LogOutPanel.Show;
                SettingsController.OnFanPage -= FanPagePanel.OpenWindow;
            });
    }

    partial void OpenSendPanel() => SocialPanel.OpenSendPanel();

    private void OpenAskPanel(string source) => SocialPanel.OpenAskPanel(source);

    /// <summary>
    /// Adapts the fan page's Vector3 to the map's two-dimensional feedback by dropping Z.
    /// </summary>
    private void FanPageGemFeedback(Vector3 origin, int amount) => MessageGemFeedback(new Vector2(origin.X, origin.Y), amount);
}
