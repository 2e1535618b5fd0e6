using LadleLane.Game.Map.Panels;

namespace LadleLane.Game.Map;

// The coin chest, the gem video and the promotion.
public sealed partial class WorldInterface
{
    private const int RewardedGemsGiven = 2;

    public GemRewardedPanel GemRewardedPanel { get; private set; } = null!;

    private static string GemsRewardedPlacementID => Hub.GameSettings.AdsPlacements.GemRewarded;

    private void AddVideos()
    {
        AddToChain(ChainSlot.CoinChest, AddWindow(CoinChestPanel.Build()));
        AddToChain(ChainSlot.CrossPromo, AddWindow(CrossPromoPanel.Build()));
        GemRewardedPanel = AddToChain(ChainSlot.GemRewarded, AddWindow(GemRewardedPanel.Build()));
    }

    private void InitVideos()
    {
        GemRewardedPanel.Initialize(GemsRewardedPlacementID, RewardedGemsGiven);
        GemRewardedPanel.OnGiveGems += MessageGemFeedback;
        WhileShown(() => CoinChestPanel.OnGiveCoins += MessageCoinFeedback, () => CoinChestPanel.OnGiveCoins -= MessageCoinFeedback);
    }
}
