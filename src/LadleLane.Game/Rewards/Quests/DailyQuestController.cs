/*
 * Keeps the quest card in step with the DailyQuestManager, which holds the quest itself.
 * UpdateQuest is the one place that chooses a view, and it runs on creation, on each showing, when
 * the manager reports a change and after the player's own actions. Buttons act on the manager
 * first and redraw afterwards. Go leads to a level or to another world, Claim goes through the
 * reward pop-up, and the refresh window offers gems, a video or a subscription swap.
 */
using LadleLane.Game.App;
using LadleLane.Game.Map;
using LadleLane.Game.Shop;
using LadleLane.Game.Shop.Ads;

namespace LadleLane.Game.Rewards.Quests;

/// <summary>
/// The daily quest as the player sees it: a card in the shop's diary, a side button that leads there, and a window of
/// ways to swap the quest for another.
/// </summary>
public sealed partial class DailyQuestController : Component
{
    private Label desc = null!;
    private Image questIcon = null!;
    private Lineup progressRow = null!;
    private Lineup tallyRow = null!;
    private Label progress = null!;
    private Image completedIcon = null!;
    private Label completedTasksText = null!;
    private Countdown countdown = null!;
    private Label blockedDescription = null!;
    private Image blockedIcon = null!;
    private Image[] questStars = [];
    private Button goButton = null!;
    private Button refreshButton = null!;
    private Button claimButton = null!;
    private Image questCompleteNotification = null!;
    private Button adRefreshButton = null!;
    private Button subRefreshButton = null!;
    private Label gemCostText = null!;
    private Label subRefreshText = null!;
    /// <summary>
    /// Until SetMode is called, the map counts as an ordinary world map.
    /// </summary>
    private Func<WORLD_INTERFACE_MODE> modeOfMap = () => WORLD_INTERFACE_MODE.WORLD;

    /// <summary>The quest is to be played on the map that is open: the map picks a level for it.</summary>
    public static event Action? OnFindLevelForQuest;

    public Button SideButton { get; private set; } = null!;

    public Window RefreshPanel { get; private set; } = null!;

    private static GameController Hub => GameController.Instance;

    private static DailyQuestManager Dqm => Hub.DailyQuestManager;

    private static string DoublePlacement => Hub.GameSettings.AdsPlacements.DoubleDailyQuest;

    private static string RefreshPlacement => Hub.GameSettings.AdsPlacements.RefreshDailyQuest;

    /// <summary>Tells whose map this is, which decides whether a quest of this world needs travel.</summary>
    public void SetMode(Func<WORLD_INTERFACE_MODE> mode) => modeOfMap = mode;

    public void UpdateQuest()
    {
        DrawStars();
        // The order matters. A quest still active comes first, even if done but unclaimed; then
        // one that is over but still current; and only with no current quest is a new one
        // generated. So a redraw can create a quest, and if that fails the card shows the lock.
        if (Dqm.IsAnyQuestActive && Dqm.CurrentQuest is { } quest)
            ActiveView(quest);
        else if (Dqm.AreQuestsUnlocked && Dqm.CurrentQuest is { } finished)
            FinishedView(finished);
        else if (Dqm.AreQuestsUnlocked && Dqm.GenerateNewQuest() && Dqm.CurrentQuest is { } fresh)
            ActiveView(fresh);
        else
            LockedView();
    }

    /// <summary>Closes the shop around the card, for whatever takes the player elsewhere, as its close button does.</summary>
    public void ClosePanel()
    {
        // Does nothing when the card is not inside a shop, or when that shop is already hidden.
        if (Node.FindAbove<ShopUIController>() is { Node.IsShown: true } shop)
            shop.CloseThis();
    }

