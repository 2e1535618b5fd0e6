/*
 * Assembles the win panel around the banners and chef that the panel creates itself. The prizes
 * and both buttons start hidden: PreparePrizes brings up the prizes and perhaps the double button,
 * and the claim button waits for the end of the reveal. WhenOpened ties EnablePrize to the end of
 * the window's opening, so no prize is revealed while the window is still moving.
 */
namespace LadleLane.Game.Level.Results;

public sealed partial class WinPanel
{
    /// <summary>
    /// Burst gives the opening shower and Rate keeps a few pieces coming while the panel stays up.
    /// </summary>
    private static readonly ParticleStyle Confetti = new("ui/effects#confetti")
    {
        Burst = 50,
        Rate = 5,
        Lifetime = (2, 3.2f),
        Speed = (500, 1150),
        Direction = (48, 84),
        Size = (22, 38),
        Spin = (-300, 300),
        Gravity = 620,
        Colors = [Theme.Gold, Color.Hex(0xff6b5e), Color.Hex(0x58c4f6), Color.Hex(0x8fdc4a), Color.Hex(0xc58bf5)],
        RealTime = true,
    };

    public static WinPanel Build(CurrencyUI topBar)
    {
        // The top bar comes first, since each feedback is made for it and needs it as the target
        // of its flight.
        var panel = new WinPanel
        {
            topBar = topBar,
            coinsFeedback = CurrencyFeedback.OfCoins(topBar),
            gemsFeedback = CurrencyFeedback.OfGems(topBar),
            keysFeedback = CurrencyFeedback.Build("key", topBar.KeyIcon, count: 1),
        };
        var window = Ui.Window("Win.Title", panel,
                Ui.Row(24,
                    Ui.Showcase(Ui.Area(410, 420, ResultParts.Standing(panel.chef))).Sized(410, 530),
                    Ui.Column(20,
                        panel.prizesBanner = Ui.Column(16,
                            Ui.Heading("Win.Prizes", 44),
                            Ui.Well(8,
                                Ui.Row(16, panel.coinsBanner, panel.hardcurrencyBanner, panel.keysBanner, panel.gameEventBanner),
                                panel.comboText = Ui.Outlined(size: 40).Sized(400, 56)).Sized(790, 0)).Hidden(),
                        panel.eventStanding,
                        Ui.Row(30,
                            panel.doubleRewardButton = Ui.Button(Tone.Premium, panel.DoubleCoinsButton,
                                Ui.Icon("video", 64), ReplaceCoin.Icon(60), Ui.Outlined(size: 48).Saying("x2"))
                                .Sized(380, 116).Named("Double").Hidden(),
                            Ui.Area(380, 116,
                                panel.claimButton = Ui.Button("Label.Claim", Tone.Go, panel.ClaimButton)
                                    .Sized(380, 116).Named("Claim").Moving(Motions.PopIn).Hidden())))))
            .WithRibbon(Tone.Go, 760)
            .WhenOpened(panel.EnablePrize);

        // The order from here on makes the layers: confetti from both sides, the window frame
        // brought in front of it, and the flying currency added last so that it passes over the
        // window.
        panel.With(new Particles(Confetti).At(-900, -420), new Particles(Confetti).At(900, -420).Mirrored());
        window.Frame.Node.MoveToFront();
        return panel.With(panel.coinsFeedback, panel.gemsFeedback, panel.keysFeedback);
    }
}
