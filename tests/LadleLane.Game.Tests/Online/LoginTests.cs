/*
 * Checks the login itself: which account it leads to, what it starts, how it ends when the backend
 * is slow or failing, and what it derives from the account, such as spending segment and profile.
 * The tests go through the LogIn helper, which returns each result reported while it listens, so a
 * list with one entry also proves that the login reported once. Stored identities, purchases and
 * delays have to be arranged before that call.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Account;
using LadleLane.Services.Backend;
using LadleLane.Services.Calls;
using LadleLane.Services.Identity;
using LadleLane.Services.Social;

namespace LadleLane.Game.Tests.Online;

public sealed class LoginTests : OnlineFixture
{
    [Fact]
    public void A_guest_gets_the_same_account_in_every_run_and_each_login_starts_the_readers()
    {
        Assert.Equal([true], LogIn());
        var player = Account.PlayfabId;
        Assert.Equal(player, Preferences.Current.GetString("UserID"));
        Assert.Equal([true], LogIn());
        // After two logins each reader has been called twice, but the inventory has been asked for
        // only once.
        Assert.Equal([2, 2, 2, 2, 1], [Account.CatalogCalls, Account.TitleData.Calls, Account.TitleNews.Calls, Account.Messages.Calls, Account.InventoryCalls]);

        // The controller is a new object after this, so the same id can only come from what was
        // kept outside it.
        Relaunch();
        LogIn();

        Assert.Equal(player, Account.PlayfabId);
        Assert.False(SceneLoader.IsBusyShown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(double.PositiveInfinity)]
    public void A_login_that_fails_or_comes_too_late_leaves_the_player_offline(double stall)
    {
        // Longer than the login's own limit, so that a late success really arrives.
        Relaunch(() => File.WriteAllText(Path.Combine(Game.DataFolder, "settings.json"), """{ "services": { "callLimitSeconds": 60 } }"""));
        if (stall == 0)
            Services.Faults.Fail("Backend");
        else
            Services.Faults.Stall("Backend.LogIn", stall);

        // Twenty-five seconds include the late answer at 20, which must not add a second result to
        // the list.
        Assert.Equal([false], LogIn(seconds: 25));
        Assert.Equal((false, true, "NOT_CONNECTED"), (Account.IsUserLogged, Account.TriedToLog, Account.PlayfabId));
        // The late success still creates the linker, although the player stays logged out.
        Assert.Equal(stall == 20, Account.GetLinker is not null);
        Assert.False(SceneLoader.IsBusyShown);
        Assert.Equal(stall == 0, Game.Lines.Contains((LogLevel.Info, ServiceError.Unavailable.ToString())));
    }

    [Fact]
    public void A_slow_login_has_its_own_fifteen_seconds_and_not_the_shorter_limit_of_other_calls()
    {
        // Twelve seconds exceed the limit of ordinary calls but not the login's fifteen, and the
        // 14 played are enough for the answer to arrive.
        Services.Faults.Stall("Backend.LogIn", 12);

        Assert.Equal([true], LogIn(seconds: 14));
        Assert.True(Account.IsUserLogged);
    }

    [Fact]
    public void A_stored_identity_wins_over_the_social_sign_in_and_no_token_reaches_the_log()
    {
        SignIn("Sam");
        Social.AskFriendsPermission(null, null);
        Answer<PermissionDialog>(dialog => dialog.Answer(true));
        LogIn();
        Assert.Equal(ACCOUNTLINKSTATE.FACEBOOK, Account.GetLinker!.GetCurrentState());

        Account.LogOut();
        IdentityResult identity = null!;
        Services.Identity.SignIn(result => Account.LogInWithApple(identity = result));
        Play();
        Account.LogOut();
        LogIn();

        // The social session is still open here, so this state shows that the stored Apple
        // identity was preferred.
        Assert.Equal(ACCOUNTLINKSTATE.APPLE, Account.GetLinker.GetCurrentState());
        // The text forms of both objects are included, so printing one of them must not reveal its
        // token either.
        var log = $"{identity} {Services.Social.AccessToken} " + string.Concat(Game.Lines.Select(line => line.Text));
        Assert.DoesNotContain(identity.IdentityToken, log + Preferences.Current.GetString("AppleIdToken"));
        Assert.DoesNotContain(Services.Social.AccessToken!.TokenString, log);
    }

    [Theory]
    [InlineData(0, PURCHASER_TYPE.RAT)]
    [InlineData(1, PURCHASER_TYPE.MINNOW)]
    [InlineData(700, PURCHASER_TYPE.RAT)]
    [InlineData(1000, PURCHASER_TYPE.DOLPHIN)]
    [InlineData(5000, PURCHASER_TYPE.WHALE)]
    public void The_spend_decides_the_segment(int cents, PURCHASER_TYPE segment)
    {
        (Game.Hub.GameSettings.SegmentationTier1, Game.Hub.GameSettings.SegmentationTier2) = (new(0, 500), new(1000, 5000));
        ((LocalBackend)Services.Backend).CreditPurchase("pack", cents);
        // Two days later the purchase falls inside the last three days but outside the last one,
        // hence the expected pair of cents and 0.
        Game.Time.Advance(TimeSpan.FromDays(2));

        LogIn();

        Assert.Equal(segment, Account.GetPurcharserType());
        Assert.Equal((cents, 0), (Account.GetLastDaysPurchase(3), Account.GetLastDaysPurchase(1)));
    }

    [Fact]
    public void The_profile_follows_the_language_and_the_kind_of_account()
    {
        PlayerProfile Profile()
        {
            PlayerProfile profile = null!;
            Services.Backend.GetProfile(answer => profile = answer, _ => { });
            Play();
            return profile;
        }

        LogIn();
        Assert.Equal("Guest_" + Services.DeviceId[..15], Profile().DisplayName);

        Game.Player.Settings.Language = SystemLanguage.German;
        // Despite its name this call is what brings the new language into the profile, so it has
        // to follow the change of setting.
        Account.GetPlayerLanguage();
        SignIn("Sam");

        Assert.Equal(("Sam", "de", Social.GetPictureURL()), (Profile().DisplayName, Profile().Language, Profile().AvatarUrl));
    }
}
