/*
 * Opens one of two windows, for a level in play or for the world map, and turns presses and typed
 * numbers into calls on the live objects. Created joins static events that Destroyed must leave,
 * and Update polls for a new scene or a replaced player record. Editing stars takes several steps:
 * FindWorld gets the restaurants, BuildRestaurantList makes a button for each,
 * OnApplyRestaurantChanges asks for confirmation, and ApplyRestaurantChanges writes and restarts.
 * A scene load drops the restaurant list, so the buttons are rebuilt at the next request.
 */
using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Level.Results;
using LadleLane.Game.Map;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Debug;

/// <summary>
/// The developer's overlay, made only in a testing build. It ends a level, edits the live player record and the stars of
/// the world on screen, and shows the purchase and welcome-back data. Its captions are fixed texts, not keys.
/// </summary>
public sealed partial class DebugPanel : Component
{
    /// <summary>Coins added or taken by one press.</summary>
    public int CoinsToModifyPerCall { get; init; } = 5000;

    /// <summary>Gems added or taken by one press.</summary>
    public int GemsToModifyPerCall { get; init; } = 1000;

    /// <summary>
    /// Taken from the active map by FindWorld and cleared on a scene load; null means that no world
    /// has been found since.
    /// </summary>
    private RestaurantSO[]? restaurantsInWorld;
    private bool restaurantButtonsCreated;
    /// <summary>
    /// Holds the answer of one pass of CheckChanges: cleared before the pass, set by
    /// OnRestaurantsDataModified and read after it.
    /// </summary>
    private bool restaurantsDataDirty;
    private Node? activeScene;

    public static event Action? OnGameWin;

    public static event Action? OnGameLose;

    /// <summary>The recent-spend line of the purchase view.</summary>
    public string RecentSpend => lastDaysPurchase.Text;

    /// <summary>What the win panel last said of its level; emptied by every change of scene.</summary>
    public string InGameText => inGameText.Text;

    /// <summary>The index of the restaurant whose levels are open; -1 for none.</summary>
    public int CurrentRestaurant { get; private set; } = -1;

    /// <summary>
    /// Keeps the order of the child nodes, which OnCompleteRestaurant relies on to find a button by
    /// its index. Children without the component are left out.
    /// </summary>
    public IEnumerable<RestaurantDebugButton> RestaurantButtons =>
        restaurantsParent.Node.Children.Select(child => child.Get<RestaurantDebugButton>()).OfType<RestaurantDebugButton>();

    private static GameController Hub => GameController.Instance;

    /// <summary>
    /// Read from the hub at each use, because the record can be replaced whole; a stored reference
    /// would go on editing the old one.
    /// </summary>
    private static NewPlayerData Player => Hub.PlayerData;

    public void OnOpenDebugPanel()
    {
        // A running GameManager means that a level is in play, so only the level window opens and
        // the world views are not prepared.
        if (GameManager.Instance is not null)
        {
            gameplayDebugPanel.Open();
            return;
        }

        worldsDebugPanel.Open();
        OnModifyPlayerData();
        RefreshLanguages();
        SuscribeSaveEvents();
    }

    public void CloseDebugPanels()
    {
        gameplayDebugPanel.Hide();
        worldsDebugPanel.Hide();
        playerDataFunctions.Hide();
        worldProgressFunctions.Hide();
        levelsPanel.Hide();
    }

    public void OnModifyPlayerData()
    {
        playerDataFunctions.Show();
        worldProgressFunctions.Hide();
        levelsPanel.Hide();
    }

    public void OnWinGame()
    {
        // Goes through the static event, so outside listeners hear it too; the panel's own
        // WinLevel, joined in Created, passes it to the GameManager, if there is one.
        OnGameWin?.Invoke();
        CloseDebugPanels();
    }

    public void OnLoseGame()
    {
        OnGameLose?.Invoke();
        CloseDebugPanels();
    }

    public void AddCoins() => Player.Inventory.AddCoins(CoinsToModifyPerCall);

