/*
 * Passes progress from the level to the top bar and ties the screen's parts to its lifetime.
 * Created publishes Instance, fills the effect pools and subscribes to events; Destroyed undoes
 * the subscriptions and restores the clock. Progress for each kind of goal goes through
 * ShowProgress, which lets through only the goal on display.
 */
using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Tutorial;

namespace LadleLane.Game.Level;

/// <summary>The screen over the kitchen. The level manager shows progress, offers and results through it alone.</summary>
public sealed partial class GameInterface : Component
{
    /// <summary>None outside a level.</summary>
    public static GameInterface? Instance { get; private set; }

    public GameTopBar TopBar { get; private set; } = null!;

    public Button PauseButton { get; private set; } = null!;

    public CakePowerUp CakePowerUp { get; } = new();

    public FreezePowerUp FreezePowerUp { get; } = new();

    public Button CakeButton => CakePowerUp.Button;

    public Button FreezeButton => FreezePowerUp.Button;

    public TutorialRestaurant TutorialRestaurant { get; private set; } = null!;

    public SoftTutorial SoftTutorial { get; private set; } = null!;

    private static GameController Hub => GameController.Instance;

    private static LevelDifficultySO Level => Hub.CurrentLevel;

    private static AudioManager Audio => AudioManager.Instance;

    public void CoinsText(int coins) => ShowProgress(Goal.Coins, coins);

    public void DishText(int dishes) => ShowProgress(Goal.Dishes, dishes);

    public void LikeText(int likes) => ShowProgress(Goal.Likes, likes);

    public void ComboCoinsText(int comboCoins) => ShowProgress(Goal.Combos, comboCoins);

    public void QueueText(int customers)
    {
        // A time of 0 means that the level counts customers. On a timed level the same label holds
        // the seconds from UpdateTimer, which a queue count would overwrite.
        if (Level.Time == 0)
            TopBar.UpdateLevelTypeText(customers);
    }

    public void UpdateTimer(int seconds) => TopBar.UpdateLevelTypeText(seconds);

    public void BlockGameInterface() => PauseButton.IsPressable = CakeButton.IsPressable = FreezeButton.IsPressable = false;

    public void UnblockGameInterface() => PauseButton.IsPressable = CakeButton.IsPressable = FreezeButton.IsPressable = true;

    protected override void Created()
    {
        Instance = this;
        // The pools hang from the kitchen's nodes, so GameManager.Instance must be set before this
        // screen is created.
        FillPools(GameManager.Instance!);
        ListenToPanels();
        Stage.Current.Backgrounded += OnBackgrounded;
        currencyUI.UpdateKeysBanner();
    }

    protected override void Started() => SoftTutorial.Show();

    protected override void Destroyed()
    {
        StopListeningToPanels();
        Stage.Current.Backgrounded -= OnBackgrounded;
        // If a newer screen has already taken Instance, neither it nor the clock may be touched
        // here.
        if (Instance != this)
            return;
        Instance = null;

        // Every way out of a level starts from a panel that has stopped the game.
        Clock.Scale = 1;
    }

    private void ShowProgress(Goal goal, int reached)
    {
        // Goal.Of takes the first non-zero target in the order coins, dishes, likes, combos. With
        // 500 coins and 10 likes asked, CoinsText moves the slider and LikeText does nothing.
        if (Goal.Of(Level) == goal)
            TopBar.UpdateObjetiveSlider(reached);
    }
}
