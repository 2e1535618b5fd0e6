/*
 * Derives corners, hit tests and resized or transformed copies from a lower-left corner and a
 * size.
 */
namespace LadleLane.Engine.Scenes;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: boxes that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Box Transformed(Matrix3x2 matrix)
    {
        // Sums the reach of both turned sides: a 4 by 2 box turned 90 degrees gives (0, 4) + (2,
        // 0), so 2 by 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
