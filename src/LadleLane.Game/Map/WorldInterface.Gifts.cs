using LadleLane.Game.Rewards.Gifts;

namespace LadleLane.Game.Map;

// The windows that welcome a player back, ask for a rating and offer a mystery gift, all of them in the greeting chain.
public sealed partial class WorldInterface
{
    public WelcomeBackPanel WelcomeBackPanel { get; private set; } = null!;

    private void AddGifts()
    {
        WelcomeBackPanel = AddToChain(ChainSlot.WelcomeBack, AddWindow(WelcomeBackPanel.Build()));
        AddToChain(ChainSlot.Rate, AddWindow(RatePanel.Build()));
        AddToChain(ChainSlot.MisteryGift, AddWindow(MisteryGiftPanel.Build()));
    }

    private void InitGifts()
    {
        WelcomeBackPanel.SetGlobalReward(GlobalReward);
        WhileShown(() => MisteryGiftPanel.OnClaimGems += MessageGemFeedback, () => MisteryGiftPanel.OnClaimGems -= MessageGemFeedback);
        WhileShown(() => MisteryGiftPanel.OnClaimCoins += MessageCoinFeedback, () => MisteryGiftPanel.OnClaimCoins -= MessageCoinFeedback);
    }
}
