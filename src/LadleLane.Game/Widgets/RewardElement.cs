namespace LadleLane.Game.Widgets;

/// <summary>A tile that shows one reward: its picture and how many.</summary>
public sealed class RewardElement : Component
{
    private readonly Label quantityText;
    // A third of a second of game time.
    private const float CountSeconds = 1f / 3;

    private Routine counting;

    private bool showsMinutes;

    public RewardElement(float size = 170)
    {
        Icon = Ui.Icon(null, size * 0.62f).At(0, size * 0.12f);
        quantityText = Ui.Outlined(size: Math.Max(28, size * 0.23f)).NoWiderThan(size - 16).At(0, -size * 0.29f);
        Node.Sized(size, size).With(Ui.Art("ui/kit#card-gold", size, size), Icon, quantityText);
    }

    public Image Icon { get; }

    public int CurrentQuantity { get; private set; }

    public RewardElement SetPanel(string sprite, int quantity)
    {
        counting.Stop();
        CurrentQuantity = quantity;
        Icon.SetPicture(sprite);
        showsMinutes = sprite == RewardIcons.InfiniteLives;
        ShowQuantity(quantity);
        return this;
    }

    private void ShowQuantity(long quantity) => quantityText.Text = showsMinutes ? RewardIcons.Minutes(quantity) : quantity.ToString("N0");

    /// <summary>Counts up to the new quantity. A hidden tile keeps the one it has.</summary>
    public void UpdateQuantity(int newQuantity)
    {
        if (!Node.IsActive)
            return;
        counting.Stop();
        var from = CurrentQuantity;
        counting = Run(Tween.Over(CountSeconds, share => ShowQuantity(from + (long)((newQuantity - (double)from) * share))));
        CurrentQuantity = newQuantity;
        Icon.React(Motions.Punch);
    }
}
