using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Buttons;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The beach shack in its real kitchen: its five lessons, every dish it can be asked for, and levels that need a quick hand.</summary>
public sealed class CoconutCoveTests() : RestaurantKitchenChecks(12)
{
    protected override int Lessons => 5;

    // Moqueca with or without prawns and lime; ribs with any of rice, chips and sauce; cheese bread; coconut water.
    protected override int MenuSize => 4 + 8 + 1 + 1;

    protected override int[] MenuLevels => [26, 28, 29];

    protected override int MenuSeeds => 12;

    private static GameManager Manager => GameManager.Instance!;

    [Fact]
    public void The_bowl_of_dough_fills_the_one_oven_and_waits_until_its_batch_is_in_a_basket()
    {
        Game.OpenLevel(new LevelSetup(Number, 29, 2), variant => variant.MaxPlates = [0, 0, 2, 0]);
        var zone = Manager.Zones[2];
        var (dough, oven, baskets) = (Assert.IsType<CheeseBreadCookerButton>(Assert.Single(zone.CookerButtons)), zone.CookerZones[0].Cookers[0], zone.Plates);

        Game.Press(dough);
        Game.Press(dough);
        Assert.True(oven.Enable);
        Game.PlayUntil(() => oven.Cooked);
        Game.Press(dough);
        Assert.True(oven.Cooked);

        Game.Press(oven);
        Game.Press(dough);

        Assert.Equal((1, true, false), (baskets.Count(basket => !basket.IsPlateFree()), oven.Enable, oven.Cooked));
    }
}
