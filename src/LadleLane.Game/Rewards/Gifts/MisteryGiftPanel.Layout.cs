/*
 * Builds the gift window with two pages in one frame: an invitation to watch an ad, visible at
 * first, and the reward page, which starts hidden. Both are kept in fields so that they can be
 * swapped later.
 */
using LadleLane.Game.Map.Panels;

namespace LadleLane.Game.Rewards.Gifts;

public sealed partial class MisteryGiftPanel
{
    public static MisteryGiftPanel Build()
    {
        var panel = new MisteryGiftPanel();
        panel.seeAdWindow = Ui.Row(56,
            Ui.Showcase(Ui.Icon("ui/rewards#mystery-gift", 360).Moving(Motions.Wiggle)),
            Ui.Column(32,
                Ui.Body("MisteryGift.Desc", 520),
                Ui.Button("Map.Watch", "video", Tone.Premium, panel.OnWatchAdButton).Named("Watch").Moving(Motions.Pulse))).Named("SeeAd").Node;
        // The coin label is left blank here and kept in coinsText to be filled in later, while the
        // gem amount is written once from Gems.
        panel.rewardWindow = Ui.Row(56,
            Ui.Showcase(Ui.Icon("ui/rewards#gift-open", 360).Moving(Motions.PopIn)),
            Ui.Column(28,
                Ui.Heading("MisteryGift.Inside", 44),
                Ui.Well(12,
                    Ui.Row(16, ReplaceCoin.Icon(88), panel.coinsText = Ui.Cheer()),
                    Ui.Row(16, Ui.Icon("gem", 88), Ui.Cheer().Saying($"{Gems}"))).Padded(48, 18),
                Ui.Button("Label.Claim", Tone.Go, panel.OnClaimButton).Named("Claim").Sized(320, 116))).Named("Reward").Hidden().Node;
        Ui.Window("MisteryGift.Title", panel, panel.seeAdWindow, panel.rewardWindow).WithRibbon(Tone.Premium).WithCloser();
        return panel;
    }
}
