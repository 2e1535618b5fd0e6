/*
 * Builds the whole node tree of the piggy bank in code and hands back a finished controller. Build
 * makes the side button, then the panel, then the claim animation, and subscribes to the
 * animation's end before it is added as a child. The widgets that change later are stored in
 * fields in the middle of the nested calls, so the refresh methods may run only after both build
 * steps are done.
 */
using LadleLane.Game.Shop.Cards;

namespace LadleLane.Game.Shop.Piggy;

public sealed partial class PiggyBankController
{
    private const float BarWidth = 620;
    /// <summary>
    /// A fixed share of the bar's width, not worked out from Bank.MinAmount: the mark stands at
    /// 0.58 * 620 = 359.6 from the left edge, whatever the labels say.
    /// </summary>
    private const float MinimumMark = 0.58f;

    public static PiggyBankController Build()
    {
        var piggy = new PiggyBankController();
        piggy.BuildSideButton();
        piggy.BuildPanel();
        piggy.feedback = new PiggyBankFeedback();
        piggy.feedback.OnFinishAnimation += piggy.OnFinishAnimation;
        return piggy.Stretched().With(piggy.feedback);
    }

    private void BuildSideButton()
    {
        SideButton = new OfferSideButton("PiggyBankButton", "ui/shop#piggy-empty", Tone.Info, ShowPiggyBankPanel);
        SideButton.With(fillProgress = Ui.Bar(124, 30).At(Anchor.Bottom, 0, 12)).Banner.At(Anchor.Top, 0, 0).Hidden();
        SideButton.Icon.At(0, 10);
        // One flag drives both ways: raising "Urgent" starts the wiggle, lowering it returns to
        // "Calm". ShowBanner sets it.
        buttonAnimator = SideButton.Icon.Node.Attach(new Animator { RealTime = true }
            .State("Calm", Clip.Still).State("Urgent", Motions.Wiggle)
            .OnBool("Urgent", true, to: "Urgent", from: "Calm").OnBool("Urgent", false, to: "Calm", from: "Urgent"));
    }

    private void BuildPanel()
    {
        progressBar = Ui.Bar(BarWidth, 64).With(
            minAmountGems = Ui.Area(8, 64, new Swatch(Theme.Cream).Sized(6, 48), Mark(minAmount = Ui.Heading(size: 32))).At(Anchor.Left, MinimumMark * BarWidth, 0),
            Mark(maxAmount = Ui.Heading(size: 32)).At(Anchor.Right, -52, -60));
        Panel = Ui.Window("Product.PiggyBank", new Node("PiggyBankPanel"),
                Ui.Row(48,
                    Ui.Showcase(pig = Ui.Icon(null, 440).Moving(Motions.Bob)),
                    Ui.Column(24,
                        collectDescription = Ui.Body(width: 680),
                        Ui.Well(12, Ui.Amount("gem", currentAmount = Ui.Cheer(size: 72), 84), progressBar, Ui.Area(0, 36)).Padded(30, 20),
                        timer = Countdown.WithCaption(),
                        claimButton = new PurchaseButton(OnClaimButton, 380))))
            .WithRibbon(Tone.Premium).WithCloseButton(HidePiggyBankPanel);
        Panel.CloseButton!.Silent();
        closer = Panel.WithCloser(closeButton: false);

        static Lineup Mark(Label amount) => Ui.Amount("gem", amount, 38).At(0, -60);
    }
}
