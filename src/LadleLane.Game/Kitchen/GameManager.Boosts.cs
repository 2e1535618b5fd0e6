using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Player;

namespace LadleLane.Game.Kitchen;

// Boosts and continues.
public partial class GameManager
{
    /// <summary>A cake or a freeze would be wasted on anyone more patient than this.</summary>
    private const float NeedyPatience = 0.9f;

    private bool areBoostsPaid;

    // How often each continue and each boost was used in this level.
    public int ThirtySeconds { get; set; }
    public int TenSeconds { get; set; }
    public int ThreeClients { get; set; }
    public int OneClient { get; set; }
    public int ExtraChance { get; set; }
    public int Cocktails { get; set; }
    public int Freeze { get; set; }

    private IEnumerable<Customer> WaitingCustomers => customerQueue.Where(customer => customer.CustomerReady);
    private IEnumerable<Customer> CustomersLosingPatience =>
        WaitingCustomers.Where(customer => !customer.CustomerTimer.TimerPaused);

    /// <summary>Puts the chosen boosts in force. They are paid for when the level ends.</summary>
    public void BlockPowerUps()
    {
        if (HasEnded)
            return;
        Hub.BlockMultiplieCost |= Hub.EnableMultiplieCost;
        Hub.BlockInstantCook |= Hub.EnableInstantCook;
        Hub.BlockNoBurn |= Hub.EnableNoBurn;
        if (Hub.EnableNoBurn)
            OnNoBurnActivated?.Invoke();
    }

    /// <summary>Pays for the boosts in force, once a level. They stay in force until the result has been announced.</summary>
    public void WastePowerUps()
    {
        if (areBoostsPaid)
            return;
        areBoostsPaid = true;
        Spend(POWERUPS.MULTIPLY_COINS, Hub.BlockMultiplieCost);
        Spend(POWERUPS.INSTANT_COOK, Hub.BlockInstantCook);
        Spend(POWERUPS.NO_BURN, Hub.BlockNoBurn);

        void Spend(POWERUPS kind, bool wasInForce)
        {
            if (!wasInForce)
                return;
            Hub.PlayerData.Inventory.RemovePowerup(kind, 1);
            OnPowerUpUsed?.Invoke(kind, IsGameWin());
        }
    }

    // Those who hear the win or the loss, the level report among them, still see which boosts were used.
    private static void EndBoosts() => Hub.BlockMultiplieCost = Hub.BlockInstantCook = Hub.BlockNoBurn = false;

    /// <summary>Continues a level whose time ran out. The time that its customers took to leave is not charged.</summary>
    public void AddTimeToLevel(float time, bool fromPwup)
    {
        CurrentTime += time;
        if (fromPwup)
            ThirtySeconds++;
        else
            TenSeconds++;
        Hub.LoseReason = LoseReason.None;
    }

    public void AddCustomerLevel(int customers, bool fromPwup)
    {
        // While the loss is still pending, the new orders are drawn freely and not to fit the goal.
        ExpectCustomers(customers);
        gameInterface.QueueText(customers);
        if (fromPwup)
            ThreeClients++;
        else
            OneClient++;
        Hub.LoseReason = LoseReason.None;
    }

    /// <summary>Whether a cake or a freeze would do any good now.</summary>
    public bool AreCustomerReady() => CustomersLosingPatience.Any(customer => customer.CustomerPercentage() <= NeedyPatience);

    /// <summary>Picks who gets a cake, and holds their patience until it lands.</summary>
    public Customer? CustomerCake()
    {
        var target = Chef.Node.IsShown ? customerQueue.FirstOrDefault() : CustomersLosingPatience.MinBy(customer => customer.CustomerPercentage());
        if (target is null)
            return null;
        target.PauseTimer();
        customerQueue.Remove(target);
        customerQueue.Add(target);
        SortQueue();
        Cocktails++;
        return target;
    }

    public void PauseCustomers()
    {
        foreach (var customer in WaitingCustomers)
            customer.PauseTimer();
    }

    /// <summary>Those now waiting get all their patience back, and keep it until they are served.</summary>
    public void FreezeCustomers()
    {
        foreach (var customer in WaitingCustomers)
        {
            customer.ResetTimer();
            customer.PauseTimer();
            customer.CustomerTimer.EnableHeartParticles();
        }
        Freeze++;
    }
}
