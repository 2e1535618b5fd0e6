using LadleLane.Playtest.Monkey;
using LadleLane.Services.Files;
using Microsoft.Data.Sqlite;

namespace LadleLane.Playtest.Endure;

/// <summary>
/// After each kill, starts the game on the data folder as a restart does and says what is wrong: a save that is not whole or
/// was put aside as damaged, a record older than a second of play before the kill, a balance below zero, a star taken
/// back, or a cached bundle that does not match its hash.
/// </summary>
public sealed class RestartCheck(string dataFolder, string bundleFolder)
{
    /// <summary>How much play a kill may cost.</summary>
    private static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(1);

    /// <summary>The time the game is away between a kill and the restart.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromSeconds(5);

    private readonly Ledger ledger = new();
    private Figures? loaded;

    /// <summary>The game time at which the next child starts.</summary>
    public DateTime Clock { get; private set; } = new FixedTime().UtcNow;

    /// <summary>The restarts whose save held a change that the child was killed before it could tell of.</summary>
    public List<string> NewerThanTold { get; } = [];

    public List<string> Judge(ChildLife life)
    {
        var problems = new List<string>();
        // A kill may cut the last line short.
        var (states, killedAt) = Read(life.ExitCode == 137 ? life.Lines.SkipLast(1) : life.Lines, Clock);
        if (life.ExitCode != 137 && life.Ending is null)
            problems.Add($"the child ended with code {life.ExitCode}: {string.Join(" / ", life.Complaints.TakeLast(3))}");
        if (life.Ending is { } ending && !ending.EndsWith("The content ends", StringComparison.Ordinal))
            problems.Add($"the child stopped: {ending}");

        var putAside = Directory.GetFiles(dataFolder, "save.kept-*.db").Length;
        Clock = killedAt + Away;
        using (var game = HeadlessGame.Ready(new GameOptions { DataFolder = dataFolder, BundleFolder = bundleFolder, Time = new FixedTime { UtcNow = Clock } }))
        {
            problems.AddRange(game.Errors.Select(error => $"loading logged: {error}"));
            if (Directory.GetFiles(dataFolder, "save.kept-*.db").Length > putAside)
                problems.Add("the save was put aside as damaged");
            if (loaded is not null && !game.Hub.DataManager.LocalSaveExists())
                problems.Add("the save is not whole");
            if (ledger.Audit(game.Player) is { } fault)
                problems.Add(fault);
            if (ledger.Resets > 0)
                problems.Add("every star was lost");
            var now = Figures.Of(game.Player);
            if (PurchaseProblem(now, life.Lines, game.Hub.InAppPurchases.InAppPurchases[0].Amount, game.Player.HasBeenGiven) is { } purchase)
                problems.Add(purchase);
            if (AgeProblem(now, loaded, states, killedAt) is { } age)
                problems.Add(age);
            loaded = now;
        }

        problems.AddRange(DamagedBundles());
        return problems;
    }

    /// <summary>The record must be one that the child held within the last second before the kill, or a newer one.</summary>
    private string? AgeProblem(Figures now, Figures? before, List<(DateTime At, Figures Held)> states, DateTime killedAt)
    {
        if (before is not null)
            states.Insert(0, (DateTime.MinValue, before));
        if (states.Count == 0)
            return null;
        var since = killedAt - Tolerance;
        var inForce = states.FindLastIndex(state => state.At <= since);
        var recent = states.Skip(Math.Max(0, inForce)).Select(state => state.Held).ToList();
        if (recent.Contains(now))
            return null;
        var last = states[^1];
        if (now.HasAllOf(last.Held) && !states.Any(state => state.Held == now))
        {
            NewerThanTold.Add($"loaded {now}, last told {last.Held}");
            return null;
        }

        return $"the restart lost play: it loaded {now}, while the child held {last.Held} {(killedAt - last.At).TotalSeconds:0.00} s of play before the kill";
    }

    /// <summary>
    /// The store gives an order again at every start until it is completed, so an order left open whose goods are in the
    /// save must be noted there as given. The child buys the smallest pack of gems, and nothing else changes its gems
    /// until the pack comes.
    /// </summary>
    private string? PurchaseProblem(Figures now, List<string> lines, int packGems, Func<string, bool> isNoted)
    {
        var bought = lines.FindLastIndex(line => line == $"{ChildSays.Moment} buy");
        if (bought < 0 || !OpenOrders().Any(order => !isNoted(order)))
            return null;
        var before = lines.Take(bought).LastOrDefault(line => line.StartsWith(ChildSays.State, StringComparison.Ordinal)) is { } told
            ? Figures.Parse(told.Split(' ', 3)[2])
            : loaded;
        return before is not null && now.Gems >= before.Gems + packGems
            ? $"the save holds the {packGems} gems bought, but not the note that they were given, and the store will give them again"
            : null;
    }

    private List<string> OpenOrders()
    {
        var path = Path.Combine(dataFolder, "services", "services.db");
        if (!File.Exists(path))
            return [];
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT id FROM store_orders WHERE complete = 0";
        using var reader = command.ExecuteReader();
        var orders = new List<string>();
        while (reader.Read())
            orders.Add(reader.GetString(0));
        return orders;
    }

    private static (List<(DateTime At, Figures Held)> States, DateTime KilledAt) Read(IEnumerable<string> lines, DateTime start)
    {
        var states = new List<(DateTime, Figures)>();
        var last = start;
        foreach (var line in lines)
        {
            var words = line.Split(' ', 3);
            if (words.Length < 2 || !long.TryParse(words[1], out var ticks))
                continue;
            last = new DateTime(ticks, DateTimeKind.Utc);
            if (words[0] == ChildSays.State && words.Length == 3)
                states.Add((last, Figures.Parse(words[2])));
        }

        return (states, last);
    }

    private IEnumerable<string> DamagedBundles()
    {
        var cache = Path.Combine(dataFolder, "AssetBundles");
        if (!Directory.Exists(cache))
            yield break;
        foreach (var file in Directory.EnumerateFiles(cache, "*.zip", SearchOption.AllDirectories))
        {
            if (BundleManifest.HashOf(File.ReadAllBytes(file)) != Path.GetFileNameWithoutExtension(file))
                yield return $"the cached bundle {Path.GetRelativePath(cache, file)} does not match its hash";
        }
    }
}
