/*
 * Has a robot play a restaurant's real kitchen to check that lessons can be followed, the menu can
 * be served and late levels are hard for a slow hand. A derived class gives the restaurant's
 * number, its lesson count and the menu size of each zone. Levels are named by fixed indexes up to
 * 29, so a restaurant tested here needs at least 30 levels.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Tutorial;
using LadleLane.Game.Level;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>A restaurant in its real kitchen: its lessons, every dish it can be asked for, and levels that need a quick hand.</summary>
public abstract class RestaurantKitchenTests : IDisposable
{
    protected RestaurantKitchenTests(int number, GameOptions? options = null)
    {
        (Number, Game) = (number, HeadlessGame.Ready(options));
        var player = Game.Player;
        // Marks these first-time explanations as seen, so they do not hold up the robot.
        player.FirstTimeBurn = player.FirstTimeGarbage = player.FirstLoseTime = player.FirstLoseSecondChance = true;
    }

    protected HeadlessGame Game { get; }

    protected int Number { get; }

    protected abstract int Lessons { get; }

    /// <summary>How many orders each zone can be given, in the zones' order.</summary>
    protected abstract int[] MenuSizes { get; }

    protected RestaurantSO Restaurant => Game.Restaurant(Number);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Each_lesson_can_be_followed_to_the_start_of_its_level()
    {
        // Keeps the position from 0 beside each level whose first variant has a tutorial, because
        // LevelSetup takes that position.
        var lessons = Restaurant.Levels.Index().Where(each => each.Item.LevelDifficulty[0].IsLevelTutorial()).ToList();
        Assert.Equal(Lessons, lessons.Count);
        foreach (var (index, level) in lessons)
        {
            Game.OpenLevel(new LevelSetup(Number, index));
            var sales = level.LevelDifficulty[0].Tutorial!.TutorialSteps.Count(step => step.RestaurantStepType == RestaurantStepType.Sell);

            // Slow pace, played until the tutorial hands over to the level itself; the dishes are
            // counted after a little more play.
            new RobotPlayer(Game, Pace.Slow).PlayUntil(() => GameInterface.Instance!.TutorialRestaurant.StartLevel);
            Game.Play(1);

            Assert.True(GameManager.Instance!.CurrentDishes >= sales, $"level {index + 1} served {GameManager.Instance.CurrentDishes} of {sales}");
        }
    }

    [Fact]
    public void The_robot_assembles_and_serves_every_dish_on_the_menu()
    {
        HashSet<string> served = [];
        GameManager.OnPlateSell += plate => served.Add(Describe(plate.PlateData, plate.PlateElements));
        var upgrades = Upgrades.All(Restaurant);
        for (var seed = 1; seed <= 6; seed++)
        {
            // Positions from 0, so these are levels 25, 27, 29 and 30 in their third variant. With
            // six seeds that makes 24 plays, whose sales together must cover the menu.
            foreach (var level in new[] { 24, 26, 28, 29 })
                Game.PlayLevel(new LevelSetup(Number, level, 2) { Upgrades = upgrades, Seed = seed });
        }

        var menus = Restaurant.Zones.Select(zone => zone.Plate.PossiblePlates.Select(order => Describe(zone.Plate, order.PlateIngredients)).ToList()).ToList();
        // Compared zone by zone and in order, so a dish moved to another zone fails even when the
        // total stays the same.
        Assert.Equal(MenuSizes, menus.Select(menu => menu.Count));
        Assert.Empty(menus.SelectMany(menu => menu).Except(served));
    }

    [Fact]
    public void A_slow_hand_with_no_upgrades_loses_most_third_stars_of_the_second_half()
    {
        var levels = Enumerable.Range(15, 15).ToList();
        var lost = levels.Count(level => !Game.PlayLevel(new LevelSetup(Number, level, 2), Pace.Slow).IsWon);

        // Of the 15 levels, 8 must be lost: 2 * 7 = 14 is not above 15, while 16 is.
        Assert.True(2 * lost > levels.Count, $"lost {lost} of {levels.Count}");
    }

    /// <summary>
    /// Sorting the names makes the text independent of the order in which ingredients were added,
    /// so a sold plate can match its menu entry.
    /// </summary>
    private static string Describe(PlateDataSO dish, IEnumerable<IngredientSO> ingredients) =>
        $"{dish.Name}: {string.Join(", ", ingredients.Select(each => each.Name).Order())}";
}
