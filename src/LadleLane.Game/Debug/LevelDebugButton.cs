using LadleLane.Game.Player;

namespace LadleLane.Game.Debug;

/// <summary>A view onto one pending level state of a restaurant button. It keeps nothing of its own.</summary>
public sealed partial class LevelDebugButton : Component
{
    private RestaurantDebugButton rdb = null!;
    private int levelIndex;
    private int resParent;

    /// <summary>A level's state was changed by a press (restaurant, level).</summary>
    public static event Action<int, int>? OnLevelStateModified;

    public event Action? OnDestroyed;

    private LEVEL_DIFFICULTY NewDiff
    {
        get => rdb.NewDiffs[levelIndex];
        set => rdb.NewDiffs[levelIndex] = value;
    }

    public LEVEL_DIFFICULTY GetNewDiff() => NewDiff;

    public void SetLevel(RestaurantDebugButton owner, int restaurant, int level)
    {
        (rdb, resParent, levelIndex) = (owner, restaurant, level);
        levelNumber.Text = $"{level + 1}";
        Node.Name = $"Level{level + 1}";
        UpdateLevelState();
    }

    public void AddStar()
    {
        if (NewDiff > LEVEL_DIFFICULTY.TWO_STAR)
            return;
        NewDiff++;
        Changed();
    }

    public void SubstractStar()
    {
        if (NewDiff < LEVEL_DIFFICULTY.UNLOCKED)
            return;
        NewDiff--;
        Changed();
    }

    public void SetMaxLevel()
    {
        NewDiff = LEVEL_DIFFICULTY.THREE_STAR;
        Changed();
    }

    public void SetLockedLevel()
    {
        NewDiff = LEVEL_DIFFICULTY.LOCKED;
        UpdateLevelState();
    }

    /// <summary>A level holds its key when it has a star and every variant that awards one is within its stars.</summary>
    public static bool IsKeyUnlocked(LevelSO level, LEVEL_DIFFICULTY state) =>
        state > LEVEL_DIFFICULTY.UNLOCKED && level.LevelDifficulty.Index().All(variant => !variant.Item.TicketLevel || variant.Index < (int)state);

    /// <summary>Raises the level to the stars of its last key-awarding variant, or one star.</summary>
    public void UnlockKey()
    {
        var last = Array.FindLastIndex(rdb.LevelAt(levelIndex).LevelDifficulty, variant => variant.TicketLevel);
        NewDiff = last < 0 ? LEVEL_DIFFICULTY.ONE_STAR : (LEVEL_DIFFICULTY)(last + 1);
        UpdateLevelState();
    }

    protected override void Destroyed() => OnDestroyed?.Invoke();

    private void Changed()
    {
        UpdateLevelState();
        OnLevelStateModified?.Invoke(resParent, levelIndex);
    }

    private void UpdateLevelState()
    {
        face.Node.Opacity = NewDiff == LEVEL_DIFFICULTY.LOCKED ? LockedOpacity : 1;
        foreach (var (star, image) in starsImages.Index())
            image.SetPicture(star < (int)NewDiff ? FullStar : EmptyStar);
    }
}
