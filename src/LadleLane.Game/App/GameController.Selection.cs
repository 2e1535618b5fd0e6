using LadleLane.Game.Kitchen;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.App;

// What is being played, and the notes that screens leave for each other. None of it is saved; all of it survives a restart.
public sealed partial class GameController
{
    private int fluxIndex;

    public WorldSettingsSO CurrentWorld { get; set; } = content.WorldSettings[0];

    public WorldAssetBundleSO CurrentWorldAssetBundle { get; set; } = content.WorldSettings[0].Assets;

    /// <summary>Set before any level screen is opened, as is <see cref="CurrentLevel"/>.</summary>
    public RestaurantSO CurrentRestaurant { get; set; } = null!;

    /// <summary>The variant being played or about to be.</summary>
    public LevelDifficultySO CurrentLevel { get; set; } = null!;

    /// <summary>The customer kinds that the next level may bring.</summary>
    public string[] AllowedCustomers { get; set; } = [];

    public int FoodFestivalRestaurant { get; set; }

    /// <summary>A replay, which awards no key and runs no tutorial.</summary>
    public bool IsFarmLevel { get; set; }

    public bool PlayingForLastKey { get; set; }

    // The boosts chosen for the next level.
    public bool EnableMultiplieCost { get; set; }

    public bool EnableInstantCook { get; set; }

    public bool EnableNoBurn { get; set; }

    // The boosts in force in the running level.
    public bool BlockMultiplieCost { get; set; }

    public bool BlockInstantCook { get; set; }

    public bool BlockNoBurn { get; set; }

    public LoseReason LoseReason { get; set; }

    /// <summary>The map should open the restaurant's upgrades when it is next shown.</summary>
    public bool OpenRestaurantShop { get; set; }

    public bool NothingToUpgrade { get; set; }

    public bool ComingFromWorldSelector { get; set; }

    public bool CrossPromoShown { get; set; }

    public bool WelcomeBackChecked { get; set; }

    public bool DailyRewardChecked { get; set; }

    /// <summary>The pending purchase was asked for by the reduced shop.</summary>
    public bool ReducedShop { get; set; }

    public BUY_SOURCE BuySource { get; set; }

    /// <summary>The position in the rotating part of the map's window chain.</summary>
    public int FluxIndex
    {
        get
        {
            Log.Info($"FluxIndex: {fluxIndex}");
            return fluxIndex;
        }
    }

    private bool IsInLastRestaurant => PlayerData.Progress.CurrentRestaurantIndex >= WorldSettings[PlayerData.CurrentWorld].Restaurants.Length - 1;

    public void IncrementFluxIndex(int length) => fluxIndex = length == 0 ? fluxIndex + 1 : (fluxIndex + 1) % length;

    public void SetCurrentLevel(LevelDifficultySO level) => CurrentLevel = level;

    public bool IsFirstSession() => PlayerData.Progress.GetLastWorldUnlocked() == -1;

    public int GetAvailableWorlds() => WorldSettings.Count(world => world.Available);

    public int GetWorldIndexNextRestaurant() => PlayerData.CurrentWorld + (IsInLastRestaurant ? 1 : 0);

    public int GetNextRestaurantIndex() => IsInLastRestaurant ? 0 : PlayerData.Progress.CurrentRestaurantIndex + 1;

    /// <summary>Selects the very first level, for a new player's tutorial.</summary>
    public void PrepareForLoadFirstLevel()
    {
        UpdateRemoteLevels();
        CurrentWorld = WorldSettings[0];
        CurrentWorldAssetBundle = CurrentWorld.Assets;
        CurrentRestaurant = CurrentWorld.Restaurants[0];
        CurrentLevel = CurrentRestaurant.Levels[0].LevelDifficulty[0];
        PlayerData.Progress.SetCurrentWorldIndex(0, createNewWorlds: true);
        PlayerData.Progress.SetRestaurant(0, CurrentRestaurant);
        AllowedCustomers = Customers.GetCustomers(0);
    }
}
