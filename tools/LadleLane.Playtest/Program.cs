/*
 * Gathers the verbs, each built by its own Create, under one root command and parses the arguments
 * against them. The result of the invoked verb becomes the exit code of the process.
 */
using System.CommandLine;
using LadleLane.Playtest.Check;

// As the executable does, so that memory is measured as players have it.
NativeArenas.Limit();
var root = new RootCommand("Runs Ladle Lane without a window.");
root.Add(LadleLane.Playtest.Gallery.GalleryVerb.Create());
root.Add(CheckVerb.Create());
root.Add(LadleLane.Playtest.Robot.LevelsVerb.Create());
root.Add(LadleLane.Playtest.Bench.BenchVerb.Create());
root.Add(LadleLane.Playtest.Campaign.CampaignVerb.Create());
root.Add(LadleLane.Playtest.Balance.BalanceVerb.Create());
root.Add(LadleLane.Playtest.Monkey.MonkeyVerb.Create());
// This Create returns a sequence of commands, so each is added separately.
foreach (var command in LadleLane.Playtest.Endure.EndureVerb.Create())
    root.Add(command);
return root.Parse(args).Invoke();
