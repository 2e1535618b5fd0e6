/*
 * Builds the "monkey" verb, which makes one run for each chosen starting point and turns the
 * number of failed runs into the exit code, 0 only if none failed. A run launches a game, lets a
 * MonkeyPlayer act on it for the asked time, then has WayBack look for a level in that same game,
 * in whatever state the play left it. A run fails by an exception from any of these steps or by
 * errors the game logged.
 */
using System.CommandLine;
using System.Diagnostics;

namespace LadleLane.Playtest.Monkey;

/// <summary>Plays by random presses from each starting point, and then finds the way back to a level by presses alone.</summary>
public static class MonkeyVerb
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Hours of play from each starting point, not counting time away.", DefaultValueFactory = _ => 2 };
        var seed = new Option<int>("--seed") { Description = "The first seed; each starting point takes the next.", DefaultValueFactory = _ => 1 };
        var from = new Option<StartingPoint[]>("--from") { Description = "The starting points; all three when left out.", AllowMultipleArgumentsPerToken = true };
        var minutes = new Option<double?>("--minutes") { Description = "Minutes of play from each starting point, in place of --hours." };
        var command = new Command("monkey", "Presses at random, and checks that nothing breaks.") { hours, minutes, seed, from };
        command.SetAction(args =>
        {
            var starts = args.GetValue(from) is { Length: > 0 } chosen ? chosen : Enum.GetValues<StartingPoint>();
            // Minutes win over hours: 90 gives 1.5, while a missing value stays null through the
            // division and falls back to --hours.
            var length = args.GetValue(minutes) / 60 ?? args.GetValue(hours);
            // Runs go one after another, and a failed one doesn't stop the next. The enum value
            // offsets the seed, so with --seed 1 MidGame gets 2 even when it is the only start
            // chosen.
            var failures = starts.Count(start => !Run(start, args.GetValue(seed) + (int)start, length));
            Console.WriteLine(failures == 0 ? "The monkey broke nothing." : $"The monkey broke {failures} of {starts.Length} runs.");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Run(StartingPoint start, int seed, double hours)
    {
        var clock = Stopwatch.StartNew();
        // Declared outside the try so that the catch can still sum up a run that broke midway; it
        // stays null if the launch itself failed.
        MonkeyPlayer? monkey = null;
        try
        {
            using var game = StartingPoints.Launch(start, seed);
            monkey = new MonkeyPlayer(game, new Random(seed));
            monkey.Play(hours);
            var steps = new WayBack(game).Find();
            // Logged errors throw nothing, so they are counted here and fail the run by
            // themselves. The count includes repeats, while the list below shows at most five
            // different ones.
            var errors = game.Errors.Count();
            Console.WriteLine($"{start}: {Summary(monkey, clock)}; back in a level after {steps} steps; {errors} errors logged");
            foreach (var error in game.Errors.Distinct().Take(5))
                Console.WriteLine($"  {error}");
            return errors == 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{start}, seed {seed}: FAILED, {failure.Message}{(monkey is null ? "" : $" ({Summary(monkey, clock)})")}");
            return false;
        }
    }

    private static string Summary(MonkeyPlayer monkey, Stopwatch clock) =>
        $"{monkey.PlayedHours:0.0} hours played and {monkey.JumpedHours:0.0} jumped in {clock.Elapsed.TotalSeconds:0} s, {monkey.Acts} acts, {monkey.Presses} presses, {monkey.Restarts} restarts, {monkey.Resets} resets, in {string.Join(", ", monkey.Scenes)}";
}
