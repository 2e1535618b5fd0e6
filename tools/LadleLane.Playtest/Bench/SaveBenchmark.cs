using System.Diagnostics;
using LadleLane.Game.Player;
using LadleLane.Game.Player.Stored;
using LadleLane.Game.Rewards.Achievements;

namespace LadleLane.Playtest.Bench;

/// <summary>
/// Saving a finished game. Every reward saves at once, and one claim can set off a dozen rewards in a frame,
/// so a save must stay far below a frame.
/// </summary>
public sealed class SaveBenchmark : IBenchmark
{
    private const int Saves = 200;

    /// <summary>As many as most restaurants of the finished game will have.</summary>
    private const int LevelsPerRestaurant = 30;

    public IEnumerable<Reading> Measure()
    {
        using var game = HeadlessGame.Ready(new GameOptions { ChangeContent = BuildEveryRestaurant });
        FinishedGame.Play(game.Hub);
        var data = game.Hub.DataManager;
        var saveSize = StoredSize(data.PlayerData);

        var whole = Time(data, save => ChangeEveryEntry(game, save));
        var reward = Time(data, _ => game.Player.Inventory.AddGems(1));
        return
        [
            new("save of a finished game, all four entries changed, median", Median(whole), 2, "ms",
                $"99th percentile {Percentile(whole, 0.99):0.00} ms; {saveSize / 1024} KiB of text"),
            new("save of a finished game after a reward, median", Median(reward), 2, "ms", $"99th percentile {Percentile(reward, 0.99):0.00} ms"),
        ];
    }

    /// <summary>Makes each change with saving off, then times the save that writes it.</summary>
    /// <param name="change">Given the number of the save.</param>
    private static List<double> Time(DataManager data, Action<int> change)
    {
        List<double> milliseconds = [];
        for (var save = -Saves; save < Saves; save++)
        {
            data.AllowSave(false);
            change(save);
            data.AllowSave(true);
            var start = Stopwatch.GetTimestamp();
            if (!data.TryLocalSave())
                throw new PlaytestFailure("The finished game could not be saved.");
            if (save >= 0)
                milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return milliseconds;
    }

    private static void ChangeEveryEntry(HeadlessGame game, int save)
    {
        var player = game.Player;
        player.Inventory.AddGems(1);
        player.Inventory.AddCoins(1);
        player.Achievements.GetAchievementData(AchievementType.ServeCustomers).SetQuantity(save);
        AssetBundleData.AddAssetBundle("world2", "finished", game.Hub.GetTime(), save);
    }

    /// <summary>Opens every world, and gives the restaurants still under construction plain levels of three variants.</summary>
    private static void BuildEveryRestaurant(GameContent content)
    {
        foreach (var world in content.WorldSettings)
        {
            world.Available = true;
            foreach (var restaurant in world.Restaurants.Where(restaurant => restaurant.RestaurantUnderConstruction))
            {
                restaurant.RestaurantUnderConstruction = false;
                restaurant.Levels = [.. Enumerable.Range(0, LevelsPerRestaurant).Select(_ => new LevelSO { LevelDifficulty = [new() { TicketLevel = true }, new(), new()] })];
            }

            world.InitWorldSettings();
        }
    }

    private static int StoredSize(NewPlayerData record)
    {
        var root = record.Serialize(local: true);
        return StoredJson.WriteUtf8(new SerializablePlayerSaveData(root)).Length + StoredJson.WriteUtf8(root.p).Length + StoredJson.WriteUtf8(root.a).Length;
    }

    private static double Median(List<double> values) => Percentile(values, 0.5);

    private static double Percentile(List<double> values, double share) => FrameMeter.Percentile(values, share);
}
