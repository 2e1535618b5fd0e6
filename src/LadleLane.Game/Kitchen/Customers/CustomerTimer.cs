/*
 * Counts patience down in one routine and refills it in another. TimeCount adds game time to
 * elapsed and draws what remains; ResetTimer stops it and runs Reset, which raises the shown value
 * and then starts a new count from full. GetTimerPercent reports the drawn value, so customers
 * react to what the bar shows.
 */
using LadleLane.Game.Level.Offers;

namespace LadleLane.Game.Kitchen.Customers;

/// <summary>A customer's patience bar, which runs from full to empty over the level's wait time.</summary>
public sealed partial class CustomerTimer : Component
{
    /// <summary>This close to either end, the bar counts as being there.</summary>
    private const float Sliver = 0.01f;

    private const float RefillRate = 3;

    private float time;
    private float elapsed;
    private float value = 1;
    private Routine timeCount;
    private Routine resetTime;

    public bool TimerPaused { get; private set; }

    private float Remaining => 1 - elapsed / time;

    public void InitTimer(float seconds)
    {
        // A count left running would add to elapsed alongside the new one and drain the bar twice
        // as fast.
        StopTimer();
        (time, TimerPaused) = (seconds, false);
        heartParticles.Hide();
        StartFull();
    }

    public float GetTimerPercent() => value;

    public void PauseTimer()
    {
        TimerPaused = true;
        Draw(value);
    }

    public void ResumeTimer() => TimerPaused = false;

    /// <summary>The bar keeps its value.</summary>
    public void StopTimer()
    {
        timeCount.Stop();
        resetTime.Stop();
    }

    /// <summary>
    /// The floor at 0 keeps the bar from holding more than full patience. The next frame of
    /// TimeCount shows the gain.
    /// </summary>
    public void AddTime(float increase) => elapsed = Math.Max(0, elapsed - increase);

    public void RemoveTime(float remove)
    {
        elapsed += remove;
        Draw(Remaining);
    }

    /// <summary>Refills the bar over a moment, unless it is hidden or being refilled already.</summary>
    public void ResetTimer(bool pauseTimer)
    {
        Log.Info($"Customer Timer resetTime: {(resetTime.IsRunning ? nameof(Reset) : "")}");
        if (!Node.IsActive || resetTime.IsRunning)
            return;
        TimerPaused = pauseTimer;
        // Otherwise TimeCount would keep drawing the old remainder over the refill.
        timeCount.Stop();
        resetTime = Run(Reset());
    }

    public void EnableHeartParticles() => heartParticles.Show();

    protected override void Shown() => SecondChancePanel.OnUseSecondChance += OnUseSecondChance;

    protected override void Hidden()
    {
        SecondChancePanel.OnUseSecondChance -= OnUseSecondChance;
        heartParticles.Hide();
    }

    private void OnUseSecondChance()
    {
        Log.Info("Customer Timer OnUseSecondChance");
        // Stopped so that ResetTimer does not turn the call down as a refill already under way.
        resetTime.Stop();
        heartParticles.Hide();
        ResetTimer(pauseTimer: false);
    }

    private void StartFull()
    {
        elapsed = 0;
        Draw(1);
        timeCount = Run(TimeCount());
    }

    private IEnumerator<Wait> TimeCount()
    {
        while (elapsed < time)
        {
            yield return Wait.Frame;
            if (!TimerPaused)
                elapsed += Clock.DeltaTime;
            // Drawn during a pause too, so that added time still shows.
            Draw(Remaining < Sliver ? 0 : Remaining);
        }
    }

    private IEnumerator<Wait> Reset()
    {
        Log.Info("Customer Timer Reset");
        while (value <= 1 - Sliver)
        {
            // Closes a share of the gap each frame, 5 percent at 60 frames a second, so it slows
            // near the top. From empty, it takes about 90 frames to pass 0.99, where the loop
            // ends.
            Draw(float.Lerp(value, 1, Math.Min(1, Clock.DeltaTime * RefillRate)));
            yield return Wait.Frame;
        }
        Log.Info("Customer Timer Reset Finish");
        StartFull();
    }
}
