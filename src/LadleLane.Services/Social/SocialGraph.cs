/*
 * Serves graph paths as JSON, matched in Answer by method and path segments. Names come from
 * SocialProfiles, friends and requests from Neighbourhood, and the acting user is taken from the
 * token. Only the inbox is cut into pages: RequestPage computes the slice and the further
 * addresses, and PathOf turns such an address back into a path for Answer. Unknown paths, a
 * missing permission and deletes that match nothing throw a ServiceException.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using LadleLane.Services.Calls;

namespace LadleLane.Services.Social;

/// <summary>Answers graph paths with JSON.</summary>
internal sealed class SocialGraph(SocialProfiles profiles, Neighbourhood neighbourhood, int requestsPerPage)
{
    /// <summary>Where the addresses of further pages begin.</summary>
    public const string Address = "neighbours://graph/";

    private const int PortraitSize = 200;

    public GraphResult Answer(AccessToken token, string path, GraphMethod method)
    {
        // "/me/apprequests?limit=5" becomes "me/apprequests" and "limit=5"; without a "?" there is
        // no second part.
        var parts = path.TrimStart('/').Split('?', 2);
        var user = token.UserId;
        // The order of the arms matters. A path such as "?ids=1,2" has an empty first part, which
        // splits into one empty segment, so its arm must stand before the one for a single id,
        // which would also match.
        return (method, parts[0].Split('/')) switch
        {
            (GraphMethod.Get, ["me"]) => Json(new JsonObject { ["id"] = user, ["first_name"] = profiles.NameOf(user) }),
            (GraphMethod.Get, ["me", "picture"]) => Picture(Portraits.Player),
            (GraphMethod.Get, ["me", "friends"]) => Page(Friends(token).Select(Friend)),
            (GraphMethod.Get, ["me", "apprequests"]) => Requests(user, parts[0], parts.ElementAtOrDefault(1) ?? ""),
            (GraphMethod.Get, [var id, "picture"]) when Neighbour.Find(id) is not null => Picture(id),
            (GraphMethod.Delete, [""]) when parts is [_, var query] && query.StartsWith("ids=", StringComparison.Ordinal) =>
                Delete(user, query["ids=".Length..].Split(',')),
            (GraphMethod.Delete, [var id]) => Delete(user, [id]),
            _ => throw new ServiceException(404, $"There is nothing at \"{path}\"."),
        };
    }

    /// <summary>The path that a page address names; a 404 for any address that the graph did not hand out.</summary>
    public static string PathOf(string address) => address.StartsWith(Address, StringComparison.Ordinal)
        ? address[Address.Length..]
        : throw new ServiceException(404, "That address is not the graph's.");

    private static GraphResult Json(JsonNode answer) => new(answer.ToJsonString());

    /// <summary>
    /// Sends the whole list at once, and the empty paging object tells the reader that no page
    /// follows.
    /// </summary>
    private static GraphResult Page(IEnumerable<JsonNode> entries) =>
        Json(new JsonObject { ["data"] = new JsonArray([.. entries]), ["paging"] = new JsonObject() });

    /// <summary>
    /// Answer admits only the player and known neighbours here, so the address resolves to a
    /// picture, whose name travels beside the JSON.
    /// </summary>
    private static GraphResult Picture(string id) => Json(PictureData(id)) with { Picture = Portraits.At(Portraits.Url(id)) };

    private static JsonObject PictureData(string id) => new()
    {
        ["data"] = new JsonObject
        {
            ["height"] = PortraitSize,
            ["width"] = PortraitSize,
            ["is_silhouette"] = false,
            ["url"] = Portraits.Url(id),
        },
    };

    private static JsonNode Friend(Neighbour friend) =>
        new JsonObject { ["id"] = friend.Id, ["name"] = friend.Name, ["picture"] = PictureData(friend.Id) };

    /// <summary>
    /// Created holds UTC ticks and the "s" format writes no offset, so "+00:00" is appended. The id
    /// goes out as text and comes back that way in a delete path.
    /// </summary>
    private static JsonNode Request(IncomingRequest request) => new JsonObject
    {
        ["id"] = request.Id.ToString(CultureInfo.InvariantCulture),
        ["data"] = request.Data,
        ["message"] = "",
        ["from"] = new JsonObject { ["id"] = request.From.Id, ["name"] = request.From.Name },
        ["created_time"] = request.Created.ToString("s", CultureInfo.InvariantCulture) + "+00:00",
    };

    /// <summary>
    /// One page of the inbox, newest first. Its cursors name the entries at its ends rather than positions, so that
    /// requests deleted meanwhile do not make the next page skip any.
    /// </summary>
    private GraphResult Requests(string user, string path, string query)
    {
        // Reading the inbox can itself add a visitor's request, so it is read once, and the
        // bounds, entries and cursors come from that one list.
        var inbox = neighbourhood.Inbox(user);
        var arguments = RequestPage.Arguments(query);
        var (start, end) = RequestPage.Bounds(inbox, arguments, requestsPerPage);
        var page = inbox.Take(start..end).ToList();
        var paging = new JsonObject();
        // An empty page has no end entries to name, so its paging stays empty.
        if (page.Count > 0)
        {
            paging["cursors"] = new JsonObject { ["before"] = RequestPage.Cursor(page[0]), ["after"] = RequestPage.Cursor(page[^1]) };
            // The end is exclusive. With 30 requests and 25 per page, the first page is 0 to 25
            // and gets only "next"; the one after it is 25 to 30 and gets only "previous".
            if (end < inbox.Count)
                paging["next"] = RequestPage.Address(path, arguments, "after", page[^1]);
            if (start > 0)
                paging["previous"] = RequestPage.Address(path, arguments, "before", page[0]);
        }

        return Json(new JsonObject { ["data"] = new JsonArray([.. page.Select(Request)]), ["paging"] = paging });
    }

    /// <summary>
    /// Checked against the token's own permissions, so after a grant the caller must use the token
    /// that Grant returned.
    /// </summary>
    private IReadOnlyList<Neighbour> Friends(AccessToken token) => token.Permissions.Contains(SocialPermission.Friends)
        ? neighbourhood.Players(token.UserId)
        : throw new ServiceException(403, "The friends permission has not been granted.");

    /// <summary>
    /// Count runs through all the ids, where Any would stop at the first one deleted and leave the
    /// rest. One match is enough for success.
    /// </summary>
    private GraphResult Delete(string user, string[] requestIds) => requestIds.Count(id => neighbourhood.Delete(user, id)) > 0
        ? Json(new JsonObject { ["success"] = true })
        : throw new ServiceException(404, "There is no such request.");
}
