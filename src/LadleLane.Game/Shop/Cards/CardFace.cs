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

    public CardFace(float width, IElement contents, Action? onBuy, float stickerSize = 108)
    {
        Sticker = new Sticker(stickerSize).At(Anchor.Right, -stickerSize / 2 - 6, 188 - stickerSize / 2).Hidden();
        Title = Ui.Heading(size: width > Narrow ? 34 : 30).Sized(width - 44, 76).At(0, 228);
        BuyButton = new PurchaseButton(onBuy, Math.Min(300, width - 36)).Docked(Anchor.Bottom, 0, 22);
        tagPlate = Ui.Art(null, Math.Min(300, width - 14), 52).At(Anchor.Top, 0, -2).With(tag.Stretched(12, 4).At(0, 1)).Hidden();
        background = Ui.Art("ui/kit#card", width, Height).With(
            Ui.Icon("ui/effects#glow", 240).At(0, 88), Art, Sticker, Title, contents.Node.At(0, -85), BuyButton, tagPlate);
    }

    public Node Node => background.Node;

    public Label Title { get; }

    public Image Art { get; } = Ui.Icon(null, 210).At(0, 92);

    public PurchaseButton BuyButton { get; }

    /// <summary>The red mark on the picture.</summary>
    public Sticker Sticker { get; }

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
