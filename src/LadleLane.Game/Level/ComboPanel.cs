using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Level;

/// <summary>The combo meter: counts plates sold in quick succession.</summary>
public sealed class ComboPanel : Component
{
    private const float WindowSeconds = 2;

    /// <summary>The bonus and the sound of each count from one up. After the last the count starts again.</summary>
    private static readonly (int Coins, string? Clip)[] Steps = [(0, null), (0, "combo1"), (3, "combo2"), (5, "combo3"), (8, "combo4")];

    private readonly Label comboText = Ui.Cheer(size: 50).NoWiderThan(290).At(0, 12);
    private readonly Slider timer = Ui.Bar(200, 24, Tone.Gold).At(0, -34);
    private readonly Node meter = new Node("Meter").Hidden();
    private int comboCounter;
    private Routine window;

    /// <summary>Raised for each plate sold, with the combo count and the bonus coins it is worth.</summary>
    public static event Action<int, int>? OnCombo = delegate { };

    /// <summary>The game seconds within which the next plate continues the combo.</summary>
    public float TimeBetweenProducts { get; set; } = WindowSeconds;

    public static ComboPanel Build()
    {
        var panel = new ComboPanel();
        return panel.Sized(290, 100).With(panel.meter.With(panel.timer, panel.comboText.Rotated(4)));
    }

    public void ResetComboTime() => TimeBetweenProducts = WindowSeconds;

    protected override void Shown() => GameManager.OnPlateSell += OnPlateSell;

    protected override void Hidden() => GameManager.OnPlateSell -= OnPlateSell;

    private void OnPlateSell(Plate plate)
    {
        window.Stop();
        comboCounter = comboCounter % Steps.Length + 1;
        var (coins, clip) = Steps[comboCounter - 1];
        AudioManager.Instance.PlaySfxClip(clip);
        OnCombo?.Invoke(comboCounter, coins);
        window = Run(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        comboText.Text = comboCounter > 1 ? $"{Localization.GetString("Label.Combo")} x{comboCounter}" : $"x{comboCounter}";
        meter.Show();
        comboText.React(Motions.Punch);
        for (var start = Clock.Time; Clock.Time - start < TimeBetweenProducts;)
        {
            timer.Value = 1 - (Clock.Time - start) / TimeBetweenProducts;
            yield return Wait.Frame;
        }

        comboCounter = 0;
        meter.Hide();
    }
}
