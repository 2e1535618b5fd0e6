/*
 * Checks two places where an upgrade level changes what the kitchen shows: the cheese layer, whose
 * picture depends on its own level and on that of the egg below it, and the burger trays, whose
 * position depends on the level of their tool. Each case opens a level on its own headless game,
 * sets the levels and reads back a picture name or a node position.
 */
using System.Collections.Immutable;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Building;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The diner's cheese, which is drawn in three shapes for the three levels of the egg that it lies on.</summary>
public sealed class UpgradeArtTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 2, "cheese-on-3:2")]
    [InlineData(0, 0, "cheese-on-1:1")]
    [InlineData(-1, 0, null)]
    [InlineData(0, -1, null)]
    [InlineData(0, 3, null)]
    public void A_layer_shows_the_shape_for_both_levels_and_nothing_for_a_level_it_has_no_shape_for(int cheese, int egg, string? shown)
    {
        game.OpenLevel(new LevelSetup(1, 0));
        var dish = game.Restaurant(1).Zones[0].Plate;
        var (eggs, cheeses) = (dish.Ingredients[0], dish.Ingredients.First(item => item.Name == "cheese"));
        cheeses.SetUpgradableLevel(cheese);
        eggs.SetUpgradableLevel(egg);
        // The layer is built on the eggs and then initialised with the cheese, so it has both
        // levels to choose by. Levels count from zero and picture names from one, egg first:
        // cheese 1 on egg 2 gives "cheese-on-3:2".
        var layer = game.Stage.Scene.Add(new KitchenElementDependencyLevel($"{dish.Folder}/{dish.Name}#cheese", eggs));

        layer.InitElementLevel(cheeses);

        Assert.Equal(shown, layer.Image.Picture?.Name.Split('#')[1]);
    }

    [Theory]
    [InlineData(0, 660)]
    [InlineData(1, 555)]
    [InlineData(2, 555)]
    public void Trays_stand_where_the_level_of_their_tool_puts_them_and_say_so(int level, float x)
    {
        var upgrades = new Upgrades(ImmutableDictionary<string, int>.Empty.Add("burger-tray", level));
        game.OpenLevel(new LevelSetup(2, 24) { Upgrades = upgrades });
        var trays = GameManager.Instance!.Zones[0];

        Assert.Equal(Plan.Point([x, 868]), trays.Plates[0].Node.Position);
        Assert.Contains($"{trays.Node.Name} - {level}", game.Lines.Select(line => line.Text));
    }
}
