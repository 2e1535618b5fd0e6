/*
 * Runs the burn countdown as a routine that, once counting, ends in one of three ways: finished,
 * disabled by the boost, or without an event when the tutorial forbids burning. The flag
 * isCounting is set only while progress advances, and decides whether a used second chance
 * restarts the count.
 */
using LadleLane.Game.Level.Offers;

namespace LadleLane.Game.Kitchen.Timers;

/// <summary>Counts until cooked food burns, turning from yellow to red. The no-burn boost dismisses it.</summary>
public sealed class OvercookTimer() : Timer(Early)
{
    private const float AlarmFrom = 0.75f;
    private const int Shades = 16;

    private static readonly Color Early = Color.Hex(0xffb42e);
    private static readonly Color Late = Color.Hex(0xf0382a);

    private readonly Picture timerYellow = Picture.Named("ui/kitchen#timer-yellow");
    private readonly Picture timerRed = Picture.Named("ui/kitchen#timer-red");
    private bool isCounting;

    /// <summary>
    /// Without a level or a tutorial the comparison with true gives false, so food can burn.
    /// </summary>
    private static bool IsBurningForbidden => !Hub.IsFarmLevel && Hub.CurrentLevel?.Tutorial?.CantBurn == true;

    public override void AnimOut()
    {
        // The base method stops the routine before it can clear the flag itself.
        isCounting = false;
        base.AnimOut();
    }

    protected override void Shown() => SecondChancePanel.OnUseSecondChance += OnUseSecondChance;

    protected override void Hidden()
    {
        SecondChancePanel.OnUseSecondChance -= OnUseSecondChance;
        isCounting = false;
    }

    protected override IEnumerator<Wait> TimeCount()
    {
        Animator.SetBool("Burn", false);
        if (Hub.BlockNoBurn)
        {
            this.Hide();
            yield break;
        }

        Animator.SetBool("TimerIn", Hub.BlockInstantCook);
        for (isCounting = true; Lerp < 1 && !Hub.BlockNoBurn;)
        {
            // Progress snaps to sixteenths: 0.52 gives 8.32, rounded to 8, so the tint is halfway.
            TimeFilled.Tint = Color.Lerp(Early, Late, MathF.Round(Lerp * Shades) / Shades);
            Tick();
            TimerImage.Picture = Lerp >= AlarmFrom ? timerRed : timerYellow;
            Animator.SetBool("Burn", Lerp >= AlarmFrom);
            yield return Wait.Frame;
        }

        // Cleared before the dial leaves, since a second chance may come during that animation.
        isCounting = false;
        PlayOut();
        if (Hub.BlockNoBurn)
            TimerDisable();
        else if (!IsBurningForbidden)
            TimerFinish();
        yield return LeaveAnimation;
        this.Hide();
    }

    // A timer that is only on its way out must not start again: its cooker is burnt or empty.
    private void OnUseSecondChance()
    {
        if (isCounting)
            Restart();
    }
}
