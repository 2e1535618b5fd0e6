/*
 * Builds the request tab, where a scrolling column takes the rows that Examine adds.
 */
namespace LadleLane.Game.Social;

public sealed partial class FBAppRequestUIController
{
    public static FBAppRequestUIController Build(float width, float height)
    {
        var list = new FBAppRequestUIController();
        list.fbAppRequestParent = Ui.Column(14).Named("Requests");
        list.noRequests = Ui.Column(24,
                Ui.Icon("ui/rewards#neighbours", 220),
                Ui.Body("Social.NoRequests", 720),
                Ui.Button("Social.AskFriends", "friends", Tone.Info, list.OnNoRequestsButton).Named("AskFriends"))
            .Named("NoRequests").Node;
        // The list and the notice share one layer. UpdateNoRequests shows the notice only while no
        // request is held, so it does not cover the rows.
        Ui.Layer("RequestTab",
                Ui.Scroll(width, height, list.fbAppRequestParent.Padded(8)).Named("RequestsScroll"),
                list.noRequests)
            .Sized(width, height).Carrying(list);
        return list;
    }
}
