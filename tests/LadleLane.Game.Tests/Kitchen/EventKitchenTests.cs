/*
 * Opens one sketched pozoleria level per case and checks whether the station behind a late tool is
 * shown. The constructor lays the counter first, then the callback given to the level opening
 * attaches an event with its own upgrade levels, or leaves the level an ordinary one. A robot
 * finally has to win the level, so customers can't depend on a station that is hidden.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>
/// On an event level a kitchen has the event's upgrades, not the player's, and the player's place in the restaurant
/// says nothing. The pozoleria's pork pan joins late, and its hibiscus water appears one level after its glasses.
/// </summary>
public sealed class EventKitchenTests : IDisposable
{
    private const int Pozoleria = 8;
    private const string PorkPan = "pork-pan";
    private const string Glass = "tall-glass";

    private readonly HeadlessGame game = SketchedKitchen.Open();

    public EventKitchenTests()
    {
        game.Player.FirstTimeBurn = game.Player.FirstTimeGarbage = true;
        SketchedKitchen.Lay(game, Pozoleria, plan => plan.Zone(0).Cookers(1, "Cooker", rowKind: "RiceCookerZone"));
    }

    private static GameManager Manager => GameManager.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A null levelInEvent means an ordinary level, where levelIndex decides: the glass is hidden
    /// at 0 and shown at 1. With an event its number decides instead, so 1 shows the tool even at
    /// index 0, and 0 hides it even at index 9.
    /// </summary>
    [Theory]
    [InlineData(PorkPan, null, 0, false)]
    [InlineData(PorkPan, null, 3, true)]
    [InlineData(PorkPan, 1, 0, true)]
    [InlineData(PorkPan, 0, 9, false)]
    [InlineData(Glass, null, 0, false)]
    [InlineData(Glass, null, 1, true)]
    [InlineData(Glass, 1, 0, true)]
    [InlineData(Glass, 0, 9, false)]
    public void A_late_station_follows_the_events_own_upgrades_on_an_event_level(string tool, int? levelInEvent, int levelIndex, bool isShown)
    {
        List<Customer> arrivals = [];
        Customer.OnCustomerInit += arrivals.Add;
        var restaurant = game.Restaurant(Pozoleria);

        game.OpenSketchedLevel(new LevelSetup(Pozoleria, levelIndex), [1, 0, 0, 1], level =>
        {
            if (levelInEvent is not { } inEvent)
                return;
            // What the tool makes is left out with it.
            var madeWith = restaurant.Zones.First(zone => zone.GetTools().Any(each => each.Name == tool));
            // Everything gets level 1 except the tool and what depends on it, which get the case's
            // level.
            level.EventLevel = new EventLevel
            {
                Type = EVENT_TYPE.FOOD_FESTIVAL,
                Restaurant = restaurant,
                IngredientLevels = [.. restaurant.GetAllIngredients().Select(each => UsesTool(each) ? inEvent : 1)],
                ToolLevels = [.. restaurant.GetAllTools().Select(each => each.Name == tool ? inEvent : 1)],
            };

            // An ingredient depends on the tool if it is cooked on it, or if the tool is the plate
            // tool of its zone and the ingredient goes on that plate.
            bool UsesTool(IngredientSO ingredient) => ingredient.CookedOn == tool
                || (madeWith.Plate.PlateTool.Name == tool && madeWith.Plate.Ingredients.Contains(ingredient));
        });

        // The pork pan is the second cooker of a zone that stays, whereas the glass stands for a
        // whole zone.
        var station = tool == PorkPan ? Manager.Zones[0].CookerZones[1].Node : Manager.Zones[3].Node;
        Assert.Equal(isShown, station.IsShown);
        var result = new RobotPlayer(game, Pace.ForVariant(0)).Play();
        Assert.True(result.IsWon, $"{result}");
        if (tool == Glass && !isShown)
            Assert.DoesNotContain(arrivals.SelectMany(customer => customer.CustomerMenuPlates), order => order.PlateType == PlateType.JamaicanWater);
    }
}
