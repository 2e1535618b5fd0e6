namespace LadleLane.Engine.Scenes;

/// <summary>An animated departure from a node's own placement: offsets add, scale and opacity multiply.</summary>
public record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Opacity)
{
    public static Pose Rest => new(Vector2.Zero, Vector2.One, 0, 1);

    public static Pose Lerp(Pose from, Pose to, float share) => new(
        Vector2.Lerp(from.Offset, to.Offset, share),
        Vector2.Lerp(from.Scale, to.Scale, share),
        float.Lerp(from.Rotation, to.Rotation, share),
        float.Lerp(from.Opacity, to.Opacity, share));
}
