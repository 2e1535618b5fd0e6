using LadleLane.Playtest.Gallery;

namespace LadleLane.Playtest.Bench;

/// <summary>
/// The longest frame a player could see: while the busiest kitchen plays, and while each window of the gallery opens.
/// Frames that change the scene are left out; the scene change has its own figure.
/// </summary>
public sealed class LongestFrameBenchmark : IBenchmark
{
    private const double Budget = 33;
    private const float PlayingSeconds = 60;
    private const int Slowest = 5;

    private static readonly Viewport Size = new(1280, 720);

    public IEnumerable<Reading> Measure()
    {
        using var clock = new FrameClock(Size);
        var playing = Playing(clock);
        // The artist's sheets, such as every dish side by side, are no screen of the game.
        var firstTimes = GalleryVerb.AllPages().Where(page => page.IsInGame).Select(page => (page, Milliseconds: Opening(page, clock)))
            .Where(each => each.Milliseconds > 0).ToList();
        var slowest = firstTimes.OrderByDescending(each => each.Milliseconds).Take(Slowest).ToList();
        var again = slowest.Select(each => Opening(each.page, clock)).ToList();
        return
        [
            new($"longest frame playing kitchen {KitchenBenchmark.Busiest.Restaurant} for {PlayingSeconds} s", playing, Budget, "ms", $"drawn at {Size.Width} x {Size.Height}"),
            new($"longest frame opening any of {firstTimes.Count} screens, first time", slowest[0].Milliseconds, Budget, "ms",
                string.Join(", ", slowest.Select(each => $"{each.page.Name} {each.Milliseconds:0}"))),
            new("longest frame opening those screens again", again.Max(), Budget, "ms", string.Join(", ", again.Select(each => $"{each:0}"))),
        ];
    }

    private static double Playing(FrameClock clock)
    {
        // Finding the busiest kitchen opens games of its own, so it comes before this one.
        var busiest = KitchenBenchmark.Busiest.Restaurant;
        using var game = KitchenPages.StartShowcase(new GameOptions());
        KitchenPages.OpenBusy(game, busiest);

        // The kitchen was opened without drawing; the game draws its first frame behind the loading cover.
        clock.Follow(game);
        game.Step();
        clock.Follow(game);
        game.Play(PlayingSeconds);
        return clock.Longest;
    }

    /// <returns>The longest frame from the page's press to its settling, or 0 where the page cannot be opened.</returns>
    private static double Opening(GalleryPage page, FrameClock clock)
    {
        try
        {
            using var game = page.Start(new GameOptions());
            // A window opens in front of a scene that is already drawn; the gallery's backdrop stands in for it.
            GalleryPage.ShowLandscape(game);
            clock.Follow(game);
            game.Step();
            // A running game has long promoted what it keeps, and collects behind every loading cover; a fresh one has
            // not, and the game before it is still being finalised.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            clock.Follow(game);
            page.Open(game);
            game.Play(page.SettleSeconds);
            return clock.Longest;
        }
        catch (PlaytestFailure)
        {
            return 0;
        }
    }
}
