/*
 * Pins down the stored JSON of a player: the keys, their order and the values used when parts are
 * missing. Restore builds a record from text and Entries turns a record back into text, so a test
 * can compare both directions. A save consists of three entries, for the player, the worlds and
 * the achievements, and Entries returns them in that order. The local and the cloud form come from
 * the same Serialize call and differ by its argument. A change to a stored type that breaks these
 * tests would also affect saves already written.
 */
using System.Text.Json.Nodes;
using LadleLane.Game.App;
using LadleLane.Game.Player;
using LadleLane.Game.Player.Stored;
using LadleLane.Game.Rewards.Achievements;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Player;

public sealed class StoredFormTests : IDisposable
{
    // Saves on players' machines and in the cloud look like this. It must stay readable.
    private const string PlayerEntry = """
        {"i":{"g":120,"p":[1,2,3,4,5,6,7],"c":8},
         "e":{"c":2,"e":{"d":639402774000000000},"i":{"d":1},"d":{"d":2}},
         "s":{"m":1,"s":0,"f":1,"n":[1,0,1,0],"l":1},
         "c":{"l":1,"t":{"d":3}},
         "d":{"l":68,"t":9,"c":[2,2,1,1,1,1,1]},
         "f":{"r":1,"i":{"ids":[],"d":{"d":639402768000000000}},"f":0,"l":11},
         "p":{"o":1,"e":{"d":4},"l":{"d":3155378975999999999},"c":0,"p":1},
         "g":{"t":1,"e":{"d":639403632000000000},"p":[30],"r":[{"c":1,"g":2,"h":3,"b":[0,0,0,0,0,0,4],"k":5,"i":6}],"g":[0],"c":12,"n":true},
         "b":{"t":-1},
         "y":{"cA":30,"f":0,"e":1,"t":1,"l":0,"r":5},
         "q":{"cqd":0,"day":69,"cq":{"obj":0,"cP":0,"tP":-1,"rV":0,"tW":0,"tR":0,"pT":0}},
         "ft":{"c":2,"s":{"d":6},"e":{"d":7},"g":[1,0],"a":[1,2,0],"f":0,"n":1,"r":0,"j":"","t":1},
         "ff":{"l":[1,0,2],"r":[true,false,false],"s":{"d":8},"e":{"d":9},"j":"","n":0},
         "sd":{"c":1,"s":{"d":10},"e":{"d":11},"g":[0],"a":[3,0],"f":0,"n":0,"r":0,"j":"","t":2},
         "t":2,"v":"0.9.0","n":14,"h":1,
         "z":{"d":{"d":-8583969268854775808},"f":1,"r":0,"q":2},
         "w":15,"x":16,"j":1,"da":{"d":5251088786427387904},"db":{"d":0},"lp":{"d":639402768000000000},
         "wb":{"l":{"d":12}},"lpi":1,"ftb":1,"ftg":0,"flt":1,"fls":0,"rd":{"d":{"d":13}},"go":["order-1"]}
        """;

    /// <summary>
    /// The level values 3, 1 and 0 add up to the 4 stars expected below. Restore uses this entry
    /// for each record, whatever player text it is given.
    /// </summary>
    private const string WorldEntry = """
        {"w":[{"c":250,"r":[{"z":[{"p":{"t":1,"i":[2,0]},"t":[0,1]}],"d":[3,1,0],"a":[1,0,4],"u":1,"f":[0,2],"r":1}],"w":1}]}
        """;

    private const string AchievementEntry = """{"l":69,"a":[{"a":1,"p":0,"w":0,"q":17,"l":1,"s":1}]}""";

