/*
 * Assembles the retry panel: chef with a hidden suggestion bubble, goals, boost toggles and the
 * two buttons. Build fills the fields from within the layout arguments, so the panel is complete
 * before Started reads the level and decides what to recommend.
 */
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Results;

public sealed partial class RetryPanel
{
    public static RetryPanel Build()
    {
        POWERUPS[] kinds = [POWERUPS.NO_BURN, POWERUPS.MULTIPLY_COINS, POWERUPS.INSTANT_COOK];
        // Keyed by kind because Started looks up the toggle of the best boost. Each kind that
        // HelpfulBoosts can yield must be listed above, or that lookup throws.
        var panel = new RetryPanel { boosts = kinds.ToDictionary(kind => kind, kind => BoostUsageButton.Build(kind)) };
        Ui.Window("Retry.Title", panel,
                Ui.Row(24,
                    ResultParts.Standing(ResultParts.Chef("Idle")).With(
                        panel.chefBubble = Ui.Bubble(Anchor.Left, panel.cloudPowerUp = Ui.Icon(null, 76))
                            .Named("Suggestion").At(150, 226).Moving(Motions.Bob).Hidden()),
                    Ui.Column(24,
                        panel.goals = new GoalList(790),
                        Ui.Heading("Level.Boosts"),
                        Ui.Row(56, panel.boosts.Values),
                        Ui.Row(30,
                            panel.upgradeBtn = ResultParts.UpgradeButton(panel.UpgradeButton),
                            Ui.Button("Retry.Play", "play", Tone.Go, panel.RetryButton).Named("Play")))))
            .WithRibbon(Tone.Info)
            .WithCloseButton(panel.Close);
        return panel.With(panel.selectPowerUp = SelectPowerUp.Build());
    }
}
