/*
 * Draws tables with a row per customer and a column per zone, then turns them into dishes. One
 * generator gives each customer a random order size, the other deals a fixed budget round the
 * customers. Both fill rows through TryAddDish, which keeps to the zone caps, and
 * AssignPlatesToCustomer picks a dish for each count. RestaurantCustomers must already hold the
 * menus, in the order of the rows.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Kitchen.Orders;

// The two generators that first settle how many dishes of each zone every customer orders.
public sealed partial class GameMenu
{
    private int[][] GenerateGenericLevel(int totalCustomers)
    {
        if (loseReason is not (LoseReason.Customers or LoseReason.Time) && !CanGenerateGenericLevel())
            throw Failure(GenericFailure);

        var sizes = MaxPlateProbability();
        var table = EmptyTable(totalCustomers);
        foreach (var counts in table)
        {
            var size = Math.Min(Chance.Pick(sizes), SumOfCaps);
            // A try fails when the drawn zone is full, so it is repeated. The loop ends because
            // size is at most SumOfCaps, which leaves room in some open zone until then.
            while (counts.Sum() < size)
                TryAddDish(counts);
        }

        return table;
    }

    private bool CanGenerateGenericLevel() => SumOfCaps >= currentLevel.LargestOrder;

    /// <summary>A bag of order sizes, each as often as its weight says.</summary>
    private List<int> MaxPlateProbability()
    {
        // Weights round up and negative ones give nothing: 2, 0.5 and 0 make the bag 1, 1, 2.
        List<int> bag =
            [.. Copies(1, currentLevel.OnePlate), .. Copies(2, currentLevel.TwoPlate), .. Copies(3, currentLevel.ThreePlate)];
        if (bag.Count == 0)
            bag = [Chance.Range(1, 3), Chance.Range(1, 3), Chance.Range(1, 3)];
        GameUtils.Shuffle(bag);
        return bag;

        static IEnumerable<int> Copies(int size, float weight) =>
            Enumerable.Repeat(size, Math.Max(0, (int)MathF.Ceiling(weight)));
    }

    /// <summary>Goes round the customers, a dish at a time, until the budget is spent.</summary>
    private int[][] GenerateLevelByPlateQuantity(int totalCustomers, int levelTotalPlates)
    {
        if (!CanGenerateLevelByPlateQuantity(levelTotalPlates))
            throw Failure(PlateFailure);

        var table = EmptyTable(totalCustomers);
        // Seven dishes for two customers become six. With no customers the budget is zero, so the
        // modulo below is never reached.
        var left = Math.Clamp(levelTotalPlates, 0, MaxDishes * totalCustomers);
        for (var customer = 0; left > 0; customer = (customer + 1) % totalCustomers)
        {
            // A full customer or a full zone costs the turn but nothing from the budget.
            if (table[customer].Sum() < MaxDishes && TryAddDish(table[customer]))
                left--;
        }

        return table;
    }

    private bool CanGenerateLevelByPlateQuantity(int levelTotalPlates) =>
        SumOfCaps * RestaurantCustomers.Count >= levelTotalPlates;

    private int[][] EmptyTable(int customers) =>
        [.. Enumerable.Range(0, customers).Select(_ => new int[maxQuantityPlateType.Length])];

    private bool TryAddDish(int[] counts)
    {
        var zone = Chance.Pick(openZones);
        if (counts[zone] >= maxQuantityPlateType[zone])
            return false;
        counts[zone]++;
        return true;
    }

    private void AssignPlatesToCustomer(int[][] table)
    {
        foreach (var (menu, counts) in RestaurantCustomers.Zip(table))
        {
            foreach (var (zone, count) in counts.Index())
            {
                for (var i = 0; i < count; i++)
                    menu.CustomerPlates.Add(Chance.Pick(levelPlates[zone]));
            }
        }
    }
}
