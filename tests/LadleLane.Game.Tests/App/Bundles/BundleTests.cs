/*
 * Tests how content bundles are fetched, cached, released and recovered after damage or a lost
 * connection. `HeadlessGame` plays the game as shipped, where the selector's art comes only with
 * its bundle, so whether `Art` exists tells whether that bundle is loaded. The cache on disk
 * outlives a relaunch, which the tests use to separate cached from loaded. Most cases enter a
 * scene through `SceneLoader` and then answer the panels that appear, while `BundleServer` stands
 * in for a faulty source.
 */
using LadleLane.Game.App.Bundles;
using LadleLane.Game.Player;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.App.Bundles;

public sealed class BundleTests : IDisposable
{
    private const string Scene = "WorldSelector";
    private const string Bundle = "worldselector";
    private const string Art = "ui/selector.svg";

    private readonly HeadlessGame game = HeadlessGame.Ready(new GameOptions { AsShipped = true });

    public BundleTests() => game.Hub.Enter();

    private static AssetBundleManager Bundles => AssetBundleManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bundle_is_downloaded_once_serves_offline_and_is_let_go_on_the_map()
    {
        Assert.False(ContentFiles.Current.Exists(Art));
        game.LoadScene(Scene);
        Assert.True(ContentFiles.Current.Exists(Art));

        SceneLoader.LoadSceneWorld(0, allowSave: true);
        game.WaitForScene("World1");
        Assert.False(ContentFiles.Current.Exists(Art));

        game.Relaunch(skipTitle: true);
        // With the network gone and the file service failing, only the cache can supply the scene.
        // The manifest stays unready, which shows that a cached bundle does not need it.
        game.Hub.Services.Network.IsReachable = false;
        game.Hub.Services.Faults.Fail("Files");
        game.LoadScene(Scene);
        Assert.Equal((true, false), (ContentFiles.Current.Exists(Art), Bundles.ManifestReady));
    }

    [Theory]
    [InlineData(-60, true)]
    [InlineData(0, false)]
    public void A_bundle_unused_for_a_week_is_deleted_at_the_next_start(int secondsPastTheWeek, bool isKept)
    {
        game.LoadScene(Scene);
        game.Relaunch(whileClosed: () => game.Time.Advance(TimeSpan.FromDays(7, seconds: secondsPastTheWeek)));
        game.ReachTitle();

        // The folder and the cache record must agree, so neither is left behind alone.
        Assert.Equal((isKept, isKept), (Directory.Exists(Bundles.GetCacheDiskPath(Bundle)), AssetBundleData.IsAssetBundleInCache(Bundle)));
    }

    [Fact]
    public void A_damaged_cached_bundle_leads_to_the_error_even_while_paused_and_the_retry_downloads_it_again()
    {
        game.LoadScene(Scene);
        // Leaving for the map lets the bundle go, so the next visit has to read the damaged file.
        game.LoadScene("World1");
        // `Single` also checks that the cache folder holds exactly one file.
        File.WriteAllText(Directory.GetFiles(Bundles.GetCacheDiskPath(Bundle)).Single(), "crumbs");
        Clock.Scale = 0;

        SceneLoader.LoadScene(Scene, allowSave: true);
        game.PlayUntil(() => game.Sees("DownloadError"));
        game.Press("AssetBundle.Retry");
        game.WaitForScene(Scene);

        Assert.True(ContentFiles.Current.Exists(Art));
    }

    [Fact]
    public void An_uncached_bundle_without_a_connection_says_so_and_ends_in_the_first_world()
    {
        // Waiting for the manifest first leaves the bundle itself as the only thing the lost
        // connection withholds.
        game.PlayUntil(() => Bundles.ManifestReady);
        game.Hub.Services.Network.IsReachable = false;

        SceneLoader.LoadScene(Scene, allowSave: true);
        // The message about the connection has to be closed before the error panel is awaited.
        game.Press("MessagePopUp/Close");
        game.PlayUntil(() => game.Sees("DownloadError"));
        game.Press("AssetBundle.FirstWorld");

        game.WaitForScene("World1");
    }

    [Theory]
    [InlineData(Mischief.Drops)]
    [InlineData(Mischief.Stalls)]
    [InlineData(Mischief.SendsGarbage)]
    public void A_server_that_spoils_the_transfer_leads_to_the_error_even_while_paused_with_nothing_cached_until_it_mends(Mischief mischief)
    {
        using var server = new BundleServer { Mischief = mischief };
        game.RelaunchWith("bundleSource", server.Address, skipTitle: true);

        // The panels that change scene after a level leave the game paused.
        Clock.Scale = 0;
        SceneLoader.LoadScene(Scene, allowSave: true);
        // Makes sure the server really spoiled a transfer, so the error cannot stem from something
        // earlier.
        game.PlayUntil(() => WaitForServer(server.Spoiled > 0));
        // A stalled transfer never ends by itself; the panel appears only once the game gives up
        // on it, hence the longer limit.
        game.PlayUntil(() => game.Sees("DownloadError"), limitSeconds: 60);
        // A half or garbled download must not be kept, or the retry would find it in the cache.
        Assert.False(Bundles.CheckAssetBundleInCache(Scene));

        server.Mischief = Mischief.None;
        game.Press("AssetBundle.Retry");
        game.PlayUntil(() => WaitForServer(game.Stage.Scene.Name == Scene));
        Assert.True(ContentFiles.Current.Exists(Art));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(14, true)]
    public void A_win_near_the_end_of_a_restaurant_fetches_the_next_one_without_loading_it(int levelsWon, bool isFetched)
    {
        game.PlayUntil(() => Bundles.ManifestReady);
        // Builds a restaurant with `levelsWon` levels at one star and one level still open. One
        // win is too early to fetch the next restaurant; 14 are enough.
        game.Hub.SetStars(0, 0, [.. Enumerable.Repeat(1, levelsWon), 0]);
        game.Hub.JustWonGame = true;

        Bundles.OnSceneLoaded();
        game.Play(1);

        // Bundles go by the scene's name in lower case.
        var next = game.Hub.WorldSettings[0].Restaurants[1].SceneName.ToLowerInvariant();
        // Fetched means present in the cache only; loading waits until the scene is entered.
        Assert.Equal((isFetched, false), (Bundles.CheckAssetBundleInCache(next), Bundles.IsAssetBundlesLoaded(next)));
    }

    [Fact]
    public void Every_content_file_ships_in_the_game_or_in_a_bundle()
    {
        var files = new ContentFiles(Playtest.Repository.ContentFolder);
        var plan = new BundlePlan(files, game.Hub.Content);

        // Takes away what is built in and what any bundle holds; a file left over would be missing
        // from the shipped game.
        Assert.Empty(files.List("", "*").Except(plan.BuiltIn).Except(plan.Bundles.Values.SelectMany(bundle => bundle)));
        Assert.Contains("worlds/world2/map.svg", plan.Bundles["world2"]);
        // The emblems ship with the game although the map in the same folder does not.
        Assert.Contains("worlds/world2/emblems.svg", plan.BuiltIn);
    }

    /// <summary>Frames take no real time here, so each one gives the real server a moment.</summary>
    private static bool WaitForServer(bool isDone)
    {
        // Sleeps only while a transfer is under way, so other frames run at full speed. The
        // condition is returned unchanged, which lets this wrap any `PlayUntil` check.
        if (!isDone && (Bundles.IsFetchingManifest || Bundles.DownloadState != DownloadState.None))
            Thread.Sleep(25);
        return isDone;
    }
}
