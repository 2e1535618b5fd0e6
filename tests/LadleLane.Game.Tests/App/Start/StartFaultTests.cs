/*
 * Breaks one thing at a time around the start of the game (a service call, an operator's file, a
 * save, the network, a purchase) and checks that the player still gets in and keeps the gems. The
 * constructor plays a first session, which leaves a local save and a cloud copy behind. Tests then
 * relaunch, put the fault in place and press Play, mostly through AssertPlaysOn; AssertNothingLost
 * follows with one more start to inspect both copies.
 */
using LadleLane.Game.Shop.Purchases;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Services.Store;

namespace LadleLane.Game.Tests.App.Start;

/// <summary>A returning player with 500 gems, here and in the cloud, starts the game while something is broken.</summary>
public sealed class StartFaultTests : IDisposable
{
    private const int Gems = 500;

    /// <summary>
    /// These names are handed to the fault switchboard, and each entry becomes a test case through
    /// EveryCall.
    /// </summary>
    private static readonly string[] Calls =
    [
        "Consent", "Store", "Network", "Network.ExchangeTime", "Social", "Analytics", "RemoteConfig", "Push", "Ads", "Files", "Files.Download",
        "Backend", "Backend.GetTitleData", "Backend.GetUserData", "Backend.UpdateUserData",
    ];

    /// <summary>
    /// Coarse frames keep the long waits affordable: 20 seconds take about 200 frames.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Launch(new GameOptions { FrameSeconds = 0.1f });

    public StartFaultTests()
    {
        game.ReachTitle();
        // Set on the title screen, before Play, so that entering the game carries the gems to the
        // cloud as well.
        game.Player.Inventory.SetGems(Gems);
        game.PressPlay();
        game.WaitForScene("Restaurant1");
    }

    public enum Fault { Fails, Stalls, AnswersTooLate, NeverAnswers }

    public static TheoryData<string> EveryCall => [.. Calls];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(EveryCall))]
    public void A_service_that_errors_stalls_or_never_answers_does_not_keep_the_player_out(string call)
    {
        // The four faults follow one another on the same saves, so damage done by any of them
        // would still be there for the final check.
        foreach (var fault in Enum.GetValues<Fault>())
        {
            game.Relaunch();
            // The fault is set after the relaunch, on the services of the session that is about to
            // enter. Stalls last 7 or 17 seconds, or have no end.
            if (fault == Fault.Fails)
                game.Hub.Services.Faults.Fail(call);
            else
                game.Hub.Services.Faults.Stall(call, fault switch { Fault.Stalls => 7, Fault.AnswersTooLate => 17, _ => double.PositiveInfinity });
            AssertPlaysOn();
        }

        AssertNothingLost();
    }

    [Theory]
    [InlineData("title-data/Settings.json", "<html>")]
    [InlineData("title-data/Settings.json", "{}")]
    [InlineData("title-data/Settings.json", """{ "version": "newest" }""")]
    [InlineData("title-data/FoodTruck.json", "[1,")]
    [InlineData("messages/gift.json", "?")]
    [InlineData("remote-config.json", "[")]
    [InlineData("remote-config.json", """{ "StarterPack": "soon", "Level1": "{\"rs\":99,\"lvl\":-1}" }""")]
    public void Garbage_from_the_operator_is_passed_over(string file, string text)
    {
        // Written while the game is closed, so the next start meets the bad file from its first
        // moment.
        game.Relaunch(whileClosed: () => game.WriteFile($"services/{file}", text));
        AssertPlaysOn();
        AssertNothingLost();
    }

    [Theory]
    [InlineData("Data", "<html>")]
    [InlineData("Worlds", """{"w":[{},{},{},{},{},{},{}]}""")]
    public void Garbage_in_the_cloud_save_leaves_the_local_one_in_play(string key, string text)
    {
        // Saving is switched off first, or the game's own save could replace the garbage before
        // the relaunch reads it.
        game.Hub.DataManager.AllowSave(false);
        game.Play(1);
        game.Hub.Services.Backend.UpdateUserData(new Dictionary<string, string> { [key] = text }, () => { }, _ => { });
        game.Play(1);
        game.Relaunch();

        AssertPlaysOn();
        // The unreadable save has to be reported as an error, even though play goes on.
        Assert.NotEmpty(game.Errors);
    }

    [Fact]
    public void A_lost_local_save_is_not_written_over_a_cloud_copy_that_could_not_be_read()
    {
        var save = game.Hub.Setup.SavePath;
        game.Relaunch(whileClosed: () => File.Delete(save));
        game.Hub.Services.Faults.Fail("Backend.GetUserData");
        game.PressPlay();
        // With no local save and an unreadable cloud, the player is taken for a new one and lands
        // in the restaurant, not on the map.
        game.WaitForScene("Restaurant1");
        // A change that would replace the 500 gems in the cloud if this session were allowed to
        // upload.
        game.Player.Inventory.SetGems(1);

        game.Hub.Services.Faults.Clear();
        Assert.Equal(Gems, game.GemsInCloud());
    }

    [Fact]
    public void A_purchase_cut_short_by_a_crash_is_delivered_once_after_the_next_Play()
    {
        var pack = game.Hub.InAppPurchases.InAppPurchases[0];
        game.Hub.InAppManager.BuyProductID(pack.Name, new SilentTill());
        game.Press("PurchaseWindow/PurchaseSheet.Buy");
        // The purchase is paid for but not yet delivered, which is the gap the crash falls into.
        Assert.Equal(Gems, game.Player.Inventory.Gems);

        // The first start delivers the pack. The second must show the same total, since another
        // delivery would add pack.Amount again.
        for (var start = 0; start < 2; start++)
        {
            game.Relaunch(crash: true);
            game.PressPlay();
            game.WaitForScene("World1");
            Assert.Equal(Gems + pack.Amount, game.Player.Inventory.Gems);
        }
    }

    [Fact]
    public void With_the_plug_pulled_the_game_is_entered_all_the_same()
    {
        game.Relaunch();
        game.Hub.Services.Network.IsReachable = false;
        AssertPlaysOn();
        Assert.False(game.Hub.IsTimeFromInternet());
    }

    private void AssertPlaysOn()
    {
        game.PressPlay();
        game.WaitForScene("World1");
        // Twenty seconds outlast the 17-second stall, so an answer that comes too late arrives
        // during play and must change neither the gems nor the overlay.
        game.Play(20);
        Assert.Equal((Gems, false), (game.Player.Inventory.Gems, SceneLoader.IsBusyShown));
    }

    private void AssertNothingLost()
    {
        game.Relaunch(crash: true);
        game.ReachTitle();
        // Read before Play is pressed, so this checks the local save; the cloud copy is checked
        // after entering.
        Assert.Equal(Gems, game.Player.Inventory.Gems);
        game.PressPlay();
        game.WaitForScene("World1");
        using var cloud = game.Hub.DataManager.CloudData.GetCloudSave();
        Assert.Equal(Gems, cloud.Inventory.Gems);
    }

    /// <summary>
    /// A shop panel for the purchase under test, which fails the test if the goods arrive before
    /// the crash.
    /// </summary>
    private sealed class SilentTill : IIAPPanel
    {
        public void GiveIAP(Product product) => Assert.Fail("The game should have crashed before the delivery.");

        public void SendAnalytic(Product product)
        {
        }

        public void ShowFeedBack(Product product)
        {
        }
    }
}
