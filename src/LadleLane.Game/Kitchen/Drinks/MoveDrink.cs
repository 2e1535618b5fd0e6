/*
 * Sends one pot round the glasses that announce a refill through Drink.OnRefillDrink. Each
 * announcement queues a glass index, and a single Move routine works through the queue in order of
 * arrival, then calls ComeBack. Subclasses change the look by overriding PourPosition, SetOut or
 * ComeBack, while the queue and the timing stay here.
 */
using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Building;

namespace LadleLane.Game.Kitchen.Drinks;

/// <summary>A pot that travels to each glass that begins to fill, tips over it, and returns when none is left.</summary>
public class MoveDrink : Component
{
    private static readonly Clip ServeClip = new Clip(1).Rotation("", (0, 0), (0.25f, 48), (0.75f, 56), (1, 0));

    /// <summary>
    /// The glass being served stays at the head until its pour is over, so an empty queue means
    /// that the pot is idle or on its way back.
    /// </summary>
    private readonly Queue<int> targetList = [];
    private readonly Animator animator = new Animator().State("Rest", Clip.Still).State("Serve", ServeClip, next: "Rest").OnTrigger("Serve", to: "Serve");
    private DrinkZone drinkZone = null!;
    private Vector2 offset;
    private Routine moving;

    /// <summary>Game seconds that a trip to a glass, or back, takes.</summary>
    public float FadeTime { get; set; } = 0.5f;

    /// <summary>Game seconds that it pours into a glass that is still empty when it arrives.</summary>
    public float Speed { get; set; } = 1;

    protected KitchenElementLevel Figure { get; private set; } = null!;

    protected Vector2 StartPosition { get; private set; }

    protected PlateDataSO Dish { get; private set; } = null!;

    public virtual void Dress(ZoneArt art, DrinkZone zone, PlateDataSO dish, PourerPlan plan)
    {
        (drinkZone, Dish, offset, StartPosition) = (zone, dish, Plan.Offset(plan.Offset), Plan.Point(plan.At));
        Figure = Node.Add(Following(art, "pourer").Carrying(animator));
    }

    protected KitchenElementLevel Following(ZoneArt art, string group) =>
        new KitchenElementLevelUpgradable(art.Picture(group).Name, Dish.PlateTool).At(StartPosition);

    protected virtual Vector2 PourPosition(int index) => drinkZone.Plates[index].Node.Position + offset;

    protected virtual void SetOut(int firstDrink) => Node.MoveToFront();

    protected virtual IEnumerator<Wait> ComeBack() => TravelTo(() => StartPosition);

    protected override void Shown() => Drink.OnRefillDrink += OnRefillDrink;

    protected override void Hidden() => Drink.OnRefillDrink -= OnRefillDrink;

    private void OnRefillDrink(int index)
    {
        targetList.Enqueue(index);
        // More than one entry means that Move is already running and will reach this glass. With
        // exactly one, a return still under way is stopped and a new trip starts from where the
        // pot is.
        if (targetList.Count > 1)
            return;
        moving.Stop();
        moving = Run(Move());
    }

    private IEnumerator<Wait> Move()
    {
        SetOut(targetList.Peek());
        while (targetList.TryPeek(out var index))
        {
            yield return Wait.For(TravelTo(() => PourPosition(index)));
            var drink = (Drink)drinkZone.Plates[index];
            // Pours for the unfilled share only: with Speed 1 and the timer at 0.25 it takes 0.75
            // seconds, and the one-second clip plays at about 1.33 times its speed. A glass that
            // filled during the trip gets no pour.
            var duration = drink.Enable ? 0 : Speed * (1 - drink.RefillTimer.Lerp);
            if (duration > 0)
            {
                animator.Speed = ServeClip.Length / duration;
                animator.SetTrigger("Serve");
                yield return Wait.Seconds(duration);
            }

            targetList.Dequeue();
        }

        yield return Wait.For(ComeBack());
    }

    /// <summary>
    /// Each step starts from the present position, so share is taken of the distance still left,
    /// and a share of 1 lands on the target.
    /// </summary>
    private IEnumerator<Wait> TravelTo(Func<Vector2> target) =>
        Tween.Over(FadeTime, share => Figure.At(Vector2.Lerp(Figure.Node.Position, target(), share)));
}
