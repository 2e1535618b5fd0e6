/*
 * Assembles the lose panel and hands its live controls to the panel's fields. The assignments sit
 * inside the layout arguments, so they run while the tree is being built, and Started can count on
 * them once Build has returned. The tip and the event standing both get a place in the column, and
 * Started chooses which one to fill.
 */
using LadleLane.Game.Level.Lives;

namespace LadleLane.Game.Level.Results;

public sealed partial class LosePanel
{
    public static LosePanel Build(RefillLifePanel refillLifePanel)
    {
        // RetryButton opens this refill panel instead of retrying when no energy is left.
        var panel = new LosePanel { refillLifePanel = refillLifePanel };
        var window = Ui.Window("Lose.Title", panel,
                Ui.Row(24,
                    ResultParts.Standing(ResultParts.Chef("Sad")),
                    Ui.Column(28,
                        panel.tip = Ui.Bubble(Anchor.Left, panel.descriptionText = Ui.Body(width: 720)),
                        panel.eventStanding = new EventStanding(),
                        panel.goals = new GoalList(790),
                        Ui.Row(30,
                            panel.upgradeBtn = ResultParts.UpgradeButton(panel.UpdateButton),
                            Ui.Button("Lose.Retry", "retry", Tone.Go, panel.RetryButton).Named("Retry")))))
            .WithCloseButton(panel.CloseButton);

        // An event level's standing makes the panel tall: lowered a little, its ribbon stays clear of the top bar.
        window.Frame.At(0, -44);
        return panel;
    }
}
