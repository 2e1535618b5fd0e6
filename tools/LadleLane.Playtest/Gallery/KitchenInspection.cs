/*
 * Checks a kitchen's layout once its picture is taken: KitchenPages sets Problems as the Inspect
 * step of its pages, so each line it yields counts against the page. It gathers the stations that
 * can be pressed, then tests each for size, for its place on the counter and for overlap with the
 * others.
 */
using LadleLane.Game.Kitchen;

namespace LadleLane.Playtest.Gallery;

/// <summary>Finds stations that are too small to press, off the counter, or in each other's way.</summary>
public static class KitchenInspection
{
    private const float LeastSide = 89.5f;

    // Frames include a shadow and an outline, which may touch.
    private const float Slack = 5;

    private static readonly Box Counter = new(new Vector2(-960, -540), new Vector2(1920, 560));
    private static readonly Box BoostButtons = new(new Vector2(-960, -540), new Vector2(300, 160));

    public static IEnumerable<string> Problems(HeadlessGame game)
    {
        // Cookers with AutoRealease set are left out, and the bin is added by hand, so
        // Bin.Instance must exist by now.
        var stations = game.Stage.Scene.FindAll<KitchenElement>()
            .Where(element => element is { Node: { IsActive: true, CatchesInput: true } } and not Game.Kitchen.Cookers.Cooker { AutoRealease: true })
            .Select(element => element.Node).Append(Bin.Instance!.Node).ToList();
        foreach (var (index, station) in stations.Index())
        {
            // Size is measured on the full frame, while place and overlap use the frame drawn in
            // by Slack.
            var (size, box) = (station.WorldBounds.Size, station.WorldBounds.Grown(-Slack));
            if (Math.Min(size.X, size.Y) < LeastSide)
                yield return $"\"{station.Name}\" is only {size.X:0} x {size.Y:0}";
            if (!Counter.Contains(box.Min) || !Counter.Contains(box.Max) || box.Overlaps(BoostButtons))
                yield return $"\"{station.Name}\" is off the counter or under the interface";
            // Only later stations are compared, so each pair is reported once: A with B and C,
            // then B with C.
            foreach (var other in stations.Skip(index + 1).Where(other => other.WorldBounds.Grown(-Slack).Overlaps(box)))
                yield return $"\"{station.Name}\" overlaps \"{other.Name}\"";
        }
    }
}
