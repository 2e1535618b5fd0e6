/*
 * Plays one child life after another on a single temporary data folder and judges what a restart
 * loads after each. ChildLife starts the child and kills it, then RestartCheck opens the same
 * folder, so each life goes on from the save the last one left. Judge must follow Live: it reads
 * that life's lines and sets the clock at which the next child starts.
 */
using System.Diagnostics;

namespace LadleLane.Playtest.Endure;

/// <summary>Kills the playing game again and again, each kind of kill in turn, and checks every restart.</summary>
public sealed class Endurance(int kills, int seed, KillKind[] kinds)
{
    public int Run()
    {
        var clock = Stopwatch.StartNew();
        var dataFolder = Directory.CreateTempSubdirectory("ladle-lane-endure-").FullName;
        var check = new RestartCheck(dataFolder, PackedContent.BundleFolder);
        var chance = new Random(seed);
        var newer = 0;
        var tally = kinds.ToDictionary(kind => kind, _ => (Kills: 0, OnMoment: 0, Problems: 0));
        for (var kill = 0; kill < kills; kill++)
        {
            // Needs at least one kind, which EndureVerb ensures. With four kinds, the kill counted
            // as 5 takes kinds[1].
            var kind = kinds[kill % kinds.Length];
            var life = new ChildLife(kind, chance);
            // Each bundle is fetched once, so a life that is to be killed while downloading starts with none in its cache.
            if (kind == KillKind.Download && Directory.Exists(Path.Combine(dataFolder, "AssetBundles")))
                Directory.Delete(Path.Combine(dataFolder, "AssetBundles"), recursive: true);
            // With seed 1 the lives get 1000, 1001, 1002 and so on, so the same seed gives the
            // same series of play seeds.
            life.Live(dataFolder, PackedContent.BundleFolder, check.Clock, seed * 1000 + kill);
            var problems = check.Judge(life);
            foreach (var problem in problems)
                Console.WriteLine($"kill {kill + 1} ({kind}): {problem}");
            // Judge adds at most one entry a call, so one step of newer keeps up with the list.
            // These entries don't count as problems.
            if (check.NewerThanTold.Count > newer)
                Console.WriteLine($"kill {kill + 1} ({kind}): newer than told, {check.NewerThanTold[newer++]}");
            var (count, onMoment, failed) = tally[kind];
            tally[kind] = (count + 1, onMoment + (life.IsOnMoment ? 1 : 0), failed + problems.Count);
        }

        foreach (var (kind, (count, onMoment, failed)) in tally)
            Console.WriteLine($"{kind}: {count} kills, {onMoment} at the moment, {failed} problems");
        var total = tally.Values.Sum(entry => entry.Problems);
        Console.WriteLine($"{kills} kills in {clock.Elapsed.TotalSeconds:0} s; {check.NewerThanTold.Count} restarts found a change the game was killed before telling of; "
            + (total == 0 ? "every restart loaded a whole and recent state." : $"{total} problems, data left in {dataFolder}"));
        if (total == 0)
            Directory.Delete(dataFolder, recursive: true);
        return total == 0 ? 0 : 1;
    }
}
