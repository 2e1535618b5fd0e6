using LadleLane.Game.App;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Shop.Ads;

namespace LadleLane.Game.Level.Lives;

/// <summary>Offers one life for watching a video.</summary>
public sealed partial class RefillLifeVideoPanel : Component
{
    private WindowCloser closer = null!;

    /// <summary>The life was earned; carries the point from which it flies to the bar.</summary>
    public static event Action<Vector2>? OnHatForRewarded;

    /// <summary>Tells analytics where the player ran out.</summary>
    public string Source { private get; set; } = "";

    public void OnLifeRewardedButton() =>
        AdsManager.instance.ShowRewarded(OnRewardComplete, null, GameController.Instance.GameSettings.AdsPlacements.OneLife);

    public void OnRewardComplete()
    {
        if (!GameController.Instance.PlayerData.EnergyData.AddEnergy(1, callEvent: false))
            return;
        FirebaseManager.Instance?.LogShowOutOfLives(Source, "Close+RewardedSeen");
        OnHatForRewarded?.Invoke(Node.WorldPosition);
        closer.CloseWindow();
    }

    public void OnClosePanel()
    {
        FirebaseManager.Instance?.LogShowOutOfLives(Source, "Close+RewardedRejected");
        closer.CloseWindow();
    }
}
