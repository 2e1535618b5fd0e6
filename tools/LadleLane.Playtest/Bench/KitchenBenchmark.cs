using LadleLane.Playtest.Gallery;

namespace LadleLane.Playtest.Bench;

/// <summary>The kitchen with the most stations, fully upgraded, with four customers waiting and every cooker in use.</summary>
public sealed class KitchenBenchmark : IBenchmark
{
    private const int BusiestRestaurant = 2;

    public IEnumerable<Reading> Measure() => [.. At(new Viewport(1280, 720), 8), .. At(new Viewport(1920, 1080), 16).Take(1)];

    private static Reading[] At(Viewport viewport, double budget)
    {
        using var game = KitchenPages.StartShowcase(new GameOptions());
        KitchenPages.OpenBusy(game, BusiestRestaurant);
        using var meter = new FrameMeter(game.Stage, viewport);
        meter.Play(400);
        var (drawing, median) = (FrameMeter.Percentile(meter.Drawing, 0.99), FrameMeter.Percentile(meter.Drawing, 0.5));
        return
        [
            new($"kitchen, drawing at {viewport.Width} x {viewport.Height}, 99th percentile", drawing, budget, "ms", $"{meter.InFrameCopies(drawing)}; median {median:0.0} ms"),
            new("kitchen, logic in the median frame", FrameMeter.Percentile(meter.Logic, 0.5), 0.1, "ms"),
            new("kitchen, allocation in the median frame", FrameMeter.Percentile(meter.AllocatedBytes, 0.5), 0, "bytes"),
        ];
    }
}
