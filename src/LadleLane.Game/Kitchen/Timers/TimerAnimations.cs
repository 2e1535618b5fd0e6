namespace LadleLane.Game.Kitchen.Timers;

/// <summary>Tells an animator when a timer starts and finishes.</summary>
public abstract class TimerListener(Timer timer) : Component
{
    protected abstract void OnStart();

    protected abstract void OnFinish();

    protected override void Shown()
    {
        timer.OnTimerStart += OnStart;
        timer.OnTimerFinish += OnFinish;
    }

    protected override void Hidden()
    {
        timer.OnTimerStart -= OnStart;
        timer.OnTimerFinish -= OnFinish;
    }
}

/// <summary>Holds a bool while the timer runs.</summary>
public sealed class TimerBoolAnimation(Timer timer, Animator animator, string triggerEvent) : TimerListener(timer)
{
    protected override void OnStart() => animator.SetBool(triggerEvent, true);

    protected override void OnFinish() => animator.SetBool(triggerEvent, false);
}

/// <summary>Triggers "Enable" and "Disable".</summary>
public sealed class EnableCookerAnimation(Timer timer, Animator animator) : TimerListener(timer)
{
    protected override void OnStart() => animator.SetTrigger("Enable");

    protected override void OnFinish() => animator.SetTrigger("Disable");
}

/// <summary>Sets a bool so long before a drink is full that its clip ends with the refill.</summary>
public sealed class TimerEndAnimation(Drinks.Drink drink, Animator animator, Clip clip, string boolEvent) : TimerListener(drink.RefillTimer)
{
    protected override void OnStart() => Run(SetNearTheEnd());

    protected override void OnFinish()
    {
        StopRoutines();
        animator.SetBool(boolEvent, false);
    }

    private IEnumerator<Wait> SetNearTheEnd()
    {
        yield return Wait.Seconds(drink.PlateData.PlateTool.GetUpgradeableTime() - clip.Length);
        animator.SetBool(boolEvent, true);
    }
}
