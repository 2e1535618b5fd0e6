namespace LadleLane.Game.Player;

// Unlocking and winning levels, and the farm level: the one three-star level that is offered for replay.
public sealed partial class RestaurantData
{
    private const int CompletedLevelsForFarming = 10;

    private (int Level, int Variant) farmLevel = NoFarmLevel;

    private static (int, int) NoFarmLevel => (-1, -1);

    /// <summary>The automatic unlock, which passes checkpoints by.</summary>
    public bool UnlockLevel(RestaurantSO restaurant, int level) => (level == 0 || !restaurant.Levels[level].PlateLevel) && Open(level);

    /// <summary>The player opens a checkpoint. The caller has compared the keys.</summary>
    public bool UnlockLevel(int level)
    {
        var unlocked = Open(level);
        progress.CallUnlockLevelEvent();
        return unlocked;
    }

    /// <summary>The first checkpoint after the last unlocked level, or the level count when none is left.</summary>
    public int GetNextUnlockLevel()
    {
        var next = Array.FindIndex(content.Levels, GetLastLevelIndex() + 1, level => level.PlateLevel);
        return next < 0 ? content.Levels.Length : next;
    }

    public void AddAttemptToLevel(int level) => levels[level].Attempts++;

    /// <summary>Earns the level's next star. The level after it opens when the restaurant is next entered.</summary>
    public void PassLevel(int level)
    {
        var record = levels[level];
        if (record.HasAllStars)
        {
            record.Attempts++;
        }
        else
        {
            record.LevelDifficulty++;
            record.Attempts = 0;
        }

        if (record.HasAllStars && level == farmLevel.Level)
            CreateNewFarmLevel();
    }

    /// <summary>The indexes of the three-star levels.</summary>
    public List<int> CheckCompletedLevels() => [.. Enumerable.Range(0, levels.Count).Where(level => levels[level].HasAllStars)];

    public void CreateNewFarmLevel()
    {
        var candidates = CheckCompletedLevels();
        if (candidates.Count < CompletedLevelsForFarming)
            return;
        candidates.Remove(farmLevel.Level);
        farmLevel = (Chance.Pick(candidates), Chance.Range(0, (int)LEVEL_DIFFICULTY.THREE_STAR));
    }

    /// <summary>(-1, -1) while there is none.</summary>
    public (int Level, int Variant) GetFarmLevel() => farmLevel;

    public int GetCurrentRestaurantFarmLevel() => farmLevel.Level;

    public int GetCurrentRestaurantFarmDiff() => farmLevel.Variant;

    /// <summary>Sets the levels outright, for the debug panel.</summary>
    public void ApplyLevelChanges(LEVEL_DIFFICULTY[] values)
    {
        Log.Info($"ApplyLevelChanges levels Count: {levels.Count}");
        levels.GrowTo(values.Length, _ => new LevelData());
        foreach (var (level, value) in levels.Zip(values))
        {
            level.LevelDifficulty = value;
            if (level.Stars == 0)
                level.Attempts = 0;
        }
    }

    private bool Open(int level)
    {
        if (!levels[level].IsLocked || (level > 0 && levels[level - 1].Stars == 0))
            return false;
        levels[level].LevelDifficulty = LEVEL_DIFFICULTY.UNLOCKED;
        return true;
    }
}
