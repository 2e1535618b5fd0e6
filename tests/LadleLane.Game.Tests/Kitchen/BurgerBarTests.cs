/*
 * Drives the second kitchen through presses and checks its dishes, its cookers, its lessons and
 * how hard its later levels are. Most tests open the last level with LongLevel, which takes away
 * the goals and keeps patient customers coming, so that nothing ends the level early. The robot
 * player covers the long runs, and the other tests press single buttons and look at the zone,
 * plate or picture that should change. Manager, Game and PressTwice come from DinerRig.
 */
using System.Text.Json.Nodes;
using LadleLane.Game.Content.Recipes.World1;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Dishes;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Kitchen.Tutorial;
using LadleLane.Game.Kitchen.Zones;
using LadleLane.Playtest.Robot;
using static LadleLane.Game.Content.Recipes.World1.BurgersIngredients;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The second kitchen, in its real art and layout: burgers, fried chicken, cake and cola.</summary>
public sealed class BurgerBarTests : DinerRig
{
    private const int BurgerBar = 2;
    private const int LastLevel = 24;

    /// <summary>
    /// The zones are found by position, so these indexes must follow the order in which the
    /// restaurant lists them.
    /// </summary>
    private static Zone Burgers => Manager.Zones[0];
    private static Zone Cakes => Manager.Zones[2];
    private static Zone Colas => Manager.Zones[3];

    [Fact]
    public void Every_order_of_every_dish_is_made_and_served_by_presses()
    {
        var restaurant = Game.Restaurant(BurgerBar);
        HashSet<string> served = [];
        // Orders are collected over all three runs, since no single run has to contain every one.
        GameManager.OnPlateSell += plate => served.Add(Describe(plate.PlateData, plate.PlateElements));

        foreach (var seed in Enumerable.Range(1, 3))
        {
            Game.OpenLevel(new LevelSetup(BurgerBar, LastLevel, 1) { Seed = seed, Upgrades = Upgrades.All(restaurant) }, LongLevel);
            new RobotPlayer(Game, Pace.ForVariant(2)).Play();
        }

        // Except leaves the possible orders that were never sold, so a failure lists exactly what
        // is missing.
        var orderable = restaurant.Zones.SelectMany(zone => zone.Plate.PossiblePlates.Select(order => Describe(zone.Plate, order.PlateIngredients)));
        Assert.Empty(orderable.Except(served));
    }

    [Fact]
    public void The_top_bun_rides_on_each_filling_and_drops_back_when_binned()
    {
        Game.OpenLevel(new LevelSetup(BurgerBar, LastLevel) { Upgrades = Upgrades.All(Game.Restaurant(BurgerBar)) }, LongLevel);
        var tray = Burgers.Plates[0];
        var view = tray.Node.Find<DishView>()!;

        // Cheese and lettuce are pressed before there is meat on the bun, and the tray must refuse
        // both.
        foreach (var name in new[] { "bun", "cheese", "lettuce" })
            Game.Press(Burgers.IngredientButtons.Single(button => button.Node.Name == name));
        Assert.Equal(["bun"], tray.PlateElements.Select(each => each.Name));
        Assert.Equal((true, 0f), (view.BottomBun!.Node.IsShown, view.Layers[BurgerStack.BunPosition].Node.Position.Y));

        // The meat has to be cooked and moved to the tray first; only then are the same two
        // presses accepted.
        Game.Press(Burgers.CookerButtons[0]);
        var griddle = Burgers.CookerZones[0].Cookers[0];
        Game.PlayUntil(() => griddle.Cooked);
        Game.Press(griddle);
        foreach (var name in new[] { "cheese", "lettuce" })
            Game.Press(Burgers.IngredientButtons.Single(button => button.Node.Name == name));
        // The lifts of meat, cheese and lettuce add up, so the top bun ends 42 above where it lay
        // on the bare bun.
        Assert.Equal(20 + 8 + 14, view.Layers[BurgerStack.BunPosition].Node.Position.Y);

        // Binning must undo both changes: the bottom bun is hidden and the top bun is back at
        // height 0.
        PressTwice(tray);
        Assert.Equal((false, 0f), (view.BottomBun.Node.IsShown, view.Layers[BurgerStack.BunPosition].Node.Position.Y));
    }

    [Theory]
    [InlineData(new[] { Buns }, 0, 0)]
    [InlineData(new[] { Buns, Meat }, 4, 30)]
    [InlineData(new[] { Buns, Meat, Salad }, 2, 40)]
    [InlineData(new[] { Buns, Meat, Cheese, Salad }, 2, 46)]
    public void The_plan_says_how_far_each_filling_lifts_the_top_bun_on_the_tray_and_in_its_bubbles(BurgersIngredients[] fillings, float x, float y)
    {
        // The plan is amended before the level opens, because the kitchen is built from it then.
        // Its y runs the other way from the picture's: meat at (4, -30) and salad at (-2, -10)
        // move the bun by (2, 40), and cheese at (0, -6) makes that (2, 46).
        SketchedKitchen.Amend(Game, BurgerBar, plan =>
        {
            var trays = plan.Zone(0)["plates"]!;
            (trays["meat"], trays["cheese"], trays["salad"]) = (new JsonArray(4, -30), new JsonArray(0, -6), new JsonArray(-2, -10));
        });
        Game.OpenLevel(new LevelSetup(BurgerBar, LastLevel) { Upgrades = Upgrades.All(Game.Restaurant(BurgerBar)) }, LongLevel);
        var (tray, dish) = (Burgers.Plates[0], Burgers.PlateData!);
        var bubble = Manager.GetCustomerMenuPlate(PlateType.Burger);
        Node TopBun(Node picture) => picture.Find<DishView>()!.Layers[BurgerStack.BunPosition].Node;
        // Both resting places are noted before any filling is added, as the expected positions are
        // offsets from them.
        var (trayBun, bubbleBun) = (TopBun(tray.Node).Position, TopBun(bubble.Node).Position);

        // The enum's values serve as indexes into the dish's ingredient list, so the two must keep
        // the same order.
        IngredientSO[] ingredients = [.. fillings.Select(filling => dish.Ingredients[(int)filling])];
        // The tray takes its fillings one by one and must accept each, while the bubble is given
        // the whole order at once.
        Assert.All(ingredients, ingredient => Assert.True(tray.AddIngredient(ingredient)));
        bubble.EnablePlate(ingredients);
        Assert.Equal((trayBun + new Vector2(x, y), bubbleBun + new Vector2(x, y)), (TopBun(tray.Node).Position, TopBun(bubble.Node).Position));

        tray.ClearPlate();
        Assert.Equal(trayBun, TopBun(tray.Node).Position);
    }

