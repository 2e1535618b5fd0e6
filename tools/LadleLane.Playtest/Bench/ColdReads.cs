using System.Diagnostics;
using System.Runtime.InteropServices;

namespace LadleLane.Playtest.Bench;

/// <summary>
/// How long one read from main memory takes just now. A frame's logic visits a few hundred objects that the drawing
/// before it has pushed out of the caches, so this, far more than the processor's speed, is what it waits on.
/// </summary>
public static unsafe class ColdReads
{
    // Far larger than any cache, so that nearly every read misses.
    private const int Lines = 1 << 20;
    private const int LineBytes = 64;
    private const int ReadsPerRound = 100_000;

    // Where each round leaves its last line, so that the reads are not optimised away.
    private static int lastLine;

    /// <summary>The median of a few rounds of reads, each of which waits for the one before.</summary>
    public static double Nanoseconds()
    {
        var block = (int*)NativeMemory.AlignedAlloc(Lines * LineBytes, LineBytes);
        try
        {
            Link(block);
            var rounds = new List<double>();
            for (var round = 0; round < 7; round++)
                rounds.Add(Chase(block));
            return FrameMeter.Percentile(rounds, 0.5);
        }
        finally
        {
            // Native, so that the block goes back to the system at once and no later figure counts it.
            NativeMemory.AlignedFree(block);
        }
    }

    /// <summary>A time as a count of such reads.</summary>
    public static string InReads(double milliseconds)
    {
        var read = Nanoseconds();
        return $"{milliseconds * 1e6 / read:0} reads from memory at {read:0} ns";
    }

    // One cycle through every line in a random order, so that the processor cannot guess the next address.
    private static void Link(int* block)
    {
        var order = Enumerable.Range(0, Lines).ToArray();
        new Random(1).Shuffle(order);
        for (var i = 0; i < Lines; i++)
            block[order[i] * (LineBytes / sizeof(int))] = order[(i + 1) % Lines];
    }

    private static double Chase(int* block)
    {
        var (line, start) = (0, Stopwatch.GetTimestamp());
        for (var read = 0; read < ReadsPerRound; read++)
            line = block[line * (LineBytes / sizeof(int))];
        var elapsed = Stopwatch.GetElapsedTime(start).TotalNanoseconds;
        lastLine = line;
        return elapsed / ReadsPerRound;
    }
}
