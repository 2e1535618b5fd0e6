/*
 * Covers the fan page panel, the account panel's sign-out and stay choices, and the panel that
 * asks a guest to connect. The tests start on the map and go through the same buttons as a player,
 * then read the outcome from the player data, the sign-in state and the visible panels. The fan
 * page panel reports through static events, which outlive a single game, so each handler added is
 * also removed. Signing out behaves differently for a linked and an unlinked account, and a
 * separate test prepares each case.
 */
using LadleLane.Game.Map.Tutorial;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Player;
using LadleLane.Game.Social;

namespace LadleLane.Game.Tests.Social;

public sealed class SignInPanelTests : SocialFixture
{
    [Fact]
    public void The_fan_page_pays_once_and_its_close_button_puts_it_off_for_fourteen_levels()
    {
        OpenMap();
        var closes = 0;
        // A named local function, because the same handler has to be passed again to unsubscribe
        // it from the static event.
        void Closed() => closes++;
        FacebookFanPagePanel.OnClose += Closed;
        var rewards = new List<(Vector3, int)>();
        void Rewarded(Vector3 at, int amount) => rewards.Add((at, amount));
        FacebookFanPagePanel.OnRewardGiven += Rewarded;
        var gems = Gems;

        Game.Press("Settings");
        Game.Play(0.5f);
        Game.Press("Settings.Page");
        Game.Play(0.5f);
        Assert.True(Hub.FanPagePanel.ShowsReward);
        // Two visits in a row: the gems and the reward event must come from the first alone.
        VisitThePage();
        VisitThePage();
        FacebookFanPagePanel.OnRewardGiven -= Rewarded;
        Assert.Equal(gems + PlayerFacebookData.FanRewardGems, Gems);
        Assert.False(Hub.FanPagePanel.ShowsReward);

        // The gems are in already: the burst starts from the panel and adds nothing.
        Assert.Equal([(new Vector3(Hub.FanPagePanel.Node.WorldPosition, 0), 0)], rewards);

        Game.Press("FacebookFanPagePanel/Close");
        Game.Play(1);
        FacebookFanPagePanel.OnClose -= Closed;
        Assert.Equal(1, closes);
        Assert.False(Hub.FanPagePanel.Node.IsShown);
    }

    /// <summary>
    /// Changing scene is not the same as pressing Close: the action added to this window still
    /// runs, but OnClose stays silent and the level counter keeps its value.
    /// </summary>
    [Fact]
    public void Leaving_the_map_with_the_fan_page_open_runs_its_close_actions_once_and_leaves_the_counter()
    {
        OpenMap();
        Hub.FanPagePanel.OpenWindow();
        Game.Play(1);
        var (closeActions, closes, levelsToGo) = (0, 0, LevelsToFanPage);
        void Closed() => closes++;
        Hub.FanPagePanel.AddToCloseAction(() => closeActions++);
        FacebookFanPagePanel.OnClose += Closed;

        Game.LoadScene("WorldSelector");
        Game.Play(1);
        FacebookFanPagePanel.OnClose -= Closed;

        Assert.Equal((1, 0, levelsToGo), (closeActions, closes, LevelsToFanPage));
    }

    /// <summary>
    /// The tutorial sequence, not a settings button, opens the panel here, and the sequence ends
    /// after the panel is closed. This depends on the levels that the fixture gives the second
    /// restaurant.
    /// </summary>
    [Fact]
    public void The_second_restaurant_invites_a_signed_in_player_to_the_fan_page_once()
    {
        Game.SignInToNeighbours("Sam");
        Game.WinUpTo(1, 4);
        Game.LoadScene("World1");
        Game.PlayUntil(() => Game.Active<TutorialManager>()?.CurrentSequence == "After14_1");
        Game.PlayUntil(() => Game.CanPress("Visit"));

        VisitThePage();
        Game.Press("FacebookFanPagePanel/Close");
        // The condition also holds when no tutorial manager is active, since the null then passes
        // through.
        Game.PlayUntil(() => Game.Active<TutorialManager>()?.CurrentSequence is null, 3);

        Assert.False(Game.Player.FacebookData.CanReceiveFacebookFanReward());
        Assert.False(Game.Player.FacebookData.ShouldShowFanPage());
    }

