/*
 * Samples the curve into short straight steps once, on construction, with the running distance to
 * each sample. A query turns its time into a distance, finds the step that holds it by binary
 * search and reads the point or direction there, so equal times cover equal lengths however
 * unevenly the anchors lie.
 */
namespace LadleLane.Engine.Animation;

/// <summary>A smooth curve through two or more anchors. Time runs from 0 to 1 at an even speed along it.</summary>
public sealed class BezierPath
{
    private const int StepsPerSegment = 24;

    private readonly Vector2[] points;
    private readonly float[] distances;

    public BezierPath(IReadOnlyList<Vector2> anchors)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(anchors.Count, 2);
        Anchors = anchors;
        // Sample reads Anchors, so that is set first. Three anchors give 2 * 24 + 1 = 49 points,
        // with anchor 1 at index 24.
        points = [.. Enumerable.Range(0, (anchors.Count - 1) * StepsPerSegment + 1).Select(Sample)];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector2> Anchors { get; }

    public float Length => distances[^1];

    public float TimeOfAnchor(int index) => distances[index * StepsPerSegment] / Length;

    public Vector2 PointAt(float time)
    {
        var (step, share) = Locate(time);
        return Vector2.Lerp(points[step], points[step + 1], share);
    }

    public Vector2 DirectionAt(float time)
    {
        var (step, _) = Locate(time);
        return Vector2.Normalize(points[step + 1] - points[step]);
    }

    private (int Step, float Share) Locate(float time)
    {
        var distance = Math.Clamp(time, 0, 1) * Length;
        var found = Array.BinarySearch(distances, distance);
        // A miss gives the complement of the next larger entry, and the step starts one before it.
        // Time 1 finds the last point, so the clamp steps back one and the share becomes 1.
        var step = Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Length - 2);
        var span = distances[step + 1] - distances[step];
        return (step, span > 0 ? (distance - distances[step]) / span : 0);
    }

    // Each anchor's handles point along the line between its neighbours.
    private Vector2 Sample(int index)
    {
        var (segment, step) = Math.DivRem(index, StepsPerSegment);
        var (from, to) = (AnchorAt(segment), AnchorAt(segment + 1));
        var (leaving, arriving) = (from + (to - AnchorAt(segment - 1)) / 6, to - (AnchorAt(segment + 2) - from) / 6);
        var t = (float)step / StepsPerSegment;
        var u = 1 - t;
        return u * u * u * from + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * to;
    }

    /// <summary>
    /// Beyond either end the outermost anchor repeats, which the first and last segments need for
    /// their handles.
    /// </summary>
    private Vector2 AnchorAt(int index) => Anchors[Math.Clamp(index, 0, Anchors.Count - 1)];
}
