using LadleLane.Game.Kitchen;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.Reminders;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards.Achievements;
using LadleLane.Game.Rewards.Quests;
using LadleLane.Game.Shop.Ads;
using LadleLane.Game.Shop.Piggy;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services;

namespace LadleLane.Game.App;

/// <summary>The hub. It lives for the whole run, and everything reaches the content, the player record and the time through it.</summary>
public sealed partial class GameController(GameSetup setup, GameContent content) : Component
{
    /// <summary>Enough for menus. The level manager raises it during a level.</summary>
    public const int MenuFrameRate = 30;

    public static GameController Instance { get; private set; } = null!;

    public GameSetup Setup => setup;

    public ServiceSet Services => setup.Services;

    public bool IsTestingBuild => setup.IsTestingBuild;

    public GameContent Content => content;

    public GameSettingsSO GameSettings => content.GameSettings;

    public GameIDsSO GameIDsSO => content.GameIDsSO;

    public CustomersSO Customers => content.Customers;

    public WorldSettingsSO[] WorldSettings => content.WorldSettings;

    public FoodTruckLevels FoodTruck => content.FoodTruck;

    public FoodFestivalSO FoodFestival => content.FoodFestival;

    public FoodTruckLevels SeasonalEvent => content.SeasonalEvent;

    public InAppSO InAppPurchases => GameSettings.InAppSO;

    public IAPManager InAppManager { get; private set; } = null!;

    public GlobalDateTime GlobalDateTime { get; private set; } = null!;

    public DataManager DataManager { get; private set; } = null!;

    public NotificationManager NotificationManager { get; private set; } = null!;

    /// <summary>Replaced whole on a load, a cloud override and a reset, so never keep it.</summary>
    public NewPlayerData PlayerData => DataManager.PlayerData;

    public DailyQuestManager DailyQuestManager => PlayerData.QuestManager;

    public PiggyBank PiggyBank => PlayerData.PiggyBank;

    protected override int Order => int.MinValue;

    /// <summary>Loads the content and puts the hub on the stage, where it survives scene changes. Comes before the first scene.</summary>
    /// <exception cref="ContentException">The content is bad.</exception>
    public static GameController Create(GameSetup setup) => Create(setup, GameContent.Load(ContentFiles.Current));

    public static GameController Create(GameSetup setup, GameContent content) => Stage.Current.Keep(new GameController(setup, content));

    /// <summary>The start-up services, in the order they are started.</summary>
    public IPlugin[] GetPlugins() =>
        [InAppManager, GlobalDateTime, FacebookManager.Instance, FirebaseManager.Instance, TenjinManager.Instance, AdsManager.instance, NotificationManager];

    /// <summary>The network clock: a UTC value that carries no kind.</summary>
    public DateTime GetTime() => GlobalDateTime.GetGlobalDateTime();

    public DateTime GetTimeWithLocalZoneOffset() => Clock.ToLocal(GetTime());

    public DateTime GetTimeToday() => GetTime().Date;

    public DateTime GetTimeTodayWithLocalZoneOffset() => DateTime.SpecifyKind(GetTimeWithLocalZoneOffset().Date, DateTimeKind.Unspecified);

    public bool IsTimeFromInternet() => GlobalDateTime.IsTimeFromInternet;

    public void ResetGdt() => GlobalDateTime.InitializePlugin();

    protected override void Created()
    {
        if (Instance is { Exists: true })
        {
            Node.Destroy();
            return;
        }

        Instance = this;

        // The first player record asks for the subscription and the time, so those two come before it.
        InAppManager = new IAPManager(this, init: false);
        GlobalDateTime = new GlobalDateTime();
        DataManager = new DataManager(this);
        NotificationManager = new NotificationManager(GameSettings.PieceOfCakeSO);
        Stage.Current.Keep(new AchievementManager(content.Achievements));
        Stage.Current.TargetFrameRate = MenuFrameRate;
        Localization.Initialize(GameSettings.SupportedLanguanges[0]);
    }

    protected override void Shown()
    {
        if (Instance != this)
            return;
        GameManager.OnGameWin += OnGameWon;
        GameManager.OnGameLose += OnGameLost;
        Stage.Current.Backgrounded += OnBackgrounded;
        Stage.Current.Quitting += DataManager.LocalSave;
    }

    protected override void Update() => Services.Pump(Clock.RealDeltaTime);

    protected override void Hidden()
    {
        if (Instance != this)
            return;
        GameManager.OnGameWin -= OnGameWon;
        GameManager.OnGameLose -= OnGameLost;
        Stage.Current.Backgrounded -= OnBackgrounded;
        Stage.Current.Quitting -= DataManager.LocalSave;
    }

    protected override void Destroyed() => DataManager?.Dispose();
}
