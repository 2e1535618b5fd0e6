using LadleLane.Services.Links;

namespace LadleLane.Game.Online.Dialogs;

/// <summary>The game's page in the store or on the social network.</summary>
public sealed class LinkPageWindow : DialogWindow
{
    public LinkPageWindow(LinkPageDialog dialog)
    {
        var (title, picture) = dialog.Page == LinkPage.Store ? ("LinkPage.Store.Title", "ui/title#pot") : ("FanPage.Name", "ui/rewards#neighbours");
        Lay(title,
            Illustrated(picture, $"LinkPage.{dialog.Page}.Desc"),
            Ui.Button("Dialog.Back", Tone.Go, Answering(dialog.Close)).Sized(480, Theme.ButtonSize.Y));
    }
}
