/*
 * Builds the window that offers a life for a video, wiring Watch to the ad request and the close
 * button to the logged refusal.
 */
namespace LadleLane.Game.Level.Lives;

public sealed partial class RefillLifeVideoPanel
{
    public static RefillLifeVideoPanel Build()
    {
        var panel = new RefillLifeVideoPanel();
        var heart = Ui.Icon("heart", 260).With(Ui.Outlined(size: 96).Saying("+1").At(0, 8));
        var window = Ui.Window("RefillLife.VideoTitle", panel,
                Ui.Showcase(heart.Moving(Motions.Pulse)),
                Ui.Body("RefillLife.VideoDesc", 620),
                Ui.Button("RefillLife.Watch", "video", Tone.Premium, panel.OnLifeRewardedButton).Named("Watch"))
            .WithCloseButton(panel.OnClosePanel);
        window.CloseButton!.Silent();
        // A finished video and a refusal both end in closer.CloseWindow(), so this must be set
        // before the panel is used.
        panel.closer = window.WithCloser(closeButton: false);
        return panel;
    }
}
