using LadleLane.Game.App;
using LadleLane.Game.Map.Panels;

namespace LadleLane.Game.Rewards.Gifts;

/// <summary>A wrapped gift of a gem and some coins, opened by a video.</summary>
public sealed partial class MisteryGiftPanel : VideoOffer
{
    private const int LeastCoins = 110;
    private const int MostCoins = 190;
    private const int Gems = 1;

    private Node rewardWindow = null!;
    private Node seeAdWindow = null!;
    private Label coinsText = null!;
    private bool claimed;
    private int coinsAmount;

    /// <summary>The listener credits the gem; the position is where it flies from.</summary>
    public static event Action<Vector2, int>? OnClaimGems;

    /// <summary>The listener credits the coins.</summary>
    public static event Action<Vector2, int>? OnClaimCoins;

    protected override string Placement => GameController.Instance.GameSettings.AdsPlacements.MisteryGift;

    public static int GetRandomCoins() => Chance.Range(LeastCoins, MostCoins + 1);

    public override void OpenWindow()
    {
        claimed = false;
        rewardWindow.Hide();
        seeAdWindow.Show();
        this.Show();
    }

    public void OnWatchAdButton() => ShowVideo(Unwrap, CloseWindow);

    /// <summary>One claim an opening; a further press only closes.</summary>
    public void OnClaimButton()
    {
        if (!claimed)
        {
            claimed = true;
            OnClaimGems?.Invoke(Node.WorldPosition, Gems);
            OnClaimCoins?.Invoke(Node.WorldPosition, coinsAmount);
        }

        CloseWindow();
    }

    private void Unwrap()
    {
        coinsAmount = GetRandomCoins();
        coinsText.SetNumber(coinsAmount);
        AudioManager.Instance.PlayUiClip("open-box");
        seeAdWindow.Hide();
        rewardWindow.Show();
    }
}
