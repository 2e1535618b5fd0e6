using LadleLane.Game.Kitchen;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Player;

namespace LadleLane.Game.App;

// The bookkeeping at the end of a level. Coins and gems are only noted here; the win panel credits them.
public sealed partial class GameController
{
    private int lastGameCoinsWon;
    private int lastGameGemsWon;
    private int lastGameHatLost;

    /// <summary>A regular level was just won and the map has not shown it yet.</summary>
    public bool JustWonGame { get; set; }

    public bool JustWonKey { get; set; }

    /// <summary>The level at which the last key was won.</summary>
    public int KeyLevelIndex { get; set; }

    public int ConsecutiveLostCount { get; private set; }

    public int GetLastGameCoins() => lastGameCoinsWon;

    public void DoubleLastGameCoins() => lastGameCoinsWon *= 2;

    public int GetLastGameGems() => lastGameGemsWon;

    /// <summary>Lives lost since the currency bar last showed it.</summary>
    public int GetLastGameHatLost() => lastGameHatLost;

    public void ResetHatLost() => lastGameHatLost = 0;

    public void AddHeart() => PlayerData.EnergyData.SetCurrentEnergy(PlayerData.EnergyData.CurrentEnergy + 1, callEvent: true);

    public void ResetHeart(bool callEvent)
    {
        FirebaseManager.Instance?.LogSimpleEvent("FillHearts");
        PlayerData.EnergyData.SetCurrentEnergy(GameSettings.MaxHearts, callEvent);
    }

    public void OnGameWon()
    {
        if (CurrentLevel.EventLevel is { } eventLevel)
            WinEventLevel(eventLevel.Type);
        else
            WinRegularLevel();
        ConsecutiveLostCount = 0;
        FinishGame();
        // The star is the player's from now on: a game closed while the win panel plays must still hold it.
        DataManager.RequestLocalSave();
    }

    /// <summary>The life was spent when the level started. It is only counted here.</summary>
    public void OnGameLost()
    {
        FirebaseManager.Instance?.LogGameLost();
        if (CurrentLevel.EventLevel?.Type != EVENT_TYPE.FOODTRUCK && !PlayerData.EnergyData.HasInfiniteEnergy())
            lastGameHatLost++;
        FinishGame();
        ConsecutiveLostCount++;
    }

    /// <summary>Clears the boosts, both chosen and in force.</summary>
    public void FinishGame() =>
        EnableMultiplieCost = EnableInstantCook = EnableNoBurn = BlockMultiplieCost = BlockInstantCook = BlockNoBurn = false;

    private static int GemsForWinning(LEVEL_DIFFICULTY before) => before < LEVEL_DIFFICULTY.THREE_STAR ? 2 * (int)before + 2 : 0;

    private void WinRegularLevel()
    {
        var progress = PlayerData.Progress;
        if (CurrentLevel.TicketLevel && !IsFarmLevel)
        {
            JustWonKey = true;
            KeyLevelIndex = progress.CurrentLevelIndex;
            progress.SetRecountKeys();
        }

        lastGameCoinsWon = GameManager.Instance?.CurrentCoins ?? 0;
        lastGameGemsWon = GemsForWinning(progress.CurrentLevelData.LevelDifficulty);

        // Reports the stars and attempts as they were before this win.
        FirebaseManager.Instance?.LogGameWin();
        progress.PassCurrentLevel();
        GiveLifeBack();
        JustWonGame = true;
    }

    private void WinEventLevel(EVENT_TYPE type)
    {
        lastGameCoinsWon = lastGameGemsWon = 0;
        JustWonGame = JustWonKey = false;
        if (type == EVENT_TYPE.FOOD_FESTIVAL)
            PlayerData.FoodFestivalData.PassLevel(FoodFestivalRestaurant);
        if (type != EVENT_TYPE.FOODTRUCK)
            GiveLifeBack();
        FirebaseManager.Instance?.LogGameWin();
    }

    private void GiveLifeBack() => PlayerData.EnergyData.AddEnergy(1, callEvent: true);
}
