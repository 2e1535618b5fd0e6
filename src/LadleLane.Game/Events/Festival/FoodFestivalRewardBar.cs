using LadleLane.Game.App;

namespace LadleLane.Game.Events.Festival;

/// <summary>The festival's count of passed levels, rising past the markers of its three rewards.</summary>
public sealed partial class FoodFestivalRewardBar : Component
{
    private const float BubbleSeconds = 3;
    private const float FeedbackDelay = 0.5f;

    private Routine closeBubbleCR;

    private static FoodFestivalData Festival => GameController.Instance.PlayerData.FoodFestivalData;

    public void UpdateRewardBar()
    {
        progressAmount.SetNumber(Festival.GetCompletedLevels());
        SetShare(Festival.GetPercentCompleted());
        UpdateTicks();
    }

    /// <summary>Shows the count as it was before the level just won; <see cref="StartWinFeedback"/> fills it.</summary>
    public void UpdateRewardBarForWinPanel()
    {
        progressAmount.SetNumber(Festival.GetCompletedLevels() - 1);
        SetShare(Festival.GetPercentCompletedBefore());
        UpdateTicks();
    }

    /// <summary>Fills the bar to the new share over a second of real time, so that it runs while the game is paused.</summary>
    public IEnumerator<Wait> StartWinFeedback()
    {
        var (before, after) = (Festival.GetPercentCompletedBefore(), Festival.GetPercentCompleted());
        SetShare(before);
        yield return Wait.RealSeconds(FeedbackDelay);
        for (var t = 0f; t < 1; t += Clock.RealDeltaTime)
        {
            SetShare(before + (after - before) * t);
            yield return Wait.Frame;
        }

        SetShare(after);
        progressAmount.SetNumber(Festival.GetCompletedLevels());
        progressAmount.React(Motions.Punch);
    }

    /// <summary>Claimed rewards show a tick instead of their count.</summary>
    public void UpdateTicks()
    {
        var given = Festival.GetNumOfRewardsGiven();
        foreach (var (index, marker) in rewardTransforms.Index())
        {
            ticks[index].SetShown(index < given);
            amountText[index].SetShown(index >= given);
            marker.Tint = index < given ? Color.Clear : Color.White;
        }
    }

    /// <summary>A tap on a marker shows what it holds for a few seconds; a claimed one shows nothing.</summary>
    public void ShowReward(int index)
    {
        if (index < Festival.GetNumOfRewardsGiven())
            return;
        closeBubbleCR.Stop();
        SetUpRewardBubble(index);
        // The markers sit on the track and the bubble beside it, so the two heights are matched on the stage.
        var bubble = rewardBubbleParent.Node;
        bubble.WorldPosition = bubble.WorldPosition with { Y = rewardTransforms[index].Node.WorldPosition.Y };
        rewardBubbleParent.Show();
        closeBubbleCR = Run(HideBubbleLater());
    }

    public void SetUpRewardBubble(int index)
    {
        var rewards = RewardIcons.Of(Festival.FoodFestivalSO.Rewards[index].AsRewardArray()).ToList();
        var tiles = rewardTiles.Node.FindAll<RewardElement>();
        foreach (var (slot, (icon, amount)) in rewards.Index())
        {
            var tile = slot < tiles.Count ? tiles[slot] : rewardTiles.Node.Add(new RewardElement(110));
            tile.SetPanel(icon, amount).Show();
        }

        foreach (var spare in tiles.Skip(rewards.Count))
            spare.Hide();
    }

    private void SetShare(float share)
    {
        progressBar.Fill = Math.Clamp(share, 0, 1);
        frontProgressBar.Fill = progressBar.Fill;
    }

    private IEnumerator<Wait> HideBubbleLater()
    {
        yield return Wait.RealSeconds(BubbleSeconds);
        rewardBubbleParent.Hide();
    }
}
