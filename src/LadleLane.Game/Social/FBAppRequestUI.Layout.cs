/*
 * Builds the row for one request, with picture, name, text, countdown and action button, and
 * leaves the contents to Initialize.
 */
namespace LadleLane.Game.Social;

public sealed partial class FBAppRequestUI
{
    private const string AskBackground = "ui/kit#card";
    private const string SendBackground = "ui/kit#card-gold";

    public static FBAppRequestUI Build()
    {
        var row = new FBAppRequestUI();
        row.picture = Ui.Icon("avatar", 120);
        // No handler yet: Initialize adds the one that fits the request's kind.
        row.button = Ui.Button("Button.Accept", Tone.Go, null).Sized(340, 100).Named("Action");
        var card = Ui.Row(24,
                row.picture,
                Ui.Column(6,
                    row.fbName = Ui.Heading(size: 34).Sized(420, 46).Aligned(Anchor.Left),
                    row.desc = Ui.Body(width: 420).Aligned(Anchor.Left),
                    Ui.Row(8, Ui.Icon("clock", 36), row.countdownText = Ui.Caption())).Aligned(Anchor.Left),
                row.button)
            .Padded(22, 16).Sized(MailUIController.RowWidth, 0).On(AskBackground).Carrying(row);
        // Kept so that Initialize can swap the card's picture for asks and gifts; other kinds keep
        // AskBackground.
        row.background = card.Node.Get<Image>()!;
        return row;
    }
}
