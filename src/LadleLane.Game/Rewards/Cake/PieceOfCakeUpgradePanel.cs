/*
 * Runs the cake oven: claiming a batch free or for gems, earning one cake from a video, and buying
 * upgrades. The wait is worked out from CakeLastTime whenever it is asked for, so the ShowWait
 * routine only redraws and holds no time of its own. Cakes enter the inventory through AddCakes,
 * which also starts their flights. After each change a static event tells listeners such as the
 * cake card to refresh.
 */
using LadleLane.Game.App;
using LadleLane.Game.Content.Rewards;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Ads;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Rewards.Cake;

/// <summary>The cake oven: a free batch every few hours, a batch now for gems, one cake for a video, and upgrades for bigger batches.</summary>
public sealed partial class PieceOfCakeUpgradePanel : Component
{
    /// <summary>
    /// With 61 minutes left, GetNowCost rounds 2.03 half hours up to 3 and asks 30 gems. Once the
    /// batch is due the result is zero or less, so it is a price only while CanClaim is false.
    /// </summary>
    private const int GemsPerHalfHour = 10;

    private Label firstAmount = null!;
    private Label secondAmount = null!;
    private Label diamondCost = null!;
    private Label currentLevel = null!;
    private Label nextLevel = null!;
    private Node upgradePanel = null!;
    private Node fullyUpgradePanel = null!;
    private Label maxAmount = null!;
    private Button upgradeButton = null!;
    private Button videoRewardButton = null!;
    private Label progressLevel = null!;
    private Slider fillBar = null!;
    private Image[] marks = [];
    private Image claimButtonIcon = null!;
    private Label claimButtonText = null!;
    private Label claimButtonCostText = null!;
    private Label waitText = null!;
    private Routine waiting;

    /// <summary>A paid upgrade made the batches bigger.</summary>
    public static event Action? OnUpgradedPieceOfCake;

    /// <summary>A free batch was collected; the next one is hours away.</summary>
    public static event Action? OnGivePieceOfCake;

    /// <summary>A batch was paid for, or a cake was watched for.</summary>
    public static event Action? OnGetNow;

    public Button ClaimButton { get; private set; } = null!;

    private static PieceOfCakeSO So => GameController.Instance.GameSettings.PieceOfCakeSO;

    private static NewPlayerData Player => GameController.Instance.PlayerData;

    /// <summary>
    /// Turns negative once the batch is overdue, which CanClaim counts as ready.
    /// </summary>
    private static TimeSpan Remaining => Player.CakesData.CakeLastTime.AddHours(So.HoursBetweenPickup) - GameController.Instance.GetTime();

    private static string Placement => GameController.Instance.GameSettings.AdsPlacements.OnePieceOfCake;

    private static bool IsFull => Player.Inventory.Cakes >= So.MaxCakes;

    public static bool CanClaim() => Remaining <= TimeSpan.Zero;

    public static bool CanUpgrade() => So.CanUpgrade(Player.CakesData.CakesLevel);

    /// <summary>Ten gems for each half hour, begun, that is left to wait.</summary>
    public static int GetNowCost() => GemsPerHalfHour * (int)Math.Ceiling(Remaining.TotalMinutes / 30);

    public void OpenThis()
    {
        // Both refreshes come before Show, so the window does not open with stale levels or
        // prices.
        UpdatePanel(false);
        UpdateClaimButton();
        this.Show();
    }

    public void CloseThis() => Node.Get<WindowCloser>()!.CloseWindow();

    public void Claim()
    {
        // Checked before anything is spent, so a full tin costs neither gems nor the waiting
        // batch.
        if (IsFull)
        {
            PromptFull();
            return;
        }

        if (CanClaim())
        {
            // The wait restarts only if at least one cake went in. A batch cut short by the limit
            // still uses up the whole claim: with room for 1 of 3 cakes, 1 is added and the wait
            // begins again.
            var added = Bake();
            if (added > 0)
            {
                Player.CakesData.SetLastTime(GameController.Instance.GetTime());
                OnGivePieceOfCake?.Invoke();
            }
        }
        else if (Player.Inventory.RemoveGems(GetNowCost(), BUY_SOURCE.ResetCocktailGiveaway, checkInsufficient: true))
        {
            // The gems are already gone here, taken by the condition above. A bought batch
            // restarts the full wait, just as a free one does.
            Bake();
            Player.CakesData.SetLastTime(GameController.Instance.GetTime());
            // Priced after the time is reset, so it shows the cost of a whole interval: 80 gems if
            // that were 4 hours.
            claimButtonCostText.SetNumber(GetNowCost());
            OnGetNow?.Invoke();
        }

        UpdateClaimButton();
    }

    public void UpgradePieceOfCake()
    {
        // The order matters: at the top level the first test returns before a price is looked up
        // or gems are taken. The price belongs to the level being left, so it is read before
        // UpgradeCake.
        if (!CanUpgrade() || !Player.Inventory.RemoveGems(So.GetPrice(Player.CakesData.CakesLevel), BUY_SOURCE.IncreaseCockTailGiveaway, checkInsufficient: true))
            return;
        Player.CakesData.UpgradeCake();
        OnUpgradedPieceOfCake?.Invoke();
        UpdatePanel(true);
    }

