/*
 * Holds one window of each kind, built once and refilled for each prompt. A prompt fills its
 * window and then opens it; the accept, claim, pay and close buttons lead back to
 * OnOutsidePopUpClick, which closes what is shown. Only messages have a waiting slot, and
 * ClosePopUp shows what is in it once a window has closed. Callers use the static instance, which
 * is set in Created, so the manager must be on the stage first.
 */
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Ads;

namespace LadleLane.Game.App.PopUps;

/// <summary>Shows the modal pop-ups over every scene: messages, rewards and paying with gems.</summary>
public sealed class PopUpManager : Component
{
    private readonly MessagePopUp popUp = MessagePopUp.Build();
    private readonly RewardsPopUp rewardsPopUp = RewardsPopUp.Build();
    private readonly PayWithGemsPopUp payWithGemsPopUp = PayWithGemsPopUp.Build();
    private BufferedPopUpArgs? bufferedArgs;

    public PopUpManager() => Node.Stretched().OnCanvas(Depth.PopUps).With(rewardsPopUp, payWithGemsPopUp, popUp);

    /// <summary>A claimed reward held coins. The amount is 0, because the caller has granted them.</summary>
    public static event Action<Vector2, int>? OnCoinsClaimed;

    public static event Action<Vector2, int>? OnGemsClaimed;

    public static PopUpManager instance { get; private set; } = null!;

    private PopUp[] PopUps => [popUp, rewardsPopUp, payWithGemsPopUp];

    public void PromptPopUp(string title, string desc, Action? onAcceptAction = null, Action? onCloseAction = null) =>
        PromptBufferedPopUp(new BufferedPopUpArgs(title, desc, onAcceptAction, onCloseAction));

    /// <summary>Shows a message. One that comes while the last is being answered or closed waits for that; the latest wins.</summary>
    public void PromptBufferedPopUp(BufferedPopUpArgs request)
    {
        // The close that ends an answer would also shut a message shown now, so the request waits.
        // Showing one at once empties the slot, which drops an older waiting message.
        bufferedArgs = popUp.Window.IsClosing || popUp.IsBeingAnswered ? request : null;
        if (bufferedArgs is not null)
            return;
        popUp.Fill(request, OnOutsidePopUpClick);
        popUp.Window.Open();
    }

    public void PromptRewardPopUp(
        string title, Action? onAcceptAction, Action? onDoubleAction, string doubleRewardsPlacemenID, Vector2 feedbackPosition, int[] rewards)
    {
        // Without a video ready to play, the double action becomes null, which hides its button.
        var canDouble = AdsManager.instance.IsRewardedPlacementAvailable(doubleRewardsPlacemenID);
        // A claim runs the caller's action, then the close, then the events. The array needs at
        // least two entries: coins at index 0 and gems at index 1.
        rewardsPopUp.Fill(title, rewards, canDouble ? onDoubleAction : null,
            onAcceptAction, OnOutsidePopUpClick, () => OnRewardsClaimed(rewards[0], rewards[1], feedbackPosition));
        rewardsPopUp.Window.Open();
        AudioManager.Instance.PlayUiClip("reward");
    }

    /// <summary>
    /// Amounts above zero go to the tiles in order and the rest are skipped: 0, 10, 2 sets the
    /// first tile to 10 and the second to 2.
    /// </summary>
    public void UpdateRewardsValue(int[] rewards) => rewardsPopUp.UpdateValues(rewards);

    public void OnRewardsClaimed(int coinsGiven, int gemsGiven, Vector2 feedBackPosition)
    {
        if (coinsGiven > 0)
            OnCoinsClaimed?.Invoke(feedBackPosition, 0);
        if (gemsGiven > 0)
            OnGemsClaimed?.Invoke(feedBackPosition, 0);
    }

    public void PromptPayWithGemsPopUp(int amount, Action? onPayButton)
    {
        payWithGemsPopUp.Fill(amount, onPayButton, OnOutsidePopUpClick);
        payWithGemsPopUp.Window.Open();
    }

    /// <summary>Closes whatever is open, with its animation.</summary>
    public void OnOutsidePopUpClick()
    {
        foreach (var open in PopUps.Where(each => each.Node.IsShown))
            ClosePopUp(open);
    }

    /// <summary>Hides everything at once and forgets a waiting message.</summary>
    public void CloseAllPopUps()
    {
        // The slot is emptied first, so a closing callback that still runs finds nothing to show.
        bufferedArgs = null;
        foreach (var each in PopUps)
            each.Hide();
    }

    public bool AllPopUpClosed() => !popUp.Node.IsShown && !rewardsPopUp.Node.IsShown && !payWithGemsPopUp.Node.IsShown;

    /// <summary>
    /// Goes through the button, so the message's cancel action runs before the close. A message
    /// that is hidden or already closing ignores the press.
    /// </summary>
    public void CallPopUpCloseButton() => popUp.Window.CloseButton!.Press();

    protected override void Created()
    {
        instance = this;
        DataManager.OnSaveFailed += ReportSaveFailure;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this manager after its end.
    /// </summary>
    protected override void Destroyed() => DataManager.OnSaveFailed -= ReportSaveFailure;

    private void ReportSaveFailure() => PromptPopUp(Localization.GetString("SaveFailed.Title"), Localization.GetString("SaveFailed.Desc"));

    private void ClosePopUp(PopUp openedPopUp) => openedPopUp.Window.Close(then: () =>
    {
        if (openedPopUp == rewardsPopUp)
            rewardsPopUp.RemoveTiles();
        // Any window's close can release the message. If the message window is still busy, the
        // prompt puts the request back in the slot.
        if (bufferedArgs is { } waiting)
            PromptBufferedPopUp(waiting);
    });
}
