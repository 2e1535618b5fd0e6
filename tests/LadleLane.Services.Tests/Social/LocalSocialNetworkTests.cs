/*
 * Plays a player of the local social network: signs in, answers its dialogs, and reads the results
 * through Graph paths that return JSON. The helpers wrap one exchange each, and those that open a
 * dialog answer it while the call is still pending. Gifts depend on the manual clock, which the
 * tests move forward by hand.
 */
using System.Text.Json.Nodes;
using LadleLane.Services.Social;

namespace LadleLane.Services.Tests.Social;

public sealed class LocalSocialNetworkTests : IDisposable
{
    private readonly ServiceRig rig = new();

    private ISocialNetwork Social => rig.Services.Social;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_sign_in_is_remembered_until_the_player_signs_out()
    {
        // The spaces around the name are trimmed, as the first name read back below shows.
        var user = rig.SignIn("  Sam ").UserId;

        Assert.Equal(user, UserAfterRestart());
        Assert.Equal("Sam", (string?)JsonNode.Parse(Graph("/me?fields=id,first_name").RawResult)!["first_name"]);
        Social.LogOut();
        Assert.Null(UserAfterRestart());
        // With nobody signed in the request fails through its result; the helper would not return
        // if it came as an error.
        Assert.False(Graph("/me").Succeeded);
    }

    [Fact]
    public void Friends_need_the_permission_and_invited_neighbours_join_them()
    {
        rig.SignIn("Sam");
        // Refusing the extra permission counts as cancelled, and the friends list stays closed
        // until a later request is granted.
        Assert.True(AskForFriends(grant: false).Cancelled);
        Assert.False(Graph("me/friends").Succeeded);
        Assert.True(AskForFriends(grant: true).Succeeded);
        var before = Entries("me/friends").Count;

        // Only people who do not play yet are offered, so the one taken cannot already be among
        // the friends.
        var invited = Send(new OutgoingRequest(OutgoingRequest.Invite, "", "", Filter: OutgoingRequest.NonUsersFilter), take: 1);

        var friends = Entries("me/friends");
        Assert.Equal(before + 1, friends.Count);
        var joined = Assert.Single(friends, friend => (string?)friend!["id"] == invited.To.Single())!;
        // The picture address from the friend's entry has to be one that the same network can
        // fetch.
        Assert.NotNull(rig.Answer<string?>((answer, _) => Social.FetchPicture((string)joined["picture"]!["data"]!["url"]!, answer)));
    }

    [Fact]
    public void An_asked_neighbour_sends_one_life_a_day_after_a_while()
    {
        rig.SignIn("Sam");
        var ownRequest = Assert.Single(Entries("me/apprequests"))!;
        // The request that is waiting after sign-in is removed, so that the later counts see only
        // what the asking brought.
        Assert.True(Graph($"/{ownRequest["id"]}", GraphMethod.Delete).Succeeded);
        var ask = new OutgoingRequest(OutgoingRequest.Ask, "", "", ["mabel", "otis"]);

        // Sending to nobody is a cancellation and leaves both neighbours free to be asked.
        Assert.True(Send(ask, take: 0).Cancelled);
        Send(ask, take: 2);
        // Asking the same two again on the same day must not bring a second gift from either.
        Send(ask, take: 2);
        // The gifts are not there at once; they appear after the clock has moved on by five
        // minutes.
        Assert.Empty(Entries("me/apprequests"));

        rig.Time.Now += TimeSpan.FromMinutes(5);
        var gifts = Entries("me/apprequests");
        // Sorted, because the order in which the neighbours reply is not fixed.
        Assert.Equal(["mabel send", "otis send"], gifts.Select(gift => $"{gift!["from"]!["id"]} {gift["data"]}").Order());
        // One call deletes several requests, with their ids joined by commas.
        Graph("?ids=" + string.Join(',', gifts.Select(gift => gift!["id"])), GraphMethod.Delete);
        Assert.Empty(Entries("me/apprequests"));

        rig.Time.Now += TimeSpan.FromHours(6);
        Assert.Single(Entries("me/apprequests"));
    }

    private string? UserAfterRestart()
    {
        rig.Restart();
        // The new service set has to be initialised and pumped before it can give back a
        // remembered sign-in.
        Social.Initialize(() => { });
        rig.Run();
        return Social.AccessToken?.UserId;
    }

    private GraphResult Graph(string path, GraphMethod method = GraphMethod.Get) =>
        rig.Answer<GraphResult>((answer, _) => Social.Graph(path, method, answer));

    private JsonArray Entries(string path) => JsonNode.Parse(Graph(path).RawResult)!["data"]!.AsArray();

    private SocialResult AskForFriends(bool grant) => rig.Answer<SocialResult>((answer, _) =>
    {
        Social.LogIn([SocialPermission.Profile, SocialPermission.Friends], answer);
        // The dialog is answered inside the call, because the result comes only after the player
        // has decided.
        rig.NextDialog<PermissionDialog>().Answer(grant);
    });

    private AppRequestResult Send(OutgoingRequest request, int take) => rig.Answer<AppRequestResult>((answer, _) =>
    {
        Social.SendRequest(request, answer);
        var dialog = rig.NextDialog<RequestDialog>();
        // Takes the first few of the people offered; 0 sends an empty choice.
        dialog.Answer([.. dialog.Recipients.Take(take)]);
    });
}
