using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Dishes;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The garden cantina in its real kitchen: its five lessons, every dish it can be asked for, and levels that need a quick hand.</summary>
public sealed class MarigoldGardenTests() : RestaurantKitchenChecks(10)
{
    private const int Tostadas = 1;
    private const int Beef = 0;
    private const int Shell = 1;

    protected override int Lessons => 5;

    // Twelve baskets of sides; a tostada with or without onion; three cakes; one tea.
    protected override int MenuSize => 12 + 2 + 3 + 1;

    protected override int[] MenuLevels => [26, 28, 29];

    protected override int MenuSeeds => 12;

    [Fact]
    public void A_tostada_shows_its_bare_shell_until_the_beef_comes_on_a_shell_of_its_own()
    {
        Game.OpenLevel(new LevelSetup(Number, 10) { Upgrades = Upgrades.All(Restaurant) });
        var zone = GameManager.Instance!.Zones[Tostadas];
        var plate = Assert.IsType<ChristmasTacoPlate>(zone.Plates[0]);
        var view = plate.Node.Find<DishView>()!;
        var griddle = zone.CookerZones[0].Cookers[0];

        Game.Press(zone.IngredientButtons.Single(button => button.Node.Name == "tostada"));
        Assert.Equal((true, false), (view.Layers[Shell].Node.IsShown, view.Layers[Beef].Node.IsShown));

        Game.Press(zone.CookerButtons[0]);
        Game.PlayUntil(() => griddle.Cooked);
        Game.Press(griddle);
        Assert.Equal(["tostada", "beef-strips"], plate.PlateElements.Select(each => each.Name));
        Assert.Equal((false, true), (view.Layers[Shell].Node.IsShown, view.Layers[Beef].Node.IsShown));
    }
}
