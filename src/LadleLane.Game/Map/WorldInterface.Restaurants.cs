using LadleLane.Game.Map.Buildings;
using LadleLane.Game.Map.Panels;
using LadleLane.Game.Map.Upgrades;
using LadleLane.Game.Rewards.Quests;

namespace LadleLane.Game.Map;

// The ways into a restaurant, and the panels about unlocking and completing one.
public sealed partial class WorldInterface
{
    private const float ComingSoonDelay = 1.5f;

    private InsufficientKeysPanel insufficientKeysPanel = null!;
    private Window comingSoonPanel = null!;

    public static event Action? OnFindKeysInWorld;

    public static event Action? OnFindPlayableLevel;

    /// <summary>Carries a restaurant's index. Only a world map listens.</summary>
    public event Action<int>? OnRequestOpenRestaurant;

    public RestaurantPanelController RestaurantPanel { get; private set; } = null!;

    public RestaurantCompletedPanel CompleteRestaurantPanel { get; private set; } = null!;

    /// <summary>The marker of the next restaurant. The map moves it to its building.</summary>
    public NewRestaurantPanel NewRestaurantPanel { get; private set; } = null!;

    public void OpenRestaurantPanel(int firstLevelIndex, int restaurantIndex)
    {
        RestaurantPanel.SetRestaurant(firstLevelIndex, restaurantIndex);
        UpdateGameEventButton();
    }

    public void RequestOpenCurrentRestaurant()
    {
        if (Mode == WORLD_INTERFACE_MODE.WORLD && IsUp && HoldsThisWorld)
            OnRequestOpenRestaurant?.Invoke(Player.Progress.CurrentRestaurantIndex);
    }

    /// <summary>Asks for the furthest restaurant that has been opened, or the first in a world where none has.</summary>
    public void RequestOpenLastRestaurant()
    {
        if (HoldsThisWorld)
            OnRequestOpenRestaurant?.Invoke(Math.Max(0, Player.Progress.GetLastRestaurantUnlockedInWorld(Player.CurrentWorld)));
    }

    /// <summary>
    /// False after a reset, while this map still lies behind the cover: the new record has no world until a map opens one,
    /// and a window closing with the old map must open nothing.
    /// </summary>
    private bool HoldsThisWorld => Player.Progress.HasUnlockedWorld(Player.CurrentWorld);

    /// <summary>Follows the daily quest's answer: a level, -1 for any level, or the window that sends lives.</summary>
    public void OnLevelForQuestFound(int restaurantIndex, int levelIndex)
    {
        Log.Info($"OnLevelForQuestFound {restaurantIndex}, {levelIndex}");
        switch (restaurantIndex)
        {
            case >= 0:
                RestaurantPanel.SetOverrideSelect(levelIndex);
                OnRequestOpenRestaurant?.Invoke(restaurantIndex);
                break;
            case -1:
                RequestOpenLastRestaurant();
                break;
            case DailyQuestManager.SendLivesView:
                OpenSendPanel();
                break;
        }
    }

    public void FindKeysInWorld() => OnFindKeysInWorld?.Invoke();

    public void FindPlayableLevel() => OnFindPlayableLevel?.Invoke();

    public void ShowInsufficientKeysForRestaurant(string title, string restaurantSprite, int totalKeys) =>
        insufficientKeysPanel.UpdatePanel(title, restaurantSprite, totalKeys);

    public void ShowComingSoonPanel() => comingSoonPanel.Show();

    public void OpenUndeConstrucionPanel() => Run(ShowComingSoonLater());

    private void AddRestaurants()
    {
        RestaurantPanel = AddWindow(RestaurantPanelController.Build());
        insufficientKeysPanel = AddWindow(InsufficientKeysPanel.Build());
        CompleteRestaurantPanel = AddWindow(RestaurantCompletedPanel.Build());
        comingSoonPanel = AddWindow(ComingSoonPanel.Build());
        NewRestaurantPanel = Node.Add(NewRestaurantPanel.Build());
    }

    private void InitRestaurants() => WhileShown(
        () => DailyQuestManager.OnLevelForQuestFound += OnLevelForQuestFound,
        () => DailyQuestManager.OnLevelForQuestFound -= OnLevelForQuestFound);

    private IEnumerator<Wait> ShowComingSoonLater()
    {
        yield return Wait.Seconds(ComingSoonDelay);
        ShowComingSoonPanel();
    }

    partial void OpenSendPanel();
}
