namespace LadleLane.Game.Social;

public sealed partial class FBFriendsUIController
{
    private Button applySelectedButton = null!;
    private Button allButton = null!;

    /// <summary>The select-all control, the friends and the two send or ask buttons, in a block of the given size.</summary>
    public static FBFriendsUIController Build(float width, float height)
    {
        var list = new FBFriendsUIController();
        list.allSelectedTick = Ui.Icon("check", 56).Floating().At(Anchor.Right, -20, 0);
        list.fbFriendParent = Ui.Row(18).Named("Friends");
        var selectAll = Ui.Button(Tone.Info, list.SelectAll, Ui.Outlined("Social.SelectAll", 34)).Sized(300, 84).Named("SelectAll")
            .With(list.allSelectedTick);
        list.applySelectedButton = Ui.Button("Social.SendSelected", Tone.Go, list.ApplySelected).Sized(400, 104).Named("Selected");
        list.allButton = Ui.Button("Social.SendAll", Tone.Gold, () => list.ApplyAll()).Sized(400, 104).Named("All");
        Ui.Column(18,
                selectAll,
                Ui.Scroll(width, height - 240, list.fbFriendParent.Padded(8), Axis.Horizontal).Named("FriendsScroll"),
                Ui.Row(36, list.allButton, list.applySelectedButton))
            .Sized(width, height).Carrying(list);
        return list;
    }

    private void ApplyAll()
    {
        if (CurrentMode == MODE.SEND)
            SendAll();
        else
            AskAll();
    }

    private void ShowModeButtons()
    {
        var send = CurrentMode == MODE.SEND;
        applySelectedButton.Label.SetKey(send ? "Social.SendSelected" : "Social.AskSelected");
        allButton.Label.SetKey(send ? "Social.SendAll" : "Social.AskAll");
    }
}
