/*
 * Pays a random number of coins for a completed video. The button starts the video, and PayOut
 * then raises the event and closes the window.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Map.Panels;

/// <summary>A chest of coins for a video.</summary>
public sealed partial class CoinChestPanel : VideoOffer
{
    private const int LeastCoins = 110;
    private const int MostCoins = 199;

    private bool watched;

    /// <summary>The listener credits the coins.</summary>
    public static event Action<Vector2, int>? OnGiveCoins;

    protected override string Placement => GameController.Instance.GameSettings.AdsPlacements.CoinChest;

    public static int GetRandomCoins() => Chance.Range(LeastCoins, MostCoins + 1);

    public void OnWatchAdButton()
    {
        // After a payout a further press only closes the window, until Shown resets the flag.
        if (watched)
            CloseWindow();
        else
            ShowVideo(PayOut, null);
    }

    protected override void Shown() => watched = false;

    private void PayOut()
    {
        watched = true;
        OnGiveCoins?.Invoke(Node.WorldPosition, GetRandomCoins());
        CloseWindow();
    }
}
