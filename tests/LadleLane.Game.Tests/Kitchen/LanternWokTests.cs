/*
 * Has the robot play whole levels of the fourth restaurant and judges it by the outcome. One test
 * collects every ingredient combination the zones allow and checks that each gets sold within
 * eight seeded runs; the other counts how often a slow robot without upgrades wins the later
 * levels.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The fourth kitchen, played by presses alone, as a whole restaurant rather than one station at a time.</summary>
public sealed class LanternWokTests : IDisposable
{
    private const int LanternWok = 4;

    private readonly HeadlessGame game = HeadlessGame.Ready();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Every_combination_of_its_dishes_is_cooked_assembled_and_served()
    {
        var restaurant = game.Restaurant(LanternWok);
        // Combinations hold positions in the plate's ingredient list, which are turned into names
        // here to compare with what is sold.
        var orderable = restaurant.Zones
            .SelectMany(zone => zone.Plate.Combinations.Select(positions => Describe(positions.Select(position => zone.Plate.Ingredients[position]))))
            .ToHashSet();
        HashSet<string> served = [];
        GameManager.OnPlateSell += plate => served.Add(Describe(plate.PlateElements));
        var upgrades = Upgrades.All(restaurant);

        for (var seed = 1; seed <= 8 && !served.IsSupersetOf(orderable); seed++)
            game.PlayLevel(new LevelSetup(LanternWok, restaurant.Levels.Length - 1) { Upgrades = upgrades, Seed = seed });

        Assert.Empty(orderable.Except(served));
    }

    [Fact]
    public void A_slow_player_without_upgrades_loses_most_third_stars_of_the_second_half()
    {
        var levels = game.Restaurant(LanternWok).Levels.Length;
        // An odd number of levels puts the middle one in this half: 29 levels would give indexes
        // 14 to 28.
        var secondHalf = Enumerable.Range(levels / 2, levels - levels / 2).ToList();

        var won = secondHalf.Where(level => game.PlayLevel(new LevelSetup(LanternWok, level, 2), Pace.Slow).IsWon).ToList();

        Assert.True(2 * won.Count < secondHalf.Count, $"won levels {string.Join(", ", won.Select(level => level + 1))}");
    }

    /// <summary>
    /// Sorting the names makes the order of assembly irrelevant.
    /// </summary>
    private static string Describe(IEnumerable<IngredientSO> ingredients) => string.Join(' ', ingredients.Select(each => each.Name).Order());
}