    public void OnGoToQuestButton()
    {
        if (Hub.DailyQuestManager is not { } dqm)
        {
            Log.Error("TRACE El bug OnGoToQuestButton");
            return;
        }

        // A quest already complete is finished on the spot instead of sending the player to a
        // level.
        if (dqm.IsCurrentQuestComplete())
        {
            dqm.CompleteCurrentQuest();
            UpdateQuest();
            return;
        }

        var target = dqm.CurrentQuest?.TargetWorld ?? Quest.Unset;
        // A quest without a world can be played anywhere. With world 2 open in WORLD mode, a quest
        // for world 2 stays here and one for world 3 asks to travel; in another mode even world 2
        // asks, since its map is not the one on screen.
        if (target == Quest.Unset || (modeOfMap() == WORLD_INTERFACE_MODE.WORLD && target == Hub.PlayerData.Progress.CurrentWorldIndex))
        {
            ClosePanel();
            OnFindLevelForQuest?.Invoke();
            return;
        }

        PopUpManager.instance.PromptPopUp(Localization.GetString("DailyQuest.Travel"),
            Localization.Format("DailyQuest.TravelDesc", Localization.GetString(Hub.WorldSettings[target].LocalizationKey)), () => Travel(target));
    }

    public void OnClaimQuestRewardButton()
    {
        if (!Dqm.IsCurrentQuestComplete())
            return;
        // CompleteCurrentQuest is handed over and not called, so the quest stays unclaimed until
        // the pop-up invokes it.
        PopUpManager.instance.PromptRewardPopUp(Localization.GetString("Reward.Quest"), Dqm.CompleteCurrentQuest, DoubleRewards,
            DoublePlacement, completedIcon.Node.WorldPosition, Dqm.GetQuestReward().AsRewardArray());
    }

    public void DoubleRewards() => AdsManager.instance.ShowRewarded(() =>
    {
        // The doubled value is worked out before SetDoubled, so it does not depend on whether
        // GetQuestReward takes that mark into account.
        PopUpManager.instance.UpdateRewardsValue(Dqm.GetQuestReward().Doubled().AsRewardArray());
        Dqm.SetDoubled();
    }, null, DoublePlacement);

    public void OnRefreshButton() => OpenRefreshPanel();

    public void OpenRefreshPanel()
    {
        var subscription = Hub.PlayerData.Subscription;
        // Brought up to date first, since the two calls below read the subscription.
        subscription.CheckSubscriptionInfo();
        var free = subscription.CanResetQuest();
        subRefreshButton.SetShown(free);
        subRefreshText.Text = Localization.Format("Subscription.QuestLeft", subscription.GetQuestResetLeft());
        // The video is offered only when no subscription swap is left and a video is available, so
        // these two buttons are never shown together. The gem button stays in either case.
        adRefreshButton.SetShown(!free && AdsManager.instance.IsRewardedPlacementAvailable(RefreshPlacement));
        gemCostText.Text = DailyQuestManager.RefreshGemCost.ToString();
        RefreshPanel.Show();
    }

    public void OnRefreshByGemsButton()
    {
        // The window closes even if the swap by gems is refused; the card is then left as it was.
        if (Dqm.RefreshByGems())
            UpdateQuest();
        OnCloseRefreshPanel();
    }

    /// <summary>
    /// The swap is inside the video's callback, so nothing changes unless the reward is given.
    /// </summary>
    public void OnRefreshByAdButton() => AdsManager.instance.ShowRewarded(() =>
    {
        Dqm.GenerateNewQuest();
        UpdateQuest();
        OnCloseRefreshPanel();
    }, null, RefreshPlacement);

    public void OnRefreshBySubButton()
    {
        // The swap is counted against the subscription before the new quest is generated.
        Hub.PlayerData.Subscription.ResetQuest();
        Dqm.GenerateNewQuest();
        UpdateQuest();
        OnCloseRefreshPanel();
    }

    /// <summary>
    /// Goes through the window's closer, whereas CloseRefresh hides the window directly when the
    /// shop opens.
    /// </summary>
    public void OnCloseRefreshPanel() => RefreshPanel.Node.Get<WindowCloser>()!.CloseWindow();

