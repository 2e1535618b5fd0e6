/*
 * Builds the bar's node tree and fills the fields that drawing and animation rely on. Build lays
 * out the row of counters, taking the hearts from BuildLives, then adds the refill panels and the
 * layers for flying hearts. The strip starts in the back layer, and PutInFront and PutInBack move
 * it between that and the front one.
 */
using LadleLane.Game.Level.Lives;

namespace LadleLane.Game.Widgets.Currency;

public sealed partial class CurrencyUI
{
    /// <summary>
    /// Flying and lost hearts share this size, so they match the slots they land in or fall from.
    /// </summary>
    private const float HeartSize = 68;

    /// <param name="left">Room to leave at the left edge, where a map has its settings button.</param>
    public static CurrencyUI Build(float left = 140)
    {
        var bar = new CurrencyUI();
        bar.strip = Ui.Row(60,
            bar.energyBanner = bar.BuildLives(),
            bar.coins = new CurrencyCounter("coin", 260, bar.OpenStore),
            bar.gems = new CurrencyCounter("gem", 216, bar.OpenStore),
            bar.keysBanner = Ui.Pill("key", bar.keysAmount = Ui.Outlined(), 200).Named("Keys").Hidden().Node,
            bar.foodFestivalPlatesBanner = Ui.Pill("dish", bar.foodFestivalPlatesAmount = Ui.Outlined(), 170).Named("Plates").Hidden().Node)
            .Docked(Anchor.TopLeft, left, 12).Node;
        bar.FillLifesPopUp = RefillLifePanel.Build();
        bar.Node.Stretched().With(
            bar.backParent = Ui.Layer("Back", bar.strip),
            bar.LifePanels = Ui.Layer("LifePanels", bar.FillLifesPopUp, bar.FillLifesPopUp.VideoPanel),
            bar.frontParent = Ui.Layer("Front").OnCanvas(Depth.CurrencyBar),
            Ui.Layer("Effects", bar.flyingHearts = Ui.Layer("Hearts"), bar.lostHat = Ui.Icon(FullLife, HeartSize).Named("LostHeart").Hidden())
                .OnCanvas(Depth.FlyingRewards));
        // This is what stops presses on the strip while PutInFront has it here.
        bar.frontParent.IgnoresInput = true;
        return bar;
    }

    private Node BuildLives()
    {
        lifeImages = [.. Enumerable.Range(0, Hub.GameSettings.MaxHearts).Select(_ => Ui.Icon(FullLife, HeartSize))];
        // Neighbouring hearts overlap by 10, so each adds 58: five would give 5 * 58 + 66 = 356.
        var width = lifeImages.Length * (HeartSize - 10) + 66;
        livesBanner = Ui.Row(-10, lifeImages).Padded(new Padding(16, 0, 20, 0)).Sized(0, 64).On("ui/kit#pill").Docked(Anchor.Left)
            .With(plusLivesButton = CurrencyCounter.PlusSign().Floating().At(Anchor.Right, -10, 0).Moving(Motions.Pulse).Node);
        livesTimer = Ui.Art("ui/kit#pill", 206, 48).At(0, -52).With(lifeRechargeTime = Ui.Outlined(size: 28).NoWiderThan(186)).Node;
        var lives = Ui.Area(width, Theme.PressTarget,
            normalLives = Ui.Layer("NormalLives", livesTimer.Named("LivesTimer"), livesBanner),
            infiniteLives = Ui.Pill("heart-infinite", infiniteLivesRemainingTime = Ui.Outlined(), width - 34).At(7, 0).Named("InfiniteLives").Hidden().Node);
        // Silent because PlusLivesButton plays the tap itself, and only when it opens the panel.
        Ui.Pressable(lives.Named("Lives"), () => PlusLivesButton("TopBar")).Silent().Bounce = 0.4f;
        return lives;
    }
}
