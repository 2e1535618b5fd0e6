namespace LadleLane.Game.Map.Panels;

public sealed partial class GemRewardedPanel
{
    public static GemRewardedPanel Build()
    {
        var panel = new GemRewardedPanel();
        Ui.Window("GemRewarded.Title", panel,
                Ui.Showcase(Ui.Icon("ui/rewards#video-gems", 300).Moving(Motions.Bob)),
                Ui.Well(0, Ui.Amount("gem", panel.amountGivenText = Ui.Cheer(), 84)).Padded(56, 12),
                Ui.Area(860, 240,
                    panel.watchVideoWindow = Ui.Column(24,
                        panel.gemsText = Ui.Body(width: 860),
                        Ui.Button("Map.Watch", "video", Tone.Premium, panel.OnClick).Moving(Motions.Pulse)),
                    panel.claimWindow = Ui.Column(24,
                        Ui.Body("GemRewarded.Thanks", 860),
                        Ui.Row(32,
                            Ui.Button("Label.Claim", Tone.Go, panel.OnClaimButton),
                            panel.claimAndSeeAnother = Ui.Button("GemRewarded.Another", "video", Tone.Premium, panel.OnClaimAndSeeAnotherButton)))))
            .WithRibbon(Tone.Premium).WithCloser();
        return panel;
    }
}
