namespace LadleLane.Game.Shop.Cards;

/// <summary>A red rosette that names a discount.</summary>
public sealed class Sticker : IElement
{
    private readonly Label label;
    private readonly Swatch strike;

    public Sticker(float size)
    {
        label = Ui.Outlined(size: size * 0.27f).NoWiderThan(size * 0.86f);
        strike = new Swatch(Theme.Gold).Sized(size * 0.8f, 3).Rotated(18).Hidden();
        Node = Ui.Icon("ui/kit#sticker", size).Named("Sticker").Rotated(-10).With(label, strike).Node;
    }

    public Node Node { get; }

    /// <param name="struckOut">For a price that no longer holds.</param>
    public void Say(string text, bool struckOut = false)
    {
        label.Text = text;
        strike.SetShown(struckOut);
        this.Show();
    }
}
