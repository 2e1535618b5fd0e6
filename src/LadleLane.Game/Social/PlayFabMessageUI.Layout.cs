/*
 * Builds one message row as a card that opens its letter when pressed, keeping the title and gem
 * labels for UpdateThis to fill.
 */
namespace LadleLane.Game.Social;

public sealed partial class PlayFabMessageUI
{
    public static PlayFabMessageUI Build(int slot)
    {
        var row = new PlayFabMessageUI();
        var card = Ui.Row(24,
                Ui.Icon("ui/rewards#envelope-closed", 110).Moving(Motions.Wiggle),
                row.message = Ui.Heading(size: 34).Sized(560, 0).Aligned(Anchor.Left),
                Ui.Plaque(Ui.Amount("gem", row.rollers = Ui.Outlined(size: 40), 56)))
            .Padded(22, 14).Sized(MailUIController.RowWidth, 0).On("ui/kit#card-gold").Named($"Message{slot}").Carrying(row);
        Ui.Pressable(card, row.Accept);
        // A slot without a message shows nothing; UpdateThis shows the row.
        row.Node.Hide();
        return row;
    }
}