    public void SubstractCoins() => Player.Inventory.RemoveCoins(CoinsToModifyPerCall, BUY_SOURCE.Store, wantToPayWithGems: false);

    public void AddDiamonds() => Player.Inventory.AddGems(GemsToModifyPerCall);

    public void SubstractDiamonds() => Player.Inventory.RemoveGems(GemsToModifyPerCall, BUY_SOURCE.IncreaseCockTailGiveaway, checkInsufficient: false);

    public static void CoinInputField(string text)
    {
        if (DebugNumbers.TryRead(text, out var coins))
            Player.Progress.CurrentWorldData.SetCoins(coins);
    }

    public static void GemInputField(string text)
    {
        if (DebugNumbers.TryRead(text, out var gems))
            Player.Inventory.SetGems(gems);
    }

    public static void AddLife() => Player.EnergyData.AddEnergy(1, callEvent: true);

    public static void SubstractLife() => Player.EnergyData.SetCurrentEnergy(Player.EnergyData.CurrentEnergy - 1, callEvent: true);

    public static void AddInfiniteTime() => Player.EnergyData.AddInfiniteEnergyTime(15);

    public static void SubstractInfiniteTime() => Player.EnergyData.AddInfiniteEnergyTime(-14);

    public void OnResetDailyRewards() => ChangeDailyRewards(lastDay: -1, achievementDay: -1, total: 0);

    /// <summary>
    /// Moves both last days back by one, say from 120 to 119, and passes null so that the reward
    /// total stays as it is.
    /// </summary>
    public void OnPlusDailyRewards() =>
        ChangeDailyRewards(Player.DailyRewardData.LastDayLogin - 1, Player.Achievements.LastDayAchievement - 1, total: null);

    /// <summary>
    /// Moves the days back in the same way but also takes one from the total, stopping at zero: 3
    /// becomes 2, and 0 stays 0.
    /// </summary>
    public void OnMinusDailyRewards() => ChangeDailyRewards(
        Player.DailyRewardData.LastDayLogin - 1, Player.Achievements.LastDayAchievement - 1, Math.Max(0, Player.DailyRewardData.TotalRewards - 1));

    public static void RateDateToNow()
    {
        Player.RateData.DateToNow();
        Hub.DataManager.Save(false);
    }

    public static void UpdateRemoteConfig() => PlayFabController.Instance?.TitleData.GetLevelsRemoteConfig();

    /// <summary>Ends here, when no restaurant is open: a scene load forgets it without closing the level view.</summary>
    public void OnCompleteRestaurant()
    {
        // The lookup gives null for an index beyond the buttons now present, so that case ends
        // here as well.
        if (CurrentRestaurant < 0 || RestaurantButtons.ElementAtOrDefault(CurrentRestaurant) is not { } restaurant)
            return;
        restaurant.CompleteRestaurant();
    }

    public void OnModifyWorldProgress()
    {
        // The list is built over several frames, and the view changes only once it is ready.
        // FindWorld has already told the user if there is no world.
        if (FindWorld())
            Run(BuildRestaurantList());
    }

    public void OnCloseRestaurant()
    {
        worldProgressFunctions.Show();
        levelsPanel.Hide();
        CurrentRestaurant = -1;
    }

    public void OnApplyRestaurantChanges()
    {
        // Cleared first so that only differences reported during this pass lead to the question; a
        // mark left from an earlier pass would ask without cause.
        restaurantsDataDirty = false;
        foreach (var restaurant in RestaurantButtons)
            restaurant.CheckChanges();
        if (!restaurantsDataDirty)
            return;
        PopUpManager.instance.PromptPopUp("Datos Debug Modificados",
            "Se han detectado cambios en el progreso del usuario. ¿Desea aplicar los cambios?", ApplyRestaurantChanges, CloseDebugPanels);
    }

