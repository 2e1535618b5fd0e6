/*
 * Fills a bare stage, with no game behind it, with a backdrop, bobbing icons and labels, and lets
 * FrameMeter time 300 frames after 300 unmeasured ones.
 */
namespace LadleLane.Playtest.Bench;

/// <summary>The engine alone: a backdrop, 200 moving sprites and 25 labels.</summary>
public sealed class SpriteBenchmark : IBenchmark
{
    public IEnumerable<Reading> Measure()
    {
        using var stage = new Stage(new Host { Content = new ContentFiles(Repository.ContentFolder), Random = new Random(1) });
        var icons = stage.Pictures.Sheet("ui/icons.svg").PictureNames.ToArray();
        // The index wraps round the sheet, so 200 sprites are made however few icons it holds.
        stage.Scene.With(new Image("ui/title#backdrop"))
            .With(Enumerable.Range(0, 200).Select(index => Scattered(Ui.Icon(icons[index % icons.Length], 100).Moving(Motions.Bob))))
            .With(Enumerable.Range(0, 25).Select(index => Scattered(Ui.Outlined().Saying($"Table {index}"))));

        using var meter = new FrameMeter(stage, new Viewport(1280, 720));
        meter.Play(300);
        var drawing = FrameMeter.Percentile(meter.Drawing, 0.5);
        // Percentile takes the 150th smallest of the 300 values, so the budget of 0 bytes is met
        // when at least 150 frames allocate nothing.
        return
        [
            new("200 sprites and 25 labels at 1280 x 720, median", drawing, 3, "ms", meter.InFrameCopies(drawing)),
            new("200 sprites and 25 labels, allocation in the median frame", FrameMeter.Percentile(meter.AllocatedBytes, 0.5), 0, "bytes"),
        ];
    }

    private static IElement Scattered(IElement element) => element.At(Chance.Range(-900f, 900f), Chance.Range(-480f, 480f));
}
