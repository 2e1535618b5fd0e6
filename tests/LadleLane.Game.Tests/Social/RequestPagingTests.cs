/*
 * Checks that the request list follows paged answers, with the services set to one request per
 * page so that a few requests already span several pages. Each test asks the three neighbours for
 * a life, moves the clock on until their gifts are there, and opens the request tab, which reads
 * the pages. The tests then compare the visible rows with the data the list holds in Req, once
 * with later pages failing and once after stepping backwards.
 */
using LadleLane.Services.Social;

namespace LadleLane.Game.Tests.Social;

/// <summary>Neighbours whose answers come one request to a page.</summary>
public sealed class RequestPagingTests() : SocialFixture("""{"requestsPerPage": 1}""")
{
    /// <summary>
    /// These ids are also the names of the buttons pressed in the friends tab.
    /// </summary>
    private static readonly string[] Players = ["mabel", "otis", "priya"];

    /// <summary>
    /// The fault is set after the asking and before the tab is opened, so it strikes the reading of
    /// pages and not the sending of requests.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_request_tab_reads_every_page_and_a_failed_page_keeps_what_was_shown(bool pagesFail)
    {
        OpenMap();
        AskEveryone();
        Game.Time.Advance(TimeSpan.FromMinutes(4));
        if (pagesFail)
            Services.Faults.Fail("Social.FetchPage");

        OpenRequests();
        Game.Play(2);

        var list = Hub.MailPanel.FbAppRequest;
        var rows = list.Rows.Where(row => row.Exists).ToList();
        // Filtering Players keeps their order, so the comparison below does not depend on the
        // order in which the gifts arrived.
        var gifts = Players.Where(neighbour => RequestFrom(neighbour, OutgoingRequest.Send) is not null).ToList();
        if (pagesFail)
        {
            // The first page holds the newest gift; the neighbours' own request of the day may have shown another already.
            Assert.InRange(gifts.Count, 1, 2);
        }
        else
        {
            Assert.Equal(Players, gifts);
            Assert.Equal(rows.Count, list.Req!.data.Length);
        }

        Assert.True(list.AppRequestAvailable());
        // A sender and kind may appear together in one row at most, whether the pages were read or
        // failed.
        Assert.Equal(rows.Count, rows.Select(row => (row.GetFromID(), row.GetData())).Distinct().Count());
        Assert.True(NoOverlay);
    }

    [Fact]
    public void Stepping_back_from_the_last_page_reads_the_earlier_pages_again_and_adds_no_row()
    {
        OpenMap();
        AskEveryone();
        Game.Time.Advance(TimeSpan.FromMinutes(4));
        OpenRequests();
        Game.Play(2);
        var list = Hub.MailPanel.FbAppRequest;
        // Snapshots taken before the step back; the local functions below read the live state
        // again on each call.
        var (rows, held, reads) = (Shown(), Held(), PagesRead());
        Assert.True(string.IsNullOrEmpty(list.Req!.paging!.next));
        Assert.False(string.IsNullOrEmpty(list.Req.paging.previous));

        list.FollowPaging(forward: false);
        Game.Play(2);

        Assert.Equal(rows, Shown());
        Assert.Equal(held, Held());
        // One request per page means as many pages as held requests, and all but the last are read
        // again: with four held, three more reads.
        Assert.Equal(reads + held.Count - 1, PagesRead());
        Assert.True(string.IsNullOrEmpty(list.Req.paging!.previous));
        Assert.True(NoOverlay);

        List<(string, string)> Shown() => [.. list.Rows.Where(row => row.Exists).Select(row => (row.GetFromID(), row.GetData()))];
        List<string> Held() => [.. list.Req!.data.Select(request => request.id)];
        int PagesRead() => Game.Lines.Count(line => line.Text.StartsWith("Instantiate apprequests: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Needs the map open, and ends with the social panel closed so that OpenRequests can start
    /// from the map.
    /// </summary>
    private void AskEveryone()
    {
        OpenFriendsTab("Social.Ask");
        foreach (var neighbour in Players)
            Game.Press(neighbour);
        Game.Press("Selected");
        Game.AnswerRequest(send: true);
        Game.Press("SocialPanelController/Close");
        Game.Play(1);
    }
}
