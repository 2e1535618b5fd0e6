/*
 * Ties a button's visibility to whether AdsManager offers a rewarded video for its placement.
 * InitRewardedButton supplies the placement and the two outcomes; a click then checks again,
 * starts the video and passes AdsManager's answer on through Finish.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Shop.Ads;

/// <summary>Makes the button on its node play a rewarded video, and hides it while there is none to play.</summary>
public sealed class RewardedButton : Component
{
    private Action? onRewardedComplete;
    private Action? onRewardedIncomplete;
    private string placementID = "";

    public void InitRewardedButton(Action? onComplete, Action? onIncomplete, string placement)
    {
        (onRewardedComplete, onRewardedIncomplete, placementID) = (onComplete, onIncomplete, placement);
        UpdateRewardedButton();
    }

    public void UpdateRewardedButton() => Node.SetShown(IsRewardedPlacementAvailable());

    public bool IsRewardedPlacementAvailable() => AdsManager.instance.IsRewardedPlacementAvailable(placementID);

    public void OnClickAdsButton()
    {
        // Asked again because the connection or the cap may have changed since the button was
        // shown. If so, the click only hides it.
        if (IsRewardedPlacementAvailable())
            ShowVideoRewarded();
        UpdateRewardedButton();
    }

    public void ShowVideoRewarded()
    {
        AudioManager.Instance.PlayClickSfx();
        AdsManager.instance.ShowRewarded(() => Finish(onRewardedComplete), () => Finish(onRewardedIncomplete), placementID);
    }

    protected override void Created() => Node.Get<Button>()?.Silent().Clicked += OnClickAdsButton;

    private void Finish(Action? outcome)
    {
        // The outcome runs first, so the refresh sees whatever it changed.
        outcome?.Invoke();
        UpdateRewardedButton();
    }
}
