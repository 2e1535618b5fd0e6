/*
 * Checks that restaurants 8 and 10 hide the zones and pans a level variant has no use for, and
 * that scripted customers order from the ingredient sets listed in the variant. Preparation has
 * two stages: when the game opens, the generated levels are remade with the variant type each
 * restaurant's manager reads, and Lay then sets up the counter before a test opens its level.
 * Tests may change the variant once more in the opening callback.
 */
using LadleLane.Game.Content.Recipes.World3;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Playtest.Robot;
using static LadleLane.Game.Content.Levels.LuckyDuckLevelSO;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The two kitchens whose managers hide the zones that a variant orders nothing from, on sketched counters.</summary>
public sealed class LevelManagerTests : IDisposable
{
    private const int Pozoleria = 8;
    private const int Garden = 10;

    private readonly HeadlessGame game = SketchedKitchen.Open(content =>
    {
        GiveVariantsOf<LuckyDuckLevelSO>(content, Pozoleria);
        GiveVariantsOf<AliceLevelSO>(content, Garden);
    });

    public LevelManagerTests() => game.Player.FirstTimeBurn = game.Player.FirstTimeGarbage = true;

    private static GameManager Manager => GameManager.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Caps and expected visibility both go by zone. A zone shows when its cap isn't 0, except the
    /// garden's fourth, which shows with a cap of 0 as well.
    /// </summary>
    [Theory]
    [InlineData(Pozoleria, new[] { 1, 0, 0, 1 }, new[] { true, false, false, true })]
    [InlineData(Pozoleria, new[] { 0, 2, 0, 1 }, new[] { false, true, false, true })]
    [InlineData(Garden, new[] { 1, 0, 1, 0 }, new[] { true, false, true, true })]
    [InlineData(Garden, new[] { 0, 1, 0, 1 }, new[] { false, true, false, true })]
    public void The_zones_that_nobody_orders_from_are_hidden_and_the_others_are_ready_to_cook(int restaurant, int[] caps, bool[] shown)
    {
        Lay(restaurant);
        game.OpenSketchedLevel(new LevelSetup(restaurant, 24), caps);

        Assert.Equal(shown, Manager.Zones.Select(zone => zone.Node.IsShown));
        var result = new RobotPlayer(game, Pace.ForVariant(0)).Play();
        Assert.True(result.IsWon, $"{result}");
    }

    [Fact]
    public void A_variant_without_the_pork_keeps_its_zone_but_not_the_pan()
    {
        Lay(Pozoleria);
        // The cast holds because this restaurant's variants were replaced when the game was
        // opened. The list set here narrows the full one they were given then.
        game.OpenSketchedLevel(new LevelSetup(Pozoleria, 24), [1, 0, 0, 1], level =>
            ((LuckyDuckLevelSO)level).CroqueMonsieurIngredients = [CroqueMonsieurIngredients.Sandwich, CroqueMonsieurIngredients.Vegerables]);
        var stew = Manager.Zones[0];

        // The pan is the second cooker of the zone, so it goes together with its button while the
        // first cooker stays.
        Assert.Equal((true, false, false), (stew.Node.IsShown, stew.CookerZones[1].Node.IsShown, stew.CookerButtons[1].Node.IsShown));
        Assert.True(stew.CookerZones[0].Node.IsShown);
    }

    [Fact]
    public void Scripted_customers_order_each_listed_set_that_their_zone_can_serve()
    {
        Lay(Pozoleria);
        List<Customer> arrivals = [];
        Customer.OnCustomerInit += arrivals.Add;
        game.OpenSketchedLevel(new LevelSetup(Pozoleria, 24), [2, 2, 0, 0], level =>
        {
            // Each customer's sets become orders zone by zone. The first lists one for each of two
            // zones and gets two orders. The value 7 adds nothing to an order, so the second
            // customer gets a single order from Raclette, and the third, with no usable set, must
            // still be given something.
            level.Tutorial = new TutorialLevelSO();
            ((LuckyDuckLevelSO)level).LuckyDuckCustomers =
            [
                new() { CustomerCroqueMonsieurIngredients = [CroqueMonsieurIngredients.Sandwich], CustomerDuckIngredients = [DuckIngredients.Fruit] },
                new() { CustomerCroqueMonsieurIngredients = [CroqueMonsieurIngredients.Raclette, (CroqueMonsieurIngredients)7] },
                new() { CustomerCroqueMonsieurIngredients = [(CroqueMonsieurIngredients)7] },
            ];
        });

        // Orders are read only after all three customers have arrived and are ready.
        game.PlayUntil(() => arrivals.Count == 3 && arrivals.All(customer => customer.CustomerReady), 60);

        Assert.Equal(["Pozole:0", "Chile:0+1"], OrdersOf(arrivals[0]));
        Assert.Equal(["Pozole:0+1"], OrdersOf(arrivals[1]));
        Assert.NotEmpty(OrdersOf(arrivals[2]));
    }

    /// <summary>
    /// Writes an order as its dish and the sorted indexes of its ingredients, such as Chile:0+1, so
    /// their sequence doesn't matter.
    /// </summary>
    private static IEnumerable<string> OrdersOf(Customer customer) => customer.CustomerMenuPlates
        .Select(order => $"{order.PlateType}:{string.Join('+', order.PlateIngredients.Select(item => item.UpgradableIndex).Order())}");

    /// <summary>
    /// Must run before a level is opened. Only the pozoleria's third zone is laid out for nachos.
    /// </summary>
    private void Lay(int restaurant) => SketchedKitchen.Lay(game, restaurant, plan =>
    {
        plan["manager"] = restaurant == Pozoleria ? "LuckyDuck" : "Alice";
        if (restaurant == Pozoleria)
            plan.Zone(2).AsNachos();
    });

    /// <summary>The restaurant's generated levels, remade in the kind of variant that its manager reads.</summary>
    private static void GiveVariantsOf<TVariant>(GameContent content, int number) where TVariant : LevelDifficultySO, new()
    {
        var restaurant = content.Restaurants.First(each => each.Number == number);
        // Keeps the number of levels and variants and each PlateLevel, but every variant starts
        // from its defaults, so goals and caps have to be set when a level is opened.
        restaurant.Levels = [.. restaurant.Levels.Select(level => new LevelSO
        {
            PlateLevel = level.PlateLevel,
            LevelDifficulty = [.. level.LevelDifficulty.Select(_ => new TVariant())],
        })];
        if (typeof(TVariant) == typeof(LuckyDuckLevelSO))
        {
            // Lists every ingredient, so that the pork and its pan are in use unless a test leaves
            // them out.
            foreach (var variant in restaurant.Levels.SelectMany(level => level.LevelDifficulty).Cast<LuckyDuckLevelSO>())
                variant.CroqueMonsieurIngredients = [.. Enum.GetValues<CroqueMonsieurIngredients>()];
        }

        // Comes last, so the settings are initialised with the new levels in place.
        restaurant.WorldSettings.InitWorldSettings();
    }
}
