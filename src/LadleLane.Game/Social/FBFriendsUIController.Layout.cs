namespace LadleLane.Game.Social;

public sealed partial class FBFriendsUIController
{
    private const float SelectAllWidth = 420;
    private const float TickSize = 56;
    private const float TickMargin = 20;

    private Button applySelectedButton = null!;
    private Button allButton = null!;

    /// <summary>The select-all control, the friends and the two send or ask buttons, in a block of the given size.</summary>
    public static FBFriendsUIController Build(float width, float height)
    {
        var list = new FBFriendsUIController();
        list.allSelectedTick = Ui.Icon("check", TickSize).Floating().At(Anchor.Right, -TickMargin, 0);
        list.fbFriendParent = Ui.Row(18).Named("Friends");

        // The text keeps clear of the tick on both sides, so that it stays centred and a long word never runs under it.
        var text = Ui.Outlined("Social.SelectAll", 34).NoWiderThan(SelectAllWidth - 2 * (TickSize + TickMargin + 8));
        var selectAll = Ui.Button(Tone.Info, list.SelectAll, text).Sized(SelectAllWidth, 84).Named("SelectAll").With(list.allSelectedTick);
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
