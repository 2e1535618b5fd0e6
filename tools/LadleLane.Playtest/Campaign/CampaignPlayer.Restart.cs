using System.Text.Json;

namespace LadleLane.Playtest.Campaign;

// Quitting and starting again must lose nothing: stars, coins, keys and upgrades are all in the worlds' record.
public sealed partial class CampaignPlayer
{
    /// <summary>Longer than a cloud write takes to be asked for and answered.</summary>
    private const float CloudWriteSeconds = 3;

    /// <summary>How far into a level the player quits.</summary>
    private const float QuitInKitchenSeconds = 20;

    private QuitPlace nextQuit;

    /// <summary>The places where the player quits take turns, so that each is tried along the way.</summary>
    private enum QuitPlace { Map, Restaurant, Kitchen }

    private bool IsQuitDue(QuitPlace place) => restartEvery > 0 && levelsSinceRestart >= restartEvery && nextQuit == place;

    private void RestartAndCompare()
    {
        var place = nextQuit;
        nextQuit = (QuitPlace)(((int)nextQuit + 1) % Enum.GetValues<QuitPlace>().Length);
        game.Play(CloudWriteSeconds);
        var before = Snapshot();
        game.Relaunch();
        ListenToTutorial();
        game.PressPlay();
        game.WaitForScene($"World{Progress.CurrentWorldIndex + 1}");
        var after = Snapshot();
        if (after != before)
            throw new PlaytestFailure($"Starting again changed the progress from {before} to {after}.");
        Restarts++;
        levelsSinceRestart = 0;
        onMapSince = Clock.RealTime;
        report($"Quit in the {place.ToString().ToLowerInvariant()} and started again "
            + $"with the same {Progress.GetKeys()} keys and {Progress.GetCoins()} coins");
    }

    private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };

    /// <summary>
    /// The stored form of the worlds, in which a restaurant's untouched kitchen reads the same as one never loaded, and a
    /// locked level never tried the same as one with no record yet.
    /// </summary>
    private string Snapshot()
    {
        var worlds = JsonSerializer.SerializeToNode(Progress.Serialize(local: true), StoredForm)!["w"]!.AsArray();
        foreach (var restaurant in worlds.SelectMany(world => world!["r"]!.AsArray()))
        {
            if (restaurant!["z"]?.ToJsonString().All(symbol => !char.IsAsciiDigit(symbol) || symbol == '0') == true)
                restaurant.AsObject().Remove("z");
            var (states, attempts) = (restaurant["d"]!.AsArray(), restaurant["a"]!.AsArray());
            while (states.Count > 0 && states.Count == attempts.Count && (int)states[^1]! == -1 && (int)attempts[^1]! == 0)
            {
                states.RemoveAt(states.Count - 1);
                attempts.RemoveAt(attempts.Count - 1);
            }
        }

        return $"{worlds.ToJsonString()} with {Hub.PlayerData.Inventory.Gems} gems and {Progress.GetKeys()} keys";
    }
}
