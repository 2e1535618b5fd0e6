/*
 * Keeps four independent counters and turns their sum into the countdown text. The buttons and the
 * public stepping methods all go through Step, which refreshes the counter labels at once, while
 * TimeSpan and the countdown text follow on the next Update.
 */
namespace LadleLane.Game.Debug;

/// <summary>Steps a countdown through days, hours, minutes and seconds, to see every form of the countdown text.</summary>
public sealed class TimerDebug : Component
{
    /// <summary>
    /// Days, hours, minutes and seconds, in that order; the labels, the button columns and Step
    /// rely on the same indexes.
    /// </summary>
    private readonly int[] values = new int[4];
    private readonly Label[] valueTexts = [.. Enumerable.Range(0, 4).Select(_ => Ui.Heading(size: 36).Sized(110, 50))];
    private readonly Label timerText = Ui.Cheer(size: 56);

    /// <param name="day">The start values.</param>
    public TimerDebug(int day = 0, int hours = 0, int minutes = 0, int seconds = 0) => (values[0], values[1], values[2], values[3]) = (day, hours, minutes, seconds);

    public TimeSpan TimeSpan { get; private set; }

    public string TimerText => timerText.Text;

    public static TimerDebug Build()
    {
        var timer = new TimerDebug();
        string[] units = ["Días", "Horas", "Minutos", "Segundos"];
        Ui.Column(24,
                Ui.Row(24, units.Select((unit, index) => Ui.Column(8,
                    Ui.Caption().Saying(unit),
                    Ui.RoundButton("plus", Tone.Go, () => timer.Step(index, 1), 72).Named($"Add{unit}"),
                    timer.valueTexts[index],
                    Ui.RoundButton("minus", Tone.Stop, () => timer.Step(index, -1), 72).Named($"Substract{unit}")))),
                timer.timerText)
            .Named("TimerDebug").Carrying(timer);
        return timer;
    }

    public void AddDay() => Step(0, 1);

    public void SubtractDay() => Step(0, -1);

    public void AddHours() => Step(1, 1);

    public void SubtractHours() => Step(1, -1);

    public void AddMinutes() => Step(2, 1);

    public void SubtractMinutes() => Step(2, -1);

    public void AddSeconds() => Step(3, 1);

    public void SubtractSeconds() => Step(3, -1);

    public void Set(int day, int hours, int minutes, int seconds)
    {
        (values[0], values[1], values[2], values[3]) = (day, hours, minutes, seconds);
        ShowValues();
    }

    /// <summary>
    /// The constructor only stores the start values, so the labels first receive them here.
    /// </summary>
    protected override void Created() => ShowValues();

    protected override void Update()
    {
        // The counters are neither carried nor clamped; the sum evens them out. One hour and 90
        // minutes stay 1 and 90 in the labels but make 2:30:00, and 1 minute with -1 seconds makes
        // 59 seconds. Negative counters can take the whole span below zero.
        TimeSpan = TimeSpan.FromDays(values[0]) + TimeSpan.FromHours(values[1]) + TimeSpan.FromMinutes(values[2]) + TimeSpan.FromSeconds(values[3]);
        timerText.Text = App.GameUtils.TimeSpanToString(TimeSpan);
    }

    /// <summary>
    /// Here value is the index of a counter, not an amount.
    /// </summary>
    private void Step(int value, int by)
    {
        values[value] += by;
        ShowValues();
    }

    private void ShowValues()
    {
        foreach (var (index, label) in valueTexts.Index())
            label.Text = $"{values[index]}";
    }
}
