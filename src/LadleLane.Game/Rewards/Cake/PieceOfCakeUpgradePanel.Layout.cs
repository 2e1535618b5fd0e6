/*
 * Builds the oven's window once and keeps in fields the nodes that UpdatePanel, RefreshClaimButton
 * and ShowWait rewrite later. The number of level marks is read from the settings here, so
 * GameController and its settings must be ready before Build is called. The upgrade row and the
 * fully upgraded column sit in the same well, and UpdatePanel shows one of the two.
 */
namespace LadleLane.Game.Rewards.Cake;

public sealed partial class PieceOfCakeUpgradePanel
{
    /// <summary>
    /// Shared by the bar and the spacing of the stars, which keeps the stars lined up with the
    /// fill.
    /// </summary>
    private const float BarWidth = 560;

    public static PieceOfCakeUpgradePanel Build()
    {
        // The three points share one x, so a flight is vertical apart from the scatter around the
        // middle point.
        var panel = new PieceOfCakeUpgradePanel
        {
            initialPosition = new(-340, -30),
            middlePosition = new(-340, 190),
            finalPosition = new(-340, 600),
        };
        var levels = Ui.Area(BarWidth, 110,
            panel.fillBar = Ui.Bar(BarWidth, 40, Tone.Gold).At(0, -20),
            panel.progressLevel = Ui.Heading(size: 30));
        var upgrades = So.GetNumberOfUpgrades();
        // Levels run from 0 to the number of upgrades, so there is one star more than there are
        // upgrades. With 4 upgrades, stars 0, 2 and 4 stand at x = -280, 0 and 280. Math.Max keeps
        // zero upgrades from dividing by zero, which leaves a single star at -280.
        panel.marks = [.. Enumerable.Range(0, upgrades + 1).Select(mark =>
            levels.Add(Ui.Icon("star", 48).At(BarWidth * (mark / (float)Math.Max(1, upgrades) - 0.5f), -20)))];

        panel.upgradePanel = Ui.Row(28,
            Step(panel.currentLevel = Ui.Heading(size: 32), panel.firstAmount = Ui.Cheer(size: 56)),
            Ui.Icon("next", 64),
            Step(panel.nextLevel = Ui.Heading(size: 32), panel.secondAmount = Ui.Cheer(size: 56))).Node;
        panel.fullyUpgradePanel = Ui.Column(8,
            Ui.Heading("PieceOfCake.Max", 40),
            Ui.Row(10, Ui.Icon("cake", 72), panel.maxAmount = Ui.Cheer(size: 56))).Node;

        Ui.Window("Boost.MiniCake", panel,
                Ui.Row(48,
                    Ui.Showcase(Ui.Icon("ui/rewards#cake-oven", 340).Moving(Motions.Bob)),
                    Ui.Column(22,
                        Ui.Well(14,
                            Ui.Caption("PieceOfCake.Batch"),
                            panel.upgradePanel,
                            panel.fullyUpgradePanel,
                            levels,
                            panel.upgradeButton = Ui.Button(Tone.Go, panel.UpgradePieceOfCake,
                                    Ui.Outlined("Panel.Upgrade", 34), Ui.Icon("gem", 48), panel.diamondCost = Ui.Outlined(size: 38))
                                .Named("Upgrade").Sized(340, 96)).Padded(36, 20),
                        panel.waitText = Ui.Heading(size: 32).NoWiderThan(640),
                        Ui.Row(24,
                            panel.ClaimButton = Ui.Button(Tone.Go, panel.Claim,
                                    panel.claimButtonText = Ui.Outlined(size: 40),
                                    panel.claimButtonIcon = Ui.Icon("gem", 52),
                                    panel.claimButtonCostText = Ui.Outlined(size: 40))
                                .Named("Claim").Sized(340, 110).Moving(Motions.Pulse),
                            panel.videoRewardButton = Ui.Button(Tone.Premium, panel.PieceOfCakeForVideo,
                                    Ui.Icon("video", 56), Ui.Outlined(size: 40).Saying("+1"), Ui.Icon("cake", 56))
                                .Named("Video").Sized(260, 110)))))
            .WithRibbon(Tone.Gold).WithCloser();
        return panel;

        // Each side of the upgrade row, current and next, has the same shape: a level above a cake
        // and its amount.
        static Lineup Step(Label level, Label amount) => Ui.Column(4, level, Ui.Row(8, Ui.Icon("cake", 72), amount));
    }
}