    private readonly HubFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHandWrittenSaveIsReadAndWrittenBackKeyForKey()
    {
        // The zone is set before Restore because a stored local date depends on it: the
        // subscription date is expected at 14:00, two hours ahead of noon UTC.
        game.Time.SetZone(hoursAheadOfUtc: 2);
        var restaurant = game.Hub.WorldSettings[0].Restaurants[0];
        // Content is cut to the three levels of the world entry, or loading would pad the lists to
        // the full restaurant and the text written back would differ. With no zones in the
        // content, the stored zone passes through unchanged.
        restaurant.Levels = restaurant.Levels[..3];
        restaurant.Zones = [];

        using var record = Restore(PlayerEntry);

        Assert.Equal((120, 6u, SystemLanguage.Spanish), (record.Inventory.Gems, record.Inventory.GetPowerup(POWERUPS.FREEZE), record.Settings.Language));
        Assert.Equal((1, 14u, "0.9.0", true), (record.StarterPackData.Offer, record.NumberOfSessions, record.LastVersion, record.FirstPurchase));
        Assert.Equal(TimeSpan.FromMinutes(10), record.EnergyData.GetNextLifeSpan());
        Assert.Equal((game.Time.UtcNow, DateTimeKind.Utc), (record.LastHardCurrencyVideoReward, record.LastHardCurrencyVideoReward.Kind));
        Assert.Equal(new DateTime(2027, 3, 10, 14, 0, 0), record.Subscription.Serialize(local: true).d!.ToDateTime());
        Assert.Equal((250, 4), (record.Progress.GetCoins(), record.Progress.GetTotalStars()));
        // Parsing and printing the constants removes their line breaks and spaces but keeps the
        // order of keys, so a key that moves, vanishes or is added makes the comparison fail.
        Assert.Equal([.. new[] { PlayerEntry, WorldEntry, AchievementEntry }.Select(text => JsonNode.Parse(text)!.ToJsonString())], Entries(record, local: true));
    }

    /// <summary>
    /// Each gap is filled without giving up its neighbours: the 9 gems survive although the powerup
    /// list is too short for SECOND_CHANCE, which reads 0. The claimed list [4] is padded to seven
    /// days, and the one stored life has long since grown to a full set because its date lies far
    /// in the past.
    /// </summary>
    [Fact]
    public void IncompletePartsFallBackOneByOne()
    {
        using var record = Restore("""{"i":{"g":9,"p":[1,1,1,1,1]},"e":{"c":1,"e":{"d":0},"i":{"d":0}},"p":{"o":0,"e":{"d":0}},"d":{"l":3,"t":1,"c":[4]},"ftb":2}""");

        Assert.Equal((9, 0u), (record.Inventory.Gems, record.Inventory.GetPowerup(POWERUPS.SECOND_CHANCE)));
        Assert.Equal([4, 0, 0, 0, 0, 0, 0], record.DailyRewardData.ClaimedRewardsPerDay);
        Assert.Equal(game.Hub.GameSettings.MaxHearts, record.EnergyData.CurrentEnergy);
        // No last played date is stored, so the current time is taken.
        Assert.Equal((-1, true, game.Hub.GetTime()), (record.StarterPackData.Offer, record.FirstTimeBurn, record.LastPlayedDate));
    }

    [Fact]
    public void AFinishedGameSurvivesASaveAndItsCloudFormLacksOnlyTheLevelSets()
    {
        FinishedGame.Play(game.Hub);
        game.Hub.DataManager.LocalSave();
        // The text is taken before the relaunch, as game.Player is another record afterwards.
        var saved = Entries(game.Player, local: true);

        game.Relaunch();

        Assert.Equal(saved, Entries(game.Player, local: true));
        var player = JsonNode.Parse(saved[0])!;
        foreach (var run in new[] { "ft", "ff", "sd" })
        {
            // The check makes sure the local form really has text here in the three event runs.
            // Without it, blanking the value would prove nothing about what the cloud form leaves
            // out.
            Assert.NotEmpty((string)player[run]!["j"]!);
            player[run]!["j"] = "";
        }

        // Once those three texts are blanked, the player entry must equal its cloud form, and the
        // world and achievement entries must be the same in both.
        Assert.Equal([player.ToJsonString(), saved[1], saved[2]], Entries(game.Player, local: false));
        Assert.Empty(game.Errors);
    }

    private static List<string> Entries(NewPlayerData record, bool local)
    {
        var root = record.Serialize(local);
        // The position matters to callers: index 0 is the player entry, 1 the worlds and 2 the
        // achievements.
        return [StoredJson.Write(new SerializablePlayerSaveData(root)), StoredJson.Write(root.p), StoredJson.Write(root.a)];
    }

    /// <summary>
    /// The caller owns the record and disposes it. It is built on the fixture's hub, so content
    /// changes must be made before this call.
    /// </summary>
    private NewPlayerData Restore(string playerEntry) => new(
        new SerializableNewPlayerData(
            StoredJson.Read<SerializablePlayerSaveData>(playerEntry),
            StoredJson.Read<SerializablePlayerProgressData>(WorldEntry),
            StoredJson.Read<SerializablePlayerAchievementData>(AchievementEntry)),
        game.Hub);
}
