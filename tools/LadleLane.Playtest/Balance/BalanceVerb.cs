/*
 * Runs the balance reviews from the command line and turns their findings into an exit code: 0 for
 * none, 1 otherwise. With no choice made, RunAll starts this same verb again in child processes,
 * one for each restaurant with levels and one for the events, and counts those that return 0. A
 * child takes the path of a single review, where Weigh opens a game, runs the review it is handed
 * and prints the verdict.
 */
using System.CommandLine;
using LadleLane.Playtest.Robot;

namespace LadleLane.Playtest.Balance;

/// <summary>
/// Weighs each restaurant's level table and upgrade prices: fair to a player who never pays, and worth playing. It lists what
/// falls short with a goal that would mend it, and fails if anything does. Each restaurant gets a process, since a process
/// holds one game.
/// </summary>
public static class BalanceVerb
{
    public static Command Create()
    {
        var restaurant = new Option<int?>("--restaurant") { Description = "Only this restaurant, counted from 1." };
        var seeds = new Option<int>("--seeds") { Description = "Attempts at each variant.", DefaultValueFactory = _ => 10 };
        var events = new Option<bool>("--events") { Description = "Only the level sets of the live events." };
        var command = new Command("balance", "Weighs the level tables and upgrade prices of the restaurants that have levels.")
        {
            restaurant, seeds, events,
        };
        command.SetAction(args =>
        {
            // Zero or a negative count becomes 1, since the reviews average over the attempts and
            // need at least one.
            var attempts = Math.Max(1, args.GetValue(seeds));
            // The events are looked at first, so --events wins if --restaurant is given too.
            if (args.GetValue(events))
                return Weigh("The events", game => new EventReview(game, attempts, Console.WriteLine).Check());
            return args.GetValue(restaurant) is { } number ? RunOne(number, attempts) : RunAll(attempts);
        });
        return command;
    }

    private static int RunOne(int number, int seeds) => Weigh($"Restaurant {number}", game =>
    {
        var restaurant = game.Restaurant(number);
        // Weigh catches this, so asking for such a restaurant prints the reason and returns 1;
        // RunAll leaves them out beforehand.
        if (restaurant.RestaurantUnderConstruction)
            throw new PlaytestFailure("it has no levels yet");

        Console.WriteLine($"{TableReview.Name(restaurant)}, what is new by level: "
            + string.Join("; ", TableReview.NewThings(restaurant).Select(news => $"{news.Level + 1} {news.What}")));
        return [.. TableReview.Check(restaurant), .. new PlayReview(game, number, seeds, Console.WriteLine).Check()];
    });

    private static int Weigh(string what, Func<HeadlessGame, IEnumerable<Finding>> review)
    {
        List<Finding> findings;
        try
        {
            // Like the levels verb, it weighs a restaurant whose world is still closed on the map.
            using var game = HeadlessGame.Ready(new GameOptions { ChangeContent = LevelsVerb.OpenEveryWorld });
            game.Hub.DataManager.AllowSave(false);
            // The reviews yield their findings lazily and may play levels as they go, so they are
            // drawn into a list while the game is still open and a failure can still be caught.
            findings = [.. review(game)];
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"{what} broke off: {failure.Message}");
            return 1;
        }

        foreach (var finding in findings)
            Console.WriteLine($"Short of fair and worth playing: {finding}");
        var verdict = findings.Count == 0 ? "fair and worth playing" : $"{findings.Count} findings";
        Console.WriteLine($"{what}: {verdict}");
        return findings.Count == 0 ? 0 : 1;
    }

    private static int RunAll(int seeds)
    {
        var numbers = GameContent.Load(new ContentFiles(Repository.ContentFolder)).Restaurants
            .Where(restaurant => !restaurant.RestaurantUnderConstruction).Select(restaurant => restaurant.Number).ToList();
        var passed = 0;
        // The null at the end stands for the events: restaurants 1, 2 and 3 make four children.
        string?[] children = [.. numbers.Select(number => $"{number}"), null];
        Parallel.ForEach(children, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, number =>
        {
            string[] which = number is null ? ["--events"] : ["--restaurant", number];
            // Children finish on several threads at once, so the count is raised atomically.
            if (LevelsVerb.RunChild(["balance", .. which, "--seeds", $"{seeds}"]) == 0)
                Interlocked.Increment(ref passed);
        });
        Console.WriteLine($"{passed} of {children.Length} restaurants and event sets are fair and worth playing");
        return passed == children.Length ? 0 : 1;
    }
}
