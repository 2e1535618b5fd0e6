namespace LadleLane.Game.Widgets.Currency;

/// <summary>One pill of the currency bar: an amount that rolls to its new value, and a plus that leads to the shop.</summary>
public sealed class CurrencyCounter : Component
{
    private const float TotalAnimTime = 1;

    private static readonly Clip Rising = new Clip(TotalAnimTime)
        .Scale("", (0, 1), (0.12f, 1.25f), (0.25f, 1), (0.37f, 1.25f), (0.5f, 1), (0.62f, 1.25f), (0.75f, 1), (0.87f, 1.2f), (1, 1));

    private readonly Label amount = Ui.Outlined();
    private readonly Image plus;
    private Routine counting;

    public CurrencyCounter(string icon, float width, Action onPress)
    {
        var pill = Ui.Pill(icon, amount, width);
        amount.NoWiderThan(width - 116).At(0, 1);
        Icon = pill.Node.Find("Icon")!.Get<Image>()!;
        plus = PlusSign().At(Anchor.Right, -14, 0);
        Ui.Pressable(Node.Named(icon).Sized(width, Theme.PressTarget).With(pill, plus), onPress).Bounce = 0.6f;
    }

    public Image Icon { get; }

    /// <summary>The value the label last counted to.</summary>
    public int Last { get; private set; }

    /// <summary>False while the next <see cref="CountTo"/> is to be swallowed.</summary>
    public bool UpdatesNext { get; private set; } = true;

    /// <summary>A change was swallowed, and the label waits for the reward to land.</summary>
    public bool IsBehind { get; private set; }

    public static Image PlusSign() =>
        Ui.Art(Theme.Piece("button", Tone.Go), 100, 104).With(Ui.Icon("plus", 64).At(0, 4)).Scaled(0.62f).Named("Plus");

    public void SetPressable(bool isPressable)
    {
        Node.IgnoresInput = !isPressable;
        plus.SetShown(isPressable);
        amount.At(isPressable ? 0 : 16, 1);
    }

    /// <summary>Swallows exactly one <see cref="CountTo"/>, whoever calls it.</summary>
    public void SkipNext() => UpdatesNext = false;

    public void JumpTo(int value)
    {
        counting.Stop();
        IsBehind = false;
        amount.SetNumber(Last = value);
    }

    public void CountTo(int target)
    {
        (IsBehind, UpdatesNext) = (!UpdatesNext, true);
        if (IsBehind || target == Last)
            return;
        if (target > Last)
            Icon.React(Rising);
        var from = Last;
        JumpTo(target);
        counting = Run(amount.CountUp(from, target, TotalAnimTime, rounded: true));
    }
}
