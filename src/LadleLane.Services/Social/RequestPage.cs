/*
 * Turns a query string into a slice of the inbox and builds the addresses of further pages.
 * SocialGraph passes the query to Arguments, the result to Bounds, and both cursor and arguments
 * go into Address. A cursor holds an entry's ticks and id. Compare must follow the same order as
 * the inbox query, since Bounds finds a position by counting entries.
 */
using System.Globalization;

namespace LadleLane.Services.Social;

/// <summary>Cuts the inbox, which is ordered newest first, into the pages of the graph's answer.</summary>
internal static class RequestPage
{
    /// <summary>
    /// Splits at the first "=" only, so a value may contain more of them; a pair without one gets
    /// an empty value.
    /// </summary>
    public static Dictionary<string, string> Arguments(string query) => query
        .Split('&', StringSplitOptions.RemoveEmptyEntries)
        .Select(pair => pair.Split('=', 2))
        .ToDictionary(pair => Uri.UnescapeDataString(pair[0]), pair => Uri.UnescapeDataString(pair.ElementAtOrDefault(1) ?? ""));

    /// <summary>The first entry of the page and the one after its last.</summary>
    public static (int Start, int End) Bounds(IReadOnlyList<IncomingRequest> inbox, Dictionary<string, string> arguments, int perPage)
    {
        // A limit can only shrink the page: with 25 per page, 10 gives 10, 100 stays at 25, and 0
        // or text is ignored.
        if (arguments.TryGetValue("limit", out var limit) && int.TryParse(limit, CultureInfo.InvariantCulture, out var asked) && asked > 0)
            perPage = Math.Min(perPage, asked);
        if (arguments.TryGetValue("after", out var after) && Key(after) is { } afterKey)
        {
            // Counting works even when the cursor's own entry has been deleted. With the cursor at
            // the tenth of 30 entries and 25 per page, this gives 10 to 30.
            var start = inbox.Count(request => Compare(request, afterKey) <= 0);
            return (start, Math.Min(inbox.Count, start + perPage));
        }

        if (arguments.TryGetValue("before", out var before) && Key(before) is { } beforeKey)
        {
            // Leaves out the cursor's entry itself. With 10 entries before it and 25 per page, the
            // page is 0 to 10.
            var end = inbox.Count(request => Compare(request, beforeKey) < 0);
            return (Math.Max(0, end - perPage), end);
        }

        return (0, Math.Min(inbox.Count, perPage));
    }

    public static string Cursor(IncomingRequest request) =>
        string.Create(CultureInfo.InvariantCulture, $"{request.Created.Ticks}.{request.Id}");

    public static string Address(string path, Dictionary<string, string> arguments, string side, IncomingRequest edge)
    {
        // The old cursor must go: Bounds looks at "after" first, so a leftover one would override
        // a new "before".
        var kept = arguments.Where(argument => argument.Key is not ("after" or "before"))
            .Append(new KeyValuePair<string, string>(side, Cursor(edge)))
            .Select(argument => $"{Uri.EscapeDataString(argument.Key)}={Uri.EscapeDataString(argument.Value)}");
        return $"{SocialGraph.Address}{path.TrimStart('/')}?{string.Join('&', kept)}";
    }

    /// <summary>
    /// Null for a malformed cursor, which Bounds treats as if none was given.
    /// </summary>
    private static (long Ticks, long Id)? Key(string cursor) =>
        cursor.Split('.') is [var ticks, var id]
        && long.TryParse(ticks, CultureInfo.InvariantCulture, out var t) && long.TryParse(id, CultureInfo.InvariantCulture, out var i)
            ? (t, i)
            : null;

    /// <summary>Below 0 when the request comes before the cursor's entry in the inbox's order: later arrivals first, then by id.</summary>
    private static int Compare(IncomingRequest request, (long Ticks, long Id) cursor) => request.Created.Ticks != cursor.Ticks
        ? cursor.Ticks.CompareTo(request.Created.Ticks)
        : request.Id.CompareTo(cursor.Id);
}
