/*
 * Drives the world map through the life of a locked restaurant: counting keys, the unlocking
 * ceremony, a restaurant that is only announced, the completion reward and the opening of the next
 * world. The tests write progress with WinLevels before the map is opened, then press buttons by
 * name and play time forward. Results are read from the shown texts, from Progress and from
 * OpenRestaurant, an index that is null while no restaurant is open.
 */
using LadleLane.Game.Map.Buildings;
using LadleLane.Game.Map.Panels;
using RewardState = LadleLane.Game.Player.RestaurantData.RESTAURANT_REWARD;

namespace LadleLane.Game.Tests.Map;

public sealed class RestaurantLockTests : MapFixture
{
    [Fact]
    public void A_locked_restaurant_counts_the_keys_and_leads_to_the_next_one()
    {
        // Nine won levels make nine keys of the fifteen that the second restaurant asks for, so
        // the marker reads 9/15 and all buildings but the first are grey.
        WinLevels(9);
        var map = Game.OpenMap();
        Assert.Equal(["9/15"], Game.Texts(map.NewRestaurantPanel));
        Assert.Equal([false, true, true, true], map.WorldRestaurants.Select(building => building.RestaurantImage.Node.IsGrey));

        Game.Press("Restaurant2");
        Assert.Contains("You have:9/15", Game.Texts());
        Assert.Null(OpenRestaurant);

        // The locked building only told the count; this button is what leads on, to index 0, where
        // keys can still be won.
        Game.Press("Map.FindKeys");
        Assert.Equal(0, OpenRestaurant);
    }

    [Theory]
    [InlineData("Restaurant2")]
    [InlineData("Map.Unlock")]
    public void The_ceremony_holds_input_gives_the_colours_and_leaves_the_opening_to_the_next_press(string press)
    {
        // Fifteen wins just reach the price. Pressing the building and pressing the marker's
        // button must then start the same ceremony.
        WinLevels(15);
        var building = Game.OpenMap().WorldRestaurants[1].RestaurantImage.Node;

        Game.Press(press);
        // Half a second in, the ceremony is still running: the colours have not come yet and even
        // the open first restaurant refuses a press.
        Game.Play(0.5f);
        Assert.True(building.IsGrey);
        Assert.False(Game.CanPress("Restaurant1"));

        // The panel going inactive marks the end. OpenRestaurant is still null there, so it takes
        // a second press on the building to open index 1.
        Game.PlayUntil(() => Game.Active<NewRestaurantPanel>() is null, 6);
        Assert.Equal((false, null), (building.IsGrey, OpenRestaurant));
        Game.Press("Restaurant2");
        Assert.Equal(1, OpenRestaurant);
    }

    /// <summary>
    /// With null the panel keeps its own WaitForParticlesTime, which must come to 2.5; the other
    /// case sets 1 and expects 1.
    /// </summary>
    [Theory]
    [InlineData(null, 2.5f)]
    [InlineData(1f, 1f)]
    public void The_ceremony_celebrates_over_the_building_as_long_as_it_is_set_to(float? set, float expected)
    {
        WinLevels(15);
        var marker = Game.OpenMap().NewRestaurantPanel;
        if (set is { } seconds)
            marker.WaitForParticlesTime = seconds;
        // NaN stands for not announced yet, so the second wait below ends only once the event has
        // been raised.
        var announcedAt = float.NaN;
        NewRestaurantPanel.OnNewRestaurantUnlocked += _ => announcedAt = Clock.Time;

        Game.Press("Map.Unlock");
        Game.PlayUntil(() => Game.Sees("Celebration"), 6);
        var celebratedAt = Clock.Time;
        Game.PlayUntil(() => !float.IsNaN(announcedAt), 6);

        // The announcement may come up to 0.1 late but not early: 2.5 to 2.6 in the default case.
        Assert.InRange(announcedAt - celebratedAt, expected, expected + 0.1f);
    }

