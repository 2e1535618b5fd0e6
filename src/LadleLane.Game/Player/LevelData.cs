namespace LadleLane.Game.Player;

/// <summary>How far the player has come in one level.</summary>
public sealed class LevelData(LEVEL_DIFFICULTY levelDifficulty = LEVEL_DIFFICULTY.LOCKED, int attempts = 0)
{
    public LEVEL_DIFFICULTY LevelDifficulty { get; set; } = levelDifficulty;

    /// <summary>Starts of the level since its last star was earned.</summary>
    public int Attempts { get; set; } = attempts;

    public int LevelDifficultyForAnalytic => (int)LevelDifficulty + 1;

    public int Stars => Math.Clamp((int)LevelDifficulty, 0, (int)LEVEL_DIFFICULTY.THREE_STAR);

    public bool IsLocked => LevelDifficulty < LEVEL_DIFFICULTY.UNLOCKED;

    public bool HasAllStars => LevelDifficulty >= LEVEL_DIFFICULTY.THREE_STAR;

    public bool DifficultyHasZeroAttempts(LEVEL_DIFFICULTY difficulty) => LevelDifficulty == difficulty && Attempts == 0;

    public override string ToString() => $"LvlDiff: {LevelDifficulty}, Attempts: {Attempts}";
}
