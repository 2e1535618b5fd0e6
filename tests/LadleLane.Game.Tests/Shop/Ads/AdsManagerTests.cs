/*
 * Drives the ads manager through rewarded videos, interstitials and banners. A plain PluginFixture
 * opens advert dialogs that the test closes after a chosen watch time, while the EditorAdapter
 * finishes its shows without one. The helpers send requests to the static manager instance and add
 * "rewarded", "not rewarded" or "finished" to one list, so the order and number of callbacks can
 * be checked beside the player's counters. Each test creates its game before it touches the
 * manager.
 */
using LadleLane.Game.App;
using LadleLane.Game.Shop.Ads;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Game.Tests.Shop.Purchases;
using LadleLane.Playtest.Robot;
using LadleLane.Services.Ads;

namespace LadleLane.Game.Tests.Shop.Ads;

public sealed class AdsManagerTests
{
    private const string Placement = "Gems";

    private readonly List<string> outcomes = [];

    /// <summary>
    /// Looked up at each use, because a test can replace the manager midway.
    /// </summary>
    private static AdsManager Ads => AdsManager.instance;

    /// <summary>
    /// The full length earns the reward; a tenth of a second less does not.
    /// </summary>
    [Theory]
    [InlineData(AdvertDialog.Seconds, "rewarded", 1)]
    [InlineData(AdvertDialog.Seconds - 0.1, "not rewarded", 0)]
    public void A_video_rewards_only_when_watched_to_its_end_even_in_a_paused_game(double watched, string outcome, uint seen)
    {
        using var game = new PluginFixture();
        Clock.Scale = 0;

        AskForVideo();
        var advert = game.NextDialog<AdvertDialog>();
        // An advert on screen has no time limit: after 30 seconds the game must still be waiting
        // for it.
        game.Run(seconds: 30);
        Assert.True(game.IsBusy);
        advert.Click();
        advert.Close(watched);
        game.Run();

        Assert.Equal([outcome], outcomes);
        Assert.Equal((seen, false), (game.Player.RewardedsSeen, game.IsBusy));
        // The event is logged for a rewarded video alone, and its Clicked=1 comes from the click
        // above.
        Assert.Equal(seen == 1, game.Events().Contains("RewardedSeen Clicked=1 Source=Gems"));
    }

    [Theory]
    [InlineData("Ads.Show", false)]
    [InlineData("Ads.Show", true)]
    [InlineData("Ads.Load", false)]
    [InlineData("Ads.Load", true)]
    public void A_video_that_fails_after_a_good_one_is_not_rewarded_and_the_next_plays_again(string call, bool hangs)
    {
        using var game = new PluginFixture();
        AskForVideo();
        var first = game.NextDialog<AdvertDialog>();
        // The fault is set before the first advert closes, because closing it loads the next one.
        // Set any later, a load fault would miss the second video.
        if (hangs)
            game.Services.Faults.NeverAnswer(call);
        else
            game.Services.Faults.Fail(call);
        first.Close(AdvertDialog.Seconds);
        game.Run();

        AskForVideo();
        // Eleven seconds outlast the manager's patience with a call that never answers, so the
        // overlay must be gone and the request turned down.
        game.Run(seconds: 11);
        Assert.False(game.IsBusy);

        game.Services.Faults.Clear();
        WatchVideo(game);
        Assert.Equal(["rewarded", "not rewarded", "rewarded"], outcomes);
    }

    /// <summary>
    /// Null leaves the property untouched, so that row checks that starting at once is the default.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(false, false)]
    public void A_manager_starts_its_network_when_it_is_made_unless_the_start_up_is_to(bool? onAwake, bool startsAtOnce)
    {
        using var game = HeadlessGame.Ready();
        // The game's own manager goes first, leaving the new one to take its place as the
        // instance.
        Ads.Node.Destroy();
        game.Play(0.1f);

        var network = new EditorAdapter();
        var manager = onAwake is { } setting ? new AdsManager(network) { InitializeNetworkOnAwake = setting } : new AdsManager(network);
        game.Stage.Scene.Add(manager);
        game.Play(0.1f);
        Assert.Equal((manager, startsAtOnce), (Ads, network.IsInitialized()));

        // The explicit call starts a network that was held back and must do no harm to one already
        // running.
        manager.InitializePlugin();
        Assert.True(network.IsInitialized());
    }

