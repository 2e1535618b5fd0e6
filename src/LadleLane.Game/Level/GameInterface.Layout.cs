using LadleLane.Game.Kitchen;
using LadleLane.Game.Level.Offers;
using LadleLane.Game.Level.Pausing;
using LadleLane.Game.Level.Results;

namespace LadleLane.Game.Level;

public sealed partial class GameInterface
{
    private static readonly Clip CheckPop = new Clip(0.6f)
        .Scale("", (0, 0.2f), (0.15f, 1.25f), (0.28f, 1))
        .Opacity("", (0.42f, 1), (0.6f, 0));

    private static readonly Clip ComboPop = new Clip(1.1f)
        .Scale("", (0, 0.2f), (0.16f, 1.25f), (0.3f, 1))
        .Y("", (0.2f, 0), (1.1f, 70))
        .Opacity("", (0.8f, 1), (1.1f, 0));

    public static GameInterface Build()
    {
        var screen = new GameInterface();
        screen.currencyUI = CurrencyUI.Build().Hidden();
        screen.GlobalReward = GlobalReward.Build();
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
                screen.losePanel = LosePanel.Build(screen.currencyUI),
                screen.retryPanel = RetryPanel.Build(),
                screen.currencyUI,
                screen.buyBoostPanel = BuyBoostPanel.Build(),
                screen.GlobalReward).OnCanvas(Depth.Windows),
            screen.TutorialRestaurant = TutorialRestaurant.Build().Hidden());
    }

    private static Animator BuildCheck() => Flash(Ui.Icon("check", 96).Named("Check"), CheckPop);

    private static Animator BuildComboText(int count) =>
        Flash(Ui.Cheer(size: 24 + 8 * count).Saying($"{Localization.GetString("Label.Combo")} x{count}!").Named("ComboText").Rotated(6), ComboPop);

    /// <summary>Something that plays its clip when shown and then hides itself.</summary>
    private static Animator Flash(IElement element, Clip clip) =>
        element.Hidden().Node.Attach(new Animator().State("Flash", clip.Calls(clip.Length, element.Hide)));
}
