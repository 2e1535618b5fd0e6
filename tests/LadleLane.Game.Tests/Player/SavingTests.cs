/*
 * Checks when the player's record is written, what a relaunch brings back, and what happens when
 * the save file is damaged or cannot be written. Most tests change game.Player, relaunch and read
 * it again, so a value that was only in memory is lost and the assertion fails. The action given
 * to Relaunch runs while the game is closed, which is where the clock is moved or the file
 * altered. Damage, FillTheDisk and Overwrite work on the file at SavePath directly, going round
 * the game's own saving.
 */
using System.Text;
using LadleLane.Game.Player;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Player;

public sealed class SavingTests : IDisposable
{
    private readonly HubFixture game = new();

    private DataManager Data => game.Hub.DataManager;

    private string SavePath => game.Hub.Setup.SavePath;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWinIsKeptByAGameThatEndsBeforeItsPanelIsClaimed()
    {
        game.Enter();
        // The win must reach the save here, as the test relaunches without claiming anything from
        // a panel.
        game.Hub.OnGameWon();
        game.Relaunch();
        Assert.Equal(LEVEL_DIFFICULTY.ONE_STAR, game.Player.Progress.GetLevel(0, 0, 0)!.LevelDifficulty);
    }

    [Fact]
    public void NothingIsWrittenWhileSavingIsOff()
    {
        Data.AllowSave(false);
        game.Player.Inventory.AddGems(5);
        // Closing normally forces a save, so it has to obey the switch as well.
        game.Stage.ReportClosing();
        Assert.False(Data.LocalSaveExists());
    }

