using LadleLane.Game.App;

namespace LadleLane.Game.Events.Truck;

// While a level is played the run sits on its checkpoint, so closing the game mid-level costs as much as losing.
public sealed partial class FoodTruckData
{
    /// <summary>A level was passed. The flag asks for a cloud copy.</summary>
    public event Action<bool>? OnPassCurrentLevel;

    /// <summary>The level to play next; the number of levels once the route is finished.</summary>
    public int CurrentLevel { get; private set; }

    /// <summary>The level really being played while <see cref="CurrentLevel"/> sits on the checkpoint.</summary>
    public int TrueCurrentLevel { get; private set; }

    /// <summary>The truck stop (level + 1) from which the map drives back to the checkpoint, or -1.</summary>
    public int LevelBeforeLosing { get; private set; } = -1;

    /// <summary>Losses per level. Only the seasonal map counts them.</summary>
    public int[] Attempts { get; private set; } = [];

    /// <summary>True from the start, so that nothing is offered before a calendar arrives.</summary>
    public bool Finished { get; private set; } = true;

    /// <summary>Where a loss leaves the player. The seasonal map never sends anyone back.</summary>
    public int GetCheckpoint() =>
        FoodtruckType == FoodTruckLevels.FOODTRUCK_TYPE.SEASONAL ? CurrentLevel : GetCurrentLevelCheckpoint();

    /// <summary>The level after the last plate passed, or 0. A plate on the very first level is no checkpoint.</summary>
    public int GetCurrentLevelCheckpoint()
    {
        for (var level = Math.Min(CurrentLevel, FoodTruckLevels.Levels.Length) - 1; level > 0; level--)
        {
            if (IsPlate(level))
                return level + 1;
        }

        return 0;
    }

    /// <summary>The first level of the stretch between two plates that the player is on.</summary>
    public int GetMinEnableLevel() => GetCurrentLevelCheckpoint();

    /// <summary>The last level of that stretch.</summary>
    public int GetMaxEnableLevel()
    {
        var last = FoodTruckLevels.Levels.Length - 1;
        for (var level = CurrentLevel; level < last; level++)
        {
            if (IsPlate(level))
                return level;
        }

        return last;
    }

    /// <summary>Call as a level starts.</summary>
    public void CheaterProtection()
    {
        TrueCurrentLevel = CurrentLevel;
        CurrentLevel = GetCheckpoint();
    }

    /// <summary>Call as a level ends, before passing it or falling back.</summary>
    public void RestoreTrueCurrentLevel() => CurrentLevel = TrueCurrentLevel;

    public void PassCurrentLevel()
    {
        CurrentLevel++;
        Finished |= CurrentLevel >= FoodTruckLevels.Levels.Length;
        OnPassCurrentLevel?.Invoke(true);
    }

    public void CurrentLevelToCheckpoint()
    {
        var checkpoint = GetCheckpoint();
        if (checkpoint != CurrentLevel)
            LevelBeforeLosing = CurrentLevel + 1;
        CurrentLevel = checkpoint;
    }

    public void ResetLevelBeforeLosing() => LevelBeforeLosing = -1;

    public void LoseLevel()
    {
        if (CurrentLevel < Attempts.Length)
            Attempts[CurrentLevel]++;
    }

    /// <summary>Whether giving up the food-truck level in play would cost progress.</summary>
    public bool ShouldShowAfterExtraChancePanel() =>
        GameController.Instance.CurrentLevel?.EventLevel?.Type == EVENT_TYPE.FOODTRUCK
        && !Finished
        && TrueCurrentLevel != GetCurrentLevelCheckpoint();

    private bool IsPlate(int level) => FoodTruckLevels.Levels[level].EventLevel is { PlateLevel: true };
}
