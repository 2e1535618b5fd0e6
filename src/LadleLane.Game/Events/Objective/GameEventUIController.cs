using LadleLane.Game.App;
using LadleLane.Game.Map;

namespace LadleLane.Game.Events.Objective;

/// <summary>
/// The objective event's window on the world map: its progress and rewards, the claim of a reward that is due, and, for a
/// streak standing on a checkpoint, the choice between claiming now and playing on.
/// </summary>
public sealed partial class GameEventUIController : ChainedWindow, IEventWindowFlux
{
    public enum MODE { DEFAULT = 0, REWARDS = 1, STREAK_CHECKPOINT = 2 }

    private Label? currentCountdownText;
    private Routine showRewardsWithoutFeedbackCR, showRewardsWithFeedback, countdown;
    private bool claimed, fillBarFeedbackDoneOnce, showPlayButton = true, showStreakCheckpoint = true;

    /// <summary>A reward was claimed: the hub's event button counts again.</summary>
    public static event Action? OnRewardGiven;

    /// <summary>Carries where the event counts; the world's map opens that restaurant.</summary>
    public static event Action<GameEventLevel>? OnRequestOpenRestaurant;

    /// <summary>How much of a leg of the progress bar fills each second; a leg takes one second at 1.</summary>
    public float FillBarFeedbackSpeed { get; set; } = 1;

    private static GameController Hub => GameController.Instance;

    private static GameEvent Event => Hub.PlayerData.GameEvent;

    private bool IsGivingRewards => showRewardsWithoutFeedbackCR.IsRunning || showRewardsWithFeedback.IsRunning;

    public override bool ShouldShow() => ShouldShowGameEvent(allowStreakCheckpoint: true) is not null;

    /// <summary>It would open on a reward or a streak's checkpoint, not only on the progress.</summary>
    public bool HasRewardOrCheckpoint() => ShouldShowGameEvent(allowStreakCheckpoint: true) is MODE.REWARDS or MODE.STREAK_CHECKPOINT
        || (Event.Type != GAME_EVENT.STREAK && Event.GetNextAvailableReward() != -1 && Event.IsUnlocked() && !Event.IsEventCompleted());

    public override void OpenWindow() => OpenThis(ShouldShowGameEvent(allowStreakCheckpoint: true) ?? MODE.DEFAULT, showPlayButton: true);

    public void OpenFromSideBar() => OpenWindow();

    public void OpenDefault() => OpenThis(MODE.DEFAULT, showPlayButton: true);

    /// <summary>The mode the window would open in, or none.</summary>
    public MODE? ShouldShowGameEvent(bool allowStreakCheckpoint)
    {
        var run = Event;
        if (!run.IsUnlocked() || run.IsEventCompleted())
            return null;
        if (run.Type != GAME_EVENT.STREAK && run.GetNextAvailableReward() != -1)
            return MODE.DEFAULT;
        if (!run.IsInStreakCheckpoint())
            return MODE.DEFAULT;
        if (run.IsInLastCheckpoint())
            return MODE.REWARDS;
        return allowStreakCheckpoint && showStreakCheckpoint ? MODE.STREAK_CHECKPOINT : null;
    }

    public void OpenThis(MODE mode, bool showPlayButton)
    {
        Event.IsNew = false;
        this.showPlayButton = showPlayButton;

        // Shown first: the bar's routines belong to the window.
        this.Show();
        switch (mode)
        {
            case MODE.STREAK_CHECKPOINT:
                showStreakCheckpoint = false;
                ShowOnly(streakCheckpointModePanel);
                currentCountdownText = streakCheckpointCountdownText;
                var next = Event.GetNextAvailableReward();
                ObjectiveProgress.FillTiles(currentStreakReward, Event.Rewards[next], 130);
                nextStreakRewardParent.SetShown(next + 1 < Event.Rewards.Length);
                if (next + 1 < Event.Rewards.Length)
                    ObjectiveProgress.FillTiles(nextStreakReward, Event.Rewards[next + 1], 130);
                break;
            case MODE.REWARDS:
                if (UpdateRewardsUI() is null)
                    return;
                AudioManager.Instance.PlayUiClip("reward-big");
                ShowOnly(rewardsModePanel);
                currentCountdownText = null;
                claimed = false;
                break;
            case MODE.DEFAULT:
                ShowOnly(defaultModePanel);
                currentCountdownText = defaultCountdownText;
                UpdateDefaultUI(updateFillBar: true, updateCurrentText: true);
                break;
        }
    }

    /// <summary>The play button: off to the level where the event counts.</summary>
    public void GoPlay()
    {
        var level = Event.GetGameEventLevel();
        if (level.AllowAllLevels || level.World == Hub.PlayerData.Progress.CurrentWorldIndex)
        {
            OnRequestOpenRestaurant?.Invoke(level);
        }
        else if (level.World >= 0)
        {
            PopUpManager.instance.PromptPopUp(Localization.GetString("DailyQuest.Travel"),
                Localization.Format("DailyQuest.TravelDesc", Localization.GetString(Hub.WorldSettings[level.World].LocalizationKey)), () =>
                {
                    Hub.ComingFromWorldSelector = true;
                    SceneLoader.LoadSceneWorld(level.World, allowSave: true);
                });
        }

        Flux?.CancelFlux();
        CloseThis();
    }

    public void ClaimStreakReward() => OpenThis(MODE.REWARDS, showPlayButton);

