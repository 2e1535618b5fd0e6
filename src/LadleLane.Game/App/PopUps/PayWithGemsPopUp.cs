/*
 * Splits a price into the coins the player holds and the gems that make up the rest, and shows
 * both.
 */
namespace LadleLane.Game.App.PopUps;

/// <summary>Offers to make up missing coins with gems.</summary>
public sealed partial class PayWithGemsPopUp : PopUp
{
    private Label totalCoins = null!;
    private Label coinAmount = null!;
    private Label gemAmount = null!;
    private Slider share = null!;
    private Button payButton = null!;

    public void Fill(int amount, Action? onPay, Action close)
    {
        var hub = GameController.Instance;
        var coins = (int)hub.PlayerData.Progress.GetCoins();
        totalCoins.Text = $"{coins}/{amount}";
        (share.MaxValue, share.Value) = (amount, coins);
        coinAmount.SetNumber(coins);
        // Rounds up so that a part of a gem counts as a whole one: 3.33 becomes 4.
        gemAmount.SetNumber((int)MathF.Ceiling((amount - coins) / hub.GameSettings.GemToCoin));
        Bind(Window.CloseButton!, close);
        // Closing comes first because it closes each pop-up on show, which would include one that
        // onPay opens.
        Bind(payButton, close, onPay);
    }
}