    public void PieceOfCakeForVideo()
    {
        AudioManager.Instance.PlayClickSfx();
        // The cake is not given here but in GiveVideoCake, which is handed to the ad as a
        // callback.
        if (IsFull)
            PromptFull();
        else
            AdsManager.instance.ShowRewarded(GiveVideoCake, null, Placement);
    }

    public void UpdatePanel(bool feedback)
    {
        var (level, upgrades) = (Player.CakesData.CakesLevel, So.GetNumberOfUpgrades());
        var upgradable = level < upgrades;
        upgradePanel.SetShown(upgradable);
        upgradeButton.SetShown(upgradable);
        fullyUpgradePanel.SetShown(!upgradable);
        progressLevel.Text = $"Lv{level}";
        // Sets the label by the star of the current level. The index is capped, so a saved level
        // above the last star uses that star; marks must already have been filled by Build.
        progressLevel.Node.Position = marks[Math.Min(level, marks.Length - 1)].Node.Position + new Vector2(0, 44);
        for (var mark = 0; mark < marks.Length; mark++)
            marks[mark].SetShown(mark <= level);
        // Level 2 of 4 fills half the bar; with no upgrades at all the bar is full, which avoids
        // dividing by zero.
        fillBar.Value = upgrades == 0 ? 1 : level / (float)upgrades;
        if (upgradable)
        {
            (currentLevel.Text, nextLevel.Text) = ($"Lv{level}", $"Lv{level + 1}");
            (firstAmount.Text, secondAmount.Text) = ($"x{So.GetCocktailsAmount(level)}", $"x{So.GetCocktailsAmount(level + 1)}");
            diamondCost.SetNumber(So.GetPrice(level));
        }
        else
        {
            maxAmount.Text = $"x{So.GetCocktailsAmount(level)}";
        }

        // Written whatever the state, since RefreshClaimButton hides this label while a batch is
        // free.
        claimButtonCostText.SetNumber(GetNowCost());
        if (feedback)
        {
            firstAmount.React(Motions.Punch);
            secondAmount.React(Motions.Punch);
        }

        videoRewardButton.SetShown(AdsManager.instance.IsRewardedPlacementAvailable(Placement));
    }

    public void UpdateClaimButton()
    {
        RefreshClaimButton();
        // OpenThis and Shown can both lead here, so the earlier routine is stopped to leave one
        // writer of waitText.
        waiting.Stop();
        waiting = Run(ShowWait());
    }

    private void RefreshClaimButton()
    {
        var free = CanClaim();
        claimButtonText.Text = Localization.GetString(free ? "Label.Claim" : "PieceOfCake.Now");
        claimButtonIcon.SetShown(!free);
        claimButtonCostText.SetShown(!free);
        if (!free)
            claimButtonCostText.SetNumber(GetNowCost());
        ClaimButton.SetTone(free ? Tone.Go : Tone.Premium);
    }

    protected override void Shown() => UpdateClaimButton();

    protected override void Hidden()
    {
        waiting.Stop();
        // Only the pictures are destroyed; the cakes were added to the inventory before their
        // flights began.
        ClearFlights();
    }

    private static void PromptFull() =>
        PopUpManager.instance.PromptPopUp(Localization.GetString("Boost.MiniCake"), Localization.GetString("PieceOfCake.Full"));

    /// <summary>Adds a batch of the oven's level, as far as the tin holds, and shows each cake flying in.</summary>
    private int Bake() => AddCakes(So.GetCocktailsAmount(Player.CakesData.CakesLevel));

    private int AddCakes(int amount)
    {
        // The inventory applies the limit and returns how many cakes it took, so sound and flights
        // follow that number and not the amount asked for.
        var added = (int)Player.Inventory.AddCakes(amount, So.MaxCakes);
        if (added > 0)
        {
            AudioManager.Instance.PlayUiClip("power-up");
            for (var cake = 0; cake < added; cake++)
                Run(FlyCake());
        }

        return added;
    }

    private void GiveVideoCake()
    {
        // Leaves CakeLastTime alone, so a video cake does not delay the next free batch.
        AddCakes(1);
        OnGetNow?.Invoke();
        videoRewardButton.SetShown(AdsManager.instance.IsRewardedPlacementAvailable(Placement));
    }

    /// <summary>Tells the time to the next free batch, and turns the button to a free claim when it is due.</summary>
    private IEnumerator<Wait> ShowWait()
    {
        // Skipped when the batch is already due. Otherwise it redraws each second, and the price
        // drops by 10 as each half hour runs out.
        while (!CanClaim())
        {
            waitText.Text = Localization.Format("PieceOfCake.Next", GameUtils.TimeSpanToString(Remaining));
            claimButtonCostText.SetNumber(GetNowCost());
            yield return Wait.Seconds(1);
        }

        waitText.Text = Localization.GetString("PieceOfCake.Ready");
        RefreshClaimButton();
    }
}
