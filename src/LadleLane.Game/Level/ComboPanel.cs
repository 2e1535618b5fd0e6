using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Level;

/// <summary>The combo meter: counts plates sold in quick succession.</summary>
public sealed class ComboPanel : Component
{
    /// <summary>After this many plates the next one within the window starts the count again.</summary>
    private const int LongestCombo = 5;

    private readonly Label comboText = Ui.Cheer(size: 50).NoWiderThan(290).At(0, 12);
    private readonly Slider timer = Ui.Bar(200, 24, Tone.Gold).At(0, -34);
    private readonly Node meter = new Node("Meter").Hidden();
    private float initTimeBetweenProducts;
    private int comboCounter;
    private Routine window;

    /// <summary>Raised for each plate sold, with the combo count and the bonus coins it is worth.</summary>
    public static event Action<int, int>? OnCombo = delegate { };

    /// <summary>The game seconds within which the next plate continues the combo.</summary>
    public float TimeBetweenProducts { get; set; } = 2;

    /// <summary>The bonus coins of each count from one up.</summary>
    public int[] ComboCoins { get; set; } = [0, 0, 3, 5, 8];

    /// <summary>The sound of each count from one up.</summary>
    public string?[] ComboClips { get; set; } = [null, "combo1", "combo2", "combo3", "combo4"];

    /// <summary>The lowest count that pays its bonus.</summary>
    public int MinCombo { get; set; } = 3;

    /// <summary>The highest count that pays its bonus.</summary>
    public int MaxCombo { get; set; } = 5;

    public static ComboPanel Build()
    {
        var panel = new ComboPanel();
        panel.initTimeBetweenProducts = panel.TimeBetweenProducts;
        return panel.Sized(290, 100).With(panel.meter.With(panel.timer, panel.comboText.Rotated(4)));
    }

    public void ResetComboTime() => TimeBetweenProducts = initTimeBetweenProducts;

    protected override void Shown() => GameManager.OnPlateSell += OnPlateSell;

    protected override void Hidden() => GameManager.OnPlateSell -= OnPlateSell;

    private void OnPlateSell(Plate plate)
    {
        window.Stop();
        comboCounter = comboCounter >= LongestCombo ? 1 : comboCounter + 1;
        AudioManager.Instance.PlaySfxClip(ComboClips.ElementAtOrDefault(comboCounter - 1));
        var bonus = comboCounter >= MinCombo && comboCounter <= MaxCombo ? ComboCoins[comboCounter - 1] : 0;
        OnCombo?.Invoke(comboCounter, bonus);
        window = Run(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        comboText.Text = $"x{comboCounter}";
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
