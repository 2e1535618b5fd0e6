/*
 * Builds the toggle's look once, from the constructor, and keeps the pieces that change later. The
 * usable and locked faces are both made here, and UpdateBoostButton shows one of them.
 */
namespace LadleLane.Game.Level.Boosts;

public abstract partial class BoostToggle
{
    private const float Side = 132;

    /// <summary>A square toggle, named after its boost.</summary>
    private void BuildFace()
    {
        // The plus sign takes the same corner as the count badge; UpdateState shows it when none
        // are owned.
        usableState = Face(Tone.Info).With(
            Ui.Icon(RewardIcons.Of(Boost), 100).At(0, 6),
            Ui.Badge(amountLeft = Ui.Outlined(size: 28)).At(Anchor.BottomRight, -12, 16),
            buyMark = CurrencyCounter.PlusSign().Scaled(0.54f).At(Anchor.BottomRight, -12, 16).Node,
            chosenMark = Ui.Icon("check", 56).At(Anchor.TopRight, -12, -12).Moving(Motions.PopIn).Node);
        this.Named($"{Boost}").Sized(Side, Side).With(
            recommendedBoost = Ui.Art("ui/kit#glow", Side + 36, Side + 36).Named("Recommended").Hidden().Moving(Motions.Pulse).Node,
            usableBoost = usableState.Named("Usable").Node,
            lockedBoost = Face(Tone.Quiet).Named("Locked").With(
                Ui.Icon(RewardIcons.Of(Boost), 100).At(0, 6).Faded(0.3f),
                Ui.Icon("lock", 72).At(0, 4)).Node,
            unlockBubble);
        // UseBoost is virtual, so a tap runs the subclass's version.
        Button = Ui.Pressable(this, UseBoost);
    }

    private static Image Face(Tone tone) => Ui.Art(Theme.Piece("button", tone), Side, Side);
}
