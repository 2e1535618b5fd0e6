/*
 * Checks that paging through a player's requests stays in step when earlier ones are deleted, and
 * that made-up addresses fail. FiveGifts builds the inbox by signing in, clearing it, sending an
 * ask and moving the clock on, so it must run before any page is read. Graph fetches a first page
 * by path, while Page follows the address that an earlier page gave. All of them go through one
 * rig, which holds the services and the clock.
 */
using System.Text.Json.Nodes;
using LadleLane.Services.Social;

namespace LadleLane.Services.Tests.Social;

public sealed class RequestPagingTests : IDisposable
{
    /// <summary>
    /// Two to a page splits five gifts into pages of 2, 2 and 1, so a first, a middle and a last
    /// page are all met.
    /// </summary>
    private readonly ServiceRig rig = new(new ServiceSettings { RequestsPerPage = 2 });

    private ISocialNetwork Social => rig.Services.Social;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Pages_follow_one_another_even_when_the_requests_before_them_are_deleted()
    {
        var gifts = FiveGifts();

        var first = Graph("me/apprequests?fields=data,from,id");
        Assert.Equal(gifts[..2], Ids(first));
        Assert.Null(first["paging"]!["previous"]);

        // The player answers the first page before reading on: the next page still starts with the third gift.
        Assert.True(Delete(gifts[0]).Succeeded && Delete(gifts[1]).Succeeded);
        var second = Page((string)first["paging"]!["next"]!);
        Assert.Equal(gifts[2..4], Ids(second));
        // Nothing is left before the third gift once the first two are deleted, so this page has
        // no way back, unlike the third page below.
        Assert.Null(second["paging"]!["previous"]);

        var third = Page((string)second["paging"]!["next"]!);
        Assert.Equal(gifts[4..], Ids(third));
        Assert.Null(third["paging"]!["next"]);
        Assert.Equal(gifts[2..4], Ids(Page((string)third["paging"]!["previous"]!)));
    }

    [Theory]
    [InlineData("https://elsewhere.example/me/apprequests")]
    [InlineData("neighbours://graph/nowhere")]
    public void An_address_that_the_graph_did_not_give_fails(string address) =>
        Assert.False(rig.Answer<GraphResult>((answer, _) => Social.FetchPage(address, answer)).Succeeded);

    /// <summary>Five neighbours answer an ask with a gift each, newest first; the neighbours' own visit is deleted.</summary>
    private string[] FiveGifts()
    {
        rig.SignIn("Sam");
        foreach (var own in Ids(Graph("me/apprequests")))
            Delete(own);
        rig.Answer<AppRequestResult>((answer, _) =>
        {
            Social.SendRequest(new OutgoingRequest(OutgoingRequest.Ask, "", "", ["mabel", "otis", "priya", "bruno", "yuki"]), answer);
            var dialog = rig.NextDialog<RequestDialog>();
            dialog.Answer(dialog.Recipients);
        });
        rig.Time.Now += TimeSpan.FromMinutes(5);
        var all = new List<string>();
        // The loop has no condition of its own: the null check must end it before the step reads
        // the next address.
        for (var page = Graph("me/apprequests"); ; page = Page((string)page["paging"]!["next"]!))
        {
            all.AddRange(Ids(page));
            if (page["paging"]!["next"] is null)
                break;
        }

        Assert.Equal(5, all.Count);
        return [.. all];
    }

    private JsonNode Graph(string path) => JsonNode.Parse(rig.Answer<GraphResult>((answer, _) => Social.Graph(path, GraphMethod.Get, answer)).RawResult)!;

    private JsonNode Page(string address) => JsonNode.Parse(rig.Answer<GraphResult>((answer, _) => Social.FetchPage(address, answer)).RawResult)!;

    private GraphResult Delete(string id) => rig.Answer<GraphResult>((answer, _) => Social.Graph($"/{id}", GraphMethod.Delete, answer));

    private static string[] Ids(JsonNode page) => [.. page["data"]!.AsArray().Select(entry => (string)entry!["id"]!)];
}
