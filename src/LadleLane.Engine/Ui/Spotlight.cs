namespace LadleLane.Engine.Ui;

/// <summary>Dims its rectangle with its tint, all but two ellipses. A cut-out without a size is closed.</summary>
public sealed class Spotlight : Graphic
{
    public Spotlight() => Tint = Color.Black.WithAlpha(0.5f);

    /// <summary>The box around the first ellipse, on the stage.</summary>
    public Box First { get; set; }

    public Box Second { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Tint.A > 0 && Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            painter.Fill(Node.Bounds, Tint, 0, First.Transformed(toLocal), Second.Transformed(toLocal));
    }
}
