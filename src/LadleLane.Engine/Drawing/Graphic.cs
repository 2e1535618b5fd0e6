namespace LadleLane.Engine.Drawing;

/// <summary>A component that draws. A node carries one at most.</summary>
public abstract class Graphic : Component
{
    private const int FramesToSettle = 6;

    private float lastScale;
    private float restingScale;
    private int steadyFrames;

    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Tint { get; set; } = Color.White;

    internal abstract void Draw(Painter painter);

    /// <summary>Adds the rasters that this graphic will need, with their densities.</summary>
    internal virtual void ListRasters(float windowDensity, Dictionary<RasterKey, float> wanted) { }

    protected override void Attached() => Node.Graphic = this;

    /// <summary>The density to rasterise at: exact at rest, and unchanged while a pop or a pulse scales the node.</summary>
    private protected float Density(Painter painter)
    {
        var scale = ScaleOf(painter.Matrix) / painter.WindowDensity;
        steadyFrames = Math.Abs(scale - lastScale) < 1e-4f ? steadyFrames + 1 : 0;
        lastScale = scale;
        if (painter.IsStill || steadyFrames >= FramesToSettle)
            restingScale = scale;
        else if (restingScale == 0 || scale > restingScale * 1.5f)
            restingScale = Math.Max(scale, UnposedScale());
        return restingScale * painter.WindowDensity;
    }

    private protected float UnposedScale()
    {
        var scale = 1f;
        for (var node = Node; node is not null; node = node.Parent)
            scale *= Math.Max(Math.Abs(node.Scale.X), Math.Abs(node.Scale.Y));
        return scale;
    }

    /// <summary>Whether the node or one above it draws without colour.</summary>
    private protected bool IsGreyed()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.IsGrey)
                return true;
        }

        return false;
    }

    private static float ScaleOf(in Matrix3x2 matrix) =>
        Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
