using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Orders;
using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Kitchen;

// Who is at the counter, and the pools of figures and order pictures that they are made of.
public partial class GameManager
{
    private const int BubblesPerZone = 24;

    private readonly List<Customer> customerQueue = [];
    private readonly List<List<CustomerMenuPlate>> platesInstances = [];

    /// <summary>Customers let in from the current order list.</summary>
    private int queueCount;

    private int queueLength;

    /// <summary>Customers still to come or not yet leaving.</summary>
    private int customersInQueue;

    /// <summary>Everyone in the room, least patient first as of the last arrival or sale.</summary>
    public IReadOnlyList<Customer> CustomerQueue => customerQueue;

    public bool HasCustomersToCome => queueCount < queueLength;
    private bool HasRoom => EmptyQueuePosition() != -1 && customerInstances.Children.Count > 0;

    /// <returns>The first free slot, or -1.</returns>
    public int EmptyQueuePosition()
    {
        for (var slot = 0; slot < Math.Min(CurrentLevel.MaxConcurrentCustomers, customerHolder.Length); slot++)
        {
            if (customerHolder[slot].Children.Count == 0)
                return slot;
        }
        return -1;
    }

    /// <summary>Lets the next customer in; nobody when there is no order, slot or figure for one.</summary>
    public Customer? EnableCustomer()
    {
        if (!HasCustomersToCome || !HasRoom)
            return null;
        var slot = EmptyQueuePosition();
        var customer = customerHolder[slot].Add(Chance.Pick(customerInstances.Children).Get<Customer>()!);
        customer.Node.WorldPosition = customerSpawn[queueCount % 2].WorldPosition;
        customer.Show();
        customer.InitCustomer(CurrentLevel, GameMenu.RestaurantCustomers[queueCount++], slot);
        customerQueue.Add(customer);
        SortQueue();
        return customer;
    }

    /// <summary>The door by which the customer in a slot leaves.</summary>
    public Vector2 DespawnPoint(int queuePosition) => customerSpawn[(queuePosition + 1) % 2].WorldPosition;

    /// <summary>Shows a spare picture of the dish. It is spare again once hidden.</summary>
    public CustomerMenuPlate GetCustomerMenuPlate(PlateType plateType)
    {
        var pool = platesInstances.First(bubbles => bubbles[0].PlateType == plateType);
        var bubble = pool.Find(candidate => !candidate.Node.IsShown) ?? AddBubble(pool, pool[0].PlateData);
        bubble.Show();
        return bubble;
    }

    public void ReturnCustomerPrefab(IElement bubble) => CustomerPrefabInstances.Add(bubble.Hidden()).At(0, 0);

    private void GenerateCustomers()
    {
        foreach (var (id, figure) in Hub.AllowedCustomers.Index())
            customerInstances.Add(Customer.Build(id, figure));
    }

    private void GenerateMenuPlates()
    {
        foreach (var zone in Hub.CurrentRestaurant.Zones)
        {
            if (CurrentLevel.EventLevel is not null)
                zone.Plate.UpdateEventPlateData();
            List<CustomerMenuPlate> pool = [];
            while (pool.Count < BubblesPerZone)
                AddBubble(pool, zone.Plate);
            platesInstances.Add(pool);
        }
    }

    private CustomerMenuPlate AddBubble(List<CustomerMenuPlate> pool, PlateDataSO dish)
    {
        var bubble = CustomerMenuPlate.Build(dish);
        if (bubble is CustomerBurgerMenuPlate burger && Zones.SelectMany(zone => zone.Plates).OfType<BurgersPlate>().FirstOrDefault(tray => tray.PlateData.PlateType == dish.PlateType) is { } tray)
            burger.StackAs(tray);
        pool.Add(CustomerPrefabInstances.Add(bubble));
        return bubble;
    }

    /// <summary>Starts a fresh order list for so many customers.</summary>
    private void ExpectCustomers(int count)
    {
        queueCount = 0;
        queueLength = customersInQueue = count;
        GameMenu = new GameMenu(CurrentLevel, count, CurrentLevel.LevelDish, CurrentLevel.LevelCoins, levelPlates);
    }

    private void OnCustomerExit(Customer customer)
    {
        customerQueue.Remove(customer);
        customerInstances.Add(customer.Hidden()).At(0, 0);
    }

    // An insertion sort, because equally patient customers must keep their order.
    private void SortQueue()
    {
        for (var i = 1; i < customerQueue.Count; i++)
        {
            for (var j = i; j > 0 && customerQueue[j - 1].CustomerPercentage() > customerQueue[j].CustomerPercentage(); j--)
                (customerQueue[j - 1], customerQueue[j]) = (customerQueue[j], customerQueue[j - 1]);
        }
    }
}
