namespace LadleLane.Game.Player;

// The store gives an order again at every start until it hears that the goods are saved. The record notes the orders it
// has given, in the same write as their goods, so that an order given again after a kill in between is not given twice.
public sealed partial class NewPlayerData
{
    /// <summary>Far more orders than can be waiting on the store at once.</summary>
    private const int OrdersKept = 16;

    private readonly List<string> givenOrders = [];

    public bool HasBeenGiven(string orderId) => givenOrders.Contains(orderId);

    /// <summary>Raises no change: the goods that come with the order do.</summary>
    public void NoteGiven(string orderId)
    {
        givenOrders.Add(orderId);
        if (givenOrders.Count > OrdersKept)
            givenOrders.RemoveAt(0);
    }
}
