/*
 * Builds the completion window with the restaurant's logo and name, two prize cards and a claim
 * button, then adds the celebration. It is made without a close button, which leaves the claim
 * button, bound to GiveReward, as the way out laid out here. ShowRewardPanel fills the logo and
 * texts.
 */
using LadleLane.Game.Map.Buildings;

namespace LadleLane.Game.Map.Panels;

public sealed partial class RestaurantCompletedPanel
{
    public static RestaurantCompletedPanel Build()
    {
        var panel = new RestaurantCompletedPanel();
        panel.closer = Ui.Window("Map.Completed", panel,
                Ui.Row(48,
                    Ui.Showcase(Ui.Icon("ui/rewards#trophy", 380).Moving(Motions.Bob)),
                    Ui.Column(20,
                        Ui.Row(16, panel.logo = Ui.Icon(null, 96), panel.restaurantName = Ui.Heading(size: 46).NoWiderThan(460)),
                        Ui.Body("Map.CompletedDesc", 580),
                        Ui.Row(28, Prize(RewardIcons.Gem, panel.amountGems = Ui.Outlined(size: 46)), Prize(RewardIcons.InfiniteLives, panel.amountInfiniteLife = Ui.Outlined(size: 46))))),
                Ui.Button("Label.Claim", Tone.Go, panel.GiveReward).Moving(Motions.Pulse))
            .WithRibbon(Tone.Gold, 820).WithCloser(closeButton: false);
        return panel.With(Celebration.Build().At(0, 260));
    }

    /// <summary>
    /// The caller makes the amount label and keeps it, to set its text later.
    /// </summary>
    private static Image Prize(string icon, Label amount) => Ui.Art("ui/kit#card-gold", 200, 200).With(Ui.Icon(icon, 124).At(0, 24), amount.At(0, -58));
}
