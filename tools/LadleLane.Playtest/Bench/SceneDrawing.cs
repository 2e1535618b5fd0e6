namespace LadleLane.Playtest.Bench;

/// <summary>Draws one scene for a while at the two sizes that have budgets, and says what its frames cost.</summary>
public static class SceneDrawing
{
    private const int Frames = 400;

    private static readonly (Viewport Size, double Budget)[] Sizes = [(new Viewport(1280, 720), 8), (new Viewport(1920, 1080), 16)];

    /// <param name="what">The scene, as the figures name it.</param>
    /// <param name="open">Starts a game that shows the scene.</param>
    public static IEnumerable<Reading> Measure(string what, Func<HeadlessGame> open)
    {
        foreach (var (size, budget) in Sizes)
        {
            using var game = open();
            using var meter = new FrameMeter(game.Stage, size);
            meter.Play(Frames);
            var (drawing, median) = (FrameMeter.Percentile(meter.Drawing, 0.99), FrameMeter.Percentile(meter.Drawing, 0.5));
            yield return new($"{what}, drawing at {size.Width} x {size.Height}, 99th percentile", drawing, budget, "ms",
                $"{meter.InFrameCopies(drawing)}; median {median:0.0} ms");
            if (size != Sizes[0].Size)
                continue;
            var logic = FrameMeter.Percentile(meter.Logic, 0.5);
            yield return new($"{what}, logic in the median frame", logic, 0.1, "ms",
                $"{ColdReads.InReads(logic)}; 99th percentile {FrameMeter.Percentile(meter.Logic, 0.99):0.000} ms");
            yield return new($"{what}, allocation in the median frame", FrameMeter.Percentile(meter.AllocatedBytes, 0.5), 0, "bytes",
                $"99th percentile {FrameMeter.Percentile(meter.AllocatedBytes, 0.99):0} bytes");
        }
    }

    /// <summary>How much the scene holds: its shown nodes, which is what drawing and layout walk.</summary>
    public static int ShownNodes(HeadlessGame game)
    {
        var shown = 0;
        game.Stage.Root.Visit(node => shown += node.IsActive ? 1 : 0);
        return shown;
    }
}
