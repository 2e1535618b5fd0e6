/*
 * Builds a map button from an icon, a countdown banner and a discount badge, and exposes the parts
 * for its owner to control. The button and the badge both start hidden.
 */
namespace LadleLane.Game.Shop;

/// <summary>An offer's button on the edge of a map: its picture, with the time left across the foot.</summary>
public sealed class OfferSideButton : IElement
{
    private readonly Label discount = Ui.Outlined(size: 28);
    private readonly Lineup badge;

    public OfferSideButton(string name, string picture, Tone tone, Action onClick)
    {
        var time = Ui.Outlined(size: 26).Stretched(6, 2).At(0, 1);
        Banner = Ui.Art(Theme.Piece("tag", Tone.Info), 148, 42).At(Anchor.Bottom, 0, 4).With(time);
        // The countdown writes to the time label and lives on the banner's node.
        Countdown = Banner.Node.Attach(new Countdown(time));
        badge = Ui.Badge(discount).At(Anchor.TopRight, -22, -8).Hidden();
        // The banner and badge must exist by now, as they become children here; Icon is assigned
        // within the same expression.
        Button = Ui.Button(tone, onClick).Sized(132, 132).Named(name).With(Icon = Ui.Icon(picture, 124).At(0, 14), Banner, badge).Hidden();
    }

    public Node Node => Button.Node;

    public Button Button { get; }

    public Image Icon { get; }

    public Image Banner { get; }

    public Countdown Countdown { get; }

    /// <summary>
    /// Sets the text before revealing the badge. Nothing here hides it again.
    /// </summary>
    public void ShowDiscount(string text)
    {
        discount.Text = text;
        badge.Show();
    }
}
