/*
 * Feeds hand-made answers into the request list and checks which requests become rows, what their
 * buttons offer and when they go away. Answer builds such an answer, dating each request back from
 * the game's own clock, so moving that clock forward ages the rows. InstantiateFBAppRequests turns
 * the answer into Rows, keeps the accepted requests in Req and puts the ids to delete in
 * Duplicates. The later tests press a row's button and follow the lives and the row itself through
 * full lives and a failing network.
 */
using System.Globalization;
using LadleLane.Game.Social;
using LadleLane.Services.Social;

namespace LadleLane.Game.Tests.Social;

public sealed class RequestTests : SocialFixture
{
    /// <summary>
    /// Request a has no sender, d repeats the gift from otis, e asks for a life that priya was
    /// already sent, and f is one minute over a day old. Since d, e and f stand side by side, a
    /// loop that removed an entry and then moved on would miss one of them; g, one minute under a
    /// day, must stay.
    /// </summary>
    [Fact]
    public void Requests_that_need_no_answer_are_dropped_in_one_batch_without_skipping_the_next()
    {
        OpenMap();
        Game.Player.FacebookData.FbIds.Add("priya");
        var list = Hub.MailPanel.FbAppRequest;
        // The list may hold rows already, so new ones are counted from this offset.
        var earlier = list.Rows.Count;
        var answer = Answer(
            ("a", null, OutgoingRequest.Send, 1),
            ("b", "mabel", OutgoingRequest.Ask, 1),
            ("c", "otis", OutgoingRequest.Send, 1),
            ("d", "otis", OutgoingRequest.Send, 2),
            ("e", "priya", OutgoingRequest.Ask, 1),
            ("f", "bruno", OutgoingRequest.Send, 24 * 60 + 1),
            ("g", "bruno", OutgoingRequest.Send, 23 * 60 + 59),
            ("h", "yuki", OutgoingRequest.Invite, 1));

        list.InstantiateFBAppRequests(answer);

        Assert.Equal(["a", "d", "e", "f"], list.Duplicates);
        Assert.Equal(["b", "c", "g", "h"], list.Rows.Skip(earlier).Select(row => row.GetID()));
        Assert.Equal(["b", "c", "g", "h"], list.Req!.data.Select(request => request.id));
        var invite = list.Rows[^1];
        Assert.Equal(OutgoingRequest.Invite, invite.Button.Label.Text);

        // The same answer again makes no second row, and deletes nothing.
        list.InstantiateFBAppRequests(Answer(("b", "mabel", OutgoingRequest.Ask, 1), ("c", "otis", OutgoingRequest.Send, 1)));
        Assert.Equal(earlier + 4, list.Rows.Count);
        // Duplicates belongs to the latest answer: the four ids from the first call are gone, and
        // a request that already has its row is not treated as one to delete.
        Assert.Empty(list.Duplicates);

        // A gift from a friend sent a life today is only accepted: nothing goes back.
        Assert.Equal(Localization.GetString("Button.AcceptAndSend"), list.Rows[earlier + 1].Button.Label.Text);
        // Being in FbIds drops a request for a life from priya, as with e above, but a gift from
        // her still gets a row.
        list.InstantiateFBAppRequests(Answer(("p", "priya", OutgoingRequest.Send, 1)));
        Assert.Equal(Localization.GetString("Button.Accept"), list.Rows[^1].Button.Label.Text);

        // An empty answer leaves nothing available, even though the calls before it added rows.
        list.InstantiateFBAppRequests(Answer());
        Assert.False(list.AppRequestAvailable());
    }

    [Fact]
    public void A_row_counts_its_day_down_and_then_hides()
    {
        OpenMap();
        OpenRequests();
        var list = Hub.MailPanel.FbAppRequest;
        // At 1439 minutes old the request has one minute of its day left. Two more minutes bring
        // it past 1440, and the row hides without a new answer being read.
        list.InstantiateFBAppRequests(Answer(("late", "mabel", OutgoingRequest.Ask, 24 * 60 - 1)));
        var row = list.Rows.Single(row => row.GetID() == "late");
        Game.Play(1.5f);
        Assert.True(row.Node.IsShown);

        Game.Time.Advance(TimeSpan.FromMinutes(2));
        Game.Play(1.5f);
        Assert.False(row.Node.IsShown);
        Assert.True(list.AppRequestAvailable());
    }

    /// <summary>
    /// A player with five lives has no room for the gift, so pressing it must neither use it up nor
    /// add a life; the pop-up text offers play instead.
    /// </summary>
    [Fact]
    public void A_gift_with_full_lives_stays_and_offers_to_play()
    {
        OpenMap();
        OpenRequests();
        var list = Hub.MailPanel.FbAppRequest;
        list.InstantiateFBAppRequests(Answer(("gift", "otis", OutgoingRequest.Send, 5)));
        var row = list.Rows.Single(row => row.GetID() == "gift");

        Game.Press(row.Button);
        Game.Play(1);

        Assert.Contains(Localization.GetString("PopUp.FullHatsPlay"), Game.Texts());
        Assert.True(row.Exists);
        Assert.Equal(5, Lives);
    }

    [Fact]
    public void A_failing_network_keeps_the_rows_and_the_gift_is_still_taken_only_once()
    {
        OpenMap();
        OpenRequests();
        var list = Hub.MailPanel.FbAppRequest;
        list.InstantiateFBAppRequests(Answer(("gift", "otis", OutgoingRequest.Send, 5)));
        var row = list.Rows.Single(row => row.GetID() == "gift");
        // Lives start below full so that the gift can be taken, and a second taking would show as
        // 4 instead of 3.
        Game.Player.EnergyData.SetCurrentEnergy(2, callEvent: true);

        // Neighbours fail: showing the tab again keeps what it held, and sending the life back fails without a dialog.
        Services.Faults.Fail("Social");
        Game.Press("Mail.Messages");
        Game.Press("Mail.Requests");
        Game.Play(1);
        Assert.Equal(["gift"], list.Req!.data.Select(request => request.id));
        Game.Press(row.Button);
        Game.Play(1);
        // The first press took the life but could not send one back, so the row stays. This second
        // press may retry the sending, yet must not add another life.
        Game.Press(row.Button);
        Game.Play(1);
        Assert.True(row.Exists);
        Assert.Equal(3, Lives);
        Assert.True(NoOverlay);

        Services.Faults.Clear();
        // With the network back, the third press gets as far as the send dialog. Once that is
        // answered the row goes, and the lives are still 3.
        Game.Press(row.Button);
        Game.AnswerRequest(send: true);
        Game.PlayUntil(() => !row.Exists);
        Assert.Equal(3, Lives);
        Assert.True(NoOverlay);
    }

    /// <summary>Requests made so many minutes ago.</summary>
    private FBAppRequest Answer(params (string Id, string? From, string Kind, int MinutesAgo)[] requests) => new()
    {
        data =
        [
            .. requests.Select(request => new AppRequest
            {
                id = request.Id,
                data = request.Kind,
                from = request.From is { } from ? new From { id = from, name = Neighbour.Find(from)!.Name } : null,
                created_time = (Game.Hub.GetTime() - TimeSpan.FromMinutes(request.MinutesAgo)).ToString("s", CultureInfo.InvariantCulture) + "+00:00",
            }),
        ],
    };
}
