/*
 * Plays the festival through its real screens: the world map button, the stall map, the level
 * panel, the kitchen and the reward panels. Tests shape the run by writing its level counts or
 * reward flags before opening the map, which then reacts to them. The full playthrough instead
 * repeats TakeNextStep, which looks at what is on screen and makes one move. Array indexes start
 * at 0 while node names such as Stall1Level3 start at 1.
 */
using LadleLane.Game.Events.Festival;
using LadleLane.Game.Level.Offers;
using LadleLane.Game.Map;
using LadleLane.Game.Rewards;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Events;

public sealed class FoodFestivalMapTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();
    /// <summary>
    /// Raised by TakeNextStep when it presses a reward's claim button, so the playthrough can tell
    /// three claims from a repeated one.
    /// </summary>
    private int claims;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_robot_plays_the_festival_from_the_world_map_claims_its_three_rewards_once_and_is_sent_back()
    {
        var run = game.StartFestival();
        var festival = game.Hub.FoodFestival;
        var gems = game.Player.Inventory.Gems;
        game.OpenMap();
        game.Press("FoodFestivalButton");
        game.WaitFor<FoodFestivalWorldMenuController>();

        // Finishing the run is not enough: the loop also waits for the world map, which proves
        // that the player is sent back. The limit of 600 steps turns a hang into a failure that
        // lists the texts on screen.
        for (var steps = 0; !run.IsFinished() || game.Active<WorldMenuController>() is null; steps++)
        {
            Assert.True(steps < 600, $"The festival stalls at {run}: {string.Join(" | ", game.Texts())}");
            TakeNextStep();
        }

        Assert.Equal((festival.GetNumberOfLevels(), 3), (run.GetCompletedLevels(), claims));
        // An exact sum, so a reward paid twice or left out both fail.
        Assert.Equal(gems + festival.Rewards.Sum(reward => reward.Gems), game.Player.Inventory.Gems);
    }

    [Fact]
    public void A_reward_is_flagged_and_saved_as_it_is_granted_so_quitting_before_the_claim_grants_it_once()
    {
        // Three levels in one stall and two in the next make five, enough for the first reward to
        // be due when the map opens, without playing a kitchen.
        var run = game.StartFestival();
        (run.Levels[0], run.Levels[1]) = (3, 2);
        var gems = game.Player.Inventory.Gems;
        game.OpenFestivalMap();
        game.PlayUntil(() => game.Active<GlobalReward>() is not null);

        // The claim button has not been pressed at this point, so gems and flag can only come from
        // what was saved when the reward was granted.
        game.Relaunch(crash: true, skipTitle: true);
        game.OpenFestivalMap();
        game.Play(3);

        Assert.Null(game.Active<GlobalReward>());
        Assert.Equal(gems + game.Hub.FoodFestival.Rewards[0].Gems, game.Player.Inventory.Gems);
        Assert.Equal([true, false, false], game.Player.FoodFestivalData.RewardsGiven);
    }

    [Fact]
    public void Only_each_stalls_next_level_opens_a_panel_and_a_festival_level_costs_a_life()
    {
        var run = game.StartFestival();
        // Two completed levels make index 2 the next one, which is the node Stall1Level3.
        // Stall1Level2 is already passed and must stay shut.
        run.Levels[0] = 2;
        var lives = game.Player.EnergyData.CurrentEnergy;
        game.OpenFestivalMap();

        game.Press("Stall1Level2");
        game.Play(0.5f);
        Assert.False(game.Sees("FestivalLevelPanel"));
        game.Press("Stall1Level3");
        game.Press("FestivalLevelPanel/Play");
        game.WaitFor<LadleLane.Game.Kitchen.GameManager>();

        Assert.Equal((lives - 1, 0), (game.Player.EnergyData.CurrentEnergy, game.Hub.FoodFestivalRestaurant));
        Assert.Same(game.Hub.FoodFestival.FoodFestivalLevels[0].Levels[2], game.Hub.CurrentLevel);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_stall_is_a_restaurant_of_its_own_whose_first_dish_is_on_its_sign_and_whose_kitchen_plays_its_levels(int stall)
    {
        game.StartFestival();
        game.OpenFestivalMap();
        // The first level of a group stands for its stall, as it carries the restaurant whose
        // scene and dishes are used.
        var restaurants = game.Hub.FoodFestival.FoodFestivalLevels.Select(group => group.Levels[0].EventLevel!.Restaurant).ToList();
        var signs = Enumerable.Range(1, restaurants.Count).Select(column => game.FindAll($"Stall{column}").Single().Get<Image>()!.Picture!.Name);

        Assert.Equal(restaurants.Select(restaurant => restaurant.FoodIcons[0]), signs);
        // Distinct leaves the count unchanged only if no two stalls share a restaurant.
        Assert.Equal(restaurants.Count, restaurants.Distinct().Count());

        game.Press($"Stall{stall}Level1");
        game.Press("FestivalLevelPanel/Play");
        game.WaitForScene(restaurants[stall - 1].SceneName);
        game.WaitFor<LadleLane.Game.Kitchen.GameManager>();
        Assert.Equal((restaurants[stall - 1], stall - 1), (game.Hub.CurrentRestaurant, game.Hub.FoodFestivalRestaurant));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reward_panel_shows_the_bundle_grants_it_once_and_hands_back_to_the_map(bool final)
    {
        var run = game.StartFestival();
        var map = game.OpenFestivalMap();
        game.Play(1);
        var (inventory, world) = (game.Player.Inventory, game.Hub.CurrentWorldAssetBundle);
        var (coins, gems) = (inventory.Coins, inventory.Gems);

        // The map flags a reward as it hands it out; the panel grants it and reports back.
        foreach (var index in Enumerable.Range(0, final ? run.RewardsGiven.Length : 1))
            run.RewardsGiven[index] = true;
        // ShowReward is called directly with a known bundle, so 50 coins and 3 gems can be checked
        // without depending on the festival's configured rewards.
        var panel = map.WorldInterface.FestivalRewardsPanel;
        panel.ShowReward(new DailyLoginReward { Coins = 50, Gems = 3 }, final);
        game.Play(1);

        var tiles = panel.Node.FindAll<RewardElement>().Where(tile => tile.Node.IsActive);
        Assert.Equal([(final ? world.WorldShinyCoin : world.WorldGenericCoin, 50), (RewardIcons.Gem, 3)],
            tiles.Select(tile => (tile.Icon.Picture!.Name, tile.CurrentQuantity)));
        // The point is worked out once, before the first press, because the button may no longer
        // be pressable afterwards. The second press on the same spot must not pay again.
        var claim = game.PressPoint(game.FindAll("FestivalRewardPanel/Claim").Single())!.Value;
        game.PressAt(claim);
        game.PressAt(claim);

        Assert.Equal((coins + 50, gems + 3), (inventory.Coins, inventory.Gems));
        if (final)
        {
            // The final reward leaves for the world map's scene, so the checks below on the
            // festival map apply to the other case alone.
            game.WaitForScene("World1");
            return;
        }

        game.Play(1);
        Assert.False(game.Sees("FestivalRewardPanel"));
        Assert.Equal([true, false, false], run.RewardsGiven);
        Assert.Equal([true, false], [game.Sees("FestivalReward1/Tick"), game.Sees("FestivalReward2/Tick")]);
    }

    [Fact]
    public void A_reward_marker_shows_its_reward_beside_it_for_three_seconds_of_real_time_and_a_claimed_one_shows_nothing()
    {
        var run = game.StartFestival();
        run.RewardsGiven[0] = true;
        game.OpenFestivalMap();
        game.Play(1);
        var bar = game.Active<FoodFestivalRewardBar>()!.Node;
        var (bubble, marker) = (bar.Find("FestivalRewardBubble")!, bar.Find("FestivalReward2")!);

        game.Press("FestivalReward1");
        game.Play(0.5f);
        Assert.False(bubble.IsShown);

        // Stops scaled game time, so a bubble that counted its three seconds on it would never
        // close.
        Clock.Scale = 0;
        game.Press("FestivalReward2");
        game.Play(2);
        // Pressing again after 2 seconds restarts the count. At the check, 4 seconds have passed
        // since the first press but 2 since this one, so the bubble still shows; another 1.2 make
        // 3.2 and close it.
        game.Press("FestivalReward2");
        game.Play(2);
        Assert.True(bubble.IsShown);
        // Compared to one decimal place, which allows for rounding in the layout.
        Assert.Equal(marker.WorldBounds.Centre.Y, bubble.WorldBounds.Centre.Y, 1);
        Assert.Equal(
            RewardIcons.Of(game.Hub.FoodFestival.Rewards[1].AsRewardArray()).Select(reward => reward.Amount),
            bubble.FindAll<RewardElement>().Where(tile => tile.Node.IsShown).Select(tile => tile.CurrentQuantity));

        game.Play(1.2f);
        Assert.False(bubble.IsShown);
    }

    /// <summary>
    /// Makes the first move that fits, so the order matters: an advert or a reward is dealt with
    /// before the level panel, and the map is asked for a level only when no panel, reward or
    /// loading scene is in the way. When nothing fits, it lets half a second pass, which carries
    /// the game through transitions.
    /// </summary>
    private void TakeNextStep()
    {
        if (game.CanPress("AdvertScreen/Close"))
        {
            game.Press("AdvertScreen/Close");
        }
        else if (game.Active<GlobalReward>() is { } reward && game.PressPoint(reward.ClaimButton) is not null)
        {
            game.Press(reward.ClaimButton);
            claims++;
        }
        else if (game.CanPress("FestivalLevelPanel/Play"))
        {
            game.Press("FestivalLevelPanel/Play");
            new RobotPlayer(game, Pace.ForVariant(0)).Play();
        }
        else if (game.Active<FoodFestivalWorldMenuController>() is { } map && !SceneLoader.IsLoading && !game.Sees("FestivalLevelPanel")
            && game.Active<GlobalReward>() is null)
        {
            // Asks the map for the next level instead of working it out here; a later step finds
            // the level panel open and presses Play.
            map.WorldInterface.FindPlayableLevel();
            game.Play(0.5f);
        }
        else if (game.Active<ContinueOffer>() is { } offer)
        {
            // Turns the offer down, so a failed level ends as a loss and is tried again from the
            // map.
            game.Press(offer.Node.Find("Close")!);
        }
        else if (game.CanPress("WinPanel/Claim"))
        {
            game.Press("WinPanel/Claim");
        }
        else if (game.CanPress("LosePanel/Close"))
        {
            game.Press("LosePanel/Close");
        }
        else
        {
            game.Play(0.5f);
        }
    }
}
