/*
 * Runs the sequences that teach the boosts. The three level boosts share TeachLevelBoost: it
 * points at the toggle in the restaurant, gives a pack through the shop, waits for the shop to
 * close, then reopens the restaurant and has the toggle pressed. The freeze boost goes from its
 * bubble on the map straight to the gift. GiveBoost runs the shop's part for both.
 */
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map.Tutorial;

// Each boost is introduced with a free pack from the shop.
public sealed partial class TutorialManager
{
    private const float ToggleDelay = 0.85f;

    private IEnumerator<Wait> TutorialAfter11_1() => TeachLevelBoost(
        Levels.Boosts.BurnBoost, "GivenNoBurn", "Tutorial.After11_1.Step2", "Tutorial.After11_1.Step3", "Tutorial.After11_1.Step6");

    private IEnumerator<Wait> TutorialAfter19_1() => TeachLevelBoost(
        Levels.Boosts.MultiplierBoost, "GivenX2", "Tutorial.After19_1.Step1", "Tutorial.After19_1.Step2", "Tutorial.After19_1.Step5");

    private IEnumerator<Wait> TutorialAfter23_1() => TeachLevelBoost(
        Levels.Boosts.InstantBoost, "GivenInstantCook", "Tutorial.After23_1.Step1", "Tutorial.After23_1.Step2", "Tutorial.After23_1.Step4");

    /// <summary>The freeze boost, which is used inside a level and so has only its hint on the map.</summary>
    private IEnumerator<Wait> TutorialAfter22_1()
    {
        freezeBubble.OpenBubble();
        yield return Guide.PointAt(freezeBubble.Button, new("Tutorial.After22_1.Step0", CHEF_POS.DOWN));
        freezeBubble.CloseThis();
        yield return Wait.For(GiveBoost(POWERUPS.FREEZE, "Tutorial.After22_1.Step1"));
    }

    /// <param name="givenKey">Stored with the gift, so that a sequence cut off after it does not give another.</param>
    private IEnumerator<Wait> TeachLevelBoost(BoostUsageButton toggle, string givenKey, string meetLine, string claimLine, string useLine)
    {
        // With the key stored, a sequence that starts again skips the gift and goes straight to
        // using the boost.
        if (!IsDone(givenKey))
        {
            AimAtNextLevel();
            yield return OpenRestaurant();
            // Without an onPress the press only ends the step, so the boost is not switched on
            // before the pack is given.
            yield return Guide.PointAt(toggle, new(meetLine, CHEF_POS.MIDDLE), ToggleDelay);
            yield return Wait.For(GiveBoost(toggle.Boost, claimLine, onClaimed: () => MarkDone(givenKey)));
            // The guide takes every press while it is shown, so it has to be hidden for the player
            // to use and close the shop. BlockInput then covers the time until the next step.
            Guide.Hide();
            yield return ShopClosed;
            Guide.BlockInput();
        }

        AimAtNextLevel();
        yield return OpenRestaurant();
        yield return Guide.Press(toggle.Button, new(useLine, CHEF_POS.MIDDLE), ToggleDelay);
    }

    private IEnumerator<Wait> GiveBoost(POWERUPS boost, string line, Action? onClaimed = null)
    {
        // The enum's number is the place in the array, so the shop's cards must stand in the order
        // of POWERUPS.
        var card = wi.ShopUI.BoostPurchaseButtons[(int)boost];
        card.ForceUnlock = true;
        wi.OpenBoostStore(boost, individual: false);
        card.ClaimMode(true);
        // Claiming the pack and storing its key happen within one press, with no wait between them
        // at which the sequence could be cut off.
        yield return Guide.PointAt(card, new(line, CHEF_POS.UP), delay: 0.5f, addedMargin: 0.1f, onPress: () =>
        {
            card.ClaimThis();
            card.ClaimMode(false);
            onClaimed?.Invoke();
        });
    }
}
