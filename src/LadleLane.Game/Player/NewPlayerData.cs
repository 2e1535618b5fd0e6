using LadleLane.Game.App;
using LadleLane.Game.Events.Festival;
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Player.Stored;
using LadleLane.Game.Rewards.Achievements;
using LadleLane.Game.Rewards.Quests;
using LadleLane.Game.Shop.Piggy;
using LadleLane.Game.Shop.Seasonal;

namespace LadleLane.Game.Player;

/// <summary>
/// The root of the player record. It is replaced whole on a load, a cloud override and a reset, so ask the hub for it each time.
/// Its parts listen to static events: dispose of any record that is not, or no longer, the live one.
/// </summary>
public sealed partial class NewPlayerData : ISerializable<SerializableNewPlayerData>, IDisposable
{
    private readonly GameController hub;
    private PiggyBank piggyBank;

    public event Action<bool>? OnGameEventStateChange;

    public event Action<bool>? OnUpdateFirstPurchase;

    public event Action<bool>? OnUpdateLastPlayedDate;

    public PlayerInventoryData Inventory { get; }

    public PlayerEnergyData EnergyData { get; }

    public PlayerProgressData Progress { get; }

    public PlayerAchievementData Achievements { get; }

    public PlayerSettingsData Settings { get; }

    public PlayerCakesData CakesData { get; }

    public PlayerDailyRewardData DailyRewardData { get; }

    public PlayerFacebookData FacebookData { get; }

    public PlayerStarterPackData StarterPackData { get; }

    public GameEvent GameEvent { get; }

    public SeasonalBundle SeasonalBundle { get; private set; }

    public PiggyBank PiggyBank
    {
        get => piggyBank;
        set
        {
            piggyBank.DesubscribeToEvents();
            piggyBank.OnPiggyBankClaimed -= RaiseChanged;
            piggyBank = value;
            piggyBank.OnPiggyBankClaimed += RaiseChanged;
        }
    }

    public DailyQuestManager QuestManager { get; }

    public FoodTruckData FoodTruckData { get; private set; }

    public FoodFestivalData FoodFestivalData { get; private set; }

    public FoodTruckData SeasonalEventData { get; }

    public PlayerSubscriptionData Subscription { get; }

    public PlayerWelcomeBackData WelcomeBack { get; }

    public PlayerRateData RateData { get; }

    public PURCHASER_TYPE PurchaserType { get; }

    public string LastVersion { get; set; }

    public uint NumberOfSessions { get; set; }

    public bool FirstPurchase
    {
        get;
        set
        {
            field = value;
            OnUpdateFirstPurchase?.Invoke(false);
        }
    }

    public uint RewardedsSeen { get; set; }

    public uint InterstitialsSeen { get; set; }

    public bool FirstDailyCoinReward { get; set; }

    public DateTime LastHardCurrencyVideoReward { get; set; }

    public DateTime LastCoinVideoReward { get; set; }

    public DateTime LastPlayedDate { get; private set; }

    public bool LastPlayedDateFromInternet { get; private set; }

    // Each of these four is set once the first loss of its kind has shown its hint.
    public bool FirstTimeBurn { get; set; }

    public bool FirstTimeGarbage { get; set; }

    public bool FirstLoseTime { get; set; }

    public bool FirstLoseSecondChance { get; set; }

    public int CurrentWorld => Progress.CurrentWorldIndex;

    /// <summary>None until the first world has been entered.</summary>
    public WorldData? CurrentWorldData => Progress.HasUnlockedWorld(CurrentWorld) ? Progress.CurrentWorldData : null;

    public RestaurantData CurrentRestaurantData => Progress.CurrentRestaurantData;
}
