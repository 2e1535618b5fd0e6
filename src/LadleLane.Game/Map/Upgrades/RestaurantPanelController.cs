using LadleLane.Game.App;
using LadleLane.Game.Map.Levels;

namespace LadleLane.Game.Map.Upgrades;

/// <summary>The window that opens over the map when a restaurant is pressed: its levels, its ingredients and its tools.</summary>
public sealed partial class RestaurantPanelController : Component
{
    private RestaurantSO selectedRestaurant = null!;
    private int firstLevelIndex = -1;
    private int levelToSelect = -1;
    private bool openForEvent;

    /// <summary>Carries the index of a restaurant that the player lacks the keys for.</summary>
    public static event Action<int>? OnInsufficientKeys;

    public event Action? OnWindowClose;

    private static GameController Hub => GameController.Instance;

    /// <summary>Opens on the hub's current restaurant, if the player has the keys for it.</summary>
    /// <param name="flIndex">The index in the world of the restaurant's first level.</param>
    public void SetRestaurant(int flIndex, int restIndex)
    {
        if (Hub.PlayerData.Progress.GetKeys() < Hub.CurrentRestaurant.KeysToUnlock)
            OnInsufficientKeys?.Invoke(restIndex);
        else
            OpenRestaurantPanel(flIndex, restIndex);
    }

    public void OpenRestaurantPanel(int flIndex, int restIndex)
    {
        selectedRestaurant = Hub.CurrentRestaurant;
        Hub.PlayerData.Progress.SetRestaurant(restIndex, selectedRestaurant);
        if (flIndex != firstLevelIndex)
            ChangeRestaurant(flIndex);

        if (window.IsClosing)
            this.Hide();
        window.Title.SetKey(selectedRestaurant.LocalizationKey);
        window.Open();

        if (Hub.OpenRestaurantShop)
            SelectIngredients();
        else
            SelectLevels();
        Hub.OpenRestaurantShop = false;
    }

    /// <summary>The level to select when the list is next filled.</summary>
    public void SetOverrideSelect(int level) => levelToSelect = level;

    /// <summary>Has the list's next fill select the level of the objective event.</summary>
    public void OpenForEvent() => openForEvent = true;

    public void SelectLevels()
    {
        ShowSection(RestaurantLevelsDetails);
        RestaurantLevelsDetails.FillLevelsProgress(selectedRestaurant.Levels, firstLevelIndex, levelToSelect, openForEvent);
        (levelToSelect, openForEvent) = (-1, false);
    }

    public void SelectIngredients()
    {
        ShowSection(IngredientsSection);
        ingredientUpgrade.Hide();
        IngredientsSection.FillUpgradeList(selectedRestaurant.GetAllIngredients(), ingredientAdvice);
    }

    public void SelectTools()
    {
        ShowSection(ToolsSection);
        toolUpgrade.Hide();
        ToolsSection.FillUpgradeList(selectedRestaurant.GetAllTools(), toolAdvice);
    }

    public void CloseWindow()
    {
        windowCloser.CloseWindow();
        OnWindowClose?.Invoke();
    }

    protected override void Shown()
    {
        UpgradableSelector.OnUpgradableUpgraded += CheckRecommendedUpgrade;
        RestaurantLevelsDetails.OnGiveFullRestaurantReward += CloseWindow;
    }

    protected override void Hidden()
    {
        UpgradableSelector.OnUpgradableUpgraded -= CheckRecommendedUpgrade;
        RestaurantLevelsDetails.OnGiveFullRestaurantReward -= CloseWindow;
    }

    private void ChangeRestaurant(int flIndex)
    {
        firstLevelIndex = flIndex;
        IngredientsSection.Clear();
        ToolsSection.Clear();
        CheckRecommendedUpgrade();
        ingredientUpgrade.SetShown(ingredientAdvice != UpgradeAdvice.RESTAURANTCOMPLETE);
        toolUpgrade.SetShown(toolAdvice != UpgradeAdvice.RESTAURANTCOMPLETE);
    }

    private void ShowSection(Component chosen)
    {
        Component[] sections = [RestaurantLevelsDetails, IngredientsSection, ToolsSection];
        tabs.Select(Array.IndexOf(sections, chosen));
        foreach (var section in sections)
            section.SetShown(section == chosen);
    }
}