    public void ClaimReward()
    {
        if (claimed)
            return;
        claimed = true;
        Event.GiveReward(Event.GetNextAvailableReward());
        OnRewardGiven?.Invoke();
        Hub.DataManager.RequestLocalSave();
        Run(WaitRewardsClose());
        UpdateDefaultUI(updateFillBar: false, updateCurrentText: false);
    }

    /// <summary>Closes the window, unless a reward is still being handed out.</summary>
    public void CloseThis()
    {
        if (IsGivingRewards)
            return;
        CloseWindow();
    }

    protected override void Shown() => countdown = Run(Countdown());

    protected override void Hidden()
    {
        countdown.Stop();
        base.Hidden();
    }

    private void ShowOnly(Node panel)
    {
        foreach (var each in new[] { defaultModePanel, rewardsModePanel, streakCheckpointModePanel })
            each.SetShown(each == panel);
    }

    private void UpdateDefaultUI(bool updateFillBar, bool updateCurrentText)
    {
        var run = Event;
        progress.Draw(run.Current, fill: updateCurrentText);
        var kind = run.Type.ToString();
        eventDesc.Text = run.Type == GAME_EVENT.STREAK
            ? Localization.Format($"Event.Desc{kind}", run.TargetPoints.LastOrDefault())
            : Localization.GetString($"Event.Desc{kind}");
        eventDescPlus.SetShown(run.Type == GAME_EVENT.STREAK);
        eventImg.SetPicture(WorldInterface.EventIcon(run.Type));
        Log.Info($"GAMEEVENT showPlayButton: {showPlayButton}");
        btn.SetShown(showPlayButton);
        if (updateFillBar)
            UpdateFillBar(feedback: run.Type != GAME_EVENT.STREAK);
    }

    private void UpdateFillBar(bool feedback)
    {
        var run = Event;
        if (!feedback || fillBarFeedbackDoneOnce)
        {
            progress.SetFill(run.Current);
        }
        else if (run.Count <= 0)
        {
            progress.SetFill(run.DiffBetweenCurrentAndCount());
            showRewardsWithoutFeedbackCR = Run(GiveRewardsWithoutBarFeedback());
        }
        else
        {
            progress.SetFill(run.DiffBetweenCurrentAndCount());
            showRewardsWithFeedback = Run(UpdateFillBarFeedback());
        }
    }

    /// <summary>Fills the bar from the old count to the new, stopping at each target reached to hand out its reward.</summary>
    private IEnumerator<Wait> UpdateFillBarFeedback()
    {
        var start = (float)Event.DiffBetweenCurrentAndCount();
        while (true)
        {
            var next = Event.GetNextAvailableReward();
            var last = next == -1;
            var end = last ? Event.Current : Event.TargetPoints[next];
            for (var factor = 0f; factor < 1; factor += Clock.DeltaTime * FillBarFeedbackSpeed)
            {
                progress.SetFill(start + (end - start) * factor);
                yield return Wait.Frame;
            }

            progress.SetFill(end);
            start = end;
            if (last)
            {
                fillBarFeedbackDoneOnce = true;
                yield break;
            }

            OpenThis(MODE.REWARDS, showPlayButton);
            yield return Wait.Until(() => !rewardsModePanel.IsShown);
        }
    }

    private IEnumerator<Wait> GiveRewardsWithoutBarFeedback()
    {
        while (Event.GetNextAvailableReward() != -1)
        {
            OpenThis(MODE.REWARDS, showPlayButton);
            yield return Wait.Until(() => !rewardsModePanel.IsShown || !Node.IsShown);
            if (!Node.IsShown)
                yield break;
        }
    }

    /// <summary>
    /// Fills the prize tiles of the reward that is due and counts them. A missing entry closes the window; a reward with
    /// nothing in it still opens the claim, so that the bar can move past its target.
    /// </summary>
    private int? UpdateRewardsUI()
    {
        var due = Event.GetNextAvailableReward();
        if (Event.Rewards.ElementAtOrDefault(due) is not { } reward)
        {
            Log.Error("GAMEEVENT reward was null");
            CloseWindow();
            return null;
        }

        return ObjectiveProgress.FillTiles(prizeTiles, reward, 170);
    }

    /// <summary>The stars burst over the claimed reward; once the last has faded, a completed event closes the window.</summary>
    private IEnumerator<Wait> WaitRewardsClose()
    {
        var (completed, started) = (Event.IsEventCompleted(), Clock.RealTime);
        stars.Play();
        while (stars.Count > 0)
        {
            Log.Info($"GAMEEVENT stars: {stars.Count}");
            yield return Wait.Frame;
        }

        Log.Info($"GAMEEVENT rewards closed after {Clock.RealTime - started:0.00} s");
        if (completed)
        {
            showRewardsWithFeedback.Stop();
            showRewardsWithoutFeedbackCR.Stop();
            CloseThis();
        }
        else
        {
            ShowOnly(defaultModePanel);
        }
    }

    private IEnumerator<Wait> Countdown()
    {
        while (true)
        {
            if (currentCountdownText is not { } label)
            {
                yield return Wait.Frame;
                continue;
            }

            var left = Event.EndTime - Hub.GetTime();
            if (left.TotalSeconds < 0)
                yield break;
            label.Text = GameUtils.TimeSpanToString(left);
            yield return Wait.Seconds(1);
        }
    }
}
