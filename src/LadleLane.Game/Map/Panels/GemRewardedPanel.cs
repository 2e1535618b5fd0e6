/*
 * Runs the gem offer through its two pages. Initialize must set the placement and amount before
 * Open shows the watch page. A completed video leads to the claim page, where the player takes the
 * gems, or takes them and watches again; the second video pays and closes without another claim. A
 * video left incomplete closes the window.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Map.Panels;

/// <summary>A few gems for a video, and the same again for a second one.</summary>
public sealed partial class GemRewardedPanel : VideoOffer
{
    private const float PauseBetweenVideos = 1;

    private Lineup watchVideoWindow = null!;
    private Lineup claimWindow = null!;
    private Button claimAndSeeAnother = null!;
    private Label gemsText = null!;
    private Label amountGivenText = null!;
    private string adIdentifier = "";
    private int gemsToGive;
    private bool claimed;
    /// <summary>
    /// Records that this panel turned input off, so that Hidden restores it only in that case.
    /// </summary>
    private bool holdsInput;

    /// <summary>Raised each time the window is hidden.</summary>
    public event Action? OnClose;

    public event Action? OnRewardedWatched;

    /// <summary>The listener credits the gems.</summary>
    public event Action<Vector2, int>? OnGiveGems;

    /// <summary>
    /// Subscribers get double, so 5 becomes 10. The texts and the payouts both read this property.
    /// </summary>
    public int GemsToGive => GameController.Instance.PlayerData.Subscription.IsSubscribed() ? 2 * gemsToGive : gemsToGive;

    protected override string Placement => adIdentifier;

    public void Initialize(string adId, int gems) => (adIdentifier, gemsToGive) = (adId, gems);

    public override void OpenWindow() => Open();

    public void Open()
    {
        gemsText.Text = Localization.Format("GemRewarded.Desc", GemsToGive);
        amountGivenText.SetNumber(GemsToGive);
        ShowPage(watchVideoWindow);
        claimed = false;
        this.Show();
    }

    public void OnClick() => Watch(then: OpenClaimWindow);

    public void OpenClaimWindow()
    {
        ShowPage(claimWindow);
        claimAndSeeAnother.SetShown(IsAvailable());
    }

    public void OnClaimButton()
    {
        if (claimed)
            return;
        // Set before paying, so that a second press on either claim button does nothing until Open
        // resets it.
        claimed = true;
        GiveGemsAndClose();
    }

    public void OnClaimAndSeeAnotherButton()
    {
        if (claimed)
            return;
        claimed = true;
        Run(ClaimAndSeeAnother());
    }

    public void Close()
    {
        claimWindow.Hide();
        CloseWindow();
    }

    protected override void Hidden()
    {
        // Covers a window hidden during the pause between videos, when the routine has not yet
        // released input.
        if (holdsInput)
            HoldInput(false);
        OnClose?.Invoke();
        base.Hidden();
    }

    private void ShowPage(Lineup page)
    {
        watchVideoWindow.SetShown(page == watchVideoWindow);
        claimWindow.SetShown(page == claimWindow);

        // Once the video has been watched, the only way out is with the gems.
        Node.Get<Window>()!.CloseButton!.SetShown(page == watchVideoWindow);
    }

    private IEnumerator<Wait> ClaimAndSeeAnother()
    {
        HoldInput(true);
        claimWindow.Hide();
        // The first video is paid here, so breaking off the second one loses nothing already
        // earned.
        OnGiveGems?.Invoke(Node.WorldPosition, GemsToGive);
        yield return Wait.Seconds(PauseBetweenVideos);
        HoldInput(false);
        Watch(then: GiveGemsAndClose);
    }

    /// <summary>
    /// Subscribers run first and the panel's own step last. With no subscribers the sum is simply
    /// that step.
    /// </summary>
    private void Watch(Action then) => ShowVideo((OnRewardedWatched + then)!, Close);

    private void GiveGemsAndClose()
    {
        OnGiveGems?.Invoke(Node.WorldPosition, GemsToGive);
        Close();
    }

    private void HoldInput(bool hold) => (holdsInput, Stage.Current.Input.IsEnabled) = (hold, !hold);
}
