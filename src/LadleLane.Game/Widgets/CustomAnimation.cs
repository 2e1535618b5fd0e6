/*
 * Each frame, Fly places the node between the two ends, adds a deviation and advances by game
 * time. Play runs the flight here, while PlayAnimation returns it for the caller to run. All
 * flights of one component share its speed, so they should not overlap.
 */
namespace LadleLane.Game.Widgets;

/// <summary>Flies its node from one stage point to another along curves of the progress, in game time.</summary>
public sealed class CustomAnimation : Component
{
    private const float HurriedSpeed = 10;

    private float speed = 1;

    public event Action<Vector2>? OnPositionChanged;

    public float AnimDuration { get; init; } = 1;

    public Curve OrigToTargetCurve { get; init; } = new((0, 0), (1, 1));

    public Curve HorizontalDeviationCurve { get; init; } = new((0, 0), (0.5f, 1), (1, 0));

    /// <summary>
    /// Zero by default, which keeps the path straight; a negative value bends it the other way.
    /// </summary>
    public float MaxHorizontalDeviation { get; init; }

    public Curve VerticalDeviationCurve { get; init; } = new((0, 0), (0.5f, 1), (1, 0));

    public float MaxVerticalDeviation { get; init; }

    public Curve ScaleCurve { get; init; } = new((0, 1));

    public void Play(Vector2 origin, Vector2 target) => Run(PlayAnimation(origin, target));

    public IEnumerator<Wait> PlayAnimation(Vector2 origin, Vector2 target) => Fly(() => origin, () => target);

    /// <summary>Follows both ends while they move.</summary>
    public IEnumerator<Wait> PlayAnimation(Node origin, Node target) => Fly(() => origin.WorldPosition, () => target.WorldPosition);

    /// <summary>Hurries the rest of the flight, for a player who has seen it before.</summary>
    public void AmpItUp() => speed = HurriedSpeed;

    private IEnumerator<Wait> Fly(Func<Vector2> origin, Func<Vector2> target)
    {
        for (var progress = 0f; progress < 1;)
        {
            var deviation = new Vector2(
                MaxHorizontalDeviation * Share(HorizontalDeviationCurve, progress),
                MaxVerticalDeviation * Share(VerticalDeviationCurve, progress));
            Node.WorldPosition = Vector2.Lerp(origin(), target(), Share(OrigToTargetCurve, progress)) + deviation;
            Node.Scaled(ScaleCurve.Evaluate(progress));
            // At speed 10 and duration 1, a frame of 0.02 seconds adds 0.2, so five frames finish
            // a whole flight.
            progress += Clock.DeltaTime * speed / AnimDuration;
            yield return Wait.Frame;
            OnPositionChanged?.Invoke(Node.WorldPosition);
        }

        Node.WorldPosition = target() + new Vector2(HorizontalDeviationCurve.Evaluate(1), VerticalDeviationCurve.Evaluate(1));
        Node.Scaled(ScaleCurve.Evaluate(1));
        // Otherwise the next flight would start hurried.
        speed = 1;
    }

    /// <summary>
    /// Cuts off curve overshoot; the scale curve is read without this limit.
    /// </summary>
    private static float Share(Curve curve, float progress) => Math.Clamp(curve.Evaluate(progress), 0, 1);
}
