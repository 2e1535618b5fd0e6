/*
 * Shows how many of a boost the player holds and counts the number up when the boost's tile
 * arrives. The gift is already in the inventory by then, so the earlier amount is worked out
 * backwards from it. SetUp has to run before DoFeedback, which uses the boost and amount stored
 * there.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Rewards;

/// <summary>The player's stock of one boost, under the reward pop-up. It counts up when the boost's tile lands in it.</summary>
public sealed class GlobalRewardInventoryPowerup : Component
{
    private readonly Image powerupImage = Ui.Icon(null, 92).At(0, 6);
    private readonly Label amountToGiveText = Ui.Cheer(size: 40).At(Anchor.TopLeft, 14, -8);
    private readonly Label amountText = Ui.Outlined(size: 28);
    private POWERUPS pwup;
    private int amountGiven;

    public GlobalRewardInventoryPowerup() => Node.Sized(124, 124).Moving(Motions.PopIn).With(
        Ui.Art(Theme.Piece("button", Tone.Info), 124, 124), powerupImage, Ui.Badge(amountText).At(Anchor.BottomRight, -12, 14), amountToGiveText);

    private int Owned => (int)GameController.Instance.PlayerData.Inventory.GetPowerup(pwup);

    /// <summary>
    /// Holding 7 after a gift of 3 shows 4 first and then counts from 4 to 7. The floor of 0 covers
    /// a stock smaller than the gift.
    /// </summary>
    private int OwnedBefore => Math.Max(0, Owned - amountGiven);

    public void SetUp(POWERUPS pwup, int amount, string pwupSprite)
    {
        (this.pwup, amountGiven) = (pwup, amount);
        powerupImage.SetPicture(pwupSprite);
        amountToGiveText.Text = $"+{amount}";
        amountText.SetNumber(OwnedBefore);
    }

    public void DoFeedback()
    {
        powerupImage.React(Motions.Punch);
        Run(amountText.CountUp(OwnedBefore, Owned));
    }
}
