/*
 * Plays a restaurant's real kitchen with a robot and checks its lessons, menu, drawing order and
 * difficulty. A derived class passes the restaurant's number and states the expected lesson count,
 * menu size and levels that cover the menu. The tests read the rest from the restaurant's own
 * data, so they adapt to its number of levels and zones.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Tutorial;
using LadleLane.Game.Level;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>
/// What every finished restaurant must show in its real kitchen: lessons that can be followed, every dish it can be asked
/// for served at least once, and third stars of its second half that a slow hand with no upgrades mostly loses.
/// </summary>
public abstract class RestaurantKitchenChecks : IDisposable
{
    protected RestaurantKitchenChecks(int number)
    {
        Number = number;
        var player = Game.Player;
        // Marks the first-time explanations as seen, so they do not interrupt the robot. Game is
        // ready here because property initialisers run before the constructor's body.
        player.FirstTimeBurn = player.FirstTimeGarbage = player.FirstLoseTime = player.FirstLoseSecondChance = true;
    }

    protected int Number { get; }

    /// <summary>Its world may be closed until its map is drawn.</summary>
    protected HeadlessGame Game { get; } = HeadlessGame.Ready(new GameOptions { ChangeContent = LevelsVerb.OpenEveryWorld });

    protected RestaurantSO Restaurant => Game.Restaurant(Number);

    protected abstract int Lessons { get; }

    protected abstract int MenuSize { get; }

    /// <summary>Third-star levels, played with every upgrade, whose orders together cover the whole menu.</summary>
    protected abstract int[] MenuLevels { get; }

    /// <summary>
    /// Seeds run from 1 to this number, and each plays all of MenuLevels; raise it where rare
    /// orders need more tries.
    /// </summary>
    protected virtual int MenuSeeds => 6;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Each_lesson_can_be_followed_to_the_start_of_its_level()
    {
        // Index pairs a level with its position from 0, which LevelSetup takes; messages add 1.
        // Only a level's first variant is examined for a tutorial.
        var lessons = Restaurant.Levels.Index().Where(each => each.Item.LevelDifficulty[0].IsLevelTutorial()).ToList();
        Assert.Equal(Lessons, lessons.Count);
        foreach (var (index, level) in lessons)
        {
            Game.OpenLevel(new LevelSetup(Number, index));
            // The lesson's Sell steps set the least number of dishes that must have been served by
            // its end.
            var sales = level.LevelDifficulty[0].Tutorial!.TutorialSteps.Count(step => step.RestaurantStepType == RestaurantStepType.Sell);

            new RobotPlayer(Game, Pace.Slow).PlayUntil(() => GameInterface.Instance!.TutorialRestaurant.StartLevel);
            Game.Play(1);

            Assert.True(GameManager.Instance!.CurrentDishes >= sales, $"level {index + 1} served {GameManager.Instance.CurrentDishes} of {sales}");
        }
    }

    [Fact]
    public void Coins_left_on_the_counter_stand_behind_the_stations_they_meet()
    {
        Game.OpenLevel(new LevelSetup(Number, Restaurant.Levels.Length - 1, 2) { Upgrades = Upgrades.All(Restaurant) });
        Game.Play(1);

        // Visiting order stands for drawing order: a node with a lower index lies behind. A pile
        // at 40 under a station at 55 passes; the reverse fails. The list is gathered after some
        // play so that it holds the nodes of the running level.
        var drawn = new List<Node>();
        Game.Stage.Root.Visit(drawn.Add);
        var stations = Game.Stage.Root.Find("Stations")!.FindAll<Image>().Where(image => image.Node.IsActive && image.Picture is not null).ToList();
        foreach (var pile in GameInterface.Instance!.CustomerCoinsInstances.Select(tips => tips.Node.Find("Pile")!))
        {
            foreach (var station in stations.Where(station => station.Node.WorldBounds.Overlaps(pile.WorldBounds)))
                Assert.True(drawn.IndexOf(pile) < drawn.IndexOf(station.Node), $"{pile.Path} is drawn over {station.Node.Path}");
        }
    }

    [Fact]
    public void The_robot_assembles_and_serves_every_dish_on_the_menu()
    {
        HashSet<string> served = [];
        // Must be subscribed before the levels are played, since served is filled by sales alone.
        GameManager.OnPlateSell += plate => served.Add(Describe(plate.PlateData, plate.PlateElements));
        var upgrades = Upgrades.All(Restaurant);
        for (var seed = 1; seed <= MenuSeeds; seed++)
        {
            foreach (var level in MenuLevels)
                Game.PlayLevel(new LevelSetup(Number, level, 2) { Upgrades = upgrades, Seed = seed });
        }

        var menu = Restaurant.Zones.SelectMany(zone => zone.Plate.PossiblePlates.Select(order => Describe(zone.Plate, order.PlateIngredients))).ToList();
        Assert.Equal(MenuSize, menu.Count);
        // Except is a set difference, so this names the dishes never sold; the count above is
        // checked on the list, where repeated orders still count.
        Assert.Empty(menu.Except(served));
    }

    [Fact]
    public void A_slow_hand_with_no_upgrades_loses_most_third_stars_of_the_second_half()
    {
        // The first index is Length / 2 and the rest follow to the end: 30 levels give 15 to 29,
        // and 31 give 15 to 30, so an odd level falls in the second half.
        var levels = Enumerable.Range(Restaurant.Levels.Length / 2, Restaurant.Levels.Length - Restaurant.Levels.Length / 2).ToList();
        var lost = levels.Count(level => !Game.PlayLevel(new LevelSetup(Number, level, 2), Pace.Slow).IsWon);

        // A strict majority: of 16 levels, 8 losses fail and 9 pass.
        Assert.True(2 * lost > levels.Count, $"lost {lost} of {levels.Count}");
    }

    /// <summary>
    /// Names are sorted, so a plate matches its order however it was assembled. Both sides of the
    /// menu comparison must be built by this method.
    /// </summary>
    private static string Describe(PlateDataSO dish, IEnumerable<IngredientSO> ingredients) =>
        $"{dish.Name}: {string.Join(", ", ingredients.Select(each => each.Name).Order())}";
}
