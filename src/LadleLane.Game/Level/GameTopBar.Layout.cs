/*
 * Lays out the top bar at a fixed 1920 by 110 and stores the parts that change during play. Icons
 * that depend on the level start without a picture, and Created supplies them.
 */
namespace LadleLane.Game.Level;

public sealed partial class GameTopBar
{
    /// <summary>
    /// Grows from nothing to 1.07 in 0.12 seconds, then settles at full size by 0.4.
    /// </summary>
    private static readonly Clip Swell = new Clip(0.4f).Scale("", (0, 1), (0.12f, 1.07f), (0.4f, 1));

    public static GameTopBar Build()
    {
        var bar = new GameTopBar();
        return bar.Sized(1920, 110).At(0, 483).With(
            LevelBanner.Build().Docked(Anchor.Left, 16),
            Ui.Art("ui/kit#pill", 200, 64).At(-456, 0).With(
                bar.levelTypeText = Ui.Outlined(size: 38).Named("Left").At(22, 1),
                bar.levelTypeIcon = Ui.Icon(null, 88).At(Anchor.Left, 4, 3)),
            bar.objetiveSlider = Ui.Bar(540, 72, Tone.Go, bar.objectiveText = Ui.Outlined(size: 40).Named("Progress")).At(6, 0),
            bar.objetiveIcon = Ui.Icon(null, 100).At(-274, 0),
            bar.amountBanner = Ui.Row(4, bar.amountIcon = Ui.Icon(null, 42), bar.amountText = Ui.Outlined(size: 30)).At(206, 0),
            bar.ComboHolder.At(434, 0),
            bar.restrictionIcon = Ui.Icon(null, 88).Named("Restriction").At(644, 0),
            EventCounter.Build().At(756, 0));
    }
}
