using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Tutorial;
using LadleLane.Game.Level;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>
/// A whole restaurant in its real kitchen, played by presses alone: its lessons, every dish it can be asked for,
/// and levels that need a quick hand. Each restaurant's tests say how many of each it has.
/// </summary>
public abstract class RestaurantPlaythrough : IDisposable
{
    private readonly int number;

    protected RestaurantPlaythrough(int number)
    {
        this.number = number;
        var player = Game.Player;
        player.FirstTimeBurn = player.FirstTimeGarbage = player.FirstLoseTime = player.FirstLoseSecondChance = true;
    }

    protected HeadlessGame Game { get; } = HeadlessGame.Ready();

    protected RestaurantSO Restaurant => Game.Restaurant(number);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Plays each lesson to the start of its level, and returns how many levels have one.</summary>
    protected int FollowEachLesson()
    {
        var lessons = Restaurant.Levels.Index().Where(each => each.Item.LevelDifficulty[0].IsLevelTutorial()).ToList();
        foreach (var (index, level) in lessons)
        {
            Game.OpenLevel(new LevelSetup(number, index));
            var sales = level.LevelDifficulty[0].Tutorial!.TutorialSteps.Count(step => step.RestaurantStepType == RestaurantStepType.Sell);

            new RobotPlayer(Game, Pace.Slow).PlayUntil(() => GameInterface.Instance!.TutorialRestaurant.StartLevel);
            Game.Play(1);

            Assert.True(GameManager.Instance!.CurrentDishes >= sales, $"level {index + 1} served {GameManager.Instance.CurrentDishes} of {sales}");
        }

        return lessons.Count;
    }

    /// <summary>
    /// Plays the third variants of these levels (counted from 0) with every upgrade, seed after seed until the robot has
    /// served each of the dishes, and returns the whole menu and what went unserved.
    /// </summary>
    protected (int Menu, List<string> Unserved) ServeTheMenu(int[] levels, int dishes, int seeds)
    {
        HashSet<string> served = [];
        GameManager.OnPlateSell += plate => served.Add(Describe(plate.PlateData, plate.PlateElements));
        var upgrades = Upgrades.All(Restaurant);
        for (var seed = 1; seed <= seeds && served.Count < dishes; seed++)
        {
            foreach (var level in levels)
                Game.PlayLevel(new LevelSetup(number, level, 2) { Upgrades = upgrades, Seed = seed });
        }

        var menu = Restaurant.Zones.SelectMany(zone => zone.Plate.PossiblePlates.Select(order => Describe(zone.Plate, order.PlateIngredients))).ToList();
        return (menu.Count, [.. menu.Except(served)]);
    }

    /// <summary>Plays the third star of the second half at a slow pace without upgrades, which should mostly lose.</summary>
    protected void AssertASlowHandLosesMostThirdStarsOfTheSecondHalf()
    {
        var count = Restaurant.Levels.Length;
        var levels = Enumerable.Range(count / 2, count - count / 2).ToList();
        var lost = levels.Count(level => !Game.PlayLevel(new LevelSetup(number, level, 2), Pace.Slow).IsWon);

        Assert.True(2 * lost > levels.Count, $"lost {lost} of {levels.Count}");
    }

    private static string Describe(PlateDataSO dish, IEnumerable<IngredientSO> ingredients) =>
        $"{dish.Name}: {string.Join(", ", ingredients.Select(each => each.Name).Order())}";
}
