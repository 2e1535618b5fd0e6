namespace LadleLane.Playtest.Bench;

/// <summary>How long a scene change keeps the player waiting beyond the cover's own animation.</summary>
public sealed class SceneChangeBenchmark : IBenchmark
{
    /// <summary>The cover fades in for 0.2 s and, once the scene is built, fills the last tenth of its bar at two bars a second.</summary>
    private const double CoverAnimationSeconds = 0.2 + 0.1 / 2;

    private const int Rounds = 3;

    public IEnumerable<Reading> Measure()
    {
        using var tour = new SceneTour();
        var beyond = Enumerable.Range(0, tour.Round * Rounds).Select(change => (Scene: tour.SceneOf(change), Seconds: tour.Change(change, asInTheWindow: true) - CoverAnimationSeconds)).ToList();
        var (first, later) = (beyond[..tour.Round], beyond[tour.Round..]);
        var slowest = first.MaxBy(each => each.Seconds);
        var laterSlowest = later.MaxBy(each => each.Seconds);
        var median = FrameMeter.Percentile([.. later.Select(each => each.Seconds)], 0.5);
        return
        [
            new($"scene change beyond the cover, first visit, longest of {tour.Round}", slowest.Seconds, 0.5, "s",
                $"{slowest.Scene}; bundles fetched from the local folder; the cover's {CoverAnimationSeconds:0.00} s not counted"),
            new("scene change beyond the cover, later visits, longest", laterSlowest.Seconds, 0.5, "s", $"{laterSlowest.Scene}; median {median:0.000} s"),
        ];
    }
}
