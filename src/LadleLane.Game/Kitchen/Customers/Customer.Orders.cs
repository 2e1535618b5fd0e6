/*
 * Turns the menu into bubbles and ticks them off as dishes land. CheckPlate reserves a bubble for
 * a sold plate, the flying dish calls RemovePlate on landing, and AnimMenu then takes the order
 * off the lists, plays the effects and returns the bubble. The routine that took the last dish
 * also sends the customer away.
 */
using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Kitchen.Customers;

// Showing the order, and taking its dishes one by one.
public sealed partial class Customer
{
    /// <summary>
    /// Kept in step with customerMenu.CustomerPlates: the same index means the same dish, so
    /// entries must be added and removed in both.
    /// </summary>
    private readonly List<CustomerMenuPlate> customerMenuPlates = [];

    /// <summary>The dishes still wanted. One that is already flying here has its <see cref="CustomerMenuPlate.Customer"/> set.</summary>
    public IReadOnlyList<CustomerMenuPlate> CustomerMenuPlates => customerMenuPlates;

    private bool HasEverything => customerMenuPlates.Count == 0;

    /// <summary>Reserves the first open order that the plate fills.</summary>
    public CustomerMenuPlate? CheckPlate(Plate plate)
    {
        foreach (var (order, bubble) in customerMenu.CustomerPlates.Zip(customerMenuPlates))
        {
            // With two equal burgers ordered, the first sale reserves the first bubble; the next
            // sale finds its Customer set and gets the second.
            if (bubble.Customer is not null || !order.Matches(plate.PlateData.PlateType, plate.PlateElements))
                continue;
            (bubble.Customer, bubble.CustomerPlate) = (this, order);
            return bubble;
        }
        return null;
    }

    /// <summary>The dish for a reserved order has landed.</summary>
    public void RemovePlate(CustomerMenuPlate bubble)
    {
        if (customerMenuPlates.Contains(bubble))
            Run(AnimMenu(bubble));
    }

    private void CreateMenu()
    {
        customerMenuPlates.Clear();
        foreach (var order in customerMenu.CustomerPlates)
        {
            var bubble = MenuHolder.Add(Manager.GetCustomerMenuPlate(order.PlateType));
            // Also sets EnableCheck back to false, without which a reused bubble would skip the
            // wait in AnimMenu.
            bubble.EnablePlate(order.PlateIngredients);
            (bubble.Customer, bubble.CustomerPlate) = (null, null);
            customerMenuPlates.Add(bubble);
        }
        menuPanel.Arrange();
    }

    private IEnumerator<Wait> AnimMenu(CustomerMenuPlate bubble)
    {
        TakeDish(bubble);
        // Read before the first wait, since another dish may land meanwhile. Asked later, two
        // routines could both find the list empty and both finish the customer.
        var wasLast = HasEverything;
        bubble.PlayServed();
        OnCustomerDish?.Invoke(bubble);
        yield return Wait.Until(() => bubble.EnableCheck);

        var position = bubble.Node.WorldPosition;
        Screen.GetCustomerCheck()?.ShowAt(position);
        if (bubble.ComboPlateIndex is >= ComboText.SmallestCombo and <= ComboText.LargestCombo)
        {
            yield return Wait.Seconds(CustomerCheck.Seconds / 2);
            // The smallest combo has its text at index 0.
            Screen.ComboTextsInstances[bubble.ComboPlateIndex - ComboText.SmallestCombo].ShowAt(position);
            yield return Wait.Seconds(ComboText.Seconds / 2);
        }
        else
        {
            yield return Wait.Seconds(CustomerCheck.Seconds);
        }

        bubble.SetComboPlate(0);
        if (currentLevel.Dishes != 0)
            Screen.GetCustomerObjetive()?.FlyFrom(position);
        Manager.ReturnCustomerPrefab(bubble);
        menuPanel.Arrange();
        yield return Wait.EndOfFrame;
        if (!wasLast)
            yield break;
        CustomerServed = true;
        FinishCustomer();
        OnCustomerServed?.Invoke(customerID, Node.WorldPosition);
    }

    private void TakeDish(CustomerMenuPlate bubble)
    {
        // The index must be looked up before the bubble leaves its own list.
        customerMenu.CustomerPlates.RemoveAt(customerMenuPlates.IndexOf(bubble));
        customerMenuPlates.Remove(bubble);
        if (HasEverything)
        {
            CustomerReady = false;
            CustomerTimer.StopTimer();
        }
        else if (!customerExit)
        {
            // A wait time of 40 seconds at 10 percent gives 4 seconds back.
            CustomerTimer.AddTime(currentLevel.CustomersWaitTime * currentLevel.IncreaseTimePercent / 100);
            CustomerDeliver();
        }
    }
}
