/*
 * Offers the day's subscription reward in a window with a claim button. ShouldShow asks the record
 * whether a reward is waiting, and ClaimReward takes it through the same record and closes the
 * window.
 */
using LadleLane.Game.App;
using LadleLane.Game.Map;
using LadleLane.Game.Player;

namespace LadleLane.Game.Shop.Subscriptions;

/// <summary>Hands a subscriber the day's gems and infinite lives.</summary>
public sealed class SubscriptionRewardsPanel : ChainedWindow
{
    private static PlayerSubscriptionData Record => GameController.Instance.PlayerData.Subscription;

    public static SubscriptionRewardsPanel Build()
    {
        var panel = new SubscriptionRewardsPanel();
        // The amounts shown are the PlayerSubscriptionData values that the benefits list also
        // reads; granting is left to the record.
        Ui.Window("Subscription.Title", panel,
                Ui.Row(56,
                    Ui.Showcase(Ui.Icon("ui/shop#subscription", 340).Moving(Motions.Bob)),
                    Ui.Well(24,
                        Ui.Body("Subscription.Ready", 460),
                        Ui.Row(24,
                            new RewardElement(200).SetPanel(RewardIcons.Gem, PlayerSubscriptionData.GemsToGive),
                            new RewardElement(200).SetPanel(RewardIcons.InfiniteLives, PlayerSubscriptionData.MinutesToGive)))),
                Ui.Button("Label.Claim", Tone.Go, panel.ClaimReward).Named("Claim"))
            .WithRibbon(Tone.Premium).WithCloser(closeButton: false);
        return panel;
    }

    public override bool ShouldShow() => Record.RewardsAvailable();

    public void ClaimReward()
    {
        // Asked again at the press, because the reward may have been claimed since the window
        // opened. In that case nothing is granted or played, and the window just closes.
        if (Record.RewardsAvailable())
        {
            Record.ClaimReward();
            AudioManager.Instance.PlayUiClip("gems");
        }

        CloseWindow();
    }
}
