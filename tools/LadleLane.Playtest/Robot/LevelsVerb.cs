/*
 * Builds the "levels" verb, which has the robot attempt level variants and exits with 0 only if
 * all of them prove fair. With --events or --restaurant the work happens in this process: Report
 * readies a game, draws trials from EventTrial or RestaurantTrial and counts the fair ones. With
 * neither, RunAll starts this same program once for each restaurant and once for the events, and
 * judges each child by its exit code alone. The children therefore take the single-process path
 * and start no further ones.
 */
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
        var events = new Option<bool>("--events") { Description = "Only the levels of the live events." };
        var command = new Command("levels", "The robot plays every level variant.") { restaurant, seeds, verbose, events };
        command.SetAction(args =>
        {
            // At least one attempt is made, even if --seeds is 0 or negative.
            var (attempts, listsAll) = (Math.Max(1, args.GetValue(seeds)), args.GetValue(verbose));
            // Checked first, so --events wins if a restaurant is named as well.
            if (args.GetValue(events))
                return RunEvents(attempts, listsAll);
            return args.GetValue(restaurant) is { } number ? RunOne(number, attempts, listsAll) : RunAll(attempts, listsAll);
        });
        return command;
    }

    private static int RunOne(int number, int seeds, bool verbose) =>
        Report($"Restaurant {number}", seeds, verbose, game => RestaurantTrial.Play(game, number, seeds));

    private static int RunEvents(int seeds, bool verbose) => Report("The events", seeds, verbose, game => EventTrial.Play(game, seeds));

    /// <summary>
    /// Takes a function because the trials need the game that is readied in here. EventTrial yields
    /// its trials lazily, so those levels are played while the loop below draws them, and the game
    /// must stay open until it ends.
    /// </summary>
    private static int Report(string what, int seeds, bool verbose, Func<HeadlessGame, IEnumerable<VariantTrial>> trials)
    {
        var clock = Stopwatch.StartNew();
        var (played, fair) = (0, 0);
        try
        {
            using var game = HeadlessGame.Ready(new GameOptions { ChangeContent = OpenEveryWorld });
            game.Hub.DataManager.AllowSave(false);
            foreach (var trial in trials(game))
            {
                played++;
                fair += trial.IsFair ? 1 : 0;
                if (verbose || !trial.IsFair)
                    Console.WriteLine(trial);
            }
        }
        catch (PlaytestFailure failure)
        {
            // A trial that breaks off fails the whole report, however many variants were fair
            // before it.
            Console.WriteLine($"{what} broke off after {played} variants: {failure.Message}");
            return 1;
        }
        // Each variant counts for as many attempts as there are seeds: 3 variants with 10 seeds in
        // 6000 ms give 200 ms. The floor of 1 avoids dividing by zero when nothing was played.
        Console.WriteLine($"{what}, {clock.ElapsedMilliseconds / Math.Max(1, played * seeds)} ms an attempt: {fair} of {played} variants are fair");
        // Having played nothing counts as a failure, not as an empty success.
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
        // Only the content is loaded here, to list the restaurants; the games run in the children.
        var numbers = GameContent.Load(new ContentFiles(Repository.ContentFolder)).Restaurants
            .Where(restaurant => !restaurant.RestaurantUnderConstruction).Select(restaurant => restaurant.Number).ToList();
        var fair = 0;
        // The null entry stands for the event levels, so 12 restaurants make 13 children.
        string?[] children = [.. numbers.Select(number => $"{number}"), null];
        Parallel.ForEach(children, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, number =>
        {
            string[] which = number is null ? ["--events"] : ["--restaurant", number];
            // Children finish on several threads at once, so a plain increment could lose counts.
            if (RunChild(["levels", .. which, "--seeds", $"{seeds}", "--verbose", $"{verbose}"]) == 0)
                Interlocked.Increment(ref fair);
        });
        Console.WriteLine($"{fair} of {children.Length} restaurants and event sets are fair throughout");
        return fair == children.Length ? 0 : 1;
    }

    /// <summary>Runs a verb in a process of its own, and passes its output on.</summary>
    internal static int RunChild(params string[] arguments)
    {
        // Starts this same assembly through the dotnet host, which must be found on the path.
        var start = new ProcessStartInfo("dotnet", [typeof(LevelsVerb).Assembly.Location, .. arguments]);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        // Reading to the end comes before waiting: a child that filled the pipe would block, and
        // the wait would never return. It also prints each child's output in one piece, once that
        // child is done.
        Console.Write(child.StandardOutput.ReadToEnd());
        child.WaitForExit();
        return child.ExitCode;
    }
}
