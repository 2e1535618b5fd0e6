using LadleLane.Game.App;

namespace LadleLane.Game.Widgets;

/// <summary>Keeps a label showing the time left, once a real second, for as long as it is shown.</summary>
public sealed class Countdown(Label label) : Component
{
    private Func<TimeSpan>? remaining;
    private Action? onEnded;

    public Label Label { get; } = label;

    /// <summary>A text whose one argument is the time; without one the time stands alone.</summary>
    public string? CaptionKey { get; init; }

    /// <summary>A countdown in a pill with a clock.</summary>
    public static Countdown InPill(float width = 260)
    {
        var label = Ui.Outlined(size: 32);
        return Ui.Pill("clock", label, width).Node.Attach(new Countdown(label));
    }

    /// <summary>The same, with words that say what the time is.</summary>
    public static Countdown WithCaption(float width = 440)
    {
        var label = Ui.Outlined(size: 32);
        return Ui.Pill("clock", label, width).Node.Attach(new Countdown(label) { CaptionKey = "Label.TimeRemaining" });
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

    private void ShowTime(string time) => Label.Text = CaptionKey is null ? time : Localization.Format(CaptionKey, time);

    private IEnumerator<Wait> Tick(Func<TimeSpan> timeLeft)
    {
        for (var left = timeLeft(); left > TimeSpan.Zero; left = timeLeft())
        {
            ShowTime(GameUtils.TimeSpanToString(left));
            yield return Wait.RealSeconds(1);
        }

        ShowTime(GameUtils.TimeSpanToString(TimeSpan.Zero));
        remaining = null;
        onEnded?.Invoke();
    }
}
