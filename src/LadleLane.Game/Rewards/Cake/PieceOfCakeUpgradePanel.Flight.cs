/*
 * Animates the cakes that AddCakes has just put in the inventory, one FlyCake routine for each. A
 * cake grows on its way from initialPosition to a resting point, pauses, then shrinks away towards
 * finalPosition. The routines share gos, the list of cakes in flight, so that a new cake can avoid
 * the resting points already taken, and ClearFlights can destroy whatever is left when the panel
 * hides.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Rewards.Cake;

// Each cake baked pops out of the oven, rests a moment beside its neighbours and flies off to the tin.
public sealed partial class PieceOfCakeUpgradePanel
{
    private const float FeedbackRadius = 70;
    /// <summary>
    /// Progress per second: at 2.5, each leg of the flight lasts 1 / 2.5 = 0.4 s.
    /// </summary>
    private const float FeedbackSpeed = 2.5f;
    private const float TimeToWait = 0.45f;
    private const float MostDelay = 0.2f;
    private const int RestingTries = 10;

    private static readonly Vector2 FullScale = new(1);

    private readonly List<(Node Cake, Vector2 Point)> gos = [];
    private Vector2 initialPosition;
    private Vector2 middlePosition;
    private Vector2 finalPosition;

    private IEnumerator<Wait> FlyCake()
    {
        yield return Wait.Seconds(Chance.Range(0f, MostDelay));
        var cake = Node.Add(Ui.Icon("cake", 96).Floating().At(initialPosition)).Node;
        var rest = GetRandomPosAround(middlePosition);
        // Listed before it moves, so that cakes starting during its flight already keep clear of
        // its resting point.
        gos.Add((cake, rest));
        yield return Wait.For(Move(cake, initialPosition, rest, Vector2.Zero, FullScale));
        yield return Wait.Seconds(TimeToWait);
        yield return Wait.For(Move(cake, rest, finalPosition, FullScale, Vector2.Zero));
        gos.RemoveAll(flight => flight.Cake == cake);
        cake.Destroy();
    }

    private static IEnumerator<Wait> Move(Node cake, Vector2 from, Vector2 to, Vector2 fromScale, Vector2 toScale)
    {
        for (var progress = 0f; progress < 1; progress += Clock.DeltaTime * FeedbackSpeed)
        {
            cake.Position = Vector2.Lerp(from, to, progress);
            cake.Scale = Vector2.Lerp(fromScale, toScale, progress);
            yield return Wait.Frame;
        }

        (cake.Position, cake.Scale) = (to, toScale);
    }

    /// <summary>A point near <paramref name="centre"/>, kept clear of the cakes already resting, unless ten tries find none.</summary>
    private Vector2 GetRandomPosAround(Vector2 centre)
    {
        for (var tries = 1; ; tries++)
        {
            var angle = Chance.Range(0f, MathF.Tau);
            // The square root spreads points evenly over the disc; a plain random radius would
            // crowd them at the centre.
            var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * MathF.Sqrt(Chance.Range(0f, 1f)) * FeedbackRadius;
            // Keeps each axis at least 35 from the centre: an offset of (10, -50) becomes (35,
            // -50).
            var candidate = centre + new Vector2(AwayFromZero(offset.X), AwayFromZero(offset.Y));
            // The tenth candidate is taken even if it overlaps, so the loop ends however crowded
            // the area is.
            if (tries == RestingTries || gos.TrueForAll(flight => Vector2.Distance(flight.Point, candidate) >= FeedbackRadius))
            {
                Log.Info($"tries: {tries}");
                return candidate;
            }
        }
    }

    private static float AwayFromZero(float value) => value >= 0 ? MathF.Max(value, FeedbackRadius / 2) : MathF.Min(value, -FeedbackRadius / 2);

    private void ClearFlights()
    {
        gos.ForEach(flight => flight.Cake.Destroy());
        gos.Clear();
    }
}
