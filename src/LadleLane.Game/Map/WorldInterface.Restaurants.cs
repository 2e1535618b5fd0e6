using LadleLane.Game.Map.Buildings;
using LadleLane.Game.Map.Panels;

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

    public RestaurantCompletedPanel CompleteRestaurantPanel { get; private set; } = null!;

    /// <summary>The marker of the next restaurant. The map moves it to its building.</summary>
    public NewRestaurantPanel NewRestaurantPanel { get; private set; } = null!;

    public void OpenRestaurantPanel(WorldMenuController wmc, int firstLevelIndex, int restaurantIndex)
    {
        //PANEL RestaurantPanel.SetRestaurant(wmc, firstLevelIndex, restaurantIndex);
        UpdateGameEventButton();
    }

    public void RequestOpenCurrentRestaurant()
    {
        if (Mode == WORLD_INTERFACE_MODE.WORLD)
            OnRequestOpenRestaurant?.Invoke(Player.Progress.CurrentRestaurantIndex);
    }

    /// <summary>Asks for the furthest restaurant that has been opened, or the first in a world where none has.</summary>
    public void RequestOpenLastRestaurant() =>
        OnRequestOpenRestaurant?.Invoke(Math.Max(0, Player.Progress.GetLastRestaurantUnlockedInWorld(Player.CurrentWorld)));

    public void FindKeysInWorld() => OnFindKeysInWorld?.Invoke();

    public void FindPlayableLevel() => OnFindPlayableLevel?.Invoke();

    public void ShowInsufficientKeysForRestaurant(string title, string restaurantSprite, int totalKeys) =>
        insufficientKeysPanel.UpdatePanel(title, restaurantSprite, totalKeys);

    public void ShowComingSoonPanel() => comingSoonPanel.Show();

    public void OpenUndeConstrucionPanel() => Run(ShowComingSoonLater());

    private void AddRestaurants()
    {
        //PANEL RestaurantPanel = AddWindow(RestaurantPanelController.Build());
        insufficientKeysPanel = AddWindow(InsufficientKeysPanel.Build());
        CompleteRestaurantPanel = AddWindow(RestaurantCompletedPanel.Build());
        comingSoonPanel = AddWindow(ComingSoonPanel.Build());
        NewRestaurantPanel = Node.Add(NewRestaurantPanel.Build());
    }

    private IEnumerator<Wait> ShowComingSoonLater()
    {
        yield return Wait.Seconds(ComingSoonDelay);
        ShowComingSoonPanel();
    }
}
