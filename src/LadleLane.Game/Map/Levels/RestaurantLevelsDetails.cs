using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map.Levels;

/// <summary>The levels tab of the restaurant panel: the list on the left, the selected level and its Play button on the right.</summary>
public sealed partial class RestaurantLevelsDetails : Component
{
    /// <summary>Forty levels and the prize after them.</summary>
    public const int MAX_LEVELS = 41;

    private LevelSO[] currentRestaurantLevels = [];
    private int currentIndex = -1;

    /// <summary>The list has been filled and takes presses again.</summary>
    public static event Action? OnInstantiateLevels;

    /// <summary>The restaurant's last key has arrived and the list has celebrated it.</summary>
    public static event Action? OnGiveFullRestaurantReward;

    /// <summary>Play was pressed without a life. Carries the source for analytics.</summary>
    public static event Action<string>? OnInsufficientLives;

    public IReadOnlyList<LevelSelector> LevelSelectors => levelSelectors;

    private static GameController Hub => GameController.Instance;

    private static PlayerProgressData Progress => Hub.PlayerData.Progress;

    private static RestaurantData Record => Progress.CurrentRestaurantData;

    /// <summary>The keys that the world gives, up to and including this restaurant.</summary>
    public static int GetTotalKeysInRestaurant() => Hub.CurrentRestaurant.WorldSettings.Restaurants
        .Take(Progress.CurrentRestaurantIndex + 1)
        .SelectMany(restaurant => restaurant.Levels)
        .Sum(level => level.LevelDifficulty.Count(variant => variant.TicketLevel));

    protected override void Shown()
    {
        LevelSelector.OnLevelSelected += FillLevelInfo;
        LevelSelector.OnUnlockLevels += OnUnlockLevels;
        LevelSelector.OnFinalRestaurantLevelSelected += FillFinalLevelInfo;
    }

    protected override void Hidden()
    {
        LevelSelector.OnLevelSelected -= FillLevelInfo;
        LevelSelector.OnUnlockLevels -= OnUnlockLevels;
        LevelSelector.OnFinalRestaurantLevelSelected -= FillFinalLevelInfo;
    }

    // The hub runs the list's routines and outlives the map.
    protected override void Destroyed()
    {
        if (filling.IsRunning || opening.IsRunning)
            Stage.Current.Input.IsEnabled = true;
        filling.Stop();
        opening.Stop();
    }

    private static void PlaySound(string clip) => AudioManager.Instance?.PlayUiClip(clip);

    private void SetSelectionRect(int child)
    {
        levelSelectors[child].Node.Add(selectedLevelRect).Show();
        selectedLevelRect.Node.MoveToBack();
    }
}
