/*
 * Refills one message window for each request. Both buttons run the request's own action before
 * closing, so a message prompted by that action waits until this one has closed.
 */
namespace LadleLane.Game.App.PopUps;

/// <summary>A title and a text, to accept or to close.</summary>
public sealed partial class MessagePopUp : PopUp
{
    private Label desc = null!;
    private Button acceptButton = null!;

    public void Fill(BufferedPopUpArgs request, Action close)
    {
        Window.Title.Text = request.Title;
        desc.Text = request.Desc;
        Bind(acceptButton, request.OnAccept, close);
        Bind(Window.CloseButton!, request.OnCancel, close);
    }
}

public readonly record struct BufferedPopUpArgs(string Title, string Desc, Action? OnAccept, Action? OnCancel);
