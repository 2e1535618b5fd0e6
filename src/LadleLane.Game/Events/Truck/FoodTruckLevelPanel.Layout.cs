/*
 * Lays out the panel for a single route level: the numbered circle beside the kitchen picture,
 * then the goals, the boosts and the Play button, which calls PlaySelectedLevel.
 */
using LadleLane.Game.Map.Levels;

namespace LadleLane.Game.Events.Truck;

public sealed partial class FoodTruckLevelPanel
{
    private readonly Label textCircle = Ui.Outlined(size: 56).At(0, 4);
    private readonly Image levelCircle = Ui.Art(null, 130, 130);
    private readonly Image kitchen = Ui.Icon(null, 110);
    private readonly LevelGoals goals = LevelGoals.Build();
    private readonly BoostChoices boosts = new();
    private Window window = null!;
    private WindowCloser closer = null!;

    public static FoodTruckLevelPanel Build()
    {
        // The instance has to exist before its window, because the Play button is bound to this
        // panel's own method. The circle and kitchen pictures start empty.
        var panel = new FoodTruckLevelPanel();
        panel.window = Ui.Window(null, panel,
                Ui.Row(40, panel.levelCircle.With(panel.textCircle), panel.kitchen),
                panel.goals,
                Ui.Area(590, 150, panel.boosts),
                Ui.Button(Tone.Go, panel.PlaySelectedLevel, Ui.Outlined("Label.Play", 56).NoWiderThan(270), Ui.Icon("heart", 68))
                    .Silent().Named("Play").Sized(420, 120))
            .WithRibbon(Tone.Info, 640);
        panel.closer = panel.window.WithCloser();
        panel.Node.Named("RouteLevelPanel");
        return panel;
    }
}