    [Fact]
    public void A_placement_is_capped_for_the_day_across_restarts()
    {
        using var game = new PluginFixture();
        for (var i = 0; i < game.Services.Settings.DailyAdsPerPlacement; i++)
            WatchVideo(game);
        Assert.Contains("RewardedSeen10", game.EventNames());
        game.Relaunch();

        AskForVideo();
        game.Run();
        Assert.Equal("not rewarded", outcomes[^1]);
        Assert.False(Ads.IsRewardedPlacementAvailable(Placement));
        // The cap counts each placement by itself, so using up "Gems" leaves "Life" open.
        Assert.True(Ads.IsRewardedPlacementAvailable("Life"));

        game.Game.Time.Advance(TimeSpan.FromDays(1));
        Assert.True(Ads.IsRewardedPlacementAvailable(Placement));
    }

    /// <summary>
    /// The first row meets all the conditions; each other row breaks one of them: too few levels,
    /// no network, or a subscription.
    /// </summary>
    [Theory]
    [InlineData(6, true, false, 1)]
    [InlineData(5, true, false, 0)]
    [InlineData(6, false, false, 0)]
    [InlineData(6, true, true, 0)]
    public void Interstitials_need_the_sixth_level_a_network_and_no_subscription(int levelsWon, bool online, bool subscribed, uint seen)
    {
        using var game = WithSimulatedAds(levelsWon);
        if (subscribed)
            new Till(game) { Give = product => game.Hub.InAppManager.CheckSubscription(product) }.Buy(game.Hub.InAppPurchases.Subscriptions[0]);
        game.Services.Network.IsReachable = online;

        AskForInterstitial(game);

        // The callback comes whether or not an advert was shown, since the caller waits for it to
        // go on.
        Assert.Equal(["finished"], outcomes);
        Assert.Equal(seen, game.Player.InterstitialsSeen);
    }

    /// <summary>
    /// The sixth level's own win opens the way: its star is booked before the win asks for an advert. The fifth's is
    /// turned away with the line that also stands for being offline.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_first_interstitial_comes_with_the_win_of_the_sixth_level(int level, bool shown)
    {
        // Levels count from 0 here, so level 4 is the fifth and level 5 the sixth.
        using var game = HeadlessGame.Ready();
        game.OpenLevel(new LevelSetup(1, level));
        // Clearing the log keeps lines from the start-up out of the check for the "Not Reachable"
        // line.
        game.Lines.Clear();
        // A lost level ends the wait too, and then fails the next assertion instead of playing on.
        new RobotPlayer(game, Pace.ForVariant(0)).PlayUntil(() => game.Sees("AdvertScreen") || game.Sees("WinPanel") || game.Sees("LosePanel"));
        game.Play(0.5f);

        Assert.Equal((shown, !shown), (game.Sees("AdvertScreen"), game.Sees("WinPanel")));
        Assert.Equal(!shown, game.Lines.Contains((LogLevel.Info, "Tried to show interstitial but internet reachability = Not Reachable")));
        if (shown)
        {
            game.Play(2.1f);
            game.Press("AdvertScreen/Close");
            game.PlayUntil(() => game.Sees("WinPanel"));
        }

        Assert.Equal(shown ? 1u : 0u, game.Player.InterstitialsSeen);
    }

