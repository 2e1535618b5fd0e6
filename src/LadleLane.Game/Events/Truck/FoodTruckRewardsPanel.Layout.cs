/*
 * Lays out the reward window with two alternative columns, a gift for a level reward and a trophy
 * for the final one, above a shared Claim button that calls ClaimReward. The rows for reward tiles
 * start empty.
 */
namespace LadleLane.Game.Events.Truck;

public sealed partial class FoodTruckRewardsPanel
{
    private readonly Lineup nonFinalRewardsParent = Ui.Row(24);
    private readonly Lineup finalRewardsParent = Ui.Row(20);
    private Node nonFinalRewardPanel = null!, finalRewardPanel = null!;
    private WindowCloser closer = null!;

    /// <param name="title">The ribbon's text.</param>
    /// <param name="levelText">What a level reward says.</param>
    /// <param name="finalText">What the final reward says.</param>
    public static FoodTruckRewardsPanel Build(string title, string levelText, string finalText)
    {
        var panel = new FoodTruckRewardsPanel();
        panel.nonFinalRewardPanel = Ui.Column(28,
            Ui.Showcase(Ui.Icon("gift", 200).Moving(Motions.Bob)),
            Ui.Body(levelText, 620),
            panel.nonFinalRewardsParent).Named("LevelReward").Node;
        panel.finalRewardPanel = Ui.Column(28,
            Ui.Showcase(Ui.Icon("trophy", 220).Moving(Motions.Bob)),
            Ui.Body(finalText, 620),
            panel.finalRewardsParent).Named("FinalReward").Node;
        // Both columns go into the one window, and Build hides neither. The closer is made without
        // a close button, which leaves Claim as the button the window offers.
        panel.closer = Ui.Window(title, panel,
                panel.nonFinalRewardPanel, panel.finalRewardPanel,
                Ui.Button("Label.Claim", Tone.Go, panel.ClaimReward).Named("Claim").Moving(Motions.Pulse))
            .WithRibbon(Tone.Gold, 760).WithCloser(closeButton: false);
        panel.Node.Named("RouteRewardPanel");
        return panel;
    }
}
