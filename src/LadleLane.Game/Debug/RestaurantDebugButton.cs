using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Debug;

/// <summary>
/// One restaurant of the world in the level-star editor. It owns the pending state of each of its levels, keeps them to
/// the unlock rules as they are edited, and writes them into the player's record when asked.
/// </summary>
public sealed partial class RestaurantDebugButton : Component
{
    private LevelDebugButton[] levelButtons = [];
    private RestaurantSO restaurant = null!;
    private Node levelsParent = null!;
    private int worldIndex;
    private int currentStars;
    private int totalStars;
    private bool levelsInstantiated;
    private LEVEL_DIFFICULTY[] origDiff = [];
    private LEVEL_DIFFICULTY[] newDiff = [];

    /// <summary>This restaurant's level buttons are ready.</summary>
    public static event Action<int>? OnRestaurantOpen;

    /// <summary>Raised by <see cref="CheckChanges"/> when some pending state differs from the stored one.</summary>
    public static event Action? OnModifiedStars;

    public int RestaurantIndex { get; private set; }

    public LEVEL_DIFFICULTY[] NewDiffs => newDiff;

    /// <summary>The stored stars and the total, with the pending stars between them in green for a rise or red for a fall.</summary>
    public string Summary => levels.Text;

    public void SetRestaurant(RestaurantSO definition, int world, int rIndex, Node holder)
    {
        (worldIndex, RestaurantIndex, restaurant, levelsParent) = (world, rIndex, definition, holder);
        name.SetKey(definition.LocalizationKey);
        totalStars = 3 * definition.Levels.Length;
        currentStars = 0;
        var record = GameController.Instance.PlayerData.Progress.Worlds[world].Restaurants[rIndex];
        origDiff = [.. definition.Levels.Select((_, level) => (LEVEL_DIFFICULTY)record.GetDiffInLevel(level))];
        newDiff = [.. origDiff];
        currentStars = origDiff.Where(state => state > 0).Sum(state => (int)state);
        UpdateStars();
        button.ClearListeners();
        button.Clicked += () => Run(ShowLevels());
    }

    public LevelSO LevelAt(int index) => restaurant.Levels[index];

    public void CheckChanges()
    {
        if (!origDiff.SequenceEqual(newDiff))
            OnModifiedStars?.Invoke();
    }

    public void ApplyChanges()
    {
        var changed = !origDiff.SequenceEqual(newDiff);
        Log.Info($"W{worldIndex}_R{RestaurantIndex} apply: {changed}");
        if (changed)
            GameController.Instance.PlayerData.Progress.Worlds[worldIndex].Restaurants[RestaurantIndex].ApplyLevelChanges(newDiff);
    }

    public void CompleteRestaurant()
    {
        foreach (var level in levelsParent.Children.Select(child => child.Get<LevelDebugButton>()).OfType<LevelDebugButton>().ToList())
            level.SetMaxLevel();
    }

    protected override void Created() => LevelDebugButton.OnLevelStateModified += OnLevelModified;

    protected override void Destroyed() => LevelDebugButton.OnLevelStateModified -= OnLevelModified;

    /// <summary>A level without stars locks those after it; a playable level gives those before it their keys.</summary>
    private void OnLevelModified(int fromRestaurant, int index)
    {
        if (fromRestaurant != RestaurantIndex)
            return;
        if (newDiff[index] < LEVEL_DIFFICULTY.ONE_STAR)
        {
            for (var later = newDiff.Length - 1; later > index; later--)
                Button(later)?.SetLockedLevel();
        }

        if (newDiff[index] != LEVEL_DIFFICULTY.LOCKED)
        {
            for (var earlier = index - 1; earlier >= 0; earlier--)
            {
                if (!LevelDebugButton.IsKeyUnlocked(LevelAt(earlier), newDiff[earlier]))
                    Button(earlier)?.UnlockKey();
            }
        }

        UpdateStars();
    }

    private LevelDebugButton? Button(int index) => levelButtons.ElementAtOrDefault(index);

    private IEnumerator<Wait> ShowLevels()
    {
        if (levelsInstantiated)
        {
            OnRestaurantOpen?.Invoke(RestaurantIndex);
            yield break;
        }

        levelButtons = new LevelDebugButton[restaurant.Levels.Length];
        while (levelsParent.Children.Count > 0)
        {
            levelsParent.Children[0].Destroy();
            yield return Wait.Frame;
        }

        // One button a frame, so that a long restaurant does not stall a single frame.
        for (var level = 0; level < levelButtons.Length; level++)
        {
            levelButtons[level] = levelsParent.Add(LevelDebugButton.Build());
            levelButtons[level].SetLevel(this, RestaurantIndex, level);
            yield return Wait.Frame;
        }

        if (levelButtons.FirstOrDefault() is { } first)
            first.OnDestroyed += () => levelsInstantiated = false;
        levelsInstantiated = true;
        OnRestaurantOpen?.Invoke(RestaurantIndex);
    }

    private void UpdateStars()
    {
        var sum = newDiff.Where(state => state != LEVEL_DIFFICULTY.LOCKED).Sum(state => (int)state);
        levels.Text = sum == currentStars
            ? $"{currentStars}/{totalStars}"
            : $"{currentStars}<color=\"{(sum > currentStars ? "green" : "red")}\"> -> {sum}</color> /{totalStars}";
    }
}
