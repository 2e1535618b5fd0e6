/*
 * Builds the rewards window with an empty grid, since Fill adds the tiles, title and actions for
 * each prompt. There is no close button: the player leaves through the claim button, whose actions
 * include the close.
 */
namespace LadleLane.Game.App.PopUps;

public sealed partial class RewardsPopUp
{
    public static RewardsPopUp Build()
    {
        var popUp = new RewardsPopUp();
        popUp.Window = Ui.Window(null, popUp,
                Ui.Showcase(Ui.Art("ui/rewards#gift-open", 240, 240).Moving(Motions.Bob)),
                Ui.Well(0, Ui.Area(680, 0), popUp.rewardsContent = new Grid(6) { Gap = 20, CentresLastRow = true }),
                Ui.Row(32,
                    popUp.doubleButton = Ui.Button("PopUp.Double", "video", Tone.Premium, null).Named("Double").Moving(Motions.Pulse),
                    popUp.claimButton = Ui.Button("Label.Claim", Tone.Go, null).Named("Claim")))
            .WithRibbon(Tone.Gold);
        return popUp;
    }
}
