/*
 * Assembles the level screen and fills in the fields that the rest of the class relies on. The
 * currency bar, reward layer and two shops are made first because panels built later take them as
 * arguments. The tree is then put together in one expression that stores each part as it is built.
 */
using LadleLane.Game.Kitchen.Tutorial;
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Level.Offers;
using LadleLane.Game.Level.Pausing;
using LadleLane.Game.Level.Results;
using LadleLane.Game.Rewards;
using LadleLane.Game.Shop;

namespace LadleLane.Game.Level;

public sealed partial class GameInterface
{
    public static GameInterface Build()
    {
        var screen = new GameInterface();
        // Built first because GlobalReward, the win panel and the lose panel's FillLifesPopUp
        // argument all come from it. It starts hidden, and LoseLevel shows it.
        screen.currencyUI = CurrencyUI.Build(left: 56).Hidden();
        screen.GlobalReward = GlobalReward.Build(screen.currencyUI);
        screen.shop = ShopUIController.Build(inLevel: true);
        screen.shop.SetGameInterface(screen);
        screen.reducedShop = ReducedShop.Build(screen.shop);
        screen.reducedShop.SetGlobalReward(screen.GlobalReward);
        // Arguments run from left to right, so each assignment is done before the next part is
        // built.
        return screen.Stretched().With(
            screen.TopBar = GameTopBar.Build(),
            screen.PauseButton = Ui.IconButton("pause", Tone.Info, screen.Pause, 96).Named("Pause").At(874, 480),
            screen.CakePowerUp.At(-868, -454),
            screen.FreezePowerUp.At(-732, -454),
            screen.CustomerPrefabs,
            screen.SoftTutorial = SoftTutorial.Build().Hidden(),
            Ui.Layer("Panels",
                screen.pausePanel = PausePanel.Build(),
                screen.ExtraChancePanel = ExtraChancePanel.Build(screen.GlobalReward),
                screen.SecondChancePanel = SecondChancePanel.Build(),
                screen.winPanel = WinPanel.Build(screen.currencyUI),
                screen.losePanel = LosePanel.Build(screen.currencyUI.FillLifesPopUp),
                screen.retryPanel = RetryPanel.Build(),
                screen.currencyUI,
                screen.buyBoostPanel = BuyBoostPanel.Build(),
                screen.reducedShop,
                screen.shop,
                screen.shop.SubRewardPanel,
                screen.GlobalReward).OnCanvas(Depth.Windows),
            screen.TutorialRestaurant = TutorialRestaurant.Build().Hidden());
    }
}
