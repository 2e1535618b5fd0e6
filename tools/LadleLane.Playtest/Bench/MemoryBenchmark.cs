using System.Diagnostics;
using System.Runtime;

namespace LadleLane.Playtest.Bench;

/// <summary>
/// Memory over 200 scene changes. Each new scene is played a second and drawn, so the renderer's caches take part.
/// Growth is the trend after the first round, when every scene has been seen once; listeners are compared at the same
/// scene of the first and the last round, since each scene has listeners of its own. The working set also holds the code
/// the runtime compiles, and it compiles a method again, optimised, once the method has been called often: code run once
/// a scene change is recompiled only after dozens of changes, so the count of compiled methods is given beside the trend
/// to tell that warming up from memory that is kept.
/// </summary>
public sealed class MemoryBenchmark : IBenchmark
{
    private const int Changes = 200;
    private const double Mebibyte = 1024 * 1024;

    /// <summary>MiB per 100 changes that a full collection's own noise can give.</summary>
    private const double FlatTrend = 1;

    public IEnumerable<Reading> Measure()
    {
        using var tour = new SceneTour();
        using var process = Process.GetCurrentProcess();
        // The listeners are compared at the same scene in the second round and the last; each scene has its own.
        var (compared, last) = (tour.Round + (Changes - 1) % tour.Round, Changes - 1);
        Dictionary<string, int> firstListeners = [], lastListeners = [];
        List<(double Heap, double WorkingSet)> samples = [];
        long compiledAfterFirstRound = 0;
        for (var change = 0; change < Changes; change++)
        {
            tour.Change(change, asInTheWindow: false);
            tour.Game.Play(1);
            // The headless game keeps every log line for its checks; the window's log goes to a file.
            tour.Game.Lines.Clear();
            if (change == tour.Round - 1)
                compiledAfterFirstRound = JitInfo.GetCompiledMethodCount();
            if (change == compared)
                firstListeners = StaticSnapshot.ListenersByEvent();
            if (change == last)
                lastListeners = StaticSnapshot.ListenersByEvent();
            var heap = GC.GetTotalMemory(forceFullCollection: true) / Mebibyte;
            process.Refresh();
            samples.Add((heap, process.WorkingSet64 / Mebibyte));
        }

        var settled = samples[tour.Round..];
        var grown = lastListeners.Where(each => each.Value > firstListeners.GetValueOrDefault(each.Key)).Select(each => $"{each.Key} +{each.Value - firstListeners.GetValueOrDefault(each.Key)}").ToList();
        return
        [
            new($"memory, peak working set over {Changes} scene changes", samples.Max(each => each.WorkingSet), 300, "MiB",
                $"managed heap {settled.Min(each => each.Heap):0}-{settled.Max(each => each.Heap):0} MiB after the first round of {tour.Round}"),
            new("memory, managed heap trend after the first round", PerHundred(settled.Select(each => each.Heap)), FlatTrend, "MiB", "per 100 scene changes"),
            new("memory, working set trend after the first round", PerHundred(settled.Select(each => each.WorkingSet)), FlatTrend, "MiB",
                $"per 100 scene changes; {JitInfo.GetCompiledMethodCount() - compiledAfterFirstRound} methods compiled meanwhile, {compiledAfterFirstRound} before"),
            new($"listeners on static events, growth over {last - compared} changes", lastListeners.Values.Sum() - firstListeners.Values.Sum(), 0, "",
                $"{lastListeners.Values.Sum()} on {lastListeners.Count} events at {tour.SceneOf(Changes - 1)}{(grown.Count > 0 ? "; grew: " + string.Join(", ", grown) : "")}"),
        ];
    }

    /// <summary>The least-squares slope of the samples, per 100 of them.</summary>
    private static double PerHundred(IEnumerable<double> values)
    {
        var points = values.Index().ToList();
        var (meanX, meanY) = (points.Average(point => point.Index), points.Average(point => point.Item));
        var slope = points.Sum(point => (point.Index - meanX) * (point.Item - meanY)) / points.Sum(point => (point.Index - meanX) * (point.Index - meanX));
        return slope * 100;
    }
}
