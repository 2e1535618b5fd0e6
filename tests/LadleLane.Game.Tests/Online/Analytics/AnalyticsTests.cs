/*
 * Checks which analytics events and log lines the game produces, and how remote values reach the
 * shop and the level settings. Each test builds a PluginFixture, whose optional callback prepares
 * the hub during set-up, then drives the game or the shared FirebaseManager instance. The result
 * is read back as plain text lines from game.Events(), so the order, names and values of the
 * events are compared together. Tests that need a particular player position or counter set it
 * before they log anything.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Services.Configuration;

namespace LadleLane.Game.Tests.Online.Analytics;

public sealed class AnalyticsTests
{
    private static FirebaseManager Analytics => FirebaseManager.Instance;

    [Fact]
    public void A_check_that_never_answers_ends_in_error_and_only_the_two_unguarded_events_are_sent()
    {
        using var game = new PluginFixture(hub => hub.Hub.Services.Faults.NeverAnswer("Analytics"));
        Assert.False(Analytics.IsInitialized());
        // Eleven seconds outlast the time allowed for an unanswered check, so the status has moved
        // on to ERROR before any event is logged.
        game.Run(seconds: 11);

        // The purchase is the guarded case: with the status at ERROR it sends no event, and the
        // player's FirstPurchase flag stays false.
        game.Hub.GiveIAP(0, BUY_SOURCE.Store);
        Analytics.LogSignInFacebook("Splash");
        Analytics.LogClaimWelcomeBack(1, 8);

        Assert.Equal(FirebaseManager.STATUS.ERROR, Analytics.Status);
        Assert.Equal(["SignInFacebook Source=Splash", "ClaimWelcomeBack Type=1 Days=8"], game.Events());
        Assert.False(game.Player.FirstPurchase);
    }

    [Fact]
    public void Level_results_report_the_level_as_it_was_before_the_win()
    {
        using var game = new PluginFixture();
        SceneCatalogue.Load("Restaurant1");
        (GameManager.Instance!.CurrentCoins, GameManager.Instance.Freeze) = (30, 2);
        game.Hub.BlockNoBurn = true;

        HubFixture.RaiseWin();
        game.Game.Enter();
        HubFixture.RaiseWin();
        HubFixture.RaiseLoss();

        // DiamondCount lines are left out because gem changes are reported too, and only the order
        // of the level events matters here.
        Assert.Equal(["LevelComplete", "Step01", "LevelComplete", "Attempt"], game.EventNames().Where(name => name != "DiamondCount"));
        Assert.Matches(
            @"^LevelComplete ThirtySeconds=0 TenSeconds=0 DoubleCoins=0 ThreeClients=0 OneClient=0 NoBurn=1 Cocktail=0 Freeze=2 Instacook=0 "
            + @"Attempts=1 EarnedCoins=30 AccumulatedCoins=\d+ World=1 Restaurant=1 Level=1 Difficulty=1 AnotherChance=0$",
            game.Events().First(line => line.StartsWith("LevelComplete")));
    }

    [Fact]
    public void Only_the_first_purchase_is_reported_as_such_and_at_the_last_unlocked_level()
    {
        // Stars are given for world 0, restaurant 0. The third level has none yet but is unlocked,
        // so index 2 is reported as Level=3, and the two zeros as World=1 and Restaurant=1.
        using var game = new PluginFixture(hub => hub.SetStars(0, 0, [3, 1, 0]));
        var pack = game.Hub.InAppPurchases.InAppPurchases[0];

        Analytics.LogPurchase(pack, BUY_SOURCE.Store, reduced: true);
        Analytics.LogPurchase(pack, BUY_SOURCE.MoreTime, reduced: true);

        var details = $"ItemID={pack.Name} World=1 Restaurant=1 Level=3 SessionNumber={game.Player.NumberOfSessions}";
        // The first call sends two events and the second only one. The Reduced suffix also depends
        // on the source: MoreTime gets none even though reduced is true.
        Assert.Equal([$"FirstPurchase {details}", $"{pack.AnalyticIdentifier}Reduced {details}", $"{pack.AnalyticIdentifier} {details}"], game.Events());
    }

    [Fact]
    public void A_tenth_advert_of_each_kind_is_a_milestone_and_only_the_rewarded_line_tells_the_count()
    {
        using var game = new PluginFixture();
        (game.Player.RewardedsSeen, game.Player.InterstitialsSeen) = (10, 10);

        Analytics.LogRewardedSeen(clicked: true, "Shop");
        Analytics.LogInterstitialSeen(clicked: false, "Win");

        Assert.Equal(["RewardedSeen Clicked=1 Source=Shop", "RewardedSeen10", "InterstitialSeen Clicked=0 Source=Win", "InterstitialsSeen10"], game.Events());
        // Event lines contain no colon followed by a space, so this filter leaves only the
        // readable log lines about adverts.
        Assert.Equal(
            ["RewardedSeen: number 10, clicked True, source Shop", "InterstitialSeen: clicked False, source Win"],
            game.Game.Lines.Select(line => line.Text).Where(text => text.Contains(": ", StringComparison.Ordinal) && text.Contains("Seen", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_replaced_record_is_followed_and_a_player_without_a_level_has_no_position_to_report()
    {
        using var game = new PluginFixture();
        // This swaps the player's record for a new one. The gems added next must still be
        // reported, while LogMenuShop sends nothing because there is no level to name.
        game.Hub.DataManager.ResetLocalDataAndSave();

        game.Player.Inventory.AddGems(5);
        Analytics.LogMenuShop("", "Close", "");

        Assert.Equal([$"DiamondCount Quantity=5 TotalCount={game.Player.Inventory.Gems}"], game.Events());
    }

    [Theory]
    [InlineData("""{"StarterPack": 7, "Level1": {"rs": 2, "lvl": 4, "df": 1, "nc": 77}}""", true, 0)]
    [InlineData("""{"StarterPack": "soon", "Level1": "{nonsense"}""", false, 2)]
    [InlineData("""{"StarterPack": -1, "Level1": {"rs": 2, "lvl": 4, "df": 9, "nc": 77}}""", false, 2)]
    [InlineData("""{"Level1": ""}""", false, 0)]
    [InlineData("[garbage", false, 0)]
    public void Remote_values_are_used_only_when_they_make_sense(string file, bool applies, int errors)
    {
        using var game = new PluginFixture(hub => File.WriteAllText(Path.Combine(hub.DataFolder, "services", LocalRemoteConfig.FileName), file));
        var catalogue = game.Hub.InAppPurchases;

        game.Hub.UpdateRemoteLevels();

        Assert.Equal(applies ? 7 : catalogue.StarterPackDefaultHours, catalogue.StarterPackHours);
        Assert.Equal(applies, game.Hub.WorldSettings[0].Restaurants[2].Levels[4].LevelDifficulty[1].NumberCustomers == 77);
        Assert.Equal(errors, game.Game.Errors.Count());
    }
}
