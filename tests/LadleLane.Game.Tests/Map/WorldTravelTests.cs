/*
 * Travels into the later worlds in four ways: by following the tutorials, with the campaign
 * player, by loading each kitchen, and by fetching bundles ahead after a win. FinishWorldsBefore
 * prepares the progress that makes the next world reachable. Bundles and preferences are reached
 * through static instances, so the tests look there for what a trip fetched or recorded.
 */
using LadleLane.Game.App.Bundles;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Map.Selector;
using LadleLane.Game.Player;
using LadleLane.Playtest.Campaign;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Map;

/// <summary>The later worlds as the game ships: their bundles come from the server, and their tutorials lead the way in.</summary>
public sealed class WorldTravelTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready(new GameOptions { AsShipped = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_who_has_finished_the_first_world_is_led_by_presses_into_a_level_of_the_fifth_restaurant_once()
    {
        FinishFirstWorld();
        game.LoadScene("World1");
        // Cleared so that the LastLevel check below sees only what this trip logs, which must be
        // exactly one such line.
        game.Lines.Clear();

        Assert.Equal("Map.Travel", game.FollowTutorial());
        game.WaitForScene(WorldSelectorController.SceneName);
        game.PlayUntil(() => game.CanPress("NextWorld"));
        Assert.Equal(["LastLevel: -1"], game.Lines.Select(line => line.Text).Where(text => text.StartsWith("LastLevel: ")));
        game.Press("NextWorld");
        game.WaitForScene("World2");
        game.PlayUntil(() => game.CanPress("Tutorial.LetsGo"));
        game.Press("Tutorial.LetsGo");
        Assert.Equal("Restaurant5", game.FollowTutorial());
        PlayFirstLevelFromPanel();

        var kitchen = game.WaitFor<GameManager>();
        // Numbers run on across worlds: the first has four restaurants, so the second world begins
        // with 5. Levels count from zero.
        Assert.Equal((5, 0), (game.Hub.CurrentRestaurant.Number, game.Player.Progress.CurrentLevelIndex));
        Assert.True(ContentFiles.Current.Exists($"{game.Hub.CurrentRestaurant.Folder}/kitchen.json"));
        Assert.False(kitchen.HasEnded);
        // Both keys are now set, and the second half of the test depends on them surviving the
        // relaunch.
        Assert.Equal((1, 1), (Preferences.Current.GetInt("TutorialWorldSelector0"), Preferences.Current.GetInt("OpenWorld1")));

        // Coming back another day, through the selector, nobody leads the player again.
        game.Relaunch(skipTitle: true);
        game.LoadScene(WorldSelectorController.SceneName);
        Assert.Null(game.Active<TutorialSelectWorld>());
        game.Press("Card2");
        game.WaitForScene("World2");
        game.Play(2);
        Assert.False(game.Sees("Tutorial.LetsGo"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_campaign_player_crosses_from_the_title_screen_into_the_next_world(int world)
    {
        FinishWorldsBefore(world);
        // Unlike the other relaunches, this one keeps the title screen, because the campaign
        // player has to find its way from there.
        game.Relaunch();
        var first = game.Hub.WorldSettings[world].Restaurants[0].Number;
        // The player stops as soon as the next world's first restaurant is reached, so a
        // successful crossing plays no level at all.
        var campaign = new CampaignPlayer(game, untilRestaurant: first, restartEvery: 0, _ => { });

        Assert.Null(campaign.TryPlay());
        Assert.Equal(($"Restaurant {first} is reached", 0), (campaign.Ending, campaign.LevelsPlayed));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_kitchen_of_a_later_world_is_fetched_and_its_first_level_won(int world)
    {
        game.SkipMapTutorials();
        // An empty star list gives the world an entry without any level won, before its map is
        // opened.
        game.Hub.SetStars(world, 0, []);
        game.OpenMap(world);
        foreach (var (index, restaurant) in game.Hub.WorldSettings[world].Restaurants.Index())
        {
            var bundle = restaurant.SceneName.ToLowerInvariant();
            // Checked before the scene is loaded: only if the bundle is absent here does its
            // presence after the win prove that it was fetched. Bundle names are the scene names
            // in lower case.
            Assert.False(AssetBundleManager.Instance.CheckAssetBundleInCache(bundle));
            game.Hub.SetStars(world, index, [0]);
            game.LoadScene(restaurant.SceneName);

            var result = new RobotPlayer(game, Pace.ForVariant(0)).Play();
            Assert.True(result.IsWon, $"{restaurant.SceneName}: {result.Reason}");
            Assert.True(AssetBundleManager.Instance.IsAssetBundlesLoaded(bundle));
        }

        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_win_near_the_end_of_a_world_fetches_the_next_world_and_its_first_restaurant(int world)
    {
        // The world before the tested one is left unfinished. For world 2, world 0 is completed
        // here and world 1 is filled below.
        FinishWorldsBefore(world - 1);
        var worlds = game.Hub.WorldSettings;
        var last = worlds[world - 1].Restaurants.Length - 1;
        // The manifest has to be ready before OnSceneLoaded is called by hand, since that single
        // call must start the fetching.
        game.PlayUntil(() => AssetBundleManager.Instance.ManifestReady);
        // Skipping one level and adding a zero keeps the list as long as the restaurant: with five
        // levels it is 1, 1, 1, 1, 0, so only the last is still unwon.
        game.Hub.SetStars(world - 1, last, [.. worlds[world - 1].Restaurants[last].Levels.Skip(1).Select(_ => 1), 0]);
        // Has to come after FinishWorldsBefore, which clears this flag.
        game.Hub.JustWonGame = true;

        AssetBundleManager.Instance.OnSceneLoaded();

        // Worlds are indexed from zero but named from one, so index 1 waits for world2.
        string[] bundles = [$"world{world + 1}", worlds[world].Restaurants[0].SceneName.ToLowerInvariant()];
        game.PlayUntil(() => bundles.All(AssetBundleManager.Instance.CheckAssetBundleInCache));
        // Fetching ahead only fills the cache; neither bundle may be loaded yet.
        Assert.DoesNotContain(bundles, AssetBundleManager.Instance.IsAssetBundlesLoaded);
    }

    private void FinishFirstWorld() => FinishWorldsBefore(1);

    /// <summary>
    /// The given world itself is left out: 2 completes worlds 0 and 1, and 0 completes none. Every
    /// level gets three stars and every reward counts as given, so no completion reward is left to
    /// claim on the way.
    /// </summary>
    private void FinishWorldsBefore(int world)
    {
        game.SkipMapTutorials();
        // Removed after the tutorials are skipped, so a value found later was written during the
        // trip itself.
        Preferences.Current.Remove("OpenWorld1");
        for (var done = 0; done < world; done++)
        {
            foreach (var (index, restaurant) in game.Hub.WorldSettings[done].Restaurants.Index())
                game.Hub.SetStars(done, index, restaurant.Levels.Select(_ => 3)).FullRestaurantReward = RestaurantData.RESTAURANT_REWARD.GIVEN;
        }

        // Both flags are cleared last, so the next scene does not take the player for one coming
        // from the selector or from a fresh win.
        game.Hub.ComingFromWorldSelector = game.Hub.JustWonGame = false;
    }

    /// <summary>The panel opens on its levels; the first is chosen already.</summary>
    private void PlayFirstLevelFromPanel()
    {
        // Play can be ready at once or only after Level1 is pressed, so the wait accepts either
        // and the press is made only when it is possible.
        game.PlayUntil(() => game.CanPress("Level1") || game.CanPress("Levels/Play"));
        if (game.CanPress("Level1"))
            game.Press("Level1");
        game.PlayUntil(() => game.CanPress("Levels/Play"));
        game.Press("Levels/Play");
    }
}