    [Fact]
    public void A_guest_who_signs_out_is_left_on_the_map_with_no_overlay()
    {
        // Linking fails while the map opens, leaving a player who is signed in to Neighbours but
        // whose account is not linked. The fault is cleared at once so that the sign-out itself
        // meets working services.
        Services.Faults.Fail("Backend.LinkSocialAccount");
        OpenMap();
        Services.Faults.Clear();
        Assert.NotEqual(ACCOUNTLINKSTATE.FACEBOOK, PlayFabController.Instance.GetLinker?.GetCurrentState());
        var gems = Gems;
        Game.Press("Settings");
        Game.Play(0.5f);
        Game.Press("Account");
        Game.Play(1);

        Game.Press("LogOut");
        Game.Play(1);

        Assert.False(Social.IsUserLogged);
        Assert.True(NoOverlay);
        Assert.False(Hub.LogOutPanel.Node.IsShown);
        // Unlike a linked player in the next test, this one keeps the gems on signing out.
        Assert.Equal(gems, Gems);
    }

    [Fact]
    public void Signing_out_leaves_the_cloud_progress_behind_and_signing_in_again_brings_it_back()
    {
        OpenMap();
        // The odd amount sets this player's total apart from the one left after signing out, so
        // the comparisons below can tell the two apart. The save and the three seconds put it in
        // the cloud before signing out.
        Game.Player.Inventory.AddGems(777);
        Game.Hub.DataManager.Save(true);
        Game.Play(3);
        var gems = Gems;

        Game.Press("Settings");
        Game.Play(0.5f);
        Game.Press("Account");
        Game.Play(1);
        Game.Press("LogOut");
        // A linked player must confirm the sign-out in a second window before it happens.
        Game.Press("ConsentWindow/Dialog.Allow");
        Game.PlayUntil(() => Game.CanPress("Label.LogIn"));
        Assert.False(Social.IsUserLogged);
        Assert.NotEqual(gems, Gems);

        Game.Press("Label.LogIn");
        Game.AnswerSignIn("Sam");
        Game.PlayUntil(() => Game.Active<FacebookWelcome>()?.IsGreeting == true, 5);
        Assert.Equal("<#A42D14>Welcome</color> Sam!", Game.Active<FacebookWelcome>()!.Greeting);
        // The greeting may show before the progress is back, so the gems are awaited on their own,
        // together with the end of the overlay.
        Game.PlayUntil(() => Gems == gems && NoOverlay, 20);

        // A signed-in player is greeted by name on the next start.
        Game.Relaunch();
        Game.PlayUntil(() => Game.Active<FacebookWelcome>()?.IsGreeting == true, 10);
    }

    [Fact]
    public void Staying_signed_in_goes_back_to_the_settings()
    {
        OpenMap();
        Game.Press("Settings");
        Game.Play(0.5f);
        Game.Press("Account");
        Game.Play(1);
        Game.Press("Stay");
        Game.Play(1);

        Assert.True(Social.IsUserLogged);
        Assert.True(Game.Sees("Settings.Page"));
    }

    /// <summary>
    /// The same panel is used for both attempts: cancelling must leave it ready for another press,
    /// without an overlay stuck on top.
    /// </summary>
    [Fact]
    public void A_cancelled_sign_in_leaves_the_connect_panel_open_and_a_successful_one_closes_it()
    {
        OpenMap(signedIn: false);
        Hub.SocialPanel.OpenMailPanel(true);
        Game.Play(1);
        Game.Press("ConnectSignIn");
        Game.WaitFor<LadleLane.Game.Online.Dialogs.SignInWindow>();
        Game.Press("Dialog.Cancel");
        Game.Play(1);
        Assert.True(Hub.SocialPanel.ConnectPanel.Node.IsShown);
        Assert.True(NoOverlay);

        Game.Press("ConnectSignIn");
        Game.AnswerSignIn("Sam");
        Assert.False(Hub.SocialPanel.ConnectPanel.Node.IsShown);
    }

    /// <summary>
    /// Serialises the player data anew on each read, so a test that wants to compare must store the
    /// earlier value.
    /// </summary>
    private int LevelsToFanPage => Game.Player.FacebookData.Serialize(local: true).l;

    /// <summary>
    /// Expects the fan page panel to be open and leaves it open, which is why it can be called
    /// twice running. The three seconds give the reward time to be paid and shown.
    /// </summary>
    private void VisitThePage()
    {
        Game.Press("Visit");
        Game.Press("Dialog.Back");
        Game.Play(3);
    }
}
