/*
 * Leads the player from a bubble on the map to the cake's card and panel in the shop.
 * AddHintBubbles calls AddCakeBubble, which attaches the bubble only in the world that unlocks the
 * cake; TutorialAfter21_1 later opens it and goes on press by press.
 */
using LadleLane.Game.Player;
using LadleLane.Game.Rewards.Cake;

namespace LadleLane.Game.Map.Tutorial;

// The free cake's oven, shown from its hint on the map to its first batch in the shop.
public sealed partial class TutorialManager
{
    private readonly PieceOfCakeBubble pieceOfCakeBubble = PieceOfCakeBubble.Build();

    private void AddCakeBubble()
    {
        var so = Hub.GameSettings.PieceOfCakeSO;
        if (so.UnlockWorld == Progress.CurrentWorldIndex)
            map.WorldRestaurants[so.UnlockRestaurant].With(pieceOfCakeBubble.At(Anchor.Top, -170, -130));
    }

    private IEnumerator<Wait> TutorialAfter21_1()
    {
        pieceOfCakeBubble.OpenBubble();
        wi.PieceOfCakeCard.ForceUnlock = true;
        // This press only ends the step, and the sequence opens the shop itself.
        yield return Guide.PointAt(pieceOfCakeBubble.Button, new("Tutorial.After21_1.Step0", CHEF_POS.DOWN));
        wi.OpenBoostStore(POWERUPS.TIME, individual: false);
        pieceOfCakeBubble.CloseThis();
        // Press, unlike PointAt, runs the button's own action, which the next step counts on to
        // have its claim button in reach.
        yield return Guide.Press(wi.PieceOfCakeCard.Button, new("Tutorial.After21_1.Step1", CHEF_POS.DOWN), delay: 0.5f, addedMargin: 0.1f);
        yield return Guide.Press(wi.PieceOfCakePanel.ClaimButton, new("Tutorial.After21_1.Step2", CHEF_POS.UP), delay: 0.5f, addedMargin: 0.1f);
    }
}
