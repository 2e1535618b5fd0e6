/*
 * Scatters a set of pictures around a starting point, then flies them to a target. The public show
 * methods differ only in their ends and amount; all go through Begin, which clears the last burst
 * and starts Burst. Burst picks one random spot for each picture and moves them with Spread, then
 * Fly. A new call cuts off a running burst, which then never raises OnAnimationFinished.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Widgets.Currency;

/// <summary>A reward on its way to its counter: pictures burst out, then fly there one after another, in real time.</summary>
public sealed partial class CurrencyFeedback : Component
{
    private const float SpawnRadius = 0.7f * Stage.WorldUnit;
    private const float MinScale = 0.75f;
    private const float MaxScale = 1;
    private const float SpreadSeconds = 0.6f;
    private const float FlightSeconds = 0.6f;
    private const float Stagger = 0.025f;
    /// <summary>
    /// Measured in flights of one picture. The first picture has no delay, so this is the point
    /// where it starts to fade.
    /// </summary>
    private const float ArrivalShare = 0.9f;

    private static readonly Curve ScaleAnim = new((0, 1), (0.3f, 1.1f), (1, 0.75f));
    private static readonly Curve PositionAnim = new((0, 0), (1, 1));
    private static readonly Curve AlphaAnim = new((0.9f, 1), (1, 0));

    private Image[] coins = [];
    private Node coinPool = null!;
    private Label amountText = null!;
    private Node? coinsTopBar;
    private bool isCoins;
    private Routine burst;

    /// <summary>Forgets its listeners once it has been raised, so each burst needs them added again.</summary>
    public event Action? OnFirstArrive;

    /// <summary>
    /// Keeps its listeners from burst to burst, unlike OnFirstArrive.
    /// </summary>
    public event Action? OnAnimationFinished;

    /// <summary>Bends neighbouring paths in opposite ways.</summary>
    public bool InvertBezier { get; set; } = true;

    private Vector2 Counter => coinsTopBar?.WorldPosition ?? default;

    public void ShowCoinsFromTo(Vector2 from, Vector2 to) => Begin(from, to, amount: null);

    public void ShowCoinsFrom(Vector2 from) => Begin(from, Counter, amount: null);

    public void ShowCoinsFrom(Vector2 from, int amount) => Begin(from, Counter, amount);

    public void ShowCoinsTo(Vector2 to) => Begin(Counter, to, amount: null);

    public void SetFeedbackSprite(string sprite)
    {
        foreach (var coin in coins)
            coin.SetPicture(sprite);
    }

    protected override void Created()
    {
        if (isCoins)
            SetFeedbackSprite(RewardIcons.Coin);
    }

    private void Begin(Vector2 from, Vector2 to, int? amount)
    {
        this.Show();
        burst.Stop();
        // The pictures still lie where the last burst left them, so they stay hidden until Burst
        // has put them at the new origin.
        coinPool.Hide();
        amountText.Saying($"+{amount}").Scaled(0).SetShown(amount is not null);
        amountText.Node.WorldPosition = from;
        burst = Run(Burst(from, to));
    }

    private IEnumerator<Wait> Burst(Vector2 origin, Vector2 target)
    {
        yield return Wait.Frame;
        // The spots fill a square, not a circle. Both phases use the same cloud, so the flight
        // starts where the spread ended.
        var cloud = Array.ConvertAll(coins, _ => new Spot(origin + new Vector2(Scatter(), Scatter()), Chance.Range(MinScale, MaxScale)));
        Spread(origin, cloud, 0);
        coinPool.Show();
        yield return Wait.For(Tween.OverRealTime(SpreadSeconds, share => Spread(origin, cloud, share)));

        var hasArrived = false;
        // Time for the whole group, in single flights. With 12 pictures it is 1 + 0.025 * 11 =
        // 1.275, so the last one starts at 0.275 and lands just as the tween ends.
        var length = 1 + Stagger * (coins.Length - 1);
        yield return Wait.For(Tween.OverRealTime(FlightSeconds * length, share =>
        {
            Fly(cloud, target, share * length);
            if (hasArrived || share * length <= ArrivalShare)
                return;
            hasArrived = true;
            // Cleared before the call, so that a listener can add itself again for the next burst.
            var listeners = OnFirstArrive;
            OnFirstArrive = null;
            listeners?.Invoke();
        }));
        this.Hide();
        OnAnimationFinished?.Invoke();
    }

    private static float Scatter() => Chance.Range(-SpawnRadius, SpawnRadius);

    private void Spread(Vector2 origin, Spot[] cloud, float share)
    {
        amountText.Scaled(share);
        // Full opacity undoes the fade that ended the previous flight.
        for (var i = 0; i < coins.Length; i++)
            coins[i].Faded(1).Scaled(cloud[i].Scale * ScaleAnim.Evaluate(0) * share).Node.WorldPosition = Vector2.Lerp(origin, cloud[i].Point, share);
    }

    private void Fly(Spot[] cloud, Vector2 target, float progress)
    {
        for (var i = 0; i < coins.Length; i++)
        {
            var (start, scale) = cloud[i];
            // The clamp holds a picture at its spot until its turn and at the target afterwards.
            // At progress 0.5, picture 4 has flown 0.4.
            var share = Math.Clamp(progress - Stagger * i, 0, 1);
            // From (0, 0) to (4, 3), even pictures bend towards (4, 0) and odd ones towards (0,
            // 3).
            var bend = InvertBezier && i % 2 == 1 ? new Vector2(start.X, target.Y) : new Vector2(target.X, start.Y);
            coins[i].Faded(AlphaAnim.Evaluate(share)).Scaled(ScaleAnim.Evaluate(share) * scale);
            coins[i].Node.WorldPosition = GameUtils.Bezier(PositionAnim.Evaluate(share), start, bend, target);
        }
    }

    private readonly record struct Spot(Vector2 Point, float Scale);
}
