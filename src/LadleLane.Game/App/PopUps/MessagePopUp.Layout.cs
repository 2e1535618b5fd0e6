/*
 * Builds the message window without text or actions; its label and buttons go into fields that
 * Fill writes for each request.
 */
namespace LadleLane.Game.App.PopUps;

public sealed partial class MessagePopUp
{
    public static MessagePopUp Build()
    {
        var popUp = new MessagePopUp();
        popUp.Window = Ui.Window(null, popUp,
                Ui.Well(0, popUp.desc = Ui.Body()).Padded(36, 48),
                popUp.acceptButton = Ui.Button("PopUp.Accept", Tone.Go, null).Named("Accept"))
            .WithCloseButton(null);
        return popUp;
    }
}