    [Fact]
    public void An_announced_restaurant_has_no_marker_and_says_coming_soon()
    {
        WinLevels(15);
        // The fifteen keys would be enough, so it is this flag, set before the map opens, that
        // removes the marker and brings the other panel.
        Hub.CurrentWorld.Restaurants[1].RestaurantUnderConstruction = true;
        Game.OpenMap();

        Game.Press("Restaurant2");

        Assert.Null(Game.Active<NewRestaurantPanel>());
        Assert.True(Game.Sees("ComingSoonPanel"));
    }

    [Fact]
    public void The_completion_reward_survives_a_crash_and_is_paid_once_for_its_own_restaurant()
    {
        // Wins in the second restaurant make it the current one, while the reward belongs to the
        // first. A payment booked on the current restaurant would show up in the states compared
        // at the end.
        WinLevels(3, restaurant: 1);
        WinLevels(20);
        Game.OpenMap().GiveUnlockRestaurantReward();
        // The crash falls between earning the reward and claiming it. Gems are counted after the
        // relaunch, so the ten are measured from the reloaded inventory.
        Game.Relaunch(crash: true, skipTitle: true);
        var gems = Game.Player.Inventory.Gems;
        Assert.Equal(1, Progress.CurrentRestaurantIndex);

        var bar = Arrive().WorldInterface.CurrencyPanel;
        Game.Press("RestaurantCompletedPanel/Label.Claim");
        // The press has already claimed; this second request for the same reward must leave the
        // total at ten gems more, not twenty.
        Game.Active<RestaurantCompletedPanel>()!.GiveReward();
        Game.Play(4);

        Assert.Equal([RewardState.GIVEN, RewardState.NONE], Progress.CurrentWorldData.Restaurants.Take(2).Select(each => each.FullRestaurantReward));
        Assert.Equal((gems + 10, true, 0), (Game.Player.Inventory.Gems, Game.Player.EnergyData.HasInfiniteEnergy(), Progress.GetLastWorldUnlocked()));
        Assert.Contains($"{gems + 10}", Game.Texts(bar));
        Arrive();
        Assert.Null(Game.Active<RestaurantCompletedPanel>());
    }

    /// <summary>
    /// Index 3 is the last restaurant of world 0, so world 1 opens. In world 3 the first restaurant
    /// changes nothing, and the last, index 2, has no world after it, so the panel appears and the
    /// last world stays 3.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, false)]
    [InlineData(3, 0, 3, false)]
    [InlineData(3, 2, 3, true)]
    public void A_worlds_last_restaurant_unlocks_the_next_world_or_says_that_more_is_coming(int world, int restaurant, int lastWorld, bool isTheEnd)
    {
        WinLevels(5, restaurant, world);
        Game.OpenMap(world).GiveUnlockRestaurantReward();

        Game.Press("RestaurantCompletedPanel/Label.Claim");
        Game.Play(2);

        Assert.Equal((lastWorld, isTheEnd), (Progress.GetLastWorldUnlocked(), Game.Sees("ComingSoonPanel")));
    }

    /// <summary>
    /// The logged total is 3 although world 0 has four restaurants, as it matches the last index.
    /// Index 1 is below it and logs no world; index 3 equals it and adds the line for world 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "CurrentRestaurantIndex: 1", "m_totalRestaurants: 3")]
    [InlineData(0, 3, "CurrentRestaurantIndex: 3", "m_totalRestaurants: 3", "CurrentWorldIndex: 1")]
    public void Claiming_the_reward_logs_the_restaurant_and_the_world_it_opens(int world, int restaurant, params string[] lines)
    {
        WinLevels(5, restaurant, world);
        Game.OpenMap(world).GiveUnlockRestaurantReward();

        Game.Press("RestaurantCompletedPanel/Label.Claim");

        // Only lines with these beginnings are compared, in order, so other logging does no harm,
        // while an unexpected world line fails the first case.
        string[] logged = ["CurrentRestaurantIndex: ", "m_totalRestaurants: ", "CurrentWorldIndex: "];
        Assert.Equal(lines, Game.Lines.Select(line => line.Text).Where(text => logged.Any(text.StartsWith)));
    }
}
