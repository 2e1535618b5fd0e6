/*
 * Builds customer menus with GameMenu, without playing a level, and checks how many orders each
 * kind of goal deals. The constructor enters a restaurant and gathers one pool of possible plates
 * per zone, which the tests hand to every menu they build. Deal repeats a draw forty times, holds
 * each menu to the caps and returns the orders of each draw as one flat list, on which a test
 * makes its own check of number or price.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Orders;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Kitchen;

public sealed class GameMenuTests : IDisposable
{
    private const int Draws = 40;

    /// <summary>
    /// One cap per zone: how often its dish may occur in a single menu. The sums are 1, 2, 3 and
    /// 12, so they lie both below and above the three orders a customer can have.
    /// </summary>
    private static readonly int[][] Caps = [[1, 0, 0, 0], [0, 1, 0, 1], [2, 0, 1, 0], [3, 3, 3, 3]];

    private readonly HubFixture game = new();
    private readonly List<List<CustomerPlate>> pools = [];

    public GameMenuTests()
    {
        game.Enter(restaurant: 1, level: 24);
        foreach (var zone in game.Hub.CurrentRestaurant.Zones)
        {
            zone.Plate.InitPlateData();
            // Pools follow zone order, so an index into them matches the same index in MaxPlates.
            pools.Add(zone.Plate.RandomizePossiblePlates());
        }
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADishLevelDealsExactlyItsBudget()
    {
        foreach (var caps in Caps)
        {
            foreach (var customers in (int[])[1, 4, 11])
            {
                // A customer takes at least one dish and at most three, or fewer if the caps add
                // up to less. Caps [0, 1, 0, 1] with 4 customers give budgets from 4 to 8.
                for (var budget = customers; budget <= Math.Min(3, caps.Sum()) * customers; budget++)
                    Assert.All(Deal(new() { Dishes = 1, MaxPlates = caps }, customers, dishes: budget),
                        orders => Assert.Equal(budget, orders.Count));
            }
        }
    }

    [Fact]
    public void ACoinLevelReachesAFairBudgetAndSurvivesAnyOther()
    {
        Assert.All(Deal(new() { Coins = 1, MaxPlates = [2, 1, 0, 1] }, 8, coins: 200),
            orders => Assert.InRange(orders.Sum(order => order.BasePlatePrice), 200, 230));
        foreach (var caps in Caps)
        {
            // Budgets that no menu can meet have only Deal's own checks to pass: nothing throws,
            // and each menu keeps to its limits.
            Deal(new() { Coins = 1, MaxPlates = caps }, 6, coins: -5);
            Deal(new() { Coins = 1, MaxPlates = caps }, 6, coins: 9999);
        }
    }

    /// <summary>
    /// Five customers hold 5 to 15 dishes, so -3 is raised to one each and 40 is cut to three each.
    /// </summary>
    [Theory]
    [InlineData(-3, 5)]
    [InlineData(40, 15)]
    public void ADishBudgetOutOfRangeIsClamped(int budget, int dealt) =>
        Assert.All(Deal(new() { Dishes = 1, MaxPlates = [3, 3, 3, 3] }, 5, dishes: budget),
            orders => Assert.Equal(dealt, orders.Count));

    [Fact]
    public void OrderSizesFollowTheWeightsUpToWhatTheCapsHold()
    {
        // With a time limit the weights set the sizes, not the dish budget of 0. TwoPlate is the
        // only weight given, so even at 0.5 all 99 customers get two: 198.
        Assert.All(Deal(new() { Time = 60, Dishes = 1, TwoPlate = 0.5f, MaxPlates = [2, 1, 0, 0] }, 99),
            orders => Assert.Equal(198, orders.Count));
        Assert.All(Deal(new() { Likes = 1, MaxPlates = [1, 0, 0, 0] }, 5), orders => Assert.Equal(5, orders.Count));

        // After this loss the weights count on a dish level too. Three plates are wanted but the
        // caps hold two, so 3 customers order 6.
        game.Hub.LoseReason = LoseReason.Customers;
        Assert.All(Deal(new() { Dishes = 1, ThreePlate = 1, MaxPlates = [1, 1, 0, 0] }, 3),
            orders => Assert.Equal(6, orders.Count));
    }

    [Fact]
    public void AnEmptyPoolCountsAsNoCap()
    {
        pools[0] = [];

        Deal(new() { Coins = 1, MaxPlates = [2, 1, 0, 0] }, 4, coins: 50);
        // Only the second zone's single plate is left, which can't fill menus of two or spread 5
        // dishes over 4 customers. In the last case its cap is 0 as well, and nothing remains to
        // order.
        Assert.Equal("Can't Generate Generic Level", Failure(new() { TwoPlate = 1, MaxPlates = [2, 1, 0, 0] }));
        Assert.Equal("Can't Generate Plate Level", Failure(new() { Dishes = 1, MaxPlates = [2, 1, 0, 0] }));
        Assert.Equal("Can't Generate Generic Level", Failure(new() { Coins = 1, MaxPlates = [2, 0, 0, 0] }));

        string Failure(LevelDifficultySO level) =>
            Assert.Throws<InvalidOperationException>(() => new GameMenu(level, 4, 5, 50, pools)).Message;
    }

    [Fact]
    public void ScriptedCustomersComeFirstAndOutOfTheBudgetExceptOnAReplay()
    {
        // The fourth cap is 0 below, so these two drinks show that scripted orders aren't held to
        // the caps.
        var cola = new TutorialPlate(PlateType.Coke, pools[3][0].PlateIngredients);
        var level = new LevelDifficultySO
        {
            Dishes = 1,
            MaxPlates = [2, 0, 0, 0],
            Tutorial = new() { TutorialCustomers = [new() { TutorialPlates = [cola, cola] }] },
        };

        var menus = new GameMenu(level, 4, 6, 0, pools).RestaurantCustomers;
        Assert.Equal([true, false, false, false], menus.Select(menu => menu.TutorialCustomerMenu));
        // The two scripted drinks use up part of the budget of 6, which leaves 4 dishes for the
        // other three customers.
        Assert.Equal(6, menus.Sum(menu => menu.CustomerPlates.Count));

        game.Hub.IsFarmLevel = true;
        Assert.DoesNotContain(new GameMenu(level, 4, 6, 0, pools).RestaurantCustomers, menu => menu.TutorialCustomerMenu);
    }

    /// <summary>Draws a level many times, holds every menu to the limits, and answers all the orders of each draw.</summary>
    private List<List<CustomerPlate>> Deal(LevelDifficultySO level, int customers, int dishes = 0, int coins = 0)
    {
        var zones = game.Hub.CurrentRestaurant.GetAllPlateTypes();
        List<List<CustomerPlate>> draws = [];
        for (var draw = 0; draw < Draws; draw++)
        {
            var menus = new GameMenu(level, customers, dishes, coins, pools).RestaurantCustomers;
            Assert.Equal(customers, menus.Count);
            foreach (var menu in menus)
            {
                Assert.InRange(menu.CustomerPlates.Count, 1, 3);
                // CountBy yields only dishes that occur, so the lower bound of 1 holds by itself,
                // and a dish with a cap of 0 fails as soon as it turns up.
                foreach (var (dish, count) in menu.CustomerPlates.CountBy(order => order.PlateType))
                    Assert.InRange(count, 1, level.MaxPlates[zones.IndexOf(dish)]);
            }

            draws.Add([.. menus.SelectMany(menu => menu.CustomerPlates)]);
        }

        return draws;
    }
}
