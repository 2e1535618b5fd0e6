using System.Collections.Concurrent;
using System.Diagnostics;

namespace LadleLane.Engine.Drawing;

/// <summary>Keeps rasters while they are in use. Only the game thread touches the table; workers hand theirs over by a queue.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int SweepEvery = 30;
    private const long SpareBytes = 48 << 20;
    private static readonly TimeSpan AtOnce = TimeSpan.FromMilliseconds(3);

    private readonly Dictionary<RasterKey, Raster> rasters = [];
    private readonly ConcurrentQueue<Raster> prepared = [];
    private readonly List<Raster> idle = [];
    private readonly List<(RasterKey Key, float Density)> deferred = [];
    private readonly ConcurrentQueue<Raster> streamed = [];
    private readonly ConcurrentQueue<RasterKey> failed = [];
    private readonly HashSet<RasterKey> streaming = [];
    private readonly HashSet<RasterKey> madeHere = [];
    private long frame;
    private TimeSpan madeAtOnce;

    /// <summary>
    /// While set, a missing raster that costs more than the frame can spare is noted rather than made, so that a frame
    /// that meets many at once makes them side by side and is drawn again. A few cheap ones, such as a counter's new text
    /// or a growing bar, are made at once, as deferring them would draw the frame twice.
    /// </summary>
    public bool Defers
    {
        get;
        set => (field, madeAtOnce) = (value, TimeSpan.Zero);
    }

    /// <summary>
    /// While set, a picture whose shapes have not been read yet is made on a worker thread and the frame goes on without
    /// it, noting that in <see cref="Missed"/>. Something that can wait to be seen whole, such as a window popping open,
    /// draws so. Texts and pictures already read are made as usual while it may still be shown whole, so that what
    /// changes every frame never keeps it waiting.
    /// </summary>
    public bool Streams { get; set; }

    /// <summary>A raster was missing while <see cref="Streams"/> was set.</summary>
    public bool Missed { get; set; }

    /// <returns>None when the raster is missing and deferred or streamed.</returns>
    public Raster? Get(RasterKey key, float density)
    {
        if (rasters.TryGetValue(key, out var raster))
        {
            raster.LastUsed = frame;
            return raster;
        }

        var isRead = key.Artwork is not Picture picture || picture.IsRead;
        // Once the subtree cannot be shown this frame, or has had its share of the frame, what else it lacks is made
        // on workers too: it can wait, where drawing the frame twice would cost everything else on screen. So does a
        // picture too large to make within that share, and one a worker is already making.
        if (Streams && (!isRead || Missed || madeAtOnce > AtOnce || key.IsLarge || streaming.Contains(key)) && !madeHere.Contains(key))
        {
            Stream(key, density);
            Missed = true;
            return null;
        }

        if (Defers && (!isRead || madeAtOnce > AtOnce || key.IsLarge))
        {
            if (!IsDeferred(key))
                deferred.Add((key, density));
            return null;
        }

        var start = Stopwatch.GetTimestamp();
        Add(raster = new Raster(key, density));
        madeAtOnce += Stopwatch.GetElapsedTime(start);
        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>Makes the deferred rasters, on worker threads when there are several.</summary>
    /// <returns>Whether there were any.</returns>
    public bool MakeDeferred()
    {
        if (deferred.Count == 0)
            return false;
        foreach (var raster in MakeSideBySide())
        {
            raster.LastUsed = frame;
            if (!Add(raster))
                raster.Dispose();
        }

        deferred.Clear();
        return true;
    }

    /// <summary>Frees all but the wanted rasters, and makes the missing ones on worker threads.</summary>
    public Task Prepare(Dictionary<RasterKey, float> wanted)
    {
        Free(raster => !wanted.ContainsKey(raster.Key) && raster.LastUsed != frame);
        var missing = wanted.Where(pair => !rasters.ContainsKey(pair.Key)).ToArray();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        return Task.Run(() => Parallel.ForEach(missing, options, pair => prepared.Enqueue(new Raster(pair.Key, pair.Value))));
    }

    public void BeginFrame()
    {
        frame++;
        while (streamed.TryDequeue(out var raster))
        {
            streaming.Remove(raster.Key);
            raster.LastUsed = frame;
            if (!Add(raster))
                raster.Dispose();
        }

        // A raster that broke on a worker is made where it is drawn instead, so that its fault is logged as any other.
        while (failed.TryDequeue(out var key))
        {
            streaming.Remove(key);
            madeHere.Add(key);
        }

        while (prepared.TryDequeue(out var raster))
        {
            raster.LastUsed = long.MaxValue;
            if (!Add(raster))
                raster.Dispose();
        }

        if (frame % SweepEvery == 0)
            Sweep();
    }

    public void Free(Func<Raster, bool> isUnwanted)
    {
        foreach (var raster in rasters.Values.Where(isUnwanted).ToArray())
            Free(raster);
    }

    public void Dispose() => Free(_ => true);

    /// <summary>Text that is no longer shown goes at once; pictures go, oldest first, when too many lie idle.</summary>
    private void Sweep()
    {
        long idleBytes = 0;
        foreach (var raster in rasters.Values)
        {
            if (raster.LastUsed >= frame - SweepEvery)
                continue;
            if (raster.Key.Artwork is TextBlock)
            {
                Free(raster);
                continue;
            }

            idle.Add(raster);
            idleBytes += raster.Bytes;
        }

        if (idleBytes > SpareBytes)
            idle.Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
        for (var i = 0; idleBytes > SpareBytes; i++)
        {
            idleBytes -= idle[i].Bytes;
            Free(idle[i]);
        }

        idle.Clear();
    }

    private void Stream(RasterKey key, float density)
    {
        if (!streaming.Add(key))
            return;
        Task.Run(() =>
        {
            try
            {
                streamed.Enqueue(new Raster(key, density));
            }
            catch (Exception)
            {
                failed.Enqueue(key);
            }
        });
    }

    private bool Add(Raster raster) => rasters.TryAdd(raster.Key, raster);

    private void Free(Raster raster)
    {
        rasters.Remove(raster.Key);
        raster.Dispose();
    }

    // Apart from MakeDeferred, whose every call would otherwise allocate the lambda's captured array.
    private Raster[] MakeSideBySide()
    {
        var made = new Raster[deferred.Count];
        if (made.Length == 1)
            made[0] = new Raster(deferred[0].Key, deferred[0].Density);
        else
            Parallel.For(0, made.Length, index => made[index] = new Raster(deferred[index].Key, deferred[index].Density));
        return made;
    }

    // A loop, not a lambda: a captured parameter would cost an allocation on every call.
    private bool IsDeferred(RasterKey key)
    {
        foreach (var each in deferred)
        {
            if (each.Key == key)
                return true;
        }

        return false;
    }
}
