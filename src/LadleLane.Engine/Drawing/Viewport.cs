namespace LadleLane.Engine.Drawing;

/// <summary>Where the stage lies in a window of so many pixels: as large as fits, centred, with bars around it.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels per stage unit.</summary>
    public float Density => Math.Min(Width / Stage.Size.X, Height / Stage.Size.Y);

    /// <summary>From the stage (y up) to pixels (y down).</summary>
    public Matrix3x2 Matrix => new(Density, 0, 0, -Density, Centre.X, Centre.Y);

    private Vector2 Centre => Vector2.Round((new Vector2(Width, Height) - Stage.Size * Density) / 2) + Stage.Size * Density / 2;

    public Vector2 ToStage(Vector2 pixel) => (pixel - Centre) / new Vector2(Density, -Density);
}
