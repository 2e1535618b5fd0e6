/*
 * Offers coins and gems for watching videos, along with the promotion window. AddVideos builds the
 * panels and the gem button, and InitVideos gives both gem paths the same placement and joins them
 * to the wallet's feedback, which credits the reward and shows it flying.
 */
using LadleLane.Game.Map.Panels;
using LadleLane.Game.Shop.Ads;

namespace LadleLane.Game.Map;

// The coin chest, the gem video and the promotion.
public sealed partial class WorldInterface
{
    private const int RewardedGemsGiven = 2;

    private RewardedButton gemsVideoRewarded = null!;

    public GemRewardedPanel GemRewardedPanel { get; private set; } = null!;

    private static string GemsRewardedPlacementID => Hub.GameSettings.AdsPlacements.GemRewarded;

    private void AddVideos()
    {
        AddToChain(ChainSlot.CoinChest, AddWindow(CoinChestPanel.Build()));
        AddToChain(ChainSlot.CrossPromo, AddWindow(CrossPromoPanel.Build()));
        GemRewardedPanel = AddToChain(ChainSlot.GemRewarded, AddWindow(GemRewardedPanel.Build()));
        // The side button has no action of its own; the RewardedButton attached to it receives the
        // completion callback in InitVideos.
        var button = AddSideButton(SideSlot.GemVideo, Ui.SideButton("ui/rewards#video-gems", "Map.FreeGems", Tone.Premium, null));
        gemsVideoRewarded = button.Node.Attach(new RewardedButton());
    }

    private void InitVideos()
    {
        gemsVideoRewarded.InitRewardedButton(OnGemsRewardComplete, null, GemsRewardedPlacementID);
        GemRewardedPanel.Initialize(GemsRewardedPlacementID, RewardedGemsGiven);
        // These two need no WhileShown, since the panel and the button both belong to this hub.
        GemRewardedPanel.OnGiveGems += MessageGemFeedback;
        GemRewardedPanel.OnRewardedWatched += gemsVideoRewarded.UpdateRewardedButton;
        WhileShown(() => CoinChestPanel.OnGiveCoins += MessageCoinFeedback, () => CoinChestPanel.OnGiveCoins -= MessageCoinFeedback);
    }

    private void OnGemsRewardComplete()
    {
        // Noted first, so that it is saved with the gems.
        Player.LastHardCurrencyVideoReward = Hub.GetTimeWithLocalZoneOffset();
        MessageGemFeedback(gemsVideoRewarded.Node.WorldPosition, GemRewardedPanel.GemsToGive);
    }
}
