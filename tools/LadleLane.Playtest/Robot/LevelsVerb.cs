using System.CommandLine;
using System.Diagnostics;

namespace LadleLane.Playtest.Robot;

/// <summary>Proves that every level can be won without paying. Each restaurant gets a process, since a process holds one game.</summary>
public static class LevelsVerb
{
    public static Command Create()
    {
        var restaurant = new Option<int?>("--restaurant") { Description = "Only this restaurant, counted from 1." };
        var seeds = new Option<int>("--seeds") { Description = "Attempts at each variant.", DefaultValueFactory = _ => 10 };
        var verbose = new Option<bool>("--verbose") { Description = "List the fair variants too." };
        var command = new Command("levels", "The robot plays every level variant.") { restaurant, seeds, verbose };
        command.SetAction(args =>
        {
            var (attempts, listsAll) = (Math.Max(1, args.GetValue(seeds)), args.GetValue(verbose));
            return args.GetValue(restaurant) is { } number ? RunOne(number, attempts, listsAll) : RunAll(attempts, listsAll);
        });
        return command;
    }

    private static int RunOne(int number, int seeds, bool verbose)
    {
        var clock = Stopwatch.StartNew();
        var (played, fair) = (0, 0);
        try
        {
            using var game = HeadlessGame.Ready(new GameOptions { ChangeContent = OpenEveryWorld });
            game.Hub.DataManager.AllowSave(false);
            foreach (var trial in RestaurantTrial.Play(game, number, seeds))
            {
                played++;
                fair += trial.IsFair ? 1 : 0;
                if (verbose || !trial.IsFair)
                    Console.WriteLine(trial);
            }
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"Restaurant {number} broke off after {played} variants: {failure.Message}");
            return 1;
        }
        Console.WriteLine($"Restaurant {number}, {clock.ElapsedMilliseconds / Math.Max(1, played * seeds)} ms an attempt: {fair} of {played} variants are fair");
        return played > 0 && fair == played ? 0 : 1;
    }

    /// <summary>A world stays closed to players until its map is drawn, but its kitchens can be proven before that.</summary>
    public static void OpenEveryWorld(GameContent content)
    {
        foreach (var world in content.WorldSettings)
            world.Available = true;
    }

    private static int RunAll(int seeds, bool verbose)
    {
        var numbers = GameContent.Load(new ContentFiles(Repository.ContentFolder)).Restaurants
            .Where(restaurant => !restaurant.RestaurantUnderConstruction).Select(restaurant => restaurant.Number).ToList();
        var fair = 0;
        Parallel.ForEach(numbers, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, number =>
        {
            if (RunChild("levels", "--restaurant", $"{number}", "--seeds", $"{seeds}", "--verbose", $"{verbose}") == 0)
                Interlocked.Increment(ref fair);
        });
        Console.WriteLine($"{fair} of {numbers.Count} restaurants are fair throughout");
        return fair == numbers.Count ? 0 : 1;
    }

    /// <summary>Runs a verb in a process of its own, and passes its output on.</summary>
    internal static int RunChild(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LevelsVerb).Assembly.Location, .. arguments]);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        Console.Write(child.StandardOutput.ReadToEnd());
        child.WaitForExit();
        return child.ExitCode;
    }
}
