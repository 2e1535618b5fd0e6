/*
 * Puts restaurant 6 through the shared kitchen checks, which take the number of lessons, the menu
 * size and the menu levels from the overrides, and adds two tests for its own machines. Each of
 * the two opens a level with an altered variant before it reads the live kitchen through Manager.
 */
using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Drinks;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The bento shop: eight bento boxes, six soft ices, dorayaki and the melon smoothie.</summary>
public sealed class BentoShopTests() : RestaurantKitchenChecks(6)
{
    protected override int Lessons => 5;

    protected override int MenuSize => 8 + 6 + 1 + 1;

    protected override int[] MenuLevels => [24, 26, 28, 29];

    private static GameManager Manager => GameManager.Instance!;

    [Fact]
    public void On_the_first_seasonal_level_every_cooker_shows_itself_off_but_the_soft_ice_machine()
    {
        Game.OpenLevel(new LevelSetup(Number, 29), variant =>
        {
            variant.EventLevel = new EventLevel
            {
                Type = EVENT_TYPE.SEASONAL,
                Restaurant = Restaurant,
                IngredientLevels = [.. Restaurant.GetAllIngredients().Select(_ => 1)],
                ToolLevels = [.. Restaurant.GetAllTools().Select(_ => 1)],
            };
            // The same variant becomes the sole level of the seasonal event, and so its first.
            Game.Hub.SeasonalEvent.Levels = [variant];
        });
        HubFixture.Raise(typeof(SceneLoader), nameof(SceneLoader.OnLoadSceneHide));
        Game.Play(0.6f);

        // The first zone's cooker must be in its "New" animation while the second zone's, the soft
        // ice machine, stays at rest.
        var states = Manager.Zones.Take(2).Select(zone => zone.CookerZones[0].Cookers[0].Node.Children[0].Get<Animator>()!.CurrentState);
        Assert.Equal(["New", "Rest"], states);
    }

    [Fact]
    public void A_press_on_the_blender_serves_a_full_glass_when_the_first_has_gone()
    {
        Game.OpenLevel(new LevelSetup(Number, 29, 2) { Upgrades = Upgrades.All(Restaurant) }, variant => variant.MaxPlates = [0, 0, 0, 1]);
        var zone = Manager.Zones.OfType<DrinkZoneOneBlender>().Single();
        var glasses = zone.ShownPlates.ToList();
        // The press can sell only if a glass is full and a ready customer wants its drink.
        Game.PlayUntil(() => glasses.All(glass => !glass.IsPlateFree()) && Manager.CustomerQueue.Any(WantsSmoothie));
        glasses[0].ClearPlate();
        List<Plate> sold = [];
        GameManager.OnPlateSell += sold.Add;

        ((IClickHandler)zone).OnClick();
        // The event is static, so the handler would otherwise outlive the test.
        GameManager.OnPlateSell -= sold.Add;

        // With the first of three glasses emptied, the single sale must come from the second.
        Assert.Equal((3, glasses[1]), (glasses.Count, Assert.Single(sold)));
        bool WantsSmoothie(Customer customer) =>
            customer.CustomerReady && customer.CustomerMenuPlates.Any(order => order.PlateData == zone.PlateData && order.Customer is null);
    }
}
