/*
 * Builds two commands that work as a pair: one runs the kills in this process, and the hidden one
 * is what ChildLife starts from the same executable as the process to be killed. The child
 * launches the game with the folders, game time and seed it is given, then lets EnduringChild
 * play.
 */
using System.CommandLine;

namespace LadleLane.Playtest.Endure;

/// <summary>Kills the game's process at random moments of saving, buying and downloading, and checks each restart.</summary>
public static class EndureVerb
{
    /// <summary>The hidden command that the killed process runs.</summary>
    public const string ChildName = "endure-child";

    public static IEnumerable<Command> Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Chooses the moments of the kills and the play.", DefaultValueFactory = _ => 1 };
        var kinds = new Option<KillKind[]>("--kinds") { Description = "The kinds of kill, taken in turn; all when left out.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("endure", "Kills the game again and again while it plays, and checks what each restart loads.") { kills, seed, kinds };
        // Run's result is the exit code, 0 without problems and 1 with any. An empty choice
        // becomes every kind, because Endurance divides by the number of kinds to pick one.
        command.SetAction(args => new Endurance(args.GetValue(kills), args.GetValue(seed),
            args.GetValue(kinds) is { Length: > 0 } chosen ? chosen : Enum.GetValues<KillKind>()).Run());
        yield return command;

        var data = new Argument<string>("data");
        var bundles = new Argument<string>("bundles");
        var clock = new Argument<long>("clock");
        var childSeed = new Argument<int>("seed");
        var child = new Command(ChildName) { Hidden = true };
        // Arguments are matched by position, so this order must stay that of ChildLife's
        // ArgumentList: data folder, bundle folder, clock ticks, seed.
        child.Add(data);
        child.Add(bundles);
        child.Add(clock);
        child.Add(childSeed);
        child.SetAction(args =>
        {
            var options = new GameOptions
            {
                Seed = args.GetValue(childSeed),
                DataFolder = args.GetValue(data),
                BundleFolder = args.GetValue(bundles),
                Time = new FixedTime { UtcNow = new DateTime(args.GetValue(clock), DateTimeKind.Utc) },
            };
            // Disposal happens only when play ends by itself; a SIGKILL skips it.
            using var game = HeadlessGame.Launch(options);
            new EnduringChild(game).Run();
        });
        yield return child;
    }
}
