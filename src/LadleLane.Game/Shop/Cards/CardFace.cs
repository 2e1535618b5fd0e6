namespace LadleLane.Game.Shop.Cards;

/// <summary>The look of every card that sells something: a title, a picture, what it holds and a price.</summary>
public sealed class CardFace : IElement
{
    public const float Height = 590;
    public const float Narrow = 258;
    public const float Wide = 396;

    private readonly Image background;
    private readonly Label tag = Ui.Outlined(size: 28);
    private readonly Image tagPlate;
    private readonly Sticker sticker = new Sticker().At(Anchor.Right, -62, 166).Hidden();

    public CardFace(float width, IElement contents, Action? onBuy)
    {
        Title = Ui.Heading(size: 32).Sized(width - 36, 76).At(0, 226);
        BuyButton = new PurchaseButton(onBuy, Math.Min(300, width - 36)).Docked(Anchor.Bottom, 0, 22);
        tagPlate = Ui.Art(null, Math.Min(300, width - 14), 52).At(Anchor.Top, 0, -2).With(tag.Stretched(12, 4).At(0, 1)).Hidden();
        background = Ui.Art("ui/kit#card", width, Height).With(
            Ui.Icon("ui/effects#glow", 240).At(0, 88), Art, sticker, Title, contents.Node.At(0, -92), BuyButton, tagPlate);
    }

    public Node Node => background.Node;

    public Label Title { get; }

    public Image Art { get; } = Ui.Icon(null, 216).At(0, 90);

    public PurchaseButton BuyButton { get; }

    /// <summary>The red mark on the picture.</summary>
    public Sticker Sticker => sticker;

    public void SetHighlighted(bool highlighted) => background.SetPicture(highlighted ? "ui/kit#card-gold" : "ui/kit#card");

    /// <summary>Pins a few words to the top edge; no key takes them off.</summary>
    public void SetTag(string? key, Tone tone = Tone.Premium)
    {
        tagPlate.SetShown(key is not null);
        tagPlate.SetPicture(Theme.Piece("tag", tone));
        if (key is not null)
            tag.SetKey(key);
    }
}
