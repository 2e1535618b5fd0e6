/*
 * Puts together the toggle for one boost and returns it ready to be tapped. Build makes the usable
 * face first, keeping the count, plus sign and check mark that change later, then adds it to the
 * toggle with the glow, the locked face and the unlock bubble. The tap handler is attached last.
 */
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Boosts;

public sealed partial class BoostUsageButton
{
    private const float Side = 132;

    /// <summary>A square toggle, named after its boost.</summary>
    public static BoostUsageButton Build(POWERUPS boost)
    {
        var toggle = new BoostUsageButton(boost);
        toggle.usableState = Face(Tone.Info).With(
            Ui.Icon(RewardIcons.Of(boost), 100).At(0, 6),
            Ui.Badge(toggle.amountLeft = Ui.Outlined(size: 28)).At(Anchor.BottomRight, -12, 16),
            toggle.buyMark = CurrencyCounter.PlusSign().Scaled(0.54f).At(Anchor.BottomRight, -12, 16).Node,
            toggle.chosenMark = Ui.Icon("check", 56).At(Anchor.TopRight, -12, -12).Moving(Motions.PopIn).Node);
        // The glow is 132 + 36 = 168 wide, so it shows around the face.
        toggle.Named($"{boost}").Sized(Side, Side).With(
            toggle.recommendedBoost = Ui.Art("ui/kit#glow", Side + 36, Side + 36).Named("Recommended").Hidden().Moving(Motions.Pulse).Node,
            toggle.usableBoost = toggle.usableState.Named("Usable").Node,
            toggle.lockedBoost = Face(Tone.Quiet).Named("Locked").With(
                Ui.Icon(RewardIcons.Of(boost), 100).At(0, 6).Faded(0.3f),
                Ui.Icon("lock", 72).At(0, 4)).Node,
            toggle.unlockBubble);
        toggle.Button = Ui.Pressable(toggle, toggle.UseBoost);
        return toggle;
    }

    /// <summary>
    /// Both faces share one size, so swapping them leaves the toggle's outline unchanged.
    /// </summary>
    private static Image Face(Tone tone) => Ui.Art(Theme.Piece("button", tone), Side, Side);
}
