/*
 * Turns a walkout, burnt food or binned food into its consequences, run as coroutines. A first
 * burn or first binned plate may start a lesson, and a level that forbids the mishap goes on to
 * BreakRestriction. There the three kinds of loss share one path: stop the clock, explain, offer
 * to continue, then check for the end.
 */
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Tutorial;

namespace LadleLane.Game.Kitchen;

// What follows when a customer walks out, food burns or food is thrown away.
public partial class GameManager
{
    private TutorialRestaurant Chef => gameInterface.TutorialRestaurant;

    /// <summary>A lesson that finds no quiet moment is kept for the next mishap.</summary>
    private bool HasTimeForLesson => !HasEnded && !IsOver && !IsLossPending && !Chef.IsExplaining;

    private void OnBurnCooker(Cooker cooker) => Run(NoBurnLose(cooker));

    private void OnGarbagePlate(Vector2 target) => Run(NoGarbageLose(target, plate: true));

    private void OnGarbage(Vector2 target) => Run(NoGarbageLose(target, plate: false));

    private IEnumerator<Wait> CustomerCantGoLose(Vector2 target) =>
        BreakRestriction(LoseReason.CustomerCantGo, () => Chef.LoseGame(target));

    private IEnumerator<Wait> NoBurnLose(Cooker cooker)
    {
        OnProductBurn?.Invoke();
        if (!Hub.PlayerData.FirstTimeBurn && HasTimeForLesson)
        {
            Hub.PlayerData.FirstTimeBurn = true;
            Chef.FirstTimeBurn(cooker);
        }
        if (CurrentLevel.NoBurn)
            yield return Wait.For(BreakRestriction(LoseReason.NoBurn, () => Chef.LoseGame(cooker)));
    }

    private IEnumerator<Wait> NoGarbageLose(Vector2 target, bool plate)
    {
        // The player is only doing as told.
        if (Chef.IsAskingToBin)
            yield break;
        // Food binned from a cooker arrives with plate false, so it skips the lesson but still
        // counts against NoGarbage.
        if (plate && !Hub.PlayerData.FirstTimeGarbage && HasTimeForLesson)
        {
            Hub.PlayerData.FirstTimeGarbage = true;
            Chef.FirstTimeGarbage(target);
        }
        if (CurrentLevel.NoGarbage)
            yield return Wait.For(BreakRestriction(LoseReason.Garbage, () => Chef.LoseGame(target)));
    }

    /// <summary>
    /// The explanation comes as a delegate so that it starts only once the checks have passed.
    /// </summary>
    private IEnumerator<Wait> BreakRestriction(LoseReason reason, Action explain)
    {
        // Lets a lesson already showing finish first, unless a loss is pending.
        while (Chef.IsExplaining && !IsLossPending)
            yield return Wait.Frame;
        // The wait can span many frames, so the level may have been decided meanwhile.
        if (HasEnded || IsGameWin() || IsLossPending)
            yield break;
        Hub.LoseReason = reason;
        Clock.Scale = 0;
        explain();
        yield return Wait.Until(() => !Chef.IsExplaining);
        yield return Wait.For(OfferContinue(reason));
        if (IsLossPending)
            CheckEndGame();
    }
}
