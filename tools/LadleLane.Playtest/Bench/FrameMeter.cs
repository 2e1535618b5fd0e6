using System.Diagnostics;
using SkiaSharp;

namespace LadleLane.Playtest.Bench;

/// <summary>Plays frames as the window would on the CPU, and keeps what each one cost.</summary>
public sealed class FrameMeter(Stage stage, Viewport viewport) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));

    /// <summary>Milliseconds.</summary>
    public List<double> Logic { get; } = [];

    /// <summary>Milliseconds.</summary>
    public List<double> Drawing { get; } = [];

    public List<double> AllocatedBytes { get; } = [];

    public static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(share * (values.Count - 1)));

    /// <param name="frames">How many are measured, after as many again to let the JIT and the caches settle.</param>
    public void Play(int frames, float frameSeconds = 1f / 60)
    {
        for (var frame = -frames; frame < frames; frame++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            stage.Step(frameSeconds);
            var stepped = Stopwatch.GetTimestamp();
            stage.Renderer.Draw(surface, viewport);
            var (drawing, allocated) = (Stopwatch.GetElapsedTime(stepped), GC.GetAllocatedBytesForCurrentThread() - bytes);
            if (frame < 0)
                continue;
            Logic.Add(Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds);
            Drawing.Add(drawing.TotalMilliseconds);
            AllocatedBytes.Add(allocated);
        }
    }

    /// <summary>A drawing time as a multiple of a plain copy of the frame, which says how fast this machine is just now.</summary>
    public string InFrameCopies(double milliseconds)
    {
        var (source, target) = (new uint[viewport.Width * viewport.Height], new uint[viewport.Width * viewport.Height]);
        Array.Fill(source, uint.MaxValue);
        var copies = new List<double>();
        for (var copy = 0; copy < 100; copy++)
        {
            var start = Stopwatch.GetTimestamp();
            source.CopyTo(target, 0);
            copies.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return $"{milliseconds / Percentile(copies, 0.5):0.0} x a frame copy";
    }

    public void Dispose() => surface.Dispose();
}
