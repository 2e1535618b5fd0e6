using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Kitchen;

// Coins count at the press, a dish when it lands, and a like when its customer leaves.
public partial class GameManager
{
    private int currentComboCounter;

    public int CurrentCoins { get; set; }
    public int CurrentDishes { get; private set; }
    public int CurrentLikes { get; private set; }
    public int CurrentComboCoins { get; private set; }

    private static int CoinMultiplier => Hub.EnableMultiplieCost ? 2 : 1;

    /// <summary>Offers the plate to the waiting customers, least patient first.</summary>
    /// <returns>The order that it fills, or none.</returns>
    public CustomerMenuPlate? SellPlate(Plate plate)
    {
        SortQueue();
        foreach (var customer in customerQueue)
        {
            if (!customer.CustomerReady || customer.CheckPlate(plate) is not { } bubble)
                continue;
            EarnAmount(bubble.CustomerPlate!.PlatePrice);
            OnPlateSell?.Invoke(plate);

            // The combo meter has heard of the sale by now, and reported its count.
            bubble.SetComboPlate(currentComboCounter);
            return bubble;
        }
        return null;
    }

    private void EarnAmount(int price)
    {
        var amount = CurrentLevel.Coins != 0 ? price : CurrentLevel.Dishes != 0 ? Hub.CurrentRestaurant.DishAmount : 0;
        CurrentCoins += amount * CoinMultiplier;
        gameInterface.CoinsText(CurrentCoins);
    }

    private void OnCustomerDished(CustomerMenuPlate plate) => gameInterface.DishText(++CurrentDishes);

    private void OnCustomerLike()
    {
        if (CurrentLevel.Likes != 0)
            CurrentCoins += Hub.CurrentRestaurant.LikeAmount * CoinMultiplier;
        gameInterface.LikeText(++CurrentLikes);
    }

    private void OnCombo(int combo, int comboCoins)
    {
        CurrentCoins += comboCoins;
        CurrentComboCoins += comboCoins;
        currentComboCounter = combo;
        gameInterface.CoinsText(CurrentCoins);
        gameInterface.ComboCoinsText(CurrentComboCoins);
    }

    private void OnCustomerGone(Customer customer)
    {
        gameInterface.QueueText(--customersInQueue);
        if (CurrentLevel.CustomersCantGo && !customer.CustomerServed)
            Run(CustomerCantGoLose(customer.Node.WorldPosition));
    }
}
