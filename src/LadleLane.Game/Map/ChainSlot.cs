namespace LadleLane.Game.Map;

/// <summary>The places in the window chain. <see cref="WorldInterface"/> lists them in the order of their turns.</summary>
public enum ChainSlot
{
    FanPage, Rate, SpecialOffer, GameEvent, LostStreak,
    WelcomeBack, SubscriptionRewards, Shop, NewFoodTruck, NewSeasonal, Achievement,
    Mail, PiggyBank, MisteryGift, SeasonalBundle, CoinChest, Social, GemRewarded, CrossPromo,
}
