/*
 * Builds the dialog that confirms leaving a level. It holds both the broken heart and the infinite
 * heart, of which Shown reveals one, and its close button does the same as Stay: it only closes
 * the dialog.
 */
namespace LadleLane.Game.Level.Pausing;

public sealed partial class LeavePanel
{
    public static LeavePanel Build()
    {
        var panel = new LeavePanel();
        panel.window = Ui.Window("Leave.Title", panel,
                panel.loseHat = Ui.Icon("ui/rewards#broken-heart", 300).Named("LoseLife").With(Ui.Cheer(size: 80).Saying("-1").At(130, -70)).Node,
                panel.infHat = Ui.Showcase(Ui.Icon("heart-infinite", 260).Moving(Motions.Pulse)).Named("InfiniteLives"),
                panel.message = Ui.Body(width: 800),
                Ui.Row(48,
                    Ui.Button("Leave.Quit", Tone.Stop, panel.QuitButton).Sized(380, 116),
                    Ui.Button("Leave.Stay", Tone.Go, panel.ResumeButton).Sized(380, 116)))
            .WithCloseButton(panel.ResumeButton);
        return panel;
    }
}
