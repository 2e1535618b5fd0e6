/*
 * Settles the result of a level and carries out what follows from it. GameFlow and LevelTime
 * finish in CheckEndGame, which picks WinGame or LoseGame by IsGameWin; quitting and the debug
 * calls come in from the side. All of these paths pass through TryEnd, which lets the first one
 * in, stops the routines and pays for the boosts. EndBoosts comes after the win or loss event,
 * whose listeners still read the boosts.
 */
namespace LadleLane.Game.Kitchen;

// Winning, losing and quitting. Whichever comes first is the only one that counts.
public partial class GameManager
{
    private const int DebugWinSurplus = 20;

    public bool HasEnded { get; private set; }

    /// <summary>
    /// A timed level counts as over within its last second, so 0.6 seconds left is enough, although
    /// LevelTime runs on to 0.
    /// </summary>
    private bool IsOver => IsTimeLevel ? CurrentTime < 1 : customersInQueue <= 0;

    /// <summary>
    /// A goal of 0 is met from the start, but at least one coin is needed even when the level asks
    /// only for dishes or likes.
    /// </summary>
    private bool AreGoalsMet =>
        CurrentCoins > 0 && CurrentCoins >= CurrentLevel.Coins && CurrentDishes >= CurrentLevel.Dishes
        && CurrentLikes >= CurrentLevel.Likes && CurrentComboCoins >= CurrentLevel.Combos;

    /// <summary>A goal that is met early wins nothing yet: the level must be over too.</summary>
    public bool IsGameWin() => IsOver && AreGoalsMet && !IsLossPending;

    public void CheckEndGame()
    {
        // TryEnd alone would not do here, since OnGameFinish would still be raised for a level
        // that had already ended.
        if (HasEnded)
            return;
        if (IsGameWin())
            WinGame();
        else
            LoseGame();
        OnGameFinish?.Invoke();
    }

    public void WinGame()
    {
        if (!TryEnd())
            return;
        OnGameWin?.Invoke();
        gameInterface.WinLevel();
        EndBoosts();
    }

    public void LoseGame()
    {
        if (!TryEnd())
            return;
        // A reason that is already set, such as time or customers after a declined offer, is kept.
        if (!IsLossPending)
            Hub.LoseReason = LoseReason.LoseLevel;
        gameInterface.LoseLevel();
        OnGameLose?.Invoke();
        if (CurrentLevel.EventLevel?.Type == EVENT_TYPE.SEASONAL)
            Hub.PlayerData.SeasonalEventData.LoseLevel();
        EndBoosts();
    }

    /// <summary>Books a loss without the lose panel, and goes back to the map that the level came from.</summary>
    public void OnQuitGame()
    {
        if (!TryEnd())
            return;
        OnGameLose?.Invoke();
        EndBoosts();
        var (player, placement) = (Hub.PlayerData, Hub.GameSettings.AdsPlacements.QuitGame);
        switch (CurrentLevel.EventLevel?.Type)
        {
            case null:
                SceneLoader.LoadSceneWorld(player.CurrentWorld, allowSave: true, showInterstitial: true, "QuitGame", placement);
                break;
            case EVENT_TYPE.SEASONAL:
                player.SeasonalEventData.LoseLevel();
                ReturnTo("Seasonal", "QuitGameFoodtruck", SCENE_LOADER_MODE.SEASONAL);
                break;
            case EVENT_TYPE.FOOD_FESTIVAL:
                ReturnTo("FoodFestival", source: null, SCENE_LOADER_MODE.FOOD_FESTIVAL);
                break;
            case EVENT_TYPE.FOODTRUCK:
                player.FoodTruckData.CurrentLevelToCheckpoint();
                ReturnTo("FoodTruck", "QuitGameFoodtruck", SCENE_LOADER_MODE.FOODTRUCK);
                break;
        }

        void ReturnTo(string scene, string? source, SCENE_LOADER_MODE mode) =>
            SceneLoader.LoadScene(scene, allowSave: true, showInterstitial: true, source, placement, mode);
    }

    /// <summary>Wins at once, with about the coins that a real win would bring.</summary>
    public void OnDebugGameWin()
    {
        if (HasEnded)
            return;
        // The first goal that is set decides, dishes before likes: 10 dishes at a DishAmount of 5
        // give 50 coins. With neither, a coin goal of 300 gives 320.
        CurrentCoins = CurrentLevel.Dishes != 0 ? CurrentLevel.Dishes * Hub.CurrentRestaurant.DishAmount
            : CurrentLevel.Likes != 0 ? CurrentLevel.Likes * Hub.CurrentRestaurant.LikeAmount
            : CurrentLevel.Coins + DebugWinSurplus;
        WinGame();
    }

    public void OnDebugGameLose() => LoseGame();

    /// <summary>
    /// Returns true to the first caller only, and marks the level as ended before anything else
    /// runs.
    /// </summary>
    private bool TryEnd()
    {
        if (HasEnded)
            return false;
        (HasEnded, IsOfferOpen) = (true, false);
        StopRoutines();
        WastePowerUps();
        return true;
    }
}
