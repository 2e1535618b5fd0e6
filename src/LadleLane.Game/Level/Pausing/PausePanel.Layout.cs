/*
 * Builds the pause window, its dialog for leaving and the two warnings that can come before that
 * dialog.
 */
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Pausing;

public sealed partial class PausePanel
{
    public static PausePanel Build()
    {
        // The leave dialog is built first because the warnings below take its Open method as their
        // callback.
        var panel = new PausePanel { leavePanel = LeavePanel.Build() };
        panel.window = Ui.Window("Pause.Title", panel,
                panel.goals = new GoalList(760),
                Ui.Heading("Level.Boosts"),
                Ui.Row(56, new BoostPauseButton(POWERUPS.NO_BURN), new BoostPauseButton(POWERUPS.MULTIPLY_COINS), new BoostPauseButton(POWERUPS.INSTANT_COOK)),
                Ui.Row(32,
                    Ui.Button("Pause.Home", "home", Tone.Stop, panel.HomeButton).Named("Home"),
                    panel.Resume = Ui.Button("Pause.Resume", "play", Tone.Go, panel.ResumeButton).Named("Resume")))
            .WithRibbon(Tone.Info);

        // A press outside the window resumes the game; without bounce or greying, the backdrop
        // keeps its look when IsPressable is switched.
        panel.backgroundButton = Ui.Pressable(panel.window.Backdrop, panel.ResumeButton);
        (panel.backgroundButton.Bounce, panel.backgroundButton.GreysOut) = (0, false);
        return panel.With(
            panel.breakStreakPanel = GiveUpWarning.OfStreak(null, panel.leavePanel.Open),
            panel.foodTruckBreakPanel = GiveUpWarning.OfFoodTruck(null, panel.leavePanel.Open),
            panel.leavePanel);
    }
}
