namespace LadleLane.Engine.Ui;

/// <summary>
/// Text, with colour markup. A label is as large as its text until it is given a size: with a width alone (height 0) it
/// wraps and grows downwards, and with both, or stretched, it wraps and shrinks to fit.
/// </summary>
public sealed class Label : Graphic
{
    private TextBlock? block;
    private Vector2 blockRoom;
    private Vector2 givenSize;
    private bool isFittingNode;

    public Label(string text, TextStyle style)
    {
        Style = style;
        Text = text;
    }

    public string Text { get; set => Change(ref field, value); } = "";

    public TextStyle Style { get; set => Change(ref field, value); }

    /// <summary>Where the text sits in its box, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>For a label without a size: the width beyond which its text shrinks.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The colour of the letters, leaving the outline as it is.</summary>
    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>The text had to shrink past what can be read.</summary>
    public bool Overflows => Block.FontSize < Math.Min(Style.Size, TextStyle.SmallestReadable);

    /// <summary>The part of the node that the text covers.</summary>
    public Box TextBounds => new(Node.Bounds.Min + (Node.Size - Block.Size) * Alignment, Block.Size);

    private TextBlock Block
    {
        get
        {
            var size = Node.IsStretched ? Node.Size : givenSize;
            var room = new Vector2(size.X > 0 ? size.X : MaxWidth, size.Y > 0 ? size.Y : float.PositiveInfinity);
            if (block is null || room != blockRoom)
                (block, blockRoom) = (new TextBlock(Text, Style, room, wraps: size.X > 0, Alignment.X), room);
            return block;
        }
    }

    public Label Aligned(Vector2 alignment)
    {
        Alignment = alignment;
        return this;
    }

    /// <summary>Keeps the text on one line, shrinking it beyond this width.</summary>
    public Label NoWiderThan(float width)
    {
        MaxWidth = width;
        return this;
    }

    internal override void Draw(Painter painter)
    {
        var box = TextBounds.Grown(Block.Margin);
        if (Text.Length > 0 && painter.CanSee(box))
            painter.Draw(Block, box, Density(painter), Tint);
    }

    internal override void Resized()
    {
        if (isFittingNode)
            return;
        givenSize = Node.Extent;
        FitNode();
    }

    private void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        block = null;
        FitNode();
    }

    private void FitNode()
    {
        if (Node.IsStretched || givenSize is { X: > 0, Y: > 0 })
            return;
        isFittingNode = true;
        Node.Size = new Vector2(givenSize.X > 0 ? givenSize.X : Block.Size.X, givenSize.Y > 0 ? givenSize.Y : Block.Size.Y);
        isFittingNode = false;
    }
}
