using LadleLane.Game.App;

namespace LadleLane.Game.Player;

/// <summary>Which copy of the save is ahead, and in what. NOT_RESOLVED leaves the choice to the player.</summary>
public enum CONFLICTSTATE { NOT_RESOLVED, SAME_PROGRESS, LOCAL_STARS, CLOUD_STARS, LOCAL_DIAMONDS, CLOUD_DIAMONDS }

/// <summary>Compares the live record with the cloud's: by stars, then by gems, then by whether the boosts agree.</summary>
public sealed class ConflictResolver(NewPlayerData cloud)
{
    private readonly NewPlayerData local = GameController.Instance.PlayerData;
    private CONFLICTSTATE state;

    public CONFLICTSTATE GetConflictState() => state;

    public void CompareProgress()
    {
        var localStars = local.Progress.GetTotalStars();
        var cloudStars = cloud.Progress.GetTotalStars();
        var cloudWorld = cloud.Progress.GetLastWorldUnlocked();
        Log.Info($"TRACE: {localStars}");
        Log.Info($"TRACE: {cloudStars}");
        Log.Info($"TRACE: {cloudWorld}, {cloud.Progress.GetLastRestaurantUnlockedInWorld(cloudWorld)}");

        state = (localStars.CompareTo(cloudStars), local.Inventory.Gems.CompareTo(cloud.Inventory.Gems)) switch
        {
            ( > 0, _) => CONFLICTSTATE.LOCAL_STARS,
            ( < 0, _) => CONFLICTSTATE.CLOUD_STARS,
            (_, > 0) => CONFLICTSTATE.LOCAL_DIAMONDS,
            (_, < 0) => CONFLICTSTATE.CLOUD_DIAMONDS,
            _ => HaveSameBoosts() ? CONFLICTSTATE.SAME_PROGRESS : CONFLICTSTATE.NOT_RESOLVED,
        };
    }

    private bool HaveSameBoosts() => Enum.GetValues<POWERUPS>().All(kind => local.Inventory.GetPowerup(kind) == cloud.Inventory.GetPowerup(kind));
}
