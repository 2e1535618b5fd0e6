/*
 * Draws a level's orders while the object is constructed. The constructor works out the caps per
 * zone, takes the scripted customers' dishes and tips off the budgets, and has InitLevelCustomers
 * fill the other menus by dishes, by coins or by random sizes. Caps and open zones must be set
 * before that, since the generators read them. Scripted menus go in front only after the others
 * are shuffled, so they arrive first and in their own order.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Kitchen.Orders;

/// <summary>The orders of all the customers of a level, drawn before the first one arrives.</summary>
public sealed partial class GameMenu
{
    /// <summary>What fits in an order bubble.</summary>
    public const int MaxDishes = 3;

    private const string GenericFailure = "Can't Generate Generic Level";
    private const string PlateFailure = "Can't Generate Plate Level";

    private readonly LevelDifficultySO currentLevel;
    private readonly LoseReason loseReason = RunningGame.LoseReason;
    private readonly List<List<CustomerPlate>> levelPlates;
    private readonly int[] maxQuantityPlateType;
    private readonly int[] openZones;

    /// <param name="levelPlates">By zone, the pool of possible orders.</param>
    /// <exception cref="InvalidOperationException">The variant asks for more than its zones can make.</exception>
    public GameMenu(LevelDifficultySO currentLevel, int customers, int dishes, int coins, List<List<CustomerPlate>> levelPlates)
    {
        this.currentLevel = currentLevel;
        this.levelPlates = levelPlates;
        // The most dishes of a zone in one order. An empty pool makes it 0: caps 2, 1, 3 with the
        // second pool empty give 2, 0, 3, and open zones 0 and 2.
        maxQuantityPlateType =
            [.. currentLevel.MaxPlates.Zip(levelPlates, (cap, pool) => pool.Count == 0 ? 0 : Math.Max(0, cap))];
        openZones = [.. Enumerable.Range(0, maxQuantityPlateType.Length).Where(zone => maxQuantityPlateType[zone] > 0)];

        var scripted = ScriptedCustomers();
        foreach (var customer in scripted)
        {
            customer.InitTutorialCustomer();
            dishes -= customer.GetPlatesQuantity();
            coins -= customer.GetPlatesTipAmount();
        }

        InitLevelCustomers(Math.Max(0, customers - scripted.Length), dishes, coins);
        RestaurantCustomers.InsertRange(0, scripted.Select(customer => customer.GetPlates()));
        Log.Info($"FINAL: {RestaurantCustomers.Count}");
    }

    /// <summary>In order of arrival.</summary>
    public List<CustomerMenu> RestaurantCustomers { get; } = [];

    private int SumOfCaps => maxQuantityPlateType.Sum();

    private bool IsContinue => loseReason != LoseReason.None;

    private TutorialCustomerSO[] ScriptedCustomers() =>
        RunningGame.IsFarmLevel || IsContinue ? [] : currentLevel.Tutorial?.TutorialCustomers ?? [];

    private void InitLevelCustomers(int customers, int dishes, int coins)
    {
        // The picks below need an open zone, and the generic generator skips its own check after
        // some losses.
        if (openZones.Length == 0)
            throw Failure(GenericFailure);

        for (var i = 0; i < customers; i++)
            RestaurantCustomers.Add(new CustomerMenu());

        // A continued or timed level ignores its goal and draws random sizes. A dish goal goes
        // before a coin goal.
        var followsGoal = !IsContinue && currentLevel.Time == 0;
        if (followsGoal && currentLevel.Dishes != 0)
            AssignPlatesToCustomer(GenerateLevelByPlateQuantity(customers, dishes));
        else if (followsGoal && currentLevel.Coins != 0)
            GenerateLevelByCoins(customers, coins);
        else
            AssignPlatesToCustomer(GenerateGenericLevel(customers));

        // A customer who wants nothing could never be served.
        foreach (var menu in RestaurantCustomers.Where(menu => menu.CustomerPlates.Count == 0))
            menu.CustomerPlates.Add(Chance.Pick(levelPlates[Chance.Pick(openZones)]));

        // Dealing in turns favours the first customers, so without this the larger orders would
        // tend to come early.
        GameUtils.Shuffle(RestaurantCustomers);
    }

    private InvalidOperationException Failure(string message)
    {
        Log.Info($"{GenericFailure} {currentLevel.Name} - {currentLevel.GetType().Name} LoseReason: {loseReason}");
        return new InvalidOperationException(message);
    }
}