    [Fact]
    public void A_capped_interstitial_is_passed_over_without_an_error()
    {
        using var game = new PluginFixture(game => game.SetStars(0, 0, [.. Enumerable.Repeat(1, 6), 0]));
        // The loop goes one round past the cap: with a cap of N there are N adverts but N + 1
        // callbacks. The last round opens no dialog, hence the check before closing one.
        for (var shown = 0; shown <= game.Services.Settings.DailyAdsPerPlacement; shown++)
        {
            AskForInterstitial(game);
            if (game.Dialogs.OfType<AdvertDialog>().Any())
                game.NextDialog<AdvertDialog>().Close(AdvertDialog.Seconds);
            game.Run();
        }

        Assert.Equal((uint)game.Services.Settings.DailyAdsPerPlacement, game.Player.InterstitialsSeen);
        Assert.Equal(game.Services.Settings.DailyAdsPerPlacement + 1, outcomes.Count);
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void No_interstitial_plays_within_two_minutes_of_a_video()
    {
        using var game = WithSimulatedAds(levelsWon: 6);
        AskForVideo();

        // At 119 seconds the video is still too recent. The further 1.5 seconds bring the wait to
        // at least 120.5, past the two minutes.
        game.Run(seconds: 119);
        AskForInterstitial(game);
        Assert.Equal(0u, game.Player.InterstitialsSeen);

        game.Run(seconds: 1.5);
        AskForInterstitial(game);
        Assert.Equal(1u, game.Player.InterstitialsSeen);
        Assert.Equal(["rewarded", "finished", "finished"], outcomes);
    }

    [Fact]
    public void A_show_in_progress_turns_other_requests_away_but_a_reward_may_ask_for_the_next()
    {
        using var game = WithSimulatedAds(levelsWon: 6);

        // The reward callback of the first video asks for a second one. The plain request below
        // arrives while the first is still showing and is refused at once, so "not rewarded" comes
        // first and "rewarded" belongs to the second video. The first adds nothing to the list
        // itself, yet both count as seen.
        Ads.ShowRewarded(AskForVideo, null, Placement);
        AskForVideo();
        game.Run();

        Assert.Equal(["not rewarded", "rewarded"], outcomes);
        Assert.Equal(2u, game.Player.RewardedsSeen);
    }

    [Fact]
    public void An_impression_names_the_ad_unit_of_the_settings()
    {
        const string settings = """{ "services": { "rewardedUnitId": "kitchen-videos" } }""";
        // The settings file is written in the middle of a relaunch, so that the game starts up
        // with it in place.
        using var game = new PluginFixture(hub => hub.Relaunch(() => File.WriteAllText(Path.Combine(hub.DataFolder, AppSettings.FileName), settings)));

        WatchVideo(game);

        // The surrounding spaces make the match cover the whole unit name.
        Assert.Contains(game.Events(), line => line.StartsWith("ad_impression ") && line.Contains(" ad_unit_name=kitchen-videos "));
    }

    [Fact]
    public void The_live_adapter_says_what_each_ad_did_and_loads_the_next_after_a_close()
    {
        // The fault is set in the fixture's preparation step, early enough to hit the very first
        // loads.
        using (var failing = new PluginFixture(hub => hub.Hub.Services.Faults.Fail("Ads.Load")))
        {
            Assert.Contains(failing.Game.Errors, line => line.StartsWith("interstitial ad failed to load an ad with error : ", StringComparison.Ordinal));
            Assert.Contains(failing.Game.Errors, line => line.StartsWith("Rewarded ad failed to load an ad with error : ", StringComparison.Ordinal));
        }

        using var game = new PluginFixture();
        WatchVideo(game);

        var lines = game.Game.Lines.Select(line => line.Text).ToList();
        var closed = lines.IndexOf("Rewarded ad full screen content closed.");
        // The two log lines right after the close must be the next handler's own message, which
        // differs in a capital letter, and then the new load.
        Assert.Equal(["Rewarded Ad full screen content closed.", "Loading the rewarded ad."], lines[(closed + 1)..(closed + 3)]);
    }

    [Fact]
    public void The_live_adapter_turns_banners_down_with_a_warning()
    {
        using var game = new PluginFixture();

        Ads.ShowBanner();
        Ads.HideBanner();
        game.Run();

        Assert.False(Ads.IsBannerOnScreen);
        Assert.Contains((LogLevel.Warning, "Banners are not supported."), game.Game.Lines);
    }

    /// <summary>
    /// Gives one star to each won level and none to the one after: 6 becomes 1, 1, 1, 1, 1, 1, 0.
    /// </summary>
    private static PluginFixture WithSimulatedAds(int levelsWon) =>
        new(game => game.SetStars(0, 0, [.. Enumerable.Repeat(1, levelsWon), 0]), new EditorAdapter());

    /// <summary>
    /// Does not run the game, so the caller can still reach the advert dialog or send another
    /// request first.
    /// </summary>
    private void AskForVideo() => Ads.ShowRewarded(() => outcomes.Add("rewarded"), () => outcomes.Add("not rewarded"), Placement);

    /// <summary>
    /// Runs the game after asking, so the callback has arrived by the time a test looks at the
    /// outcomes.
    /// </summary>
    private void AskForInterstitial(PluginFixture game)
    {
        Ads.ShowInterstitial(() => outcomes.Add("finished"), "WinGame", "");
        game.Run();
    }

    private void WatchVideo(PluginFixture game)
    {
        AskForVideo();
        game.NextDialog<AdvertDialog>().Close(AdvertDialog.Seconds);
        game.Run();
    }
}
