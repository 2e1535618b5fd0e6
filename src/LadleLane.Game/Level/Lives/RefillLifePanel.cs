using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Ads;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Level.Lives;

/// <summary>Shows the time to the next life, and offers all lives for gems or to ask friends for some.</summary>
public sealed partial class RefillLifePanel : Component
{
    private const int GemsPerLife = 20;
    private const float FillSeconds = 5;

    private Window window = null!;
    private WindowCloser closer = null!;
    private Button askLifeBtn = null!;
    private Label lifeRechargeTimePopUp = null!;
    private Label livesLeft = null!;
    private Label price = null!;
    private Image fillLife = null!;
    private string source = "";
    private bool block;

    /// <summary>All lives were bought; carries the point from which they fly to the bar.</summary>
    public static event Action<Vector2>? OnFillHats;

    /// <summary>The player wants to ask friends for lives; the map opens its social pop-up on the ask tab.</summary>
    public static event Action<string>? OnAskFriends;

    /// <summary>Follows this panel when the player leaves it still without lives. It stands beside it in the tree.</summary>
    public RefillLifeVideoPanel VideoPanel { get; } = RefillLifeVideoPanel.Build();

    private static GameController Hub => GameController.Instance;

    private static PlayerEnergyData Energy => Hub.PlayerData.EnergyData;

    private static int Price => (Hub.GameSettings.MaxHearts - Energy.CurrentEnergy) * GemsPerLife;

    /// <param name="source">Tells analytics where the player ran out.</param>
    public void OpenPanel(string source)
    {
        this.source = source;
        block = false;
        askLifeBtn.SetShown(GameManager.Instance is null);
        window.Open();
    }

    public void Close() => closer.CloseWindow();

    public void OnRefillButton()
    {
        if (!Hub.PlayerData.Inventory.RemoveGems(Price, BUY_SOURCE.FillHearts, checkInsufficient: true))
            return;
        Hub.ResetHeart(callEvent: false);
        OnFillHats?.Invoke(Node.WorldPosition);
        block = true;
        Report("FillHearts");
        Close();
    }

    public void OnAskLife()
    {
        block = true;
        Report("Ask");
        Close();
        OnAskFriends?.Invoke("RefillLife");
    }

    protected override void Shown() => Run(UpdateLifeTimer());

    protected override void Hidden()
    {
        // Going down with the whole scene is no answer of the player's.
        if (Node.IsShown)
            return;
        var offersVideo = !block && Energy.CurrentEnergy == 0
            && AdsManager.instance.IsRewardedPlacementAvailable(Hub.GameSettings.AdsPlacements.OneLife);
        VideoPanel.Source = source;
        VideoPanel.SetShown(offersVideo);
        if (!offersVideo)
            Report("Close");
    }

    private IEnumerator<Wait> UpdateLifeTimer()
    {
        var onShow = (Seconds: -1, Lives: -1);
        for (var fill = 0f; !block; fill = (fill + Clock.RealDeltaTime / FillSeconds) % 1)
        {
            var now = (Seconds: (int)Math.Max(0, Energy.GetNextLifeSpan().TotalSeconds), Lives: Energy.CurrentEnergy);
            if (now != onShow)
            {
                lifeRechargeTimePopUp.Text = $"{now.Seconds / 60:00}:{now.Seconds % 60:00}";
                livesLeft.SetNumber(now.Lives);
                price.SetNumber(Price);
            }
            (onShow, fillLife.Fill) = (now, fill);
            yield return Wait.Frame;
        }
    }

    private void Report(string outcome) => FirebaseManager.Instance?.LogShowOutOfLives(source, outcome);
}
