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
        var command = new Command("balance", "Weighs the level tables and upgrade prices of the restaurants that have levels.")
        {
            restaurant, seeds,
        };
        command.SetAction(args =>
        {
            var attempts = Math.Max(1, args.GetValue(seeds));
            return args.GetValue(restaurant) is { } number ? RunOne(number, attempts) : RunAll(attempts);
        });
        return command;
    }

    private static int RunOne(int number, int seeds)
    {
        List<Finding> findings;
        try
        {
            // Like the levels verb, it weighs the kitchens of worlds whose maps are not drawn yet.
            using var game = HeadlessGame.Ready(new GameOptions { ChangeContent = LevelsVerb.OpenEveryWorld });
            game.Hub.DataManager.AllowSave(false);
            var restaurant = game.Restaurant(number);
            if (restaurant.RestaurantUnderConstruction)
            {
                Console.WriteLine($"Restaurant {number} has no levels yet.");
                return 1;
            }

            Console.WriteLine($"{TableReview.Name(restaurant)}, what is new by level: "
                + string.Join("; ", TableReview.NewThings(restaurant).Select(news => $"{news.Level + 1} {news.What}")));
            findings = [.. TableReview.Check(restaurant), .. new PlayReview(game, number, seeds, Console.WriteLine).Check()];
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"Restaurant {number} broke off: {failure.Message}");
            return 1;
        }

        foreach (var finding in findings)
            Console.WriteLine($"Short of fair and worth playing: {finding}");
        var verdict = findings.Count == 0 ? "fair and worth playing" : $"{findings.Count} findings";
        Console.WriteLine($"Restaurant {number}: {verdict}");
        return findings.Count == 0 ? 0 : 1;
    }

    private static int RunAll(int seeds)
    {
        var numbers = GameContent.Load(new ContentFiles(Repository.ContentFolder)).Restaurants
            .Where(restaurant => !restaurant.RestaurantUnderConstruction).Select(restaurant => restaurant.Number).ToList();
        var passed = 0;
        Parallel.ForEach(numbers, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, number =>
        {
            if (LevelsVerb.RunChild("balance", "--restaurant", $"{number}", "--seeds", $"{seeds}") == 0)
                Interlocked.Increment(ref passed);
        });
        Console.WriteLine($"{passed} of {numbers.Count} restaurants are fair and worth playing");
        return passed == numbers.Count ? 0 : 1;
    }
}
