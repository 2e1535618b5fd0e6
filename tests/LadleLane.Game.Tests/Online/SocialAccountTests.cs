/*
 * Checks the social account by signing in, answering dialogs and reading what comes back. The
 * inherited SignIn, Relaunch, Play and Answer drive the game, so a test decides when time passes
 * and a dialog gets its reply. Results arrive through callbacks, log lines and events reached by
 * the FacebookManager type name. A test that hooks such an event unhooks it again, or its handler
 * would outlive the test.
 */
using LadleLane.Game.Online.Social;
using LadleLane.Game.Shop.Ads;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Services.Social;

namespace LadleLane.Game.Tests.Online;

public sealed class SocialAccountTests : OnlineFixture
{
    [Fact]
    public void A_sign_in_brings_name_and_picture_and_is_taken_up_again_without_a_dialog()
    {
        SignIn("Sam");
        Relaunch();

        Assert.Equal((true, "Sam"), (Social.IsUserLogged, Social.GetName()));
        Assert.All(
            Neighbour.All.Select(neighbour => neighbour.Portrait).Append(Social.GetProfilePic()!),
            picture => Assert.NotNull(Game.Stage.Pictures.Find(picture)));

        Social.LogOut();
        Assert.Equal(("Sam", "", null), (Social.GetName(), Social.GetPictureURL(), Social.GetProfilePic()));
    }

    [Fact]
    public void A_sign_in_that_fails_is_reported_and_can_be_tried_again()
    {
        var results = new List<bool>();
        FacebookManager.OnFacebookLogin += results.Add;
        Services.Faults.NeverAnswer("Social.LogIn");
        Social.LogIn("Test");
        // The second call comes while the first is still unanswered and adds no report of its own,
        // so results holds one false, not two.
        Social.LogIn("Test");
        Play(11);
        Services.Faults.Clear();

        SignIn("Sam");
        // This removes the handler added above because delegates with the same target and method
        // compare equal.
        FacebookManager.OnFacebookLogin -= results.Add;

        Assert.Equal([false, true], results);
    }

    [Fact]
    public void Friends_wait_for_the_permission_and_only_a_confirmed_gift_counts()
    {
        SignIn("Sam");
        var heard = new List<string>();
        void Sent(int count) => heard.Add($"{count} lives");
        FacebookManager.OnLifeSent += Sent;

        // The refusing pass yields "refused" and "not sent", the agreeing one the other three
        // entries, with the event heard before the callback.
        foreach (var agrees in (bool[])[false, true])
        {
            Social.CallAPIWithCallback("me/friends", GraphMethod.Get, result => heard.Add($"friends {result}"), true, _ => heard.Add("refused"));
            Answer<PermissionDialog>(dialog => dialog.Answer(agrees));
            Social.SendLife(["mabel", "otis"], () => heard.Add("sent"), () => heard.Add("not sent"));
            Answer<RequestDialog>(dialog => dialog.Answer(agrees ? dialog.Recipients : []));
        }

        FacebookManager.OnLifeSent -= Sent;
        Assert.Equal(["refused", "not sent", "friends succeeded", "2 lives", "sent"], heard);
    }

    [Fact]
    public void The_debug_log_follows_the_currency_of_a_sign_in_the_friends_permission_the_videos_seen_and_the_sent_list()
    {
        SignIn("Sam");
        _ = Social.HasFriendsPermission;
        Game.Player.RewardedsSeen = 7;
        HubFixture.Raise(typeof(AdsManager), nameof(AdsManager.OnRewardedSeen), false, "test");

        var lines = Game.Lines.Select(line => line.Text).ToList();
        Assert.Contains(Game.Hub.InAppManager.GetCurrencyISO(), lines);
        Assert.Equal(["HasFriendPermission: False", "7"], lines[^2..]);

        var sent = Game.Player.FacebookData.FbIds;
        sent.Add("mabel");
        sent.Add("otis");
        var from = Game.Lines.Count;
        Assert.True(sent.Contains("otis") && sent.Contains("mabel"));
        // The search logs each comparison and stops at a match: "otis" needs two because "mabel"
        // was added first, "mabel" needs one.
        Assert.Equal(["otis =? mabel", "otis =? otis", "mabel =? mabel"], Game.Lines.Skip(from).Select(line => line.Text));
    }

    /// <summary>
    /// Counted from noon, 11 hours end at 23:00 the same day and 12 hours at 00:00 the next.
    /// </summary>
    [Theory]
    [InlineData(11, true)]
    [InlineData(12, false)]
    public void The_sent_list_is_saved_and_lasts_until_midnight(int hoursAfterNoon, bool isKept)
    {
        Game.Player.FacebookData.FbIds.Add("mabel");

        Relaunch(() => Game.Time.Advance(TimeSpan.FromHours(hoursAfterNoon)));

        Assert.Equal(isKept, Game.Player.FacebookData.FbIds.Contains("mabel"));
    }
}
