using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The sushi bar in its real kitchen: its seven lessons, every board of one to three pieces, ramen and tea.</summary>
public sealed class SushiBarTests() : RestaurantKitchenChecks(5)
{
    protected override int Lessons => 7;

    // Each of three places is bare or holds one of three fish; the ramen takes any of three toppings.
    protected override int MenuSize => 63 + 8 + 1;

    protected override int[] MenuLevels => [20, 22, 24, 25, 26, 28, 29];

    protected override int MenuSeeds => 8;

    [Fact]
    public void A_fish_goes_on_the_first_bare_rice_whichever_place_it_names()
    {
        Game.OpenLevel(new LevelSetup(Number, 29, 2) { Upgrades = Upgrades.All(Restaurant) });
        var board = Assert.IsType<SushiPlate>(GameManager.Instance!.Zones[0].Plates[0]);
        var items = board.PlateData.Ingredients.ToDictionary(each => each.Name);

        Assert.True(board.AddIngredient(items["rice-middle"]));
        Assert.True(board.AddIngredient(items["rice-right"]));
        Assert.False(board.AddIngredient(items["rice-middle"]));
        Assert.True(board.AddIngredient(items["tuna-right"]));
        Assert.True(board.AddIngredient(items["salmon-left"]));
        Assert.False(board.AddIngredient(items["lemonfish-middle"]));

        Assert.Equal(["rice-middle", "rice-right", "salmon-right", "tuna-middle"], board.PlateElements.Select(each => each.Name).Order());
    }
}
