/*
 * Runs the balance reviews over restaurants and event sets and compares their findings as text.
 * Two tests first make the content monotonous, by changing a restaurant or by repeating one level,
 * and expect the exact complaints. The shipped first restaurant and the event sets must give no
 * finding at all, so a content change that makes them dull fails here.
 */
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Playtest.Balance;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Map;

public sealed class BalanceTests
{
    [Fact]
    public void A_table_of_one_level_over_and_over_is_found_dull_and_prices_that_fall_are_found_out()
    {
        using var game = HeadlessGame.Ready(new GameOptions { ChangeContent = content => GeneratedLevels.AddTo(content) });
        var restaurant = game.Hub.WorldSettings[0].Restaurants[1];
        // A second price below the first breaks the rule that prices rise, and gives the last
        // finding below.
        restaurant.GetAllItems()[0].LevelUpCosts = [300, 200];
        // The same dish goal in every variant makes neighbouring levels ask the same for each
        // star.
        foreach (var variant in restaurant.Levels.SelectMany(level => level.LevelDifficulty))
            variant.Dishes = 5;

        var findings = TableReview.Check(restaurant).Select(finding => finding.ToString()).ToList();

        Assert.Contains("restaurant 2, level 2: its stars ask what the level before asks: "
            + "dishes in customers, dishes in customers, dishes in customers", findings);
        Assert.Contains("restaurant 2, level 21: nothing new comes in the 9 levels after it", findings);
        Assert.Contains("restaurant 2: its goals are only dishes", findings);
        Assert.Contains("restaurant 2: every level is limited by customers", findings);
        Assert.Contains("restaurant 2: no level has a restriction", findings);
        Assert.Contains("restaurant 2, patty: its prices, 300, 200, do not rise from above 0", findings);
    }

    [Fact]
    public void An_event_set_of_one_level_over_and_over_is_found_dull_and_every_shipped_set_is_varied()
    {
        using var game = HeadlessGame.Ready();
        var stall = game.Hub.FoodFestival.FoodFestivalLevels[1].Levels;

        // The repeated levels go into a new collection, so the festival's own set stays as it was
        // for the check of the shipped sets at the end.
        var findings = EventReview.Table("stall", [.. Enumerable.Repeat(stall[0], stall.Length)]).Select(finding => finding.ToString());

        // From level 2 on, each level repeats the one before; level 1 gets the closing finding. A
        // set of 3 would give findings for levels 2 and 3, then one about the 2 levels after level
        // 1.
        Assert.Equal(
        [
            .. Enumerable.Range(2, stall.Length - 1).Select(level => $"stall, level {level}: it asks what the level before asks: dishes in customers"),
            $"stall, level 1: nothing new comes in the {stall.Length - 1} levels after it",
        ], findings);
        Assert.Empty(EventTrial.Sets(game).SelectMany(set => EventReview.Table(set.Name, set.Levels)));
    }

    [Fact]
    public void The_first_restaurant_is_varied_brings_something_new_every_few_levels_and_its_prices_rise()
    {
        using var game = HeadlessGame.Ready();

        Assert.Empty(TableReview.Check(game.Hub.WorldSettings[0].Restaurants[0]));
    }
}
