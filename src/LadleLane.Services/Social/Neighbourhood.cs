/*
 * Simulates the neighbours' side of the request traffic in three tables: who joined by invitation,
 * when each deed was last done, and the requests sent to a user. Receive may post a gift that
 * arrives in the future, and Inbox returns only rows whose time has come, so the delay needs no
 * timer. TakeTurn limits how often either of them makes a neighbour send something.
 */
using LadleLane.Services.Storage;

namespace LadleLane.Services.Social;

internal sealed record IncomingRequest(long Id, Neighbour From, string Data, DateTime Created);

/// <summary>Plays the neighbours: they answer the player's requests after a little while, and now and then send their own.</summary>
internal sealed class Neighbourhood
{
    private static readonly TimeSpan VisitInterval = TimeSpan.FromHours(6);

    private readonly ServiceContext context;
    private readonly ServiceDatabase database;

    public Neighbourhood(ServiceContext context)
    {
        this.context = context;
        database = context.Database;
        // TakeTurn relies on the key of social_deeds: a first deed inserts a row, a later one
        // updates it only when the old time lies a full interval back, and the changed-row count
        // tells which happened. A visit at 8:00 thus blocks the next until 14:00.
        database.Execute("""
            CREATE TABLE IF NOT EXISTS social_joined (user TEXT, neighbour TEXT, PRIMARY KEY (user, neighbour));
            CREATE TABLE IF NOT EXISTS social_deeds (user TEXT, deed TEXT, at INTEGER, PRIMARY KEY (user, deed));
            CREATE TABLE IF NOT EXISTS social_requests (
                id INTEGER PRIMARY KEY AUTOINCREMENT, user TEXT, sender TEXT, data TEXT, arrives INTEGER);
            """);
    }

    private DateTime Now => context.Time.GetUtcNow().UtcDateTime;

    public IReadOnlyList<Neighbour> Players(string user)
    {
        var joined = database.Query("SELECT neighbour FROM social_joined WHERE user = $1", row => row.GetString(0), user);
        // Filtering All keeps its order, whatever order people joined in.
        return [.. Neighbour.All.Where(neighbour => neighbour.PlaysFromTheStart || joined.Contains(neighbour.Id))];
    }

    public void Receive(string user, Neighbour neighbour, string data) => database.Atomically(() =>
    {
        if (data == OutgoingRequest.Invite)
            database.Execute("INSERT OR IGNORE INTO social_joined VALUES ($1, $2)", user, neighbour.Id);

        // Asking always works, a gift is returned half of the time, and nobody has more than one life a day to spare.
        var obliges = data == OutgoingRequest.Ask || (data == OutgoingRequest.Send && context.Random.Next(2) == 0);
        // The turn is tried only if the neighbour obliges; the other way round, a gift not
        // returned would use up the day. The deed names the neighbour, so each has a separate
        // limit. The gift arrives 20 to 179 seconds later.
        if (obliges && TakeTurn(user, $"gift from {neighbour.Id}", TimeSpan.FromDays(1)))
            Post(user, neighbour, OutgoingRequest.Send, Now.AddSeconds(context.Random.Next(20, 180)));
    });

    public IReadOnlyList<IncomingRequest> Inbox(string user) => database.Atomically(() =>
    {
        // Done before the query, and dated 1 to 119 minutes back, so the new request already shows
        // in this answer.
        if (TakeTurn(user, "visit", VisitInterval))
            SendOwnRequest(user);
        // Find needs each stored sender to be in Neighbour.All, so an entry removed there would
        // break the reading of old rows.
        return database.Query(
            "SELECT id, sender, data, arrives FROM social_requests WHERE user = $1 AND arrives <= $2 ORDER BY arrives DESC, id",
            row => new IncomingRequest(row.GetInt64(0), Neighbour.Find(row.GetString(1))!, row.GetString(2), new DateTime(row.GetInt64(3))),
            user,
            Now.Ticks);
    });

    /// <summary>
    /// Matching the user too keeps one user from deleting another's request; false means that no
    /// row matched.
    /// </summary>
    public bool Delete(string user, string requestId) =>
        database.Execute("DELETE FROM social_requests WHERE user = $1 AND id = $2", user, requestId) > 0;

    private void SendOwnRequest(string user)
    {
        var players = Players(user);
        var data = context.Random.Next(2) == 0 ? OutgoingRequest.Ask : OutgoingRequest.Send;
        Post(user, players[context.Random.Next(players.Count)], data, Now.AddMinutes(-context.Random.Next(1, 120)));
    }

    private void Post(string user, Neighbour sender, string data, DateTime arrives) => database.Execute(
        "INSERT INTO social_requests (user, sender, data, arrives) VALUES ($1, $2, $3, $4)", user, sender.Id, data, arrives.Ticks);

    /// <summary>True at most once per interval.</summary>
    private bool TakeTurn(string user, string deed, TimeSpan interval) => database.Execute(
        "INSERT INTO social_deeds VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET at = $3 WHERE at <= $4",
        user, deed, Now.Ticks, (Now - interval).Ticks) > 0;
}
