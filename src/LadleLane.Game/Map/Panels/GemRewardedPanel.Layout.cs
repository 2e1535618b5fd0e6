/*
 * Builds the gem offer as one window whose lower area holds two pages, one for watching and one
 * for claiming. The panel is created first, so that the tree can fill its label, page and button
 * fields while it is put together.
 */
namespace LadleLane.Game.Map.Panels;

public sealed partial class GemRewardedPanel
{
    public static GemRewardedPanel Build()
    {
        var panel = new GemRewardedPanel();
        Ui.Window("GemRewarded.Title", panel,
                Ui.Row(56,
                    Ui.Showcase(Ui.Icon("ui/rewards#video-gems", 340).Moving(Motions.Bob)),
                    Ui.Icon("next", 72).Tinted(Theme.SoftInk),
                    Ui.Art("ui/kit#card-gold", 250, 250).With(Ui.Icon("gem", 150).At(0, 32), panel.amountGivenText = Ui.Cheer().At(0, -72))),
                Ui.Area(860, 200,
                    panel.watchVideoWindow = Ui.Column(24,
                        panel.gemsText = Ui.Body(width: 860),
                        Ui.Button("Map.Watch", "video", Tone.Premium, panel.OnClick).Moving(Motions.Pulse)),
                    panel.claimWindow = Ui.Column(24,
                        Ui.Body("GemRewarded.Thanks", 860),
                        Ui.Row(32,
                            Ui.Button("Label.Claim", Tone.Go, panel.OnClaimButton),
                            panel.claimAndSeeAnother = Ui.Button("GemRewarded.Another", "video", Tone.Premium, panel.OnClaimAndSeeAnotherButton)))))
            .WithRibbon(Tone.Premium).WithCloser();
        // Neither page is hidden yet: Open picks the watch page before it shows the panel.
        return panel;
    }
}
