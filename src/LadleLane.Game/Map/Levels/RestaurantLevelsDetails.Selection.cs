/*
 * Fills the pane for the selected card and starts the level shown there. The selector events call
 * FillLevelInfo or FillFinalLevelInfo; both run Select and then render one of three looks.
 * RenderIncompleteDetails leaves the variant in currSelDiff and the replay flag in
 * Hub.IsFarmLevel, and PlaySelectedLevel reads both.
 */
using LadleLane.Game.Player;
using LadleLane.Game.Rewards.Achievements;

namespace LadleLane.Game.Map.Levels;

// The pane beside the list, and starting the level that it shows.
public sealed partial class RestaurantLevelsDetails
{
    /// <summary>The variant that Play starts; none for a locked level, or a complete one that is not up for replay.</summary>
    private LevelDifficultySO? currSelDiff;

    public void FillLevelInfo(LevelSO data, int child, int levelIndex)
    {
        Select(child);
        Progress.SetCurrentLevelIndex(child);
        DrawDetails(child);
    }

    /// <summary>
    /// The prize is no level, so the stored current level index stays as it was, and the keys
    /// needed are the running total up to this restaurant.
    /// </summary>
    public void FillFinalLevelInfo(int childNumber)
    {
        Select(childNumber);
        RenderUnlockDetails("Panel.Prize", "ui/rewards#trophy", GetTotalKeysInRestaurant());
    }

    public void PlaySelectedLevel()
    {
        // A second press, before the loading cover is up, must not cost a second life.
        if (currSelDiff is not { } variant || SceneLoader.IsLoading)
            return;
        PlaySound("play");
        var lives = Hub.PlayerData.EnergyData;
        // Without a life the window closes and the event goes out before anything is spent or
        // stored.
        if (lives.CurrentEnergy <= 0)
        {
            Node.FindAbove<WindowCloser>()!.CloseWindow();
            OnInsufficientLives?.Invoke("Jugar");
            return;
        }

        lives.SetCurrentEnergy(lives.CurrentEnergy - 1, callEvent: false);
        Progress.SetCurrentLevelIndex(currentIndex);
        if (Hub.IsFarmLevel)
        {
            // A replay gives no key, so it never plays for the last one.
            Log.Info($"BUGFULLRESTAURANT playingForLastKey before: {Hub.PlayingForLastKey}");
            Hub.PlayingForLastKey = false;
            Log.Info($"BUGFULLRESTAURANT playingForLastKey after: {Hub.PlayingForLastKey}");
        }
        else
        {
            // True when exactly one key is missing and this variant gives it: 11 held of 12 in
            // total.
            Hub.PlayingForLastKey = variant.TicketLevel && GetTotalKeysInRestaurant() == Progress.GetKeys() + 1;
        }

        Hub.CurrentLevel = variant;
        Hub.PlayerData.GameEvent.CheckSubscribe(eventLevel: false);
        AchievementManager.Instance?.EnableAddAchievement = true;
        SceneLoader.LoadScene(Hub.CurrentRestaurant.SceneName, allowSave: true);
    }

    private void Select(int child)
    {
        PlaySound("level-tap");
        currentIndex = child;
        SetSelectionRect(child);
        ScrollToLevel(child);
    }

    private void DrawDetails(int child)
    {
        var (level, record) = (currentRestaurantLevels[child], Record.Levels[child]);
        logo.SetPicture(level.Restaurant.Logo);
        levelTitle.Text = Localization.Format("Panel.Level", child + 1);
        levelStars.Draw((int)record.LevelDifficulty);

        // The order matters. A locked gate gets the unlock look, while a locked ordinary level
        // goes on to the incomplete look with Play disabled. A level with all its stars gets there
        // only as the one up for replay.
        if (record.IsLocked && level.PlateLevel)
            RenderUnlockDetails("Panel.Gate", "ui/panel#gate", level.UnlockKeys);
        else if (!record.HasAllStars || levelSelectors[child].IsFarmLevel())
            RenderIncompleteDetails(level, record);
        else
            ShowLook(completeLevel);
    }

    private void RenderIncompleteDetails(LevelSO level, LevelData levelProgress)
    {
        ShowLook(incompleteLevel);
        Hub.IsFarmLevel = levelProgress.HasAllStars;
        // The stars earned double as the index of the next variant: one star picks
        // LevelDifficulty[1]. A replay takes its difficulty from the restaurant's record instead.
        var variant = level.LevelDifficulty[Hub.IsFarmLevel ? Record.GetCurrentRestaurantFarmDiff() : levelProgress.Stars];
        // Must follow ShowLook, which clears the field. A locked level still shows its goals, but
        // null makes PlaySelectedLevel return at once.
        currSelDiff = levelProgress.IsLocked ? null : variant;
        PlayButton.IsPressable = !levelProgress.IsLocked;
        goals.Draw(variant);
        Boosts.Recommend(variant);
    }

    private void RenderUnlockDetails(string textKey, string picture, int needed)
    {
        var keys = Progress.GetKeys();
        ShowLook(unlockLevel);
        unlockArt.SetPicture(picture);
        unlockText.SetKey(textKey);
        neededKeys.Text = $"{keys}/{needed}";
        (keyBar.MaxValue, keyBar.Value) = (needed, keys);
        // Having exactly the needed number is enough to open. Either label leads to
        // UnlockButtonAction, which checks the keys again.
        unlockButton.Label.SetKey(keys >= needed ? "Panel.OpenGate" : "Panel.FindKeys");
    }

    private void ShowLook(Node look)
    {
        // Cleared for each look, so that Play cannot start the variant of an earlier selection.
        currSelDiff = null;
        heading.SetShown(look != unlockLevel);
        foreach (var each in new[] { incompleteLevel, completeLevel, unlockLevel })
            each.SetShown(each == look);
    }
}
