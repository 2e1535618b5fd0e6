using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Zones;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The churrascaria in its real kitchen: its five lessons, every dish it can be asked for, and levels that need a quick hand.</summary>
public sealed class GauchoGrillTests() : RestaurantKitchenChecks(11)
{
    protected override int Lessons => 5;

    // Picanha with or without a skewer; beans with any of their three sides; one dessert; one drink.
    protected override int MenuSize => 2 + 8 + 1 + 1;

    protected override int[] MenuLevels => [26, 28, 29];

    [Fact]
    public void The_rack_holds_as_many_skewers_as_meat_grills_and_passes_the_next_to_a_board_with_meat()
    {
        Game.OpenLevel(new LevelSetup(Number, 29, 2) { Upgrades = Upgrades.All(Restaurant) });
        var zone = GameManager.Instance!.Zones.OfType<PicanhaZone>().Single();
        var (rack, board) = (zone.Stacks.Single(), zone.ShownPlates.First());
        var (vegetables, meat) = (Restaurant.Zones[0].Plate.Ingredients[0], Restaurant.Zones[0].Plate.Ingredients[1]);

        Assert.True(zone.AddIngredientToPlate(vegetables) && zone.AddIngredientToPlate(vegetables));
        Assert.Equal(2, rack.Portions);
        // A full rack has nowhere to put a third skewer until a board holds meat.
        Assert.False(zone.AddIngredientToPlate(vegetables));
        Assert.True(zone.AddIngredientToPlate(meat));
        Assert.True(zone.AddIngredientToPlate(vegetables));

        Assert.Equal(2, rack.Portions);
        Assert.Equal([meat, vegetables], board.PlateElements);
    }
}