    /// <summary>
    /// With the first gem in frame 0 and the second in frame 2, the write comes in frame 5. The
    /// settings change in frame 4 must neither delay it nor cause a write of its own.
    /// </summary>
    [Fact]
    public void ABurstEndsInOneCloudWriteThreeFramesAfterItsLastCloudChange()
    {
        List<long> writes = [];
        void Note() => writes.Add(Clock.Frame);
        DataManager.OnSaving += Note;
        game.Player.Inventory.AddGems(1);
        game.Step(2);
        game.Player.Inventory.AddGems(1);
        var lastCloudChange = Clock.Frame;
        game.Step(2);
        game.Player.Settings.ApplyChanges();
        game.Step(10);
        DataManager.OnSaving -= Note;

        Assert.Equal([lastCloudChange + 3], writes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASilentChangeIsSavedOnClosingOrHidingTheWindow(bool closing)
    {
        // With callEvent false nothing announces the change, so only closing or hiding the window
        // can bring it to disk.
        game.Player.EnergyData.SetCurrentEnergy(1, callEvent: false);
        if (closing)
            game.Stage.ReportClosing();
        else
            game.Stage.ReportBackground(true);
        game.Relaunch();
        Assert.Equal(1, game.Player.EnergyData.CurrentEnergy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRecordAfterAResetStillSaves(bool cloudToo)
    {
        game.Player.Inventory.AddGems(100);
        // Both ways put a new record in place. Had saving stayed tied to the old one, the 7 gems
        // added next would be lost.
        Action reset = cloudToo ? Data.ResetPlayerData : Data.ResetLocalDataAndSave;
        reset();
        game.Player.Inventory.AddGems(7);
        game.Relaunch();
        Assert.Equal(7, game.Player.Inventory.Gems);
    }

    /// <summary>
    /// Saving has to follow a part that replaces another while the game runs. Each part here is
    /// swapped first and changed afterwards, so the relaunch shows whether a change in the new
    /// object was noticed.
    /// </summary>
    [Fact]
    public void PartsPutInLaterStillSave()
    {
        game.Player.SetSeasonalBundle(game.Hub.InAppPurchases.SeasonalBundles[0]);
        game.Player.SeasonalBundle.GivenGift = true;
        game.Relaunch();
        Assert.True(game.Player.SeasonalBundle.GivenGift);

        game.Player.PiggyBank = new();
        game.Player.PiggyBank.Claim();
        game.Relaunch();
        Assert.False(game.Player.PiggyBank.IsFree);

        var hub = game.Hub;
        game.Player.ResetFoodTruckData();
        game.Player.FoodTruckData.PassCurrentLevel();
        game.Player.ResetFoodFestivalData();
        game.Player.FoodFestivalData.Init(new()
        {
            StartDate = new(hub.GetTimeToday()),
            EndDate = new(hub.GetTimeToday().AddDays(3)),
            Levels = hub.FoodFestival.GetRemoteLevels(hub.WorldSettings),
            Rewards = new(hub.FoodFestival.GetRewardMatrix()),
        });
        game.Player.FoodFestivalData.PassLevel(0);
        game.Relaunch();
        Assert.Equal((1, 1), (game.Player.FoodTruckData.CurrentLevel, game.Player.FoodFestivalData.GetCompletedLevels()));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("not a database")]
    [InlineData("bit flipped")]
    [InlineData("wrong password")]
    [InlineData("entry missing")]
    [InlineData("too many worlds")]
    public void ASaveThatCannotBeUsedIsKeptAside(string damage)
    {
        game.Player.Inventory.AddGems(100);
        byte[] damaged = [];
        game.Relaunch(() =>
        {
            Damage(damage);
            // The bytes are taken after the damage and before the game opens again, to compare
            // them with the file put aside.
            damaged = File.ReadAllBytes(SavePath);
        });
        game.Player.Inventory.AddGems(1);
        // The second relaunch shows that the new save is usable: it adds neither another kept file
        // nor another error.
        game.Relaunch();

        var kept = Assert.Single(Directory.GetFiles(game.DataFolder, "save.kept-*.db"));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Contains(kept, Assert.Single(game.Errors));
        // The 100 gems went aside with the old file; the new record started at 0 and holds the one
        // added since.
        Assert.Equal(1, game.Player.Inventory.Gems);
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsReportedOnceAndLeavesThePreviousOneWhole()
    {
        // The notice about a failed save is a pop-up, so the stage needs a manager to show it.
        game.Stage.Keep(new LadleLane.Game.App.PopUps.PopUpManager());
        game.Player.Inventory.AddGems(100);
        // The 100 gems must already be on disk at this point, because the trigger refuses the
        // writes that follow.
        FillTheDisk();
        game.Player.Inventory.AddGems(5);
        game.Step(30);
        game.Player.Inventory.AddGems(5);
        game.Step(30);
        var title = Localization.GetString("SaveFailed.Title");
        // Two changes fail to be saved, each followed by 30 frames, but only one active notice may
        // appear.
        Assert.Single(game.Stage.Root.FindAll<Label>(), label => label.Node.IsActive && label.Text == title);

        game.Relaunch();
        Assert.Equal(100, game.Player.Inventory.Gems);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AFolderThatIsReallyReadOnlyIsReportedAtLaunchAndLeavesThePreviousSaveWhole()
    {
        game.Player.Inventory.AddGems(100);
        game.Relaunch(whileClosed: () =>
        {
            var saved = File.ReadAllBytes(SavePath);
            // The folder is read-only just inside this block; it must be writable again before
            // Relaunch opens the game.
            using (new ReadOnlyFolder(game.DataFolder))
            {
                var host = new Host { Content = ContentFiles.Current, Preferences = Preferences.InMemory(), Time = game.Time, Random = new Random(1), Log = (_, _) => { } };
                var refusal = Assert.Throws<LadleLane.Game.App.SetupException>(() => LadleLane.Game.App.GameSetup.Open(game.DataFolder, host));
                Assert.Contains("cannot keep its data", refusal.Message);
                Assert.Equal(saved, File.ReadAllBytes(SavePath));
            }
        });
        Assert.Equal(100, game.Player.Inventory.Gems);
        // A folder that refuses writes is not a damaged save, so nothing may be put aside.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "save.kept-*"));
    }

    [Fact]
    public void TheBundleRegistryIsSavedAndItsLossCostsNothingElse()
    {
        const int week = 604800;
        AssetBundleData.AddAssetBundle("world2", "aa", game.Hub.GetTime(), 1);
        AssetBundleData.AddAssetBundle("world3", "bb", game.Hub.GetTime(), 1);
        // Adding world3 again replaces hash "bb" and moves its time one second on. After a week
        // world2 is exactly 604800 seconds old and expired, while world3 is 604799 seconds old and
        // is not.
        AssetBundleData.AddAssetBundle("world3", "aa", game.Hub.GetTime().AddSeconds(1), 2);
        game.Player.Inventory.AddGems(100);
        game.Relaunch(() => game.Time.Advance(TimeSpan.FromSeconds(week)));
        Assert.Equal(["world2"], AssetBundleData.GetAllAssetExpired(week));
        Assert.Equal("aa", AssetBundleData.GetAssetBundleHash("world3"));

        // Only the registry's entry is spoiled, with a null in its list; the player's entry in the
        // same file must still load.
        game.Relaunch(() => Overwrite(game.Hub.GameSettings.AssetBundleID, """{"ab":{"dictionary":[null]}}"""));
        Assert.Empty(AssetBundleData.GetAllAssetBundlesContains("world"));
        Assert.Equal(100, game.Player.Inventory.Gems);
        Assert.Single(game.Errors);
    }

    private void Damage(string how)
    {
        var bytes = File.ReadAllBytes(SavePath);
        var names = game.Hub.GameSettings;
        switch (how)
        {
            case "truncated":
                File.WriteAllBytes(SavePath, bytes[..(bytes.Length / 2)]);
                break;
            case "not a database":
                File.WriteAllText(SavePath, "A shopping list, long enough to stand where the header was.");
                break;
            case "bit flipped":
                // The entry's name is found in the raw file and the lowest bit of the byte 100
                // places after its start is flipped. This needs the name to be stored as plain
                // UTF-8.
                bytes[bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(names.PlayerID)) + 100] ^= 1;
                File.WriteAllBytes(SavePath, bytes);
                break;
            case "wrong password":
                // Without its file, ReadOrCreate makes another password, which does not fit the
                // save already there.
                File.Delete(game.Hub.Setup.SavePasswordPath);
                break;
            case "entry missing":
                File.Delete(SavePath);
                // Writing to the deleted path makes a new save that holds the player entry alone.
                Overwrite(names.PlayerID, "{}");
                break;
            default:
                Overwrite(names.WorldID, """{"w":[{},{},{},{},{}]}""");
                break;
        }
    }

    /// <summary>What SQLite meets on a full disk: every further write of an entry fails.</summary>
    private void FillTheDisk()
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={SavePath}");
        connection.Open();
        using var command = connection.CreateCommand();
        // A trigger is stored in the database itself, so it outlasts this connection and also
        // stops the game's writes after a relaunch. Reading still works.
        command.CommandText = "CREATE TRIGGER full_disk BEFORE INSERT ON entries BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END";
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Replaces one entry and leaves the others as they are. It uses the save's own password, so
    /// the game can open the result and meets the bad text only when it parses the entry. It is
    /// called from Relaunch actions, while the game has the file closed.
    /// </summary>
    private void Overwrite(string entry, string text)
    {
        using var store = new SaveStore(SavePath, SavePassword.ReadOrCreate(game.Hub.Setup.SavePasswordPath));
        store.Write((entry, Encoding.UTF8.GetBytes(text)));
    }
}
