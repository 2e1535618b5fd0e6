using LadleLane.Game.App;
using LadleLane.Game.Shop.Ads;

namespace LadleLane.Game.Map.Panels;

/// <summary>A window of the chain that pays for watching a video. One of them a visit is enough.</summary>
public abstract class VideoOffer : ChainedWindow
{
    protected abstract string Placement { get; }

    public bool IsAvailable() => AdsManager.instance.IsRewardedPlacementAvailable(Placement);

    // Beginners are left in peace until they are into the second restaurant.
    public override bool ShouldShow() => IsAvailable() && GameController.Instance.PlayerData.Progress.DidUnlockLevel(0, 1, 1);

    public override bool EndFlux() => true;

    protected void ShowVideo(Action onCompleted, Action? onIncomplete) => AdsManager.instance.ShowRewarded(onCompleted, onIncomplete, Placement);
}
