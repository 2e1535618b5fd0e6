using LadleLane.Game.App;
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Orders;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Level;
using LadleLane.Game.Level.Pausing;
using LadleLane.Game.Player;

namespace LadleLane.Game.Kitchen;

/// <summary>The manager of the level in play. The rest of the game follows a level through its static events.</summary>
public partial class GameManager(KitchenStage stage) : Component
{
    private const int LevelFrameRate = 60;

    /// <summary>More customers than any timed level has time for.</summary>
    private const int TimeLevelCustomers = 99;

    /// <summary>The share of their patience that a tutorial's impatient customers have already lost.</summary>
    private const float LowTimerLoss = 0.75f;

    private readonly List<List<CustomerPlate>> levelPlates = [];
    private GameInterface gameInterface = null!;

    public static event Action? OnGameStart;

    /// <summary>A customer took this plate, and its coins have been counted.</summary>
    public static event Action<Plate>? OnPlateSell;

    public static event Action? OnProductBurn;
    public static event Action? OnNoBurnActivated;
    public static event Action? OnGameWin;

    /// <summary>The level was finally lost, or quit.</summary>
    public static event Action? OnGameLose;

    /// <summary>The level was played to its end, and the win or the loss has been announced.</summary>
    public static event Action? OnGameFinish;

    /// <summary>A boost was used up as the level ended. The flag tells whether the level was won.</summary>
    public static event Action<POWERUPS, bool>? OnPowerUpUsed;

    public static GameManager? Instance { get; private set; }

    public LevelDifficultySO CurrentLevel { get; private set; } = null!;

    /// <summary>The script that this attempt follows. A replay has none.</summary>
    public TutorialLevelSO? Tutorial => Hub.IsFarmLevel ? null : CurrentLevel.Tutorial;

    public bool IsTimeLevel => CurrentLevel.Time != 0;

    protected KitchenStage Kitchen => stage;
    protected GameMenu GameMenu { get; private set; } = null!;

    /// <summary>By zone, the most portions in one order, for the managers that hide zones by it.</summary>
    protected int[] MaxQuantityPlateType { get; set; } = [];

    /// <summary>Everything else in the scene may count on the manager being there.</summary>
    protected override int Order => -100;

    private static GameController Hub => GameController.Instance;

    protected static PlateDataSO DishOf(int zone) => Hub.CurrentRestaurant.Zones[zone].Plate;

    protected override void Created()
    {
        Instance = this;
        Stage.Current.TargetFrameRate = LevelFrameRate;
        CurrentLevel = Hub.CurrentLevel;
        gameInterface = stage.OverCounter.Add(GameInterface.Build());
        Hub.PlayerData.Progress.AddAttemptToCurrentLevel();
        InitLevel();
    }

    protected override void Shown()
    {
        Customer.OnCustomerDish += OnCustomerDished;
        Customer.OnCustomerGo += OnCustomerGone;
        Customer.OnCustomerExit += OnCustomerExit;
        Customer.OnCustomerLike += OnCustomerLike;
        ComboPanel.OnCombo += OnCombo;
        LeavePanel.OnQuitGamePlay += OnQuitGame;
        Plate.OnPlateToGarbage += OnGarbagePlate;
        Cooker.OnGarbageCooker += OnGarbage;
        Cooker.OnBurnCooker += OnBurnCooker;
    }

    protected override void Started()
    {
        AudioManager.Instance?.PlayMusic(stage.Music);
        BlockPowerUps();
        InitZones();
        ShowEventBackground();
        if (Tutorial is not null)
            InitTutorial();
        Run(GameFlow());
        if (IsTimeLevel)
            Run(LevelTime());
    }

    protected override void Hidden()
    {
        Customer.OnCustomerDish -= OnCustomerDished;
        Customer.OnCustomerGo -= OnCustomerGone;
        Customer.OnCustomerExit -= OnCustomerExit;
        Customer.OnCustomerLike -= OnCustomerLike;
        ComboPanel.OnCombo -= OnCombo;
        LeavePanel.OnQuitGamePlay -= OnQuitGame;
        Plate.OnPlateToGarbage -= OnGarbagePlate;
        Cooker.OnGarbageCooker -= OnGarbage;
        Cooker.OnBurnCooker -= OnBurnCooker;
    }

    protected override void Destroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected virtual void InitLevelData() { }

    protected virtual void GenerateLevelMenu()
    {
        foreach (var zone in Hub.CurrentRestaurant.Zones)
        {
            zone.Plate.InitPlateData();
            levelPlates.Add(zone.Plate.RandomizePossiblePlates());
        }
    }

    protected virtual void InitTutorial()
    {
        var script = Tutorial!;
        gameInterface.TutorialRestaurant.Show();
        gameInterface.TutorialRestaurant.InitTutorial(script.TutorialSteps);
        if (script.EasyCombo)
            gameInterface.TopBar.ComboHolder.TimeBetweenProducts = float.MaxValue;
        for (var i = 0; i < script.InstanceCustomers && EnableCustomer() is { } customer; i++)
        {
            customer.InstantSpawn(i);
            if (script.LowTimer)
                customer.SetCustomerTime(CurrentLevel.CustomersWaitTime * LowTimerLoss);
        }
        foreach (var zone in Zones)
            zone.GenerateTutorialPlates(script.TutorialPlates);
    }

    private void InitLevel()
    {
        Clock.Scale = 1;
        Hub.LoseReason = LoseReason.None;
        CurrentTime = CurrentLevel.Time;
        CurrentLevel.EventLevel?.UpdateUpgradablesLevels();
        InitLevelData();
        GenerateLevelMenu();
        GenerateCustomers();
        GenerateMenuPlates();
        ExpectCustomers(IsTimeLevel ? TimeLevelCustomers : CurrentLevel.NumberCustomers);
    }

    private void ShowEventBackground() => (CurrentLevel.EventLevel?.Type switch
    {
        EVENT_TYPE.SEASONAL => stage.SeasonalBg,
        EVENT_TYPE.FOOD_FESTIVAL => stage.FoodFestivalBg,
        EVENT_TYPE.FOODTRUCK => stage.FoodTruckBg,
        _ => null,
    })?.Show();
}
