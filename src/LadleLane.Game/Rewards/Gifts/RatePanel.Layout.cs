/*
 * Puts the rating window together around a new RatePanel and hands the panel back. The two answer
 * buttons and the close button are bound to the panel's own methods, so the panel has to exist
 * before its window.
 */
namespace LadleLane.Game.Rewards.Gifts;

public sealed partial class RatePanel
{
    public static RatePanel Build()
    {
        var panel = new RatePanel();
        panel.character = new Figure("figures/chef", "figures/chef").InRealTime();
        panel.shineParticles = Sparkles.Burst();
        // The close button runs CloseRate, so dismissing the window is recorded through
        // RateData.Rated and raises OnRateClosed, just as an answer does.
        Ui.Window("Rate.Title", panel,
                Ui.Row(40,
                    Ui.Area(380, 480,
                        panel.character.Scaled(0.45f).At(Anchor.Bottom, 0, 10),
                        Ui.Icon("ui/rewards#rate-stars", 220).At(0, 175).Moving(Motions.Bob),
                        panel.shineParticles.At(0, 175)),
                    Ui.Column(32,
                        Ui.Body("Rate.Desc", 560),
                        Ui.Button("Rate.Rate", "star", Tone.Go, panel.RateButton).Named("Rate").Sized(420, 116).Moving(Motions.Pulse),
                        Ui.Button("Rate.Feedback", "mail", Tone.Info, panel.LeaveFeedback).Named("Feedback").Sized(420, 100))))
            .WithRibbon(Tone.Gold).WithCloseButton(panel.CloseRate).WithCloser(closeButton: false);
        return panel;
    }
}
