/*
 * Shows progress in the objective event and animates each contribution. While shown, it listens
 * for served dishes and customers, and a handler starts a flight only if the running event counts
 * that kind of thing. FlyFrom sends a copy of the icon to the counter and refreshes the number
 * when it lands. The total itself is only read here, never changed.
 */
using LadleLane.Game.App;
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Orders;

namespace LadleLane.Game.Level;

/// <summary>The top bar's tally for the running objective event. Each thing that counts flies into it.</summary>
public sealed class EventCounter : Component
{
    private const float IconSize = 80;
    /// <summary>
    /// About 0.67 seconds.
    /// </summary>
    private const float FlightSeconds = 1 / 1.5f;

    private readonly Image eventIcon = Ui.Icon(null, IconSize);
    private readonly Label eventCount = Ui.Outlined(size: 28);

    private static GameEvent Event => GameController.Instance.PlayerData.GameEvent;

    public static EventCounter Build()
    {
        var counter = new EventCounter();
        return counter.With(counter.eventIcon.With(Ui.Badge(counter.eventCount).At(Anchor.BottomRight, -6, 12)));
    }

    public static string IconOf(GAME_EVENT kind) => kind switch
    {
        GAME_EVENT.PLATE => "ui/icons#dish",
        GAME_EVENT.DRINK => "ui/icons#drink",
        GAME_EVENT.CUSTOMERS => "ui/icons#customer",
        _ => "ui/icons#streak",
    };

    protected override void Shown()
    {
        Customer.OnCustomerDish += OnDishServed;
        Customer.OnCustomerServed += OnCustomerServed;
    }

    protected override void Started()
    {
        // Without a joined event of a real type the counter hides itself.
        this.SetShown(Event is { Subscribed: true, Type: not GAME_EVENT.NONE });
        eventIcon.SetPicture(IconOf(Event.Type));
        // A streak shows its current run, the other types their total. FlyFrom can use the total
        // alone, because no handler starts a flight for a streak.
        eventCount.SetNumber(Event.Type == GAME_EVENT.STREAK ? Event.Current : Event.Count);
    }

    protected override void Hidden()
    {
        Customer.OnCustomerDish -= OnDishServed;
        Customer.OnCustomerServed -= OnCustomerServed;
    }

    private void OnDishServed(CustomerMenuPlate order)
    {
        // The order is first classed as drink or plate and then compared, so a drink adds nothing
        // to a plate event.
        if (Event.Type == (GameEvent.IsDrink(order.PlateData) ? GAME_EVENT.DRINK : GAME_EVENT.PLATE))
            Run(FlyFrom(order.Node.WorldPosition));
    }

    private void OnCustomerServed(int index, Vector2 position)
    {
        if (Event.Type == GAME_EVENT.CUSTOMERS)
            Run(FlyFrom(position));
    }

    private IEnumerator<Wait> FlyFrom(Vector2 start)
    {
        var copy = Node.Add(Ui.Icon(IconOf(Event.Type), IconSize).Named("Flying")).Node;
        // The counter's position is read at each step, so the icon still arrives if the counter
        // moves during the flight.
        yield return Wait.For(Tween.OverRealTime(FlightSeconds, share => copy.WorldPosition = GameUtils.Bezier(share, start, Node.WorldPosition)));
        copy.Destroy();
        eventIcon.React(Motions.Punch);
        // Read on landing, not at launch, so the number is the latest one even when several
        // flights overlap.
        eventCount.SetNumber(Event.Count);
    }
}
