/*
 * Plays event routes in a headless game by pressing named buttons, then checks the run's state and
 * the player's inventory and energy. StartOnLevel starts a food truck run on a chosen level, and
 * LoseAndGiveUp lets that level fail and refuses the offer to continue, leaving the lose panel
 * open for the test to answer. The whole-route test instead loops over TakeNextStep, which answers
 * one screen per call. xUnit builds a new instance for each case, so the game and the win count
 * start afresh. Level indexes count from 0, while the panels show them from 1.
 */
using LadleLane.Game.Events.Seasonal;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Level.Offers;
using LadleLane.Game.Map;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Events;

public sealed class FoodTruckRouteTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();
    /// <summary>
    /// Raised by TakeNextStep for each win panel it claims, so a level won twice or skipped shows
    /// up against the route's length.
    /// </summary>
    private int wins;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(EVENT_TYPE.FOODTRUCK, "FoodTruckButton")]
    [InlineData(EVENT_TYPE.SEASONAL, "SeasonalButton")]
    public void The_robot_drives_the_whole_route_from_the_world_map_and_back_claiming_each_reward_once(EVENT_TYPE kind, string button)
    {
        var run = game.StartRoute(kind);
        var route = run.FoodTruckLevels;
        var gemsBefore = game.Player.Inventory.Gems;
        var lives = game.Player.EnergyData.CurrentEnergy;
        game.OpenMap();
        game.Press(button);

        var claims = new List<int>();
        // The final reward ends the loop. The limit of 400 steps turns a stuck screen into a
        // failure that names the level and the texts shown.
        for (var steps = 0; !run.FinalRewardGiven; steps++)
        {
            Assert.True(steps < 400, $"The route stalls on level {run.CurrentLevel}: {string.Join(" | ", game.Texts())}");
            TakeNextStep(run, claims);
        }

        game.Play(3);
        game.Press(game.CanPress("SeasonalButton") ? "SeasonalButton" : "FoodTruckButton");
        game.WaitFor<WorldMenuController>();

        // Expected claims are the indexes of the levels with a reward, then the route's length for
        // the final one: with 6 levels and rewards on 2 and 4, that is 2, 4, 6. Comparing lists
        // also catches a repeat or a wrong order.
        var rewarded = route.Levels.Index().Where(level => level.Item.EventLevel!.HasReward).Select(level => level.Index);
        Assert.Equal([.. rewarded, route.Levels.Length], claims);
        Assert.Equal(gemsBefore + route.GetAllRewards()[1], game.Player.Inventory.Gems);
        Assert.All(run.GivenReward, Assert.True);
        Assert.Equal(lives, game.Player.EnergyData.CurrentEnergy);
        Assert.Equal(route.Levels.Length, wins);
    }

    [Fact]
    public void A_loss_past_the_checkpoint_drives_the_truck_back_there_and_spends_no_life()
    {
        var run = StartOnLevel(5);
        var lives = game.Player.EnergyData.CurrentEnergy;

        LoseAndGiveUp();
        game.Press("LosePanel/Close");
        game.PlayUntil(() => game.CanPress("RouteLevelPanel/Play"));

        // The loss on index 5 takes the run back to index 4, which the panel shows as "Level 5".
        Assert.Equal(4, run.CurrentLevel);
        Assert.Contains("Level 5", game.Texts(game.Active<FoodTruckLevelPanel>()));
        Assert.Equal(lives, game.Player.EnergyData.CurrentEnergy);
    }

    [Fact]
    public void A_retry_replays_the_lost_level_and_its_win_passes_it()
    {
        var run = StartOnLevel(5);

        LoseAndGiveUp();
        game.Press("LosePanel/Retry");
        if (game.CanPress("RetryPanel/Play"))
            game.Press("RetryPanel/Play");
        // The loss has already moved the run back to 4, yet the retry replays index 5, so its win
        // takes the run from 4 straight to 6.
        Assert.Equal(4, run.CurrentLevel);
        // The pattern rejects both a null manager and the ended one of the lost level, so the
        // robot starts only in a running kitchen.
        game.PlayUntil(() => !SceneLoader.IsLoading && GameManager.Instance is { HasEnded: false });
        new RobotPlayer(game, Pace.ForVariant(0)).Play();
        // An advert may or may not come before the win panel, so either one ends this wait; the
        // second wait covers the path on which the advert was closed.
        game.PlayUntil(() => game.CanPress("WinPanel/Claim") || game.CanPress("AdvertScreen/Close"));
        if (game.CanPress("AdvertScreen/Close"))
            game.Press("AdvertScreen/Close");
        game.PlayUntil(() => game.CanPress("WinPanel/Claim"));

        Assert.Equal(6, run.CurrentLevel);
        Assert.Same(game.Hub.FoodTruck.Levels[5], game.Hub.CurrentLevel);
    }

    [Fact]
    public void A_lost_seasonal_level_costs_its_life_counts_an_attempt_and_keeps_the_player_on_it()
    {
        var run = game.StartRoute(EVENT_TYPE.SEASONAL).PassTo(5);
        game.OpenRouteMap(SeasonalWorldMenuController.SeasonalScene);
        var lives = game.Player.EnergyData.CurrentEnergy;
        game.Press("RouteLevelPanel/Play");

        game.PlayUntil(() => game.Hub.LoseReason != LoseReason.None, limitSeconds: 400);
        // A seasonal loss has no give-up warning to confirm, so LoseAndGiveUp does not fit here.
        game.Press(game.WaitForOffer().Node.Find("Close")!);
        game.PlayUntil(() => game.CanPress("LosePanel/Close"));
        game.Press("LosePanel/Close");
        game.PlayUntil(() => game.CanPress("RouteLevelPanel/Play"));

        Assert.Equal((5, 1), (run.CurrentLevel, run.Attempts[5]));
        Assert.Equal(lives - 1, game.Player.EnergyData.CurrentEnergy);
        Assert.Contains("Level 6", game.Texts(game.Active<FoodTruckLevelPanel>()));
    }

    /// <summary>Opens the route's map on a level past its first checkpoint, the rewards before it claimed, and starts it.</summary>
    [Fact]
    public void The_first_kitchen_of_a_route_logs_each_of_its_ingredients_as_new()
    {
        StartOnLevel(0);
        game.PlayUntil(() => GameManager.Instance is not null);
        game.Play(1);

        var shown = game.Lines.Select(line => line.Text).Where(text => text.StartsWith("TRACE isNewIngredient ", StringComparison.Ordinal)).ToList();
        var kitchen = game.Hub.CurrentLevel!.EventLevel!.Restaurant.GetAllIngredients();
        // Assert.All passes on an empty list, so this check makes sure that something was logged.
        Assert.NotEmpty(shown);
        Assert.All(shown, text => Assert.Contains(text, kitchen.Select(ingredient => $"TRACE isNewIngredient {ingredient.Name}: True")));
    }

    private FoodTruckData StartOnLevel(int level)
    {
        var run = game.StartRoute();
        run.PassTo(level);
        game.OpenRouteMap();
        game.Press("RouteLevelPanel/Play");
        return run;
    }

    private void LoseAndGiveUp()
    {
        // Nobody cooks, so the customers leave.
        game.PlayUntil(() => game.Hub.LoseReason != LoseReason.None, limitSeconds: 400);
        var offer = game.WaitForOffer();
        game.Press(offer.Node.Find("Close")!);
        game.Press("FoodTruckWarning/GiveUp.Confirm");
        game.PlayUntil(() => game.CanPress("LosePanel/Close"));
    }

    /// <summary>Answers whatever the route puts on screen, as a player would.</summary>
    private void TakeNextStep(FoodTruckData run, List<int> claims)
    {
        if (game.CanPress("AdvertScreen/Close"))
        {
            game.Press("AdvertScreen/Close");
        }
        else if (game.CanPress("RouteRewardPanel/Claim"))
        {
            // Noted before the press, while the panel is still active. The final reward belongs to
            // no level, so it is recorded as one past the last index.
            claims.Add(game.Active<FoodTruckRewardsPanel>()!.IsFinal ? run.FoodTruckLevels.Levels.Length : run.CheckGiveReward());
            game.Press("RouteRewardPanel/Claim");
        }
        else if (game.CanPress("RouteLevelPanel/Play"))
        {
            game.Press("RouteLevelPanel/Play");
            new RobotPlayer(game, Pace.ForVariant(0)).Play();
        }
        else if (game.Active<ContinueOffer>() is { } offer)
        {
            game.Press(offer.Node.Find("Close")!);
            if (game.CanPress("FoodTruckWarning/GiveUp.Confirm"))
                game.Press("FoodTruckWarning/GiveUp.Confirm");
        }
        else if (game.CanPress("WinPanel/Claim"))
        {
            game.Press("WinPanel/Claim");
            wins++;
        }
        else if (game.CanPress("LosePanel/Close"))
        {
            game.Press("LosePanel/Close");
        }
        else
        {
            // Nothing can be answered yet, so time passes instead. It still uses up a step: 400 of
            // these make 200 seconds.
            game.Play(0.5f);
        }
    }
}