    public void ShowPlayfabInfo()
    {
        if (playfabInfoPanel.IsShown)
        {
            playfabInfoPanel.Hide();
            return;
        }

        if (PlayFabController.Instance is not { } account)
        {
            Log.Info("No esta identificado en playfab");
            return;
        }

        // The days are read only for a list with purchases in it: an empty one says so whatever was typed.
        if (account.Inventory.Count > 0)
        {
            // Unreadable days end the method before any line is written, and the panel stays
            // closed.
            if (!DebugNumbers.TryReadDaysBefore(lastDaysPurchaseInput.Text, Hub.GetTime(), out _))
                return;
            // Entry 0 is shown as the last purchase, which holds only while the list has the
            // newest first.
            var first = account.Inventory[0];
            lastPurchase.Text = $"Ultima compra: {first.ItemId}, fecha: {first.PurchaseDate}";
            totalPurchases.Text = $"Total compras: {account.Inventory.Count}";
            OnLastDayPurchaseInputChange(lastDaysPurchaseInput.Text);
        }
        else
        {
            lastPurchase.Text = totalPurchases.Text = lastDaysPurchase.Text = "No hay compras en inventario";
        }

        purchaserType.Text = $"PurchaserType: {account.GetPurcharserType()}";
        // Dividing by 100.0 keeps the fraction: 499 gives 4.99, where a whole-number division
        // would give 4.
        totalValueUSD.Text = $"TotalValueUSD: {account.TotalValueUSD / 100.0}";
        playfabInfoPanel.Show();
    }

    public void OnLastDayPurchaseInputChange(string text)
    {
        // The date only proves that the text is readable; the day count itself is parsed again for
        // the query. Otherwise the old line stays.
        if (PlayFabController.Instance is { } account && DebugNumbers.TryReadDaysBefore(text, Hub.GetTime(), out _))
            lastDaysPurchase.Text = $"LastDaysPurchase: {account.GetLastDaysPurchase(int.Parse(text.Trim()))}";
    }

    public void ShowWelcomeBackInfo()
    {
        if (welcomeBackInfoPanel.IsShown)
        {
            welcomeBackInfoPanel.Hide();
            return;
        }

        ShowWelcomeBackLines();
        lastPlayed.Text = $"Ultima vez jugado: {Player.LastPlayedDate}";
        welcomeBackInfoPanel.Show();
    }

    public void OnWelcomeBackDaysInputChange(string text)
    {
        if (!DebugNumbers.TryReadDaysBefore(text, Hub.GetTime(), out var date))
            return;
        Player.WelcomeBack.UpdateLastReceived(date);
        ShowWelcomeBackLines();
    }

    public void OnLastPlayedInputChange(string text)
    {
        if (!DebugNumbers.TryReadDaysBefore(text, Hub.GetTime(), out _))
            return;
        // The typed days are negated: 3 is passed on as -3.
        Player.UpdateLastPlayedDate(-int.Parse(text.Trim()));
        lastPlayed.Text = $"Ultima vez jugado: {Player.LastPlayedDate}";
    }

    /// <summary>
    /// These events are static and outlive the panel, so each one joined here needs its counterpart
    /// in Destroyed. Without it, a destroyed panel would be kept in memory and still be called.
    /// </summary>
    protected override void Created()
    {
        SceneLoader.OnLoadSceneHide += CleanWorldReferences;
        RestaurantDebugButton.OnRestaurantOpen += OnRestaurantOpen;
        RestaurantDebugButton.OnModifiedStars += OnRestaurantsDataModified;
        OnGameWin += WinLevel;
        OnGameLose += LoseLevel;
        DataManager.OnSaving += PromptSaving;
        WinPanel.OnDebugText += OnWinPanelDebugText;
        ListenToBundles(true);
        SuscribeSaveEvents();
    }

    protected override void Update()
    {
        OnCleanInGamePanel();
        UpdateServicesStatus();
        SuscribeSaveEvents();
    }

    protected override void Destroyed()
    {
        SceneLoader.OnLoadSceneHide -= CleanWorldReferences;
        RestaurantDebugButton.OnRestaurantOpen -= OnRestaurantOpen;
        RestaurantDebugButton.OnModifiedStars -= OnRestaurantsDataModified;
        OnGameWin -= WinLevel;
        OnGameLose -= LoseLevel;
        DataManager.OnSaving -= PromptSaving;
        WinPanel.OnDebugText -= OnWinPanelDebugText;
        ListenToBundles(false);
        unsubscribeSaves?.Invoke();
    }

