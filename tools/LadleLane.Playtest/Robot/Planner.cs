/*
 * Picks one press at a time for the robot. Each call of Choose lists the waiting orders afresh,
 * lets the cook of each active zone add its possible moves to one shared list, and takes the least
 * by purpose, then rank. On a level with a combo goal, finished dishes may first be struck from
 * the list so that they go out together. Between calls it keeps the time of the last sale, which
 * tells whether a chain is running.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Customers;

namespace LadleLane.Playtest.Robot;

/// <summary>Chooses the next press in the whole kitchen, with an eye on the level's goal.</summary>
internal sealed class Planner(GameManager manager, Attention attention)
{
    private const int PayingCombo = 3;
    private const int LongestCombo = 5;
    private const float ChainSeconds = 1.2f;
    private const float PatienceToSpare = 0.3f;
    private const float ClosingSeconds = 3;

    /// <summary>Below this a customer is past giving a like, even with what a served dish wins back.</summary>
    private const float PastLiking = 0.4f;

    private readonly LevelDifficultySO level = manager.CurrentLevel;
    private readonly ZoneCook[] cooks =
        [.. manager.Zones.Where(zone => zone.Node.IsActive).Select(zone => new ZoneCook(zone, manager.CurrentLevel, attention))];

    /// <summary>
    /// Minus infinity, so that no chain seems to be running before the first sale.
    /// </summary>
    private float lastSale = float.NegativeInfinity;

    public Move? Choose()
    {
        var orders = OpenOrders();
        List<Move> moves = [];
        foreach (var cook in cooks)
            cook.Plan(orders.FindAll(order => order.Dish == cook.Dish), moves);
        // Only Serve moves are struck, so an oven dish that is about to burn still goes out as a
        // Rescue.
        if (level.Combos != 0 && ShouldHoldBack(orders, moves))
            moves.RemoveAll(move => move.Purpose == Purpose.Serve);

        // Purposes compare by their place in the enum. A tie goes to the move added first, and an
        // empty list gives null.
        var best = moves.MinBy(move => (move.Purpose, move.Rank));
        if (best?.Purpose == Purpose.Serve)
            lastSale = Clock.Time;
        return best;
    }

    private List<Order> OpenOrders()
    {
        List<Order> orders = [];
        foreach (var customer in manager.CustomerQueue.Where(each => each.CustomerReady && attention.HasNoticed(each))
            .OrderBy(Urgency))
        {
            foreach (var bubble in customer.CustomerMenuPlates.Where(bubble => bubble.Customer is null))
                orders.Add(new Order(bubble.PlateType, RecipeBook.SetOf(bubble.PlateIngredients), orders.Count,
                    customer.CustomerPercentage()));
        }
        return orders;
    }

    /// <summary>
    /// The least patient sort first, but where likes count and customers can leave, those past
    /// liking go behind: 0.3 becomes 1.3 and follows 0.9.
    /// </summary>
    private float Urgency(Customer customer)
    {
        var patience = customer.CustomerPercentage();
        return level is { Likes: > 0, CustomersCantGo: false } && patience < PastLiking ? 1 + patience : patience;
    }

    /// <summary>Finished dishes wait for company while their customers can spare the time and more may yet be made.</summary>
    private bool ShouldHoldBack(List<Order> orders, List<Move> moves)
    {
        var ready = moves.FindAll(move => move.Purpose == Purpose.Serve);
        if (ready.Count >= LongestCombo || Clock.Time - lastSale < ChainSeconds
            || (manager.IsTimeLevel && manager.CurrentTime < ClosingSeconds))
            return false;
        if (orders.Any(order => order.Patience < PatienceToSpare))
            return false;
        // With three or four dishes ready, only something to assemble now is worth the wait;
        // cooking and newcomers count below three.
        var isMoreInHand = moves.Any(move => move.Purpose == Purpose.Assemble);
        var isMoreCooking = orders.Count > ready.Count
            && (cooks.Any(cook => cook.IsCooking) || moves.Any(move => move.Purpose == Purpose.StartCooking));
        var isSomeoneComing = manager.CustomerQueue.Any(each => !each.CustomerReady || !attention.HasNoticed(each))
            || (manager.HasCustomersToCome && manager.EmptyQueuePosition() != -1);
        return isMoreInHand || (ready.Count < PayingCombo && (isMoreCooking || isSomeoneComing));
    }
}