    /// <summary>The quest day turns with the UTC date, so the countdown runs to the next UTC midnight.</summary>
    public static TimeSpan TimeToNextQuestDay(DateTime utcNow) => utcNow.Date.AddDays(1) - utcNow;

    protected override void Created()
    {
        // Both subscriptions are undone in Destroyed. OnStoreWindowOpen belongs to the class and
        // not to one shop, so a handler left on it would keep a destroyed card alive and be called
        // on it.
        Dqm.OnQuestChanged += UpdateQuest;
        ShopUIController.OnStoreWindowOpen += CloseRefresh;
        SideButton.SetShown(Dqm.CheckUnlockQuests());
        UpdateQuest();
    }

    protected override void Shown() => UpdateQuest();

    protected override void Destroyed()
    {
        Dqm.OnQuestChanged -= UpdateQuest;
        ShopUIController.OnStoreWindowOpen -= CloseRefresh;
    }

    private static void Travel(int world)
    {
        // Set before the load, so that the next scene can find it.
        Hub.ComingFromWorldSelector = true;
        SceneLoader.LoadSceneWorld(world, allowSave: true);
    }

    private void CloseRefresh() => RefreshPanel.Hide();

    private void DrawStars()
    {
        // With 2 quests done out of 3, stars 0 and 1 are full and star 2 is empty.
        foreach (var (i, star) in questStars.Index())
            star.SetPicture(i < Dqm.QuestsDone ? "ui/icons#star" : "ui/icons#star-empty");
    }

    private void ActiveView(Quest quest)
    {
        var done = quest.IsQuestDone();
        questCompleteNotification.SetShown(done);
        // Lives sent to many friends at once may go past the target, and are all counted.
        DrawQuest(quest, $"{quest.CurrentProgress}/{quest.TotalProgress}", done);
        goButton.SetShown(!done);
        refreshButton.SetShown(!done);
        claimButton.SetShown(done);
    }

    /// <summary>
    /// Shows the target on both sides, as 5/5, instead of the real count. There is nothing left to
    /// press until the next quest.
    /// </summary>
    private void FinishedView(Quest quest)
    {
        questCompleteNotification.Hide();
        DrawQuest(quest, $"{quest.TotalProgress}/{quest.TotalProgress}", done: true);
        goButton.Hide();
        refreshButton.Hide();
        claimButton.Hide();
    }

    /// <summary>
    /// Undoes what LockedView hides, since the same card may go from locked to open. The buttons
    /// are left to the calling view.
    /// </summary>
    private void DrawQuest(Quest quest, string progressText, bool done)
    {
        DrawTextAndIcon(quest);
        progress.Text = progressText;
        completedIcon.SetShown(done);
        completedTasksText.Text = $"{Dqm.QuestsDone}/{Hub.GameSettings.MaxQuestPerDay}";
        blockedDescription.Hide();
        blockedIcon.Hide();
        questIcon.Show();
        progressRow.Show();
        tallyRow.Show();
        // Takes a function, so the time left is worked out anew from the game's clock. At 22:30 it
        // gives 1 h 30 min, and at midnight exactly it gives a full 24 hours, not zero.
        countdown.Start(() => TimeToNextQuestDay(Hub.GetTime()));
    }

    private void LockedView()
    {
        questCompleteNotification.Hide();
        questIcon.Hide();
        progressRow.Hide();
        completedIcon.Hide();
        goButton.Hide();
        refreshButton.Hide();
        claimButton.Hide();
        blockedDescription.Show();
        blockedIcon.Show();
        completedTasksText.Text = "0/0";
        // Stopped before the label is cleared, or a running countdown could write to it again.
        countdown.Stop();
        countdown.Label.Text = "";
        desc.Text = "";

        // An empty tally and a blank countdown under the lock would only look broken.
        tallyRow.Hide();
    }
}
