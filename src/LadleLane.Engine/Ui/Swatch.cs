namespace LadleLane.Engine.Ui;

/// <summary>A rectangle of one colour, which is its <see cref="Graphic.Tint"/>.</summary>
public sealed class Swatch : Graphic
{
    private readonly float cornerRadius;

    public Swatch(Color color, float cornerRadius = 0) => (Tint, this.cornerRadius) = (color, cornerRadius);

    internal override void Draw(Painter painter)
    {
        if (Tint.A > 0)
            painter.Fill(Node.Bounds, Tint, cornerRadius);
    }
}
