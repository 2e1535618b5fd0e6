/*
 * Follows a player through linking a social account, logging out, relaunching and meeting an
 * account that belongs to someone else. Each test starts logged in as a guest with a marked number
 * of gems, then signs in through the dialog helpers of OnlineFixture. The gems tell whether
 * progress was kept, PlayfabId tells which account is in use, and the linker's state tells how far
 * the linking got. The busy overlay is checked as well, because each ending has to give the screen
 * back.
 */
using LadleLane.Game.App;
using LadleLane.Game.App.Start;
using LadleLane.Game.Online.Account;
using LadleLane.Services.Backend;
using LadleLane.Services.Calls;

namespace LadleLane.Game.Tests.Online;

public sealed class LinkingTests : OnlineFixture
{
    /// <summary>
    /// An amount that a newly reset player does not have, so equality means that the progress was
    /// kept.
    /// </summary>
    private const int Gems = 777;

    public LinkingTests()
    {
        Game.Player.Inventory.SetGems(Gems);
        LogIn();
    }

    [Fact]
    public void Linking_keeps_the_account_and_the_progress_and_only_a_confirmed_log_out_resets_them()
    {
        var player = Account.PlayfabId;
        SignIn("Sam");
        Assert.Equal((1, false), (Preferences.Current.GetInt("LoginMode"), SceneLoader.IsBusyShown));

        // No dialog is answered this time: someone already signed in has to get the screen back
        // without one.
        Social.LogIn("Test");
        Play();
        Assert.False(SceneLoader.IsBusyShown);

        Relaunch();
        LogIn();
        Assert.Equal((player, Gems), (Account.PlayfabId, Game.Player.Inventory.Gems));

        Social.LogOut(confirmedByPlayer: true);
        Assert.NotEqual(Gems, Game.Player.Inventory.Gems);
        Assert.False(Account.IsUserLogged);
    }

    [Fact]
    public void Neither_a_failed_login_nor_a_cancelled_sign_in_wipes_a_linked_player()
    {
        SignIn("Sam");
        Account.LogOut();
        Services.Faults.Fail("Backend.LogIn");

        LogIn();
        Assert.False(Social.IsUserLogged);
        SignIn(null);

        Assert.Equal(Gems, Game.Player.Inventory.Gems);
    }

    [Fact]
    public void A_social_account_that_has_another_owner_offers_the_comparison_and_leads_there_at_the_next_login()
    {
        var owner = Account.PlayfabId;
        SignIn("Sam");
        Social.LogOut();
        Account.LogOut();
        // Linking released this device from the first account, so the guest login leads to a
        // different one.
        LogIn();
        Assert.NotEqual(owner, Account.PlayfabId);
        Game.Stage.Keep(new AudioManager());
        // The comparison is offered in a pop-up, so its manager must be on the stage before the
        // second sign-in.
        var popUps = Game.Stage.Keep(new PopUpManager());

        SignIn("Sam");
        Assert.Equal((ACCOUNTLINKSTATE.GUEST, false), (Account.GetLinker!.GetCurrentState(), SceneLoader.IsBusyShown));
        Assert.False(popUps.AllPopUpClosed());

        // This fixture has too few managers for the start scene.
        Game.Stage.Find<SceneLoader>()!.Hide();
        popUps.Node.Find("Accept")!.Get<Button>()!.Press();
        // Accepting only sets the flag and logs out. The change to the owner's account happens in
        // the login that follows.
        Assert.Equal((true, false), (InitController.ForceCompare, Account.IsUserLogged));
        LogIn();
        Assert.Equal((owner, Gems), (Account.PlayfabId, Game.Player.Inventory.Gems));
    }

    [Fact]
    public void A_refused_link_logs_each_detail_and_leaves_the_guest_as_it_was()
    {
        var details = new Dictionary<string, IReadOnlyList<string>> { ["AccessToken"] = ["Expired", " at 10:00"], ["Account"] = ["Locked"] };
        Services.Faults.Fail("Backend.LinkSocialAccount", new ServiceError(BackendErrorCode.OtherSocialAccountLinked, "No") { Details = details });

        SignIn("Sam");

        // The texts under one key are joined without a separator, so "Expired" and " at 10:00"
        // become one phrase, while each key gets its own line.
        Assert.Equal(
            ["Couldn't link Facebook Account - Code: 1011 - Message: No", "Details: \nAccessToken: Expired at 10:00\nAccount: Locked", "1011"],
            Game.Errors);
        Assert.Equal((ACCOUNTLINKSTATE.GUEST, false), (Account.GetLinker!.GetCurrentState(), SceneLoader.IsBusyShown));
    }

    [Theory]
    [InlineData("Backend.LinkSocialAccount", ACCOUNTLINKSTATE.GUEST)]
    [InlineData("Backend.UnlinkDevice", ACCOUNTLINKSTATE.FACEBOOK)]
    public void A_link_step_that_never_answers_gives_the_screen_back(string call, ACCOUNTLINKSTATE state)
    {
        // The link comes before the release of the device. If the link hangs the player stays a
        // guest; if only the release hangs, the account already counts as linked.
        Services.Faults.NeverAnswer(call);
        SignIn("Sam");
        Assert.True(SceneLoader.IsBusyShown);

        // Longer than the limit for an ordinary call, after which the overlay has to be gone.
        Play(11);

        Assert.Equal((state, false), (Account.GetLinker!.GetCurrentState(), SceneLoader.IsBusyShown));
    }
}
