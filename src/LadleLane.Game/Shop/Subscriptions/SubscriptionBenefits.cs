/*
 * Builds a fixed column of a crowned heading over four benefit rows; the amounts come from
 * PlayerSubscriptionData, so the list follows the values set there.
 */
using LadleLane.Game.Player;

namespace LadleLane.Game.Shop.Subscriptions;

/// <summary>The list of what every subscription brings, beside the cards.</summary>
public static class SubscriptionBenefits
{
    public static Lineup Build() => Ui.Column(14,
        Ui.Amount("crown", Ui.Cheer("Subscription.Title", 52).NoWiderThan(480), 92),
        Benefit("gem", $"{PlayerSubscriptionData.GemsToGive}", "Subscription.Gems"),
        Benefit("heart-infinite", RewardIcons.Minutes(PlayerSubscriptionData.MinutesToGive), "Subscription.Lives"),
        Benefit("quest", $"x{PlayerSubscriptionData.QuestResetMax}", "Subscription.Quests"),
        Benefit("video-ad", "", "Subscription.NoAds"));

    /// <summary>
    /// An empty amount puts a cross in the place where the number would stand, as the video-ad row
    /// does; any other text is written there as it is.
    /// </summary>
    private static Image Benefit(string icon, string amount, string key) => Ui.Art("ui/kit#card", 620, 107).With(
        Ui.Icon(icon, 76).At(Anchor.Left, 60, 3),
        amount.Length > 0 ? Ui.Outlined(size: 40).Saying(amount).At(Anchor.Left, 156, 3) : Ui.Icon("cross", 56).At(Anchor.Left, 156, 3),
        Ui.Text(Theme.Body with { Size = 30 }, key).Aligned(Anchor.Left).Sized(384, 84).Docked(Anchor.Right, 20, 3));
}
