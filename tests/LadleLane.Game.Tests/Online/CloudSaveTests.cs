/*
 * Checks when the player's record is written to the cloud, when a write is held back or refused,
 * and what a bad or failed read does to later writes. The tests change the gems, ask for a save
 * through Cloud and let game time pass, then compare the two lists of results with the expected
 * order. GemsInCloud reads the record back from the backend, so it shows what was really stored
 * there and not what the running game holds.
 */
using LadleLane.Game.Online.CloudSave;
using LadleLane.Services.Calls;

namespace LadleLane.Game.Tests.Online;

public sealed class CloudSaveTests : OnlineFixture
{
    /// <summary>
    /// Both lists get one entry per reported result, true for success, so they show the number of
    /// writes and reads as well as their order.
    /// </summary>
    private readonly List<bool> saved = [];
    private readonly List<bool> loaded = [];

    public CloudSaveTests()
    {
        // As on the title screen: only the writes that a test asks for.
        Game.Hub.DataManager.AllowSave(false);
        // The listeners are attached before the login, so no result can be missed.
        Cloud.OnDataSaved += saved.Add;
        Cloud.OnDataLoaded += loaded.Add;
        LogIn();
    }

    private PlayFabSaveData Cloud => Game.Hub.DataManager.CloudData;

    [Fact]
    public void A_burst_of_saves_costs_two_writes_and_the_last_carries_the_latest_record()
    {
        Assert.Null(GemsInCloud());
        // An outdated version, so that the last assertion can only hold if saving puts the current
        // one in.
        Game.Player.LastVersion = "0.1";

        foreach (var gems in (int[])[1, 2, 3])
            Save(gems);
        // No save is asked for here. The first save goes out at once and the other two share one
        // waiting write, which takes the record as it is when sent, so 4 arrives and not 3.
        Game.Player.Inventory.SetGems(4);
        Play();

        Assert.Equal([true, true], saved);
        Assert.Equal(4, GemsInCloud());
        Assert.Equal((Game.Hub.Setup.Version, ""), (Cloud.GetSerializedCloudSave()!.l, Cloud.GetSerializedCloudSave()!.ft!.Json));
    }

    [Fact]
    public void After_a_failed_read_nothing_is_written_until_a_read_is_answered()
    {
        Save(500);
        Services.Faults.NeverAnswer("Backend.GetUserData");
        Cloud.LoadFromPlayFab();
        Play(11);
        // The read has timed out by now, so this write is refused and reports false. It is the
        // middle entry of saved, and the 500 stays in the cloud.
        Save(1);
        Services.Faults.Clear();

        Assert.Equal(500, GemsInCloud());
        Save(2);
        Play();
        Assert.Equal([false, true], loaded);
        Assert.Equal([true, false, true], saved);
    }

    [Fact]
    public void Deleting_the_data_is_written_even_after_a_failed_read_and_lifts_the_block()
    {
        Services.Faults.Fail("Backend.GetUserData");
        Assert.Null(GemsInCloud());

        // A reset passes the block that the failed read set up, and the ordinary save after it
        // succeeds as well.
        Game.Hub.DataManager.ResetPlayerData();
        Play();
        Save(3);
        Play();

        Assert.Equal([true, true], saved);
    }

    [Fact]
    public void Nothing_is_written_while_logged_out_not_even_a_waiting_write()
    {
        Save(500);
        Save(1);
        Account.LogOut();
        Play();
        Save(2);

        // The first false is the waiting write, dropped before the write already under way reports
        // true. The last false is the save asked for after the log out.
        Assert.Equal([false, true, false], saved);
        LogIn();
        Assert.Equal(500, GemsInCloud());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_write_is_logged_with_each_detail_the_service_gives(bool hasDetails)
    {
        var details = new Dictionary<string, IReadOnlyList<string>> { ["Data"] = ["Too long", "Not JSON"], ["Worlds"] = ["Missing"] };
        Services.Faults.Fail("Backend.UpdateUserData", new ServiceError(9, "No room") { Details = hasDetails ? details : null });
        var from = Game.Lines.Count;

        Save(1);
        Play();

        string[] report = hasDetails ? ["Error Details:", "Data", "Too long", "Not JSON", "Worlds", "Missing"] : ["Error details es null"];
        Assert.Equal(["Couldn't save to PlayFab: No room", .. report], Game.Lines.Skip(from).Select(line => line.Text).SkipWhile(text => !text.StartsWith("Couldn't save", StringComparison.Ordinal)));
        Assert.Equal([false], saved);
    }

    [Theory]
    [InlineData("Data", "<html>", true)]
    [InlineData("Worlds", "null", true)]
    [InlineData("Achievements", "[1]", true)]
    [InlineData("Data", """{"da":{"d":4611686018427387903}}""", false)]
    public void A_bad_cloud_copy_ends_the_read_and_is_replaced_only_if_it_is_unreadable(string key, string text, bool isReplaced)
    {
        Save(500);
        // Written straight to the backend, past CloudData, so it adds no entry to saved. The last
        // row is valid JSON that still ends the read, and there the following save is refused.
        Services.Backend.UpdateUserData(new Dictionary<string, string> { [key] = text }, () => { }, _ => { });

        Assert.Null(GemsInCloud());
        Save(1);
        Play();

        Assert.Equal([false], loaded);
        Assert.Equal([true, isReplaced], saved);
        Assert.NotEmpty(Game.Errors);
    }

    private void Save(int gems)
    {
        Game.Player.Inventory.SetGems(gems);
        Cloud.SaveToCloud();
    }

    /// <summary>
    /// Each call makes a new read, which adds an entry to loaded and moves the game on by half a
    /// second. Null means that no copy could be read.
    /// </summary>
    private int? GemsInCloud()
    {
        Cloud.LoadFromPlayFab();
        Play();
        if (Cloud.GetSerializedCloudSave() is null)
            return null;
        using var copy = Cloud.GetCloudSave();
        return copy.Inventory.Gems;
    }
}