    [Fact]
    public void One_cake_fills_every_empty_plate_and_the_oven_waits_for_a_free_one()
    {
        Game.OpenLevel(new LevelSetup(BurgerBar, LastLevel) { Upgrades = Upgrades.All(Game.Restaurant(BurgerBar)) }, LongLevel);
        var oven = Cakes.CookerZones[0].Cookers[0];
        Assert.IsType<CakeCooker>(oven);

        Game.Press(Cakes.CookerButtons[0]);
        // The oven switches itself off once its cake has gone out to the plates, with no press on
        // it.
        Game.PlayUntil(() => !oven.Enable);
        Assert.All(Cakes.ShownPlates, plate => Assert.Single(plate.PlateElements));
        Assert.Equal(3, Cakes.ShownPlates.Count());

        // All three plates are full now, so another press must not start the oven.
        Game.Press(Cakes.CookerButtons[0]);
        Assert.False(oven.Enable);
    }

    [Fact]
    public void The_fountain_pours_into_a_cup_by_itself_and_never_burns()
    {
        Game.OpenLevel(new LevelSetup(BurgerBar, LastLevel), LongLevel);
        var fountain = Colas.CookerZones[0].Cookers[0];
        var jet = fountain.Node.Find("cola-jet")!;
        Assert.IsType<SodaCooker>(fountain);
        Assert.False(jet.IsShown);

        Game.Press(Colas.CookerButtons[0]);
        Assert.True(jet.IsShown);
        // No press on the fountain or the cup comes in between: the cola has to reach the cup by
        // itself.
        Game.PlayUntil(() => !fountain.Enable);
        Assert.False(jet.IsShown);
        Assert.Single(Colas.Plates[0].PlateElements);

        // The only cup is full, so the fountain keeps still; nothing waits in it to burn.
        Game.Press(Colas.CookerButtons[0]);
        Game.Play(30);
        Assert.False(fountain.Enable || fountain.Overcooked);
    }

    [Fact]
    public void Following_the_hand_finishes_every_lesson_of_the_burger_bar()
    {
        // Index supplies the level number that LevelSetup needs, and levels whose first variant
        // has no lesson are passed over.
        foreach (var (index, level) in Game.Restaurant(BurgerBar).Levels.Index().Where(each => each.Item.LevelDifficulty[0].IsLevelTutorial()))
        {
            Game.OpenLevel(new LevelSetup(BurgerBar, index));

            new RobotPlayer(Game, Pace.Slow).PlayUntil(() => Chef.StartLevel);

            // The lesson's own Sell steps give the expected number of dishes, so the test follows
            // changes to the lesson.
            var sales = level.LevelDifficulty[0].Tutorial!.TutorialSteps.Count(step => step.RestaurantStepType == RestaurantStepType.Sell);
            Game.Play(1);
            Assert.Equal((true, sales), (Chef.StartLevel, Manager.CurrentDishes));
        }
    }

    [Fact]
    public void A_slow_player_without_upgrades_loses_most_third_stars_of_the_second_half()
    {
        // The half is rounded down: of 25 levels, for example, indexes 12 to 24 are played, which
        // makes 13.
        var levels = Game.Restaurant(BurgerBar).Levels;
        foreach (var level in Enumerable.Range(levels.Length / 2, levels.Length - levels.Length / 2))
        {
            // Each level is played with five fixed seeds, so the count of wins can be repeated,
            // and more than two wins fail the test.
            var wins = Enumerable.Range(1, 5).Count(seed =>
                Game.PlayLevel(new LevelSetup(BurgerBar, level, 2) { Seed = seed, IsReplay = true }, Pace.Slow).IsWon);
            Assert.True(wins <= 2, $"level {level + 1} is won {wins} times in 5 at one press a second");
        }
    }

    /// <summary>Many patient customers, who order one, two or three dishes from every zone.</summary>
    private static void LongLevel(LevelDifficultySO level)
    {
        (level.Coins, level.Dishes, level.Likes, level.Combos, level.Time) = (0, 40, 0, 0, 0);
        (level.NumberCustomers, level.LevelDish, level.MaxPlates) = (24, 48, [2, 2, 1, 1]);
        (level.CustomersWaitTime, level.CustomersCantGo, level.NoBurn, level.NoGarbage) = (90, false, false, false);
    }

    /// <summary>
    /// Names are sorted so that the order in which fillings were added makes no difference: meat
    /// then cheese reads the same as cheese then meat.
    /// </summary>
    private static string Describe(PlateDataSO dish, IEnumerable<IngredientSO> ingredients) =>
        $"{dish.Name}: {string.Join(", ", ingredients.Select(each => each.Name).Order())}";
}
