using LadleLane.Game.App;

namespace LadleLane.Game.Events.Truck;

// The truck drives along the route's path: stop 0 is the start, stop k + 1 the stop of level k.
public partial class FoodTruckWorldMenuController
{
    protected const float MaxScale = 1;
    protected const float MinScale = 0.6f;

    /// <summary>The share of a drive covered each second.</summary>
    protected const float TruckSpeed = 0.8f;

    /// <summary>The share of a drive after which the truck brakes.</summary>
    private const float BrakePercent = 0.8f;

    /// <summary>A half turn takes 0.8 s.</summary>
    private const float TurnSpeed = 1.25f;

    private const float MaxTilt = 12;

    protected BezierPath truckPath = null!;
    protected Node? _truckTransform;
    protected Animator truck = null!;
    private float _maxY = float.MinValue, _minY = float.MaxValue;
    private int _initIndex;
    private bool facingBack;
    private Routine endlessDrive;

    protected static Animator BuildTruckAnimator() => new Animator()
        .State("Idle", new Clip(1.6f).ScaleY("Body", (0, 1), (0.8f, 1.03f), (1.6f, 1)).Looping())
        .State("Closing", new Clip(0.35f).ScaleY("Body", (0, 1), (0.2f, 0.94f), (0.35f, 1)), next: "Running")
        .State("Running", new Clip(0.3f).Y("Body", (0, 0), (0.15f, 6), (0.3f, 0)).Looping())
        .State("Braking", new Clip(0.3f).Rotation("Body", (0, 0), (0.12f, -4), (0.3f, 0)), next: "Sunblind")
        .State("Sunblind", new Clip(0.4f).ScaleY("Body", (0, 1), (0.25f, 1.08f), (0.4f, 1)), next: "Idle")
        .OnTrigger("Start", to: "Closing").OnTrigger("Brake", to: "Braking", from: "Running");

    protected void SetTruckScale()
    {
        foreach (var anchor in truckPath.Anchors)
            (_minY, _maxY) = (Math.Min(_minY, anchor.Y), Math.Max(_maxY, anchor.Y));
    }

    /// <summary>Largest at the lowest point of the path, as if nearer.</summary>
    protected float GetTruckScale(float y) =>
        _maxY <= _minY ? MaxScale : MinScale + (MaxScale - MinScale) * Math.Clamp(1 - (y - _minY) / (_maxY - _minY), 0, 1);

    /// <summary>Parks the truck at the stop of the lost level after a loss, else at the current level's.</summary>
    protected void SetTruckPosition()
    {
        _initIndex = FoodTruckData.LevelBeforeLosing != -1 ? FoodTruckData.LevelBeforeLosing : FoodTruckData.CurrentLevel;
        PlaceTruck(TimeOfStop(_initIndex));
        FoodTruckData.ResetLevelBeforeLosing();
    }

    protected void SetScrollCenteredOnTruck() =>
        mapScroll.NormalizedPosition = new Vector2(Math.Clamp((float)FoodTruckData.CurrentLevel / Route.Levels.Length, 0, 1), 0);

    /// <summary>Drives to the level's stop, folding the awning away first and opening it on arrival.</summary>
    protected virtual IEnumerator<Wait> MoveTruckToLevel(int index)
    {
        truck.SetTrigger("Start");
        AudioManager.Instance.PlaySfxClip("truck");
        yield return Wait.Until(() => truck.CurrentState == "Running");
        yield return Wait.For(MoveTruckToPoint(index, TruckSpeed));
        // A short drive may be over before the brake has finished, so the awning may already be opening.
        yield return Wait.Until(() => truck.CurrentState is "Sunblind" or "Idle");
        AudioManager.Instance.PlaySfxClip("pop");
        yield return Wait.Until(() => truck.CurrentState == "Idle");
        levelButtons.ElementAtOrDefault(index)?.SelectLevel();
    }

    protected IEnumerator<Wait> MoveTruckToPoint(int index, float speed)
    {
        var (from, to) = (TimeOfStop(_initIndex), TimeOfStop(index + 1));
        var backwards = index + 1 < _initIndex;
        if (backwards != facingBack)
            yield return Wait.For(HalfTurn());

        var braked = false;
        for (var t = 0f; ; t += Clock.DeltaTime * speed)
        {
            PlaceTruck(from + (to - from) * Math.Clamp(t, 0, 1));
            if (!braked && t >= BrakePercent)
            {
                braked = true;
                truck.SetTrigger("Brake");
            }

            if (t >= 1)
                break;
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        _initIndex = index + 1;
    }

    /// <summary>Once the route is complete the truck drives back and forth for good.</summary>
    protected void StartEndlessDrive()
    {
        if (_truckTransform is not null && !endlessDrive.IsRunning)
            endlessDrive = Run(MoveTruckInfinitely());
    }

    private IEnumerator<Wait> MoveTruckInfinitely()
    {
        truck.SetTrigger("Start");
        yield return Wait.Until(() => truck.CurrentState == "Running");
        var here = Math.Clamp(TimeOfStop(_initIndex), 0, 1);
        while (true)
        {
            yield return Wait.For(HalfTurn());
            yield return Wait.For(Cruise(here, 0));
            yield return Wait.For(HalfTurn());
            yield return Wait.For(Cruise(0, 1));
            here = 1;
        }
    }

    private IEnumerator<Wait> Cruise(float from, float to)
    {
        for (var t = 0f; t < 1; t += Clock.DeltaTime * TruckSpeed / 10 / Math.Max(Math.Abs(to - from), 0.05f))
        {
            PlaceTruck(from + (to - from) * t);
            yield return Wait.Frame;
        }

        PlaceTruck(to);
    }

    /// <summary>Turns the truck about its own upright axis, which in the picture is a flip through edge-on.</summary>
    private IEnumerator<Wait> HalfTurn()
    {
        var (start, end) = facingBack ? (-1f, 1f) : (1f, -1f);
        for (var t = 0f; t < 1; t += Clock.DeltaTime * TurnSpeed)
        {
            SetFacing(start + (end - start) * t);
            yield return Wait.Frame;
        }

        facingBack = !facingBack;
        SetFacing(end);
    }

    private void SetFacing(float x)
    {
        if (_truckTransform is { } node)
            node.Scale = new Vector2(MathF.Abs(node.Scale.Y) * x, node.Scale.Y);
    }

    /// <summary>The path's time of a stop, wrapping at the route's ends.</summary>
    protected float TimeOfStop(int stop) => truckPath.TimeOfAnchor(Math.Clamp(stop, 0, truckPath.Anchors.Count - 1));

    private void PlaceTruck(float time)
    {
        if (_truckTransform is not { } node)
            return;
        var point = truckPath.PointAt(time);
        // The truck leans with the road, whichever way it faces.
        var direction = truckPath.DirectionAt(time) is { X: < 0 } back ? -back : truckPath.DirectionAt(time);
        var scale = GetTruckScale(point.Y);
        node.Position = point;
        node.Rotation = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)), -MaxTilt, MaxTilt);
        node.Scale = new Vector2(facingBack ? -scale : scale, scale);
    }
}
