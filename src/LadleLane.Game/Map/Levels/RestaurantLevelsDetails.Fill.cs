namespace LadleLane.Game.Map.Levels;

// Filling the list. Input is off from the start of a fill to its end.
public sealed partial class RestaurantLevelsDetails
{
    private const float RevealPause = 0.05f;

    private int firstLevelIndex;
    private int shownButtons;
    private Routine filling;

    /// <summary>A fill is running.</summary>
    public bool OpeningLevelsPanel { get; private set; }

    /// <summary>Starts a fill on the hub, so that closing the panel cannot leave input switched off.</summary>
    /// <param name="overrideSelectLevel">The level to select, or -1 to let the list choose.</param>
    /// <param name="openForEvent">Selects the level at which the objective event counts.</param>
    public void FillLevelsProgress(LevelSO[] restaurantLevels, int firstLevelIndexInWorld, int overrideSelectLevel, bool openForEvent)
    {
        (currentRestaurantLevels, firstLevelIndex) = (restaurantLevels, firstLevelIndexInWorld);
        filling.Stop();
        filling = Hub.Run(Fill(overrideSelectLevel, openForEvent));
    }

    public void UpdateRestaurantLevels() => FillLevelsProgress(currentRestaurantLevels, firstLevelIndex, currentIndex, openForEvent: false);

    private IEnumerator<Wait> Fill(int requested, bool openForEvent)
    {
        OpeningLevelsPanel = true;
        Stage.Current.Input.IsEnabled = false;
        selectedLevelRect.Hide();
        Hub.JustWonGame = false;

        var furthest = DrawLevels();
        var current = requested < 0 ? ChooseCurrentLevel(furthest) : Math.Min(requested, shownButtons - 1);
        AppendFinalPlate();
        var wonKey = Hub.JustWonKey;
        if (wonKey && requested >= 0)
            current = furthest;
        DrawDetails(current);

        yield return Wait.For(wonKey ? DeliverKey() : ActivateLevelButtons(current));
        var eventLevel = GameEventFeedback();
        if (openForEvent && eventLevel >= 0)
            yield return Wait.For(ScrollAndSelect(eventLevel));
        else if (requested >= 0)
            yield return Wait.For(ScrollAndSelect(current));
        else
            FillLevelInfo(currentRestaurantLevels[current], current, firstLevelIndex + current);

        if (wonKey && Progress.GetKeys() == GetTotalKeysInRestaurant())
            yield return Wait.For(CelebrateFullRestaurant());

        Stage.Current.Input.IsEnabled = true;
        OpeningLevelsPanel = false;
        OnInstantiateLevels?.Invoke();
    }

    /// <summary>Draws the levels up to the first closed gate, and answers with the furthest that can be played.</summary>
    private int DrawLevels()
    {
        var furthest = 0;
        shownButtons = 0;
        foreach (var (i, level) in currentRestaurantLevels.Index())
        {
            var button = levelSelectors[shownButtons++];
            button.UpdateLevel(level, Record.Levels[i].LevelDifficulty, firstLevelIndex + i + 1, i);
            if (button.IsClosedGate)
                break;
            if (!Record.Levels[i].IsLocked)
                furthest = i;
        }

        foreach (var spare in levelSelectors.Skip(shownButtons))
            spare.Hide();
        return furthest;
    }

    private int ChooseCurrentLevel(int furthest)
    {
        if (Progress.GetKeys() == shownButtons - 1)
            return shownButtons - 1;

        // Nothing may have been pressed yet, or last of all the prize, which is no level.
        var selected = Record.SelectedLevel is >= 0 and var pressed && pressed < shownButtons ? pressed : furthest;
        var isSelectedComplete = Record.Levels[selected].HasAllStars;
        if (!Record.Levels[furthest].HasAllStars)
            return isSelectedComplete ? selected : furthest;
        if (!isSelectedComplete)
            return selected;
        return Record.GetCurrentRestaurantFarmLevel() is >= 0 and var farm ? farm : furthest;
    }

    private void AppendFinalPlate()
    {
        var (keys, total) = (Progress.GetKeys(), GetTotalKeysInRestaurant());
        if (shownButtons < currentRestaurantLevels.Length || !(keys < total || (Hub.JustWonKey && keys == total)))
            return;
        levelSelectors[shownButtons].SetAsFullRestaurantReward(shownButtons, total);
        shownButtons++;
    }

    /// <summary>Pops the buttons up one by one as far as the level in question, and the rest all at once.</summary>
    private IEnumerator<Wait> ActivateLevelButtons(int aimedAt)
    {
        var target = RecalculateMaxScrollLevel(aimedAt);
        for (var i = 0; i < shownButtons; i++)
        {
            var isWorthWatching = !levelSelectors[i].Node.IsShown && i <= target;
            levelSelectors[i].Show();
            if (!isWorthWatching)
                continue;
            if (i % Columns == 0)
                ScrollToLevel(i);
            yield return Wait.Seconds(RevealPause);
        }

        SetSelectionRect(aimedAt);
    }

    /// <summary>Marks the one level at which the objective event counts, and answers with it; -1 if it is not in this list.</summary>
    private int GameEventFeedback()
    {
        var place = Hub.PlayerData.GameEvent.GetGameEventLevel();
        var isHere = !place.AllowAllLevels && (place.World, place.Restaurant) == (Progress.CurrentWorldIndex, Progress.CurrentRestaurantIndex);
        foreach (var (i, button) in levelSelectors.Index())
            button.SetGameEventLevel(isHere && i == place.Level);
        return isHere ? Math.Min(place.Level, shownButtons - 1) : -1;
    }

    private IEnumerator<Wait> ScrollAndSelect(int level)
    {
        yield return Wait.For(ScrollToLevel(level));
        levelSelectors[level].SelectLevel();
    }
}
