/*
 * Lays out the offer: a bar for the coins held out of the price, and a pay button that shows coins
 * plus gems. Build keeps the parts that change in fields, and Fill gives them their numbers and
 * the buttons their actions.
 */
namespace LadleLane.Game.App.PopUps;

public sealed partial class PayWithGemsPopUp
{
    public static PayWithGemsPopUp Build()
    {
        var popUp = new PayWithGemsPopUp();
        popUp.Window = Ui.Window("PopUp.NotEnoughCoins", popUp,
                Ui.Well(24,
                    Ui.Row(16, ReplaceCoin.Icon(96), popUp.share = Ui.Bar(480, 64, Tone.Gold, popUp.totalCoins = Ui.Outlined())),
                    Ui.Body("PopUp.PayWithGems")).Padded(32),
                popUp.payButton = Ui.Button(Tone.Go, null,
                    ReplaceCoin.Icon(60), popUp.coinAmount = Ui.Outlined(size: 44),
                    Ui.Icon("plus", 40),
                    Ui.Icon("gem", 60), popUp.gemAmount = Ui.Outlined(size: 44)).Sized(520, 116).Named("Pay"))
            .WithCloseButton(null);
        return popUp;
    }
}
