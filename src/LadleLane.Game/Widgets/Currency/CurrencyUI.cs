using LadleLane.Game.App;
using LadleLane.Game.Events.Festival;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Level.Lives;
using LadleLane.Game.Map.Levels;
using LadleLane.Game.Player;

namespace LadleLane.Game.Widgets.Currency;

/// <summary>
/// The strip of counters at the top of a screen. A screen that flies a reward to it first has it ignore the next
/// change, then credits the player, and refreshes it when the reward lands.
/// </summary>
public sealed partial class CurrencyUI : Component
{
    /// <summary>The name of the map's hub, by which the bar knows that it stands on a map.</summary>
    public const string MapHubName = "WorldInterface(Clone)";

    private CurrencyCounter coins = null!;
    private CurrencyCounter gems = null!;
    private Node strip = null!;
    private Node backParent = null!;
    private Node frontParent = null!;
    private Node energyBanner = null!;
    private Node keysBanner = null!;
    private Label keysAmount = null!;
    private Node foodFestivalPlatesBanner = null!;
    private Label foodFestivalPlatesAmount = null!;
    private NewPlayerData watched = null!;
    private bool isOnMap;
    private bool isShownOnlyInFront;

    public static event Action? OnOpenStore;

    public Node CoinIcon => coins.Icon.Node;

    public Node DiamondIcon => gems.Icon.Node;

    public Node KeyIcon => keysBanner.Find("Icon")!;

    public Node PlateIcon => foodFestivalPlatesBanner.Find("Icon")!;

    public bool IsInFront => strip.Parent == frontParent;

    private static GameController Hub => GameController.Instance;

    public void UpdateValues()
    {
        OnMoneyChanged();
        OnHcChanged();
    }

    public void OnMoneyChanged() => coins.CountTo(Hub.PlayerData.Inventory.Coins);

    public void OnHcChanged()
    {
        Log.Info($"TRACE onhcchanged: {gems.Last}, {gems.UpdatesNext}");
        gems.CountTo(Hub.PlayerData.Inventory.Gems);
    }

    public void DontUpdateNextCoins() => coins.SkipNext();

    public void DontUpdateNextGems() => gems.SkipNext();

    public void OpenStore() => OnOpenStore?.Invoke();

    public void DisableCoinBanner() => coins.Hide();

    public void EnableFoodFestivalPlatesBanner()
    {
        foodFestivalPlatesAmount.Text = $"{Hub.PlayerData.FoodFestivalData.GetCompletedLevels()}";
        foodFestivalPlatesBanner.Show();
    }

    /// <summary>Lifts the bar over the shop and the reward pop-up, even on a screen that keeps it hidden. There it only shows.</summary>
    public void PutInFront()
    {
        strip.SetParent(frontParent);
        isShownOnlyInFront |= !Node.IsShown;
        this.Show();
    }

    public void PutInBack()
    {
        strip.SetParent(backParent);
        if (isShownOnlyInFront)
            this.Hide();
        isShownOnlyInFront = false;
    }

    /// <summary>The form for a won level: no lives, and the keys if the level gives one.</summary>
    public void TopBarIngame()
    {
        keysBanner.SetShown(Hub.CurrentLevel is { EventLevel: null, TicketLevel: true } && !Hub.IsFarmLevel);
        energyBanner.Hide();
    }

    public void UpdateKeysBanner()
    {
        var restaurant = Hub.PlayerData.Progress.CurrentRestaurantData;
        keysAmount.Text = $"{restaurant.GetKeys()}/{restaurant.GetNextUnlockLevel()}";
    }

    protected override void Created()
    {
        isOnMap = Stage.Current.Root.Find(MapHubName) is not null;
        coins.SetPressable(isOnMap);
        gems.SetPressable(isOnMap);
    }

    protected override void Shown()
    {
        watched = Hub.PlayerData;
        watched.Inventory.OnCoinsChanged += OnMoneyChanged;
        watched.Inventory.OnGemsChanged += OnHcChanged;
        watched.EnergyData.OnEnergyChanged += UpdateLives;
        RestaurantLevelsDetails.OnInsufficientLives += PlusLivesButton;
        FoodTruckLevelPanel.OnInsufficientLives += PlusLivesButton;
        FoodFestivalLevelPanel.OnInsufficientLives += PlusLivesButton;
        RefillLifePanel.OnFillHats += OnFillHats;
        RefillLifeVideoPanel.OnHatForRewarded += OnOneHat;
        Fill();
    }

    protected override void Started()
    {
        if (GameManager.Instance is null && Hub.GetLastGameHatLost() > 0)
            HatLostFeedback();
        // Again, because the scene's other parts may have settled which world this is only after the bar was shown.
        if (!coins.IsBehind && !gems.IsBehind)
            Fill();
    }

    protected override void Hidden()
    {
        watched.Inventory.OnCoinsChanged -= OnMoneyChanged;
        watched.Inventory.OnGemsChanged -= OnHcChanged;
        watched.EnergyData.OnEnergyChanged -= UpdateLives;
        RestaurantLevelsDetails.OnInsufficientLives -= PlusLivesButton;
        FoodTruckLevelPanel.OnInsufficientLives -= PlusLivesButton;
        FoodFestivalLevelPanel.OnInsufficientLives -= PlusLivesButton;
        RefillLifePanel.OnFillHats -= OnFillHats;
        RefillLifeVideoPanel.OnHatForRewarded -= OnOneHat;
        EndLifeAnimations();
    }

    private void OnMoneyChanged(bool saveCloud) => OnMoneyChanged();

    private void OnHcChanged(bool saveCloud) => OnHcChanged();

    private void Fill()
    {
        coins.Icon.SetPicture(RewardIcons.Coin);
        coins.JumpTo(watched.Inventory.Coins);
        gems.JumpTo(watched.Inventory.Gems);
        DrawLives();
    }
}
