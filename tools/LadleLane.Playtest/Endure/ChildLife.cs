using System.Diagnostics;

namespace LadleLane.Playtest.Endure;

/// <summary>
/// One run of the child process, from its start to the SIGKILL. The kill comes a random moment after the line that its kind
/// waits for, within the time that such a write was seen to take; if that line never comes, at a random moment.
/// </summary>
public sealed class ChildLife(KillKind kind, Random chance)
{
    /// <summary>How long the child may play before it is killed whatever it is doing.</summary>
    private const double LongestLifeSeconds = 30;

    /// <summary>A little longer than the child takes to start and begin playing.</summary>
    private const double AnyMomentSeconds = 8;

    /// <summary>How long after each line of its kind the kill may come, learnt from the lines that follow it.</summary>
    private static readonly Dictionary<KillKind, double> WriteSeconds = new() { [KillKind.Save] = 0.004, [KillKind.Buy] = 0.05, [KillKind.Download] = 0.05 };

    public List<string> Lines { get; } = [];

    /// <summary>The kill came at the moment of its kind, and not because the moment never came.</summary>
    public bool IsOnMoment { get; private set; }

    /// <summary>The child stopped by itself before it could be killed.</summary>
    public string? Ending { get; private set; }

    /// <summary>137 when the kill ended it.</summary>
    public int ExitCode { get; private set; }

    /// <summary>What the child wrote on stderr, which is only ever a crash.</summary>
    public List<string> Complaints { get; } = [];

    public void Live(string dataFolder, string bundleFolder, DateTime clock, int seed)
    {
        using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { EndureVerb.ChildName, dataFolder, bundleFolder, clock.Ticks.ToString(), seed.ToString() },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        child.ErrorDataReceived += (_, said) =>
        {
            if (said.Data is { } line)
                lock (Complaints)
                    Complaints.Add(line);
        };
        child.BeginErrorReadLine();

        var life = Stopwatch.StartNew();
        // A kill at any moment may come while the game starts, before it has written a line.
        var lastMoment = TimeSpan.FromSeconds(kind == KillKind.Any ? AnyMomentSeconds * chance.NextDouble() : LongestLifeSeconds);
        using var deadline = new Timer(_ => Kill(child), null, lastMoment, Timeout.InfiniteTimeSpan);
        IsOnMoment = kind == KillKind.Any;
        var statesBeforeKill = chance.Next(1, 8);
        var states = 0;
        var (waitingSince, waitedFor) = (-1.0, kind);
        while (child.StandardOutput.ReadLine() is { } line)
        {
            Lines.Add(line);
            var now = life.Elapsed.TotalSeconds;
            if (line.StartsWith(ChildSays.Over, StringComparison.Ordinal))
            {
                Ending = line;
                break;
            }

            // How long from a moment to the line after its write, so that the kills spread over the whole write.
            if (waitingSince >= 0 && (line.StartsWith(ChildSays.State, StringComparison.Ordinal) || line.StartsWith(ChildSays.Downloaded, StringComparison.Ordinal)))
            {
                WriteSeconds[waitedFor] = 0.8 * WriteSeconds[waitedFor] + 0.2 * (now - waitingSince);
                waitingSince = -1;
            }

            var isMoment = kind switch
            {
                KillKind.Save => line.StartsWith(ChildSays.State, StringComparison.Ordinal) && ++states == statesBeforeKill,
                KillKind.Buy => line == $"{ChildSays.Moment} buy",
                KillKind.Download => line == $"{ChildSays.Moment} download",
                _ => false,
            };
            if (isMoment)
            {
                deadline.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
                SpinFor(WriteSeconds[kind] * chance.NextDouble());
                Kill(child);
                IsOnMoment = true;
                break;
            }

            if (line.StartsWith(ChildSays.Moment, StringComparison.Ordinal))
                (waitingSince, waitedFor) = (now, line.EndsWith("buy", StringComparison.Ordinal) ? KillKind.Buy : KillKind.Download);
        }

        // The lines written before the kill are still in the pipe.
        while (child.StandardOutput.ReadLine() is { } rest)
            Lines.Add(rest);
        child.WaitForExit();
        ExitCode = child.ExitCode;
    }

    private static void SpinFor(double seconds)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;)
            Thread.SpinWait(20);
    }

    /// <summary>On Linux this is SIGKILL: no handler runs, nothing is flushed.</summary>
    private static void Kill(Process child)
    {
        try
        {
            child.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had already gone.
        }
    }
}
