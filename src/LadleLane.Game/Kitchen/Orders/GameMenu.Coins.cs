namespace LadleLane.Game.Kitchen.Orders;

// The generator of coin levels: picks dishes, trading cheap ones for dearer ones, until they are worth the budget.
public sealed partial class GameMenu
{
    private const int MAX_ITERATIONS = 500;

    private void GenerateLevelByCoins(int totalCustomers, int levelTotalCoins)
    {
        var picks = Array.ConvertAll(maxQuantityPlateType, _ => new List<CustomerPlate>());
        var topPrices = CalculateMaxLevelCoins();
        for (var step = 0; step < MAX_ITERATIONS; step++)
        {
            var zone = Chance.Range(0, picks.Length);
            if (picks[zone].Count < maxQuantityPlateType[zone] * totalCustomers)
                picks[zone].Add(Chance.Pick(levelPlates[zone]));

            var overflows = PlatesCount(picks) > MaxDishes * totalCustomers;
            if (overflows || PlatesCount(picks) >= SumOfCaps * totalCustomers)
                DropCheapestPick(picks, topPrices, overflows);

            if (PlatesCost(picks) >= levelTotalCoins && PlatesCount(picks) >= totalCustomers)
                break;
        }

        // Dealing zone after zone keeps every customer within each zone's cap.
        foreach (var (index, pick) in picks.SelectMany(zone => zone).Index())
            RestaurantCustomers[index % totalCustomers].CustomerPlates.Add(pick);
    }

    /// <summary>Unless there are too many picks, it spares the zones where no dearer dish could take the place.</summary>
    private static void DropCheapestPick(List<CustomerPlate>[] picks, int[] topPrices, bool overflows)
    {
        for (var zone = 0; zone < picks.Length; zone++)
            picks[zone] = [.. picks[zone].OrderBy(pick => pick.BasePlatePrice)];

        var cheapest = picks
            .Where((zone, index) => zone.Count > 0 && (overflows || zone[0].BasePlatePrice != topPrices[index]))
            .MinBy(zone => zone[0].BasePlatePrice) ?? picks[0];
        if (cheapest.Count > 0)
            cheapest.RemoveAt(0);
    }

    private int[] CalculateMaxLevelCoins() =>
        [.. maxQuantityPlateType.Zip(levelPlates, (cap, pool) => cap == 0 ? 0 : pool.Max(plate => plate.BasePlatePrice))];

    private static int PlatesCount(List<CustomerPlate>[] picks) => picks.Sum(zone => zone.Count);

    private static int PlatesCost(List<CustomerPlate>[] picks) => picks.Sum(zone => zone.Sum(pick => pick.BasePlatePrice));
}
