/*
 * Builds a friend's card around the row component it carries, with the controller set first,
 * because a press on the card runs Select, which calls it.
 */
namespace LadleLane.Game.Social;

public sealed partial class FBFriendUI
{
    public static FBFriendUI Build(FBFriendsUIController owner)
    {
        var row = new FBFriendUI { controller = owner };
        row.picture = Ui.Icon("avatar", 130);
        row.selected = Ui.Icon("check", 56).Floating().At(Anchor.TopRight, -36, -36).Hidden();
        var card = Ui.Card(6, row.picture, row.fbName = Ui.Heading(size: 28).Sized(230, 44)).With(row.selected).Carrying(row);
        Ui.Pressable(card, row.Select);
        return row;
    }
}
