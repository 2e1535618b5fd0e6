/*
 * Tests the pozoleria's nachos bowls: selling single pieces by quick taps, and throwing a bowl's
 * contents away. Both tests call Open, which scripts two customers who want the same colour and
 * waits for the level to start, and then FryABatch, which fills the first bowl. Whether that
 * colour is wanted decides if the same two taps sell or bin.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Level;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The pozoleria's three bowls of nachos, one for each colour, on a sketched counter with everything upgraded.</summary>
public sealed class NachosTests : IDisposable
{
    private const int Pozoleria = 8;
    private const int Nachos = 2;

    /// <summary>
    /// Changed as the content is set up, since binning a bowl is part of what is tested.
    /// </summary>
    private readonly HeadlessGame game = SketchedKitchen.Open(content =>
        content.Restaurants.First(each => each.Number == Pozoleria).Zones[Nachos].Plate.CantGarbage = false);

    public NachosTests()
    {
        game.Player.FirstTimeBurn = game.Player.FirstTimeGarbage = true;
        SketchedKitchen.Lay(game, Pozoleria, plan => plan.Zone(Nachos).AsNachos());
    }

    private static GameManager Manager => GameManager.Instance!;
    private static NachosPlate Yellow => (NachosPlate)Manager.Zones[Nachos].Plates[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_quick_taps_sell_two_pieces_to_two_customers()
    {
        Open(ordering: 0);
        FryABatch();
        game.PlayUntil(() => Manager.CustomerQueue.Count(customer => customer.CustomerReady) == 2, 30);

        // No game time passes between the taps, so the second comes while the first piece is still
        // on its way and has to go to the other customer.
        game.Press(Yellow);
        game.Press(Yellow);
        game.Play(2);

        // A full bowl holds three, so two sales leave one.
        Assert.Equal((1, 2), (Yellow.CurrentQuantity, Manager.CurrentDishes));
    }

    [Fact]
    public void Binning_a_bowl_throws_away_its_pieces_and_keeps_its_colour()
    {
        var binned = 0;
        Plate.OnPlateToGarbage += _ => binned++;
        // The customers want the third colour, so taps on the first bowl can't sell anything.
        Open(ordering: 2);
        FryABatch();

        game.Press(Yellow);
        game.Press(Yellow);

        Assert.Equal((1, 0), (binned, Yellow.CurrentQuantity));
        // The first ingredient stands for the colour and stays on the plate, so the bowl can take
        // its next batch.
        Assert.Equal([Yellow.PlateData.Ingredients[0]], Yellow.PlateElements);
    }

    /// <summary>Two customers who each want a portion of one colour.</summary>
    private void Open(int ordering)
    {
        var restaurant = game.Restaurant(Pozoleria);
        var dish = restaurant.Zones[Nachos].Plate;
        var order = new TutorialPlate(dish.PlateType, [dish.Ingredients[ordering]]);
        // Only the nachos zone has a cap above 0, and both customers are scripted, so no other
        // dish is ordered.
        game.OpenSketchedLevel(new LevelSetup(Pozoleria, 24) { Upgrades = Upgrades.All(restaurant) }, [0, 0, 1, 0], level =>
        {
            level.NumberCustomers = 2;
            level.Tutorial = new() { TutorialCustomers = [new() { TutorialPlates = [order] }, new() { TutorialPlates = [order] }] };
        });
        // Stations are pressed only after the level has started.
        game.PlayUntil(() => GameInterface.Instance!.TutorialRestaurant.StartLevel);
    }

    /// <summary>One batch from the fryer, which fills the first bowl.</summary>
    private void FryABatch()
    {
        // The button starts the fryer, and pressing the fryer once its batch is cooked moves the
        // pieces to the bowl.
        var fryer = Manager.Zones[Nachos].CookerZones[0].Cookers[0];
        game.Press(Manager.Zones[Nachos].CookerButtons[0]);
        game.PlayUntil(() => fryer.Cooked);
        game.Press(fryer);
        Assert.Equal(NachosPlate.Capacity, Yellow.CurrentQuantity);
    }
}