    private void OnWinPanelDebugText(string text) => inGameText.Text = text;

    private void OnCleanInGamePanel()
    {
        // On the first update activeScene is still null, so the text is emptied once then too.
        if (Stage.Current.Scene == activeScene)
            return;
        activeScene = Stage.Current.Scene;
        inGameText.Text = "";
    }

    private static void WinLevel() => GameManager.Instance?.OnDebugGameWin();

    private static void LoseLevel() => GameManager.Instance?.OnDebugGameLose();

    /// <summary>
    /// A null total leaves the stored one alone, while 0 is a real value and is written, as the
    /// reset needs. The restart comes last, after the new values are in the record.
    /// </summary>
    private void ChangeDailyRewards(int lastDay, int achievementDay, int? total)
    {
        Player.DailyRewardData.LastDayLogin = lastDay;
        Player.Achievements.LastDayAchievement = achievementDay;
        if (total is { } rewards)
            Player.DailyRewardData.TotalRewards = rewards;
        CloseDebugPanels();
        Hub.RestartGame();
    }

    private void ShowWelcomeBackLines()
    {
        welcomeBackLastReceived.Text = $"Ultima vez recibido: {Player.WelcomeBack.LastReceived}";
        welcomeBackState.Text = $"Estado: {Player.WelcomeBack.State}";
    }

    private static WorldMenuController? ActiveMap() => Stage.Current.Root.FindAll<WorldMenuController>().FirstOrDefault(map => map.Node.IsActive);

    private static void ReportNoMap() =>
        PopUpManager.instance.PromptPopUp("Error", "No se encontró un WorldMenuController, prueba a usar esta función en una escena de mundo.");

    private bool FindWorld()
    {
        // With no active map, a list kept from earlier in the same scene still serves; the error
        // appears only when there is neither.
        if (ActiveMap() is { } map)
            restaurantsInWorld = map.RestaurantsSO;
        if (restaurantsInWorld is not null)
            return true;
        ReportNoMap();
        return false;
    }

    private IEnumerator<Wait> BuildRestaurantList()
    {
        if (!restaurantButtonsCreated)
        {
            // Removes the buttons of an earlier world one per frame, always the first child, until
            // none is left.
            while (restaurantsParent.Node.Children.Count > 0)
            {
                restaurantsParent.Node.Children[0].Destroy();
                yield return Wait.Frame;
            }

            // Buttons are added in list order, so the index given to each is also its position in
            // RestaurantButtons.
            foreach (var (index, restaurant) in restaurantsInWorld!.Index())
                restaurantsParent.Node.Add(RestaurantDebugButton.Build()).SetRestaurant(restaurant, Player.CurrentWorld, index, levelsParent.Node);
            yield return Wait.Frame;
            restaurantButtonsCreated = true;
        }

        playerDataFunctions.Hide();
        worldProgressFunctions.Show();
    }

    private void OnRestaurantOpen(int restaurantIndex)
    {
        CurrentRestaurant = restaurantIndex;
        worldProgressFunctions.Hide();
        levelsPanel.Show();
    }

    private void OnRestaurantsDataModified() => restaurantsDataDirty = true;

    private void ApplyRestaurantChanges()
    {
        foreach (var restaurant in RestaurantButtons)
            restaurant.ApplyChanges();
        CloseDebugPanels();
        Player.Progress.SetCurrentIndexesToLastPossible();
        // Cleared before the restart so that none of these flags carries over into it.
        Hub.JustWonGame = Hub.JustWonKey = Hub.ComingFromWorldSelector = false;
        Hub.DebugRestart();
    }

    /// <summary>
    /// Runs as a scene load ends. The old buttons stay until the next build, which the cleared flag
    /// makes destroy them first.
    /// </summary>
    private void CleanWorldReferences()
    {
        restaurantsInWorld = null;
        restaurantButtonsCreated = false;
        CurrentRestaurant = -1;
        entry.Show();
    }
}
