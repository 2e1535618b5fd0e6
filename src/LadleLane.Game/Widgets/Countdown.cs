using LadleLane.Game.App;

namespace LadleLane.Game.Widgets;

/// <summary>Keeps a label showing the time left, once a real second, for as long as it is shown.</summary>
public sealed class Countdown(Label label) : Component
{
    private Func<TimeSpan>? remaining;
    private Action? onEnded;

    public Label Label { get; } = label;

    /// <summary>A countdown in a pill with a clock.</summary>
    public static Countdown InPill(float width = 260)
    {
        var label = Ui.Outlined(size: 32);
        return Ui.Pill("clock", label, width).Node.Attach(new Countdown(label));
    }

    /// <param name="timeLeft">Asked afresh at each tick, so that a changed clock is followed.</param>
    /// <param name="ended">Called once, when no time is left.</param>
    public void Start(Func<TimeSpan> timeLeft, Action? ended = null)
    {
        (remaining, onEnded) = (timeLeft, ended);
        StopRoutines();
        Run(Tick(timeLeft));
    }

    public void Stop()
    {
        remaining = null;
        StopRoutines();
    }

    protected override void Shown()
    {
        if (remaining is not null)
            Start(remaining, onEnded);
    }

    private IEnumerator<Wait> Tick(Func<TimeSpan> timeLeft)
    {
        for (var left = timeLeft(); left > TimeSpan.Zero; left = timeLeft())
        {
            Label.Text = GameUtils.TimeSpanToString(left);
            yield return Wait.RealSeconds(1);
        }

        Label.Text = GameUtils.TimeSpanToString(TimeSpan.Zero);
        remaining = null;
        onEnded?.Invoke();
    }
}
