/*
 * Builds the window that presents a festival level, with its badge, restaurant picture, goals,
 * boosts and play button.
 */
using LadleLane.Game.Map.Levels;

namespace LadleLane.Game.Events.Festival;

public sealed partial class FoodFestivalLevelPanel
{
    private readonly Label textCircle = Ui.Outlined(size: 56).At(0, 4);
    private readonly Image restaurantImage = Ui.Icon(null, 120);
    private readonly LevelGoals goals = LevelGoals.Build();
    private readonly BoostChoices boosts = new();
    /// <summary>
    /// Null until Build assigns it, because the window takes the panel itself as an argument and so
    /// cannot exist before it. An instance made with new alone has neither window nor closer.
    /// </summary>
    private Window window = null!;
    private WindowCloser closer = null!;

    public static FoodFestivalLevelPanel Build()
    {
        var panel = new FoodFestivalLevelPanel();
        panel.window = Ui.Window(null, panel,
                Ui.Row(40, Ui.Art(Theme.Piece("round", Tone.Premium), 130, 130).With(panel.textCircle), panel.restaurantImage),
                panel.goals,
                Ui.Area(590, 150, panel.boosts),
                Ui.Button(Tone.Go, panel.PlaySelectedLevel, Ui.Outlined("Label.Play", 56).NoWiderThan(270), Ui.Icon("heart", 68))
                    .Silent().Named("Play").Sized(420, 120))
            .WithRibbon(Tone.Premium, 640);
        // Reads the window field, so it has to follow the assignment above.
        panel.closer = panel.window.WithCloser();
        panel.Node.Named("FestivalLevelPanel");
        return panel;
    }
}
