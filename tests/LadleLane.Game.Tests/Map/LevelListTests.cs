/*
 * Drives the restaurant panel through its level list, gates, details and Play button. Most tests
 * call Open, which stores the stars and then shows the panel in the current scene without a map;
 * the refill test needs the real map and loads it. Level names count from 1 and indexes from 0, so
 * Level6 is Levels[5], and Level16 is the prize after the fifteen levels. Relaunching or reopening
 * the panel shows which effects last and which happen once.
 */
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Map.Levels;
using LadleLane.Game.Map.Upgrades;
using LadleLane.Game.Player;

namespace LadleLane.Game.Tests.Map;

/// <summary>In the first restaurant, whose sixth level is a gate and whose first five give their keys with the first star.</summary>
public sealed class LevelListTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();
    private RestaurantPanelController panel = null!;

    private RestaurantData Record => game.Player.Progress.CurrentRestaurantData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gate_stays_shut_without_its_keys_and_points_to_the_next_one()
    {
        // Four keys of the five that the gate asks for; the fifth level has no star yet, so the
        // details lead there.
        Open(1, 1, 1, 1, 0);
        game.Press("Level6");
        Assert.Contains("4/5", TextsOf("Details"));

        game.Press("OpenGate");
        game.Play(2);
        Assert.Contains("Level 5", TextsOf("Details"));
        Assert.True(Record.Levels[5].IsLocked);
        Assert.False(game.Sees("Level7"));
    }

    [Theory]
    [InlineData("Level6")]
    [InlineData("OpenGate")]
    public void With_its_keys_a_gate_opens_for_good_and_is_ready_to_play(string button)
    {
        Open(1, 1, 1, 1, 1);
        game.Press(button);
        game.PlayUntil(() => game.CanPress("Play"));
        Assert.Contains("Level 6", TextsOf("Details"));
        Assert.True(game.Sees("Level7"));

        // The game ends as in a crash, so the gate must have been saved when it opened and not on
        // leaving.
        game.Relaunch(crash: true, skipTitle: true);
        Assert.True(game.Player.Progress.DidUnlockLevel(0, 0, 5));
    }

    [Fact]
    public void A_won_key_is_counted_on_the_gate_only_when_it_has_flown_there()
    {
        (game.Hub.JustWonKey, game.Hub.KeyLevelIndex) = (true, 2);
        // The flags above have to be set before the panel opens. Index 2 is the third level: three
        // keys are already stored, but the gate shows 2/5 until the key has landed.
        Open(1, 1, 1);
        game.PlayUntil(() => game.Sees("FlyingKey"));
        Assert.Equal(["2/5"], TextsOf("Level6"));
        Assert.False(game.CanPress("Level1"));

        game.PlayUntil(() => game.CanPress("Play"));
        Assert.Equal(["3/5"], TextsOf("Level6"));
        Assert.Contains("Level 4", TextsOf("Details"));
        // The flag is cleared after the flight, or the same key would fly again on the next visit.
        Assert.False(game.Hub.JustWonKey);
    }

    [Fact]
    public void The_last_key_completes_the_restaurant_once()
    {
        var rewards = 0;
        RestaurantLevelsDetails.OnGiveFullRestaurantReward += () => rewards++;
        (game.Hub.JustWonKey, game.Hub.KeyLevelIndex) = (true, 14);
        Open([.. Enumerable.Repeat(3, 15)]);
        // The panel closes by itself once the last key has completed the restaurant.
        game.PlayUntil(() => !panel.Node.IsShown);
        Assert.Contains("lastLevelUnlockIndex: 16", game.Lines.Select(line => line.Text));

        // Opening the list again must not give the reward a second time, which is why it is
        // counted only after this visit.
        panel.OpenRestaurantPanel(0, 0);
        game.PlayUntil(() => game.CanPress("Close"));
        Assert.Equal(1, rewards);
        Assert.False(game.Sees("Level16"));
    }

    [Fact]
    public void A_button_pops_up_until_it_has_once_and_the_prize_whenever_it_is_added()
    {
        Open([.. Enumerable.Repeat(3, 14), 0]);
        game.PlayUntil(() => game.CanPress("Play"));
        panel.CloseWindow();
        // The list has to be fully away before it is opened again, or the second opening would
        // meet the first one's closing.
        game.PlayUntil(() => !panel.Node.IsActive);

        panel.OpenRestaurantPanel(0, 0);
        // After a single step a button that pops up is still away from full size, so its scale
        // tells whether it is animated.
        game.Step();
        Assert.Equal(Vector2.One, panel.Node.Find("Level1")!.Pose.Scale);
        Assert.NotEqual(Vector2.One, panel.Node.Find("Level16")!.Pose.Scale);
    }

    [Fact]
    public void After_a_press_on_the_prize_the_list_reopens_on_the_furthest_level()
    {
        Open([.. Enumerable.Repeat(3, 13), 0]);
        game.Press("Level16");
        Assert.Contains("13/15", TextsOf("Details"));

        game.Press("Panel.Levels");
        game.PlayUntil(() => game.CanPress("Play"));
        Assert.Contains("Level 14", TextsOf("Details"));
    }

    [Fact]
    public void The_details_show_the_next_stars_goals_and_advise_only_boosts_that_are_owned()
    {
        // Every level gets one star below, so the twelfth level's next goals are those of its
        // second variant, index 1.
        var next = game.Hub.WorldSettings[0].Restaurants[0].Levels[11].LevelDifficulty[1];
        (next.Coins, next.Dishes, next.Likes, next.Time, next.NumberCustomers) = (75, 0, 0, 60, 9);
        (next.NoBurn, next.NoGarbage, next.CustomersCantGo) = (true, false, false);
        Open([.. Enumerable.Repeat(1, 12)]);
        game.Press("Level12");
        // The 9 customers are missing because the time limit takes their place; the goals of 0 are
        // left out.
        Assert.Equal(["Earn coins", "75", "60"], TextsOf(nameof(LevelGoals)));
        Assert.Equal((true, false, false), (game.Sees("no-burn"), game.Sees("no-bin"), game.Sees("Recommended")));
        game.Press("GoalTime");
        Assert.Equal(["You have 60 seconds."], TextsOf("Explanation"));

        game.Player.Inventory.AddPowerup(POWERUPS.NO_BURN, 1);
        // Pressing the level again fills the details anew, now with the boost in the inventory.
        game.Press("Level12");
        Assert.Equal(POWERUPS.NO_BURN, game.FindAll("Recommended").Single().FindAbove<BoostUsageButton>()!.Boost);
    }

    [Theory]
    [InlineData(60, 9, false, "9")]
    [InlineData(0, 9, true, "9")]
    [InlineData(0, 0, true, "")]
    public void The_customers_give_way_to_a_time_limit_and_show_their_number_only_when_they_are_counted(float time, int customers, bool isShown, string number)
    {
        var next = game.Hub.WorldSettings[0].Restaurants[0].Levels[11].LevelDifficulty[1];
        (next.Time, next.NumberCustomers) = (time, customers);
        Open([.. Enumerable.Repeat(1, 12)]);
        game.Press("Level12");

        var goal = panel.Node.Find("GoalCustomers")!;
        // The label is read even when the goal is hidden: with a time of 60 it still holds 9. A
        // number of 0 leaves the goal shown with an empty label.
        Assert.Equal((isShown, number), (goal.IsActive, goal.Find<Label>()!.Text));
    }

    [Fact]
    public void Play_costs_one_life_and_starts_the_next_star_of_the_selected_level()
    {
        Open(1, 2, 1, 0);
        game.Press("Level2");
        game.Press("Play");
        // A second press, sent straight to the button while the level is starting; the energy of 4
        // below shows that only one life was taken.
        panel.RestaurantLevelsDetails.PlayButton.Press();
        game.WaitForScene("Restaurant1");

        // Level2 has two stars, so its third variant, index 2, is played.
        Assert.Same(game.Hub.CurrentRestaurant.Levels[1].LevelDifficulty[2], game.Hub.CurrentLevel);
        Assert.Equal((1, 4, false), (game.Player.Progress.CurrentLevelIndex, game.Player.EnergyData.CurrentEnergy, game.Hub.PlayingForLastKey));
    }

    [Fact]
    public void Playing_for_the_last_key_is_noted()
    {
        // The number of stars is also the index of the next variant, so giving keyStar stars makes
        // the variant with the key the next one to play.
        var keyStar = Array.FindIndex(game.Hub.WorldSettings[0].Restaurants[0].Levels[14].LevelDifficulty, variant => variant.TicketLevel);
        Open([.. Enumerable.Repeat(3, 14), keyStar]);
        game.Press("Play");
        Assert.Equal((true, false), (game.Hub.PlayingForLastKey, game.Hub.IsFarmLevel));
    }

    [Fact]
    public void Of_the_complete_levels_only_the_farm_level_can_be_played_again()
    {
        Open([.. Enumerable.Repeat(3, 15)]);
        var (farm, variant) = Record.GetFarmLevel();
        // Picks another level from the farm level's group of three: for farm index 3 that is
        // Level5, for farm index 4 it is Level4.
        game.Press($"Level{(farm % 3 == 0 ? farm + 2 : farm)}");
        Assert.False(game.Sees("Play"));

        game.Press($"Level{farm + 1}");
        // Set as if left over from an earlier level; Play has to reset it, as the two log lines
        // show.
        game.Hub.PlayingForLastKey = true;
        game.Press("Play");
        Assert.True(game.Hub.IsFarmLevel);
        Assert.Equal(
            ["BUGFULLRESTAURANT playingForLastKey before: True", "BUGFULLRESTAURANT playingForLastKey after: False"],
            game.Lines.Select(line => line.Text).Where(text => text.StartsWith("BUGFULLRESTAURANT playingForLastKey")));
        Assert.Same(game.Hub.CurrentRestaurant.Levels[farm].LevelDifficulty[variant], game.Hub.CurrentLevel);
    }

    [Fact]
    public void Without_a_life_Play_leads_to_the_refill_in_place_of_the_level_and_a_refill_lets_the_player_in()
    {
        game.Hub.SetStars(0, 0, [1, 1, 0]);
        game.Player.EnergyData.SetCurrentEnergy(0, callEvent: true);
        game.Player.Inventory.SetGems(100);
        // Coming from the selector keeps the map from opening the restaurant by itself, so the
        // test can press its way in.
        game.Hub.ComingFromWorldSelector = true;
        game.LoadScene("World1");
        game.Press("Restaurant1");
        game.Press("Play");
        game.Play(2);

        Assert.Equal(("World1", 0), (game.Stage.Scene.Name, game.Player.EnergyData.CurrentEnergy));
        Assert.Null(game.Active<RestaurantPanelController>());
        Assert.Contains(game.Active<CurrencyUI>()!.LifePanels.Children, offer => offer.IsActive);

        game.Press("RefillLifePanel/Refill");
        game.Play(1.5f);
        // The refill costs all 100 gems and fills the lives to 5; the next Play then takes one.
        Assert.Equal((5, 0), (game.Player.EnergyData.CurrentEnergy, game.Player.Inventory.Gems));
        game.Press("Restaurant1");
        game.Press("Play");
        game.WaitForScene("Restaurant1");
        Assert.Equal(4, game.Player.EnergyData.CurrentEnergy);
    }

    /// <summary>
    /// The stars are stored before the panel is built, so that it reads them when SetRestaurant
    /// fills the list. Levels beyond the given stars get none from here.
    /// </summary>
    private void Open(params int[] stars)
    {
        game.Hub.SetStars(0, 0, stars);
        panel = game.Stage.Scene.Add(RestaurantPanelController.Build());
        panel.SetRestaurant(0, 0);
    }

    /// <summary>
    /// Single makes a missing or doubled node fail the test, in place of comparing the wrong texts.
    /// </summary>
    private List<string> TextsOf(string name) => game.Texts(game.FindAll(name).Single());
}
