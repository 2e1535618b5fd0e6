namespace LadleLane.Engine.Ui;

/// <summary>Free space inside the four edges of a row, column or grid.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float x, float y) : this(x, y, x, y)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}
