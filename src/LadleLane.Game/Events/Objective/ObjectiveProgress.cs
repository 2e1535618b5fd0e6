using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Events.Objective;

/// <summary>
/// The objective event's bar: its targets as markers along it, each with the reward it pays. A tap on a marker shows
/// that reward for a few seconds.
/// </summary>
public sealed class ObjectiveProgress : Component
{
    private const float Width = 700;
    private const float TooltipSeconds = 5;

    private readonly Slider fillBar;
    private readonly Label currentText = Ui.Outlined(size: 40);
    private readonly Lineup tooltipTiles = Ui.Row(10);
    private readonly Node rewardsPanel;
    private readonly Image[] rewardImages;
    private readonly Label[] targetText;
    private readonly Node[] rewardsRect;
    private readonly bool realTime;
    private Routine closeRewardsPanelCR;
    private int currentShowingReward = -1;

    /// <param name="realTime">The tooltip closes on real time, for a screen shown while the game is paused.</param>
    public ObjectiveProgress(int targets = 3, bool realTime = false)
    {
        this.realTime = realTime;
        fillBar = Ui.Bar(Width, 60, Tone.Gold, currentText);
        rewardImages = [.. Enumerable.Range(0, targets).Select(_ => Ui.Icon("gift", 90))];
        targetText = [.. Enumerable.Range(0, targets).Select(_ => Ui.Outlined(size: 30))];
        rewardsRect = [.. Enumerable.Range(0, targets).Select(index =>
            Ui.Pressable(Ui.Area(96, 150, rewardImages[index].At(0, 30), targetText[index].At(0, -46)), () => ShowRewards(index)).Silent()
                .Named($"Target{index + 1}").Pivoted(Anchor.Centre).At(Anchor.Left, 0, 20).Node)];
        rewardsPanel = Ui.Bubble(Anchor.Bottom, tooltipTiles).Named("RewardTooltip").Pivoted(Anchor.Bottom).At(Anchor.Top, 0, 60)
            .Moving(Motions.PopIn).Hidden().Node;
        Node.Named("ObjectiveProgress").Sized(Width, 200).With(fillBar.Node.Docked(Anchor.Bottom, 0, 0), Ui.Area(Width, 130, rewardsRect).Docked(Anchor.Top, 0, 0), rewardsPanel);
    }

    private static GameEvent Event => GameController.Instance.PlayerData.GameEvent;

    private float LastTarget => Math.Max(1, Event.TargetPoints.LastOrDefault());

    /// <summary>
    /// Draws the targets and their markers: a streak greys those reached, other kinds those paid. Without
    /// <paramref name="fill"/> the bar and its count stay as they are, for a bar that is still filling.
    /// </summary>
    public void Draw(int current, bool fill = true)
    {
        rewardsPanel.SetShown(false);
        foreach (var (index, marker) in rewardsRect.Index())
        {
            var shown = index < Event.TargetPoints.Length;
            marker.SetShown(shown);
            if (!shown)
                continue;
            targetText[index].Text = $"{Event.TargetPoints[index]}";
            marker.Position = marker.Position with { X = Width * Event.TargetPoints[index] / LastTarget };
            var plain = Event.Type == GAME_EVENT.STREAK ? current < Event.TargetPoints[index] : !Event.GivenReward.ElementAtOrDefault(index);
            rewardImages[index].Node.IsGrey = !plain;
            targetText[index].SetShown(plain);
        }

        if (fill)
            SetFill(current);
    }

    public void SetFill(float value)
    {
        fillBar.MaxValue = LastTarget;
        fillBar.Value = value;
        currentText.Text = $"{(int)value}";
    }

    /// <summary>The marker's position, where the claim view's stars burst.</summary>
    public Vector2 MarkerPosition(int index) => rewardsRect[Math.Clamp(index, 0, rewardsRect.Length - 1)].WorldPosition;

    public void ShowRewards(int index)
    {
        if (Event.GivenReward.ElementAtOrDefault(index))
            return;
        closeRewardsPanelCR.Stop();
        if (rewardsPanel.IsShown && currentShowingReward == index)
        {
            rewardsPanel.SetShown(false);
            return;
        }

        rewardsPanel.SetShown(false);
        FillTiles(tooltipTiles, Event.Rewards[index], 100);
        rewardsPanel.Position = rewardsPanel.Position with { X = rewardsRect[index].Position.X - Width / 2 };
        currentShowingReward = index;
        rewardsPanel.SetShown(true);
        closeRewardsPanelCR = Run(CloseTooltipLater());
    }

    /// <summary>One tile per amount above 0: coins, gems, cakes, lives, minutes of infinite lives, then each boost.</summary>
    public static int FillTiles(Lineup row, GameEventReward reward, float size)
    {
        row.Node.DestroyChildren();
        (string Icon, int Amount)[] items =
        [
            (RewardIcons.Coin, reward.Coins), (RewardIcons.Gem, reward.Gems), (RewardIcons.Cake, reward.Cakes),
            (RewardIcons.Heart, reward.Hats), (RewardIcons.InfiniteLives, reward.InfiniteHatsTime),
            .. Enum.GetValues<POWERUPS>().Zip(reward.Boosts).Select(boost => (RewardIcons.Of(boost.First), boost.Second)),
        ];
        var shown = items.Where(item => item.Amount > 0).ToList();
        row.With(shown.Select(item => new RewardElement(size).SetPanel(item.Icon, item.Amount)));
        return shown.Count;
    }

    private IEnumerator<Wait> CloseTooltipLater()
    {
        yield return realTime ? Wait.RealSeconds(TooltipSeconds) : Wait.Seconds(TooltipSeconds);
        rewardsPanel.SetShown(false);
    }
}
