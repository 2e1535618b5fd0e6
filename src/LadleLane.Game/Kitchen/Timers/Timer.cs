using LadleLane.Game.App;

namespace LadleLane.Game.Kitchen.Timers;

/// <summary>A small dial over a station. Its owner shows and starts it; it hides itself when it is done.</summary>
public abstract class Timer : Component
{
    private static readonly Clip Leaving = new Clip(0.12f).Scale("", (0, 1), (0.12f, 0.3f)).Opacity("", (0, 1), (0.12f, 0));
    private static readonly Clip Alarm = new Clip(0.36f).Scale("", (0, 1), (0.18f, 1.2f), (0.36f, 1)).Looping();

    private Routine count;
    private float time;
    private bool inverseTimer;

    protected Timer(Color fill)
    {
        TimeFilled = new Image("ui/kitchen#timer-fill") { FillFrom = FillFrom.Radial, Tint = fill };
        Node.With(TimerImage, TimeFilled).Hidden().Attach(Animator);
    }

    public event Action? OnTimerStart;

    /// <summary>The timer was dismissed without finishing.</summary>
    public event Action? OnTimerDisable;

    public event Action? OnTimerFinish;

    /// <summary>The progress, from 0 to 1.</summary>
    public float Lerp { get; private set; }

    protected static GameController Hub => GameController.Instance;

    protected static Wait LeaveAnimation => Wait.Seconds(Leaving.Length);

    protected Image TimerImage { get; } = new("ui/kitchen#timer");

    protected Image TimeFilled { get; }

    protected Animator Animator { get; } = new Animator()
        .State("Rest", Clip.Still).State("In", Motions.PopIn, next: "Counting").State("Counting", Clip.Still).State("Burn", Alarm).State("Out", Leaving)
        .OnTrigger("TimerOut", to: "Out")
        .OnBool("TimerIn", true, to: "In", from: "Rest")
        .OnBool("Burn", true, to: "Burn", from: "Rest")
        .OnBool("Burn", true, to: "Burn", from: "Counting");

    /// <summary>Starts the count afresh, also on a timer that was on its way out.</summary>
    public void InitTimer(float seconds, bool inverse = false)
    {
        StopTimer();
        (time, inverseTimer, Lerp, TimeFilled.Fill) = (seconds, inverse, 0, 0);
        Animator.ResetTrigger("TimerOut");
        Animator.Play("Rest");
        count = Run(TimeCount());
    }

    public void StopTimer() => count.Stop();

    /// <summary>Dismisses a timer that is shown.</summary>
    public virtual void AnimOut()
    {
        StopTimer();
        count = Run(Leave());
    }

    protected abstract IEnumerator<Wait> TimeCount();

    protected void TimerStart() => OnTimerStart?.Invoke();

    protected void TimerFinish() => OnTimerFinish?.Invoke();

    protected void TimerDisable() => OnTimerDisable?.Invoke();

    protected void Restart() => InitTimer(time, inverseTimer);

    /// <summary>Shows the progress, then adds this frame to it.</summary>
    protected void Tick()
    {
        TimeFilled.Fill = inverseTimer ? 1 - Lerp : Lerp;
        Lerp = time > 0 ? Math.Min(1, Lerp + Clock.DeltaTime / time) : 1;
    }

    protected void PlayOut()
    {
        Animator.SetTrigger("TimerOut");
        Animator.SetBool("TimerIn", false);
    }

    private IEnumerator<Wait> Leave()
    {
        PlayOut();
        yield return LeaveAnimation;
        TimerDisable();
        this.Hide();
    }
}
