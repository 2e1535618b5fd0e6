/*
 * Builds the window for the offer of more time or more customers and hands each changing control
 * to a field of the panel. The boost's icon, amount and price are left blank here, because
 * UpdatePanelState fills them when the panel is shown or the inventory changes. The video, use and
 * buy buttons share one row, and that method decides which of them are visible.
 */
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Rewards;

namespace LadleLane.Game.Level.Offers;

public sealed partial class ExtraChancePanel
{
    public static ExtraChancePanel Build(GlobalReward globalReward)
    {
        var panel = new ExtraChancePanel();
        // The assignments inside the arguments run before Frame is entered, so these fields are
        // already set when Frame creates Window and the give-up warnings around the content.
        panel.Frame(panel.balanceBanner = BalanceBanner.Build(),
            Ui.Row(36,
                Ui.Column(28,
                    Ui.Row(36,
                        Ui.Showcase(panel.boostIcon = Ui.Icon(null, 260).Moving(Motions.Bob))
                            .With(panel.boostAmount = Ui.Cheer(size: 80).At(-70, -100).Rotated(6)),
                        Ui.Column(20,
                            panel.goals = new GoalList(520),
                            panel.descriptionText = Ui.Body(width: 520),
                            panel.useQuantityText = Ui.Heading(size: 34))),
                    Ui.Row(32,
                        panel.videoButton = Ui.Button(Tone.Premium, panel.WatchVideo,
                            Ui.Icon("video", 60), panel.videoText = Ui.Outlined(size: 40).NoWiderThan(270)).Sized(400, 116).Named("Video"),
                        panel.UseButton = Ui.Button("ExtraChance.Use", Tone.Go, panel.UseExtraChance).Sized(400, 116).Named("Use"),
                        panel.buyButton = Ui.Button(Tone.Go, panel.BuyExtraChance,
                            Ui.Outlined("Label.Buy", 42).NoWiderThan(200), Ui.Icon("gem", 60), panel.buyPriceText = Ui.Outlined(size: 44))
                            .Sized(400, 116).Named("Buy"))),
                panel.offerPanel = MomentumOffer.Build(globalReward).Hidden(),
                panel.loseStreakChef = Ui.Column(20,
                    Ui.Bubble(Anchor.Bottom, panel.loseStreakChefText = Ui.Text(Theme.Body with { Size = 30 }).Sized(340, 0)),
                    Ui.Area(340, 330, new Figure("figures/chef", "figures/chef", "Talk").InRealTime().Scaled(0.52f).At(Anchor.Bottom, 0, 0)))
                    .Named("ChefHint").Node));
        return panel;
    }
}
