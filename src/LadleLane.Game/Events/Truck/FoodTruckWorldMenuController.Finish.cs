namespace LadleLane.Game.Events.Truck;

// The plate at the end of the route holds the final reward; once it is claimed the finish decorations take its place.
public partial class FoodTruckWorldMenuController
{
    private Node finalRewardBubble = null!;
    private Routine closeFinalBubbleCR;

    /// <summary>Fills the plate's bubble with the route's final reward.</summary>
    protected void SetFinalReward()
    {
        rewardsParent.Node.DestroyChildren();
        rewardsParent.With(RewardIcons.Of(Route.FinishReward.AsRewardArray()).Select(reward => new RewardElement(120).SetPanel(reward.Icon, reward.Amount)));
    }

    protected void ShowFinish(bool claimed)
    {
        finishObjects.SetShown(claimed);
        plate.SetShown(!claimed);
    }

    /// <summary>A tap on the plate shows the final reward for a few seconds, until the route is finished.</summary>
    public void ShowRewardBubble()
    {
        if (FoodTruckData.Finished)
            return;
        closeFinalBubbleCR.Stop();
        if (finalRewardBubble.IsShown)
        {
            finalRewardBubble.SetShown(false);
            return;
        }

        finalRewardBubble.SetShown(true);
        closeFinalBubbleCR = Run(HideLater(finalRewardBubble));
    }

    public void DeactivateRewardBubble()
    {
        closeFinalBubbleCR.Stop();
        finalRewardBubble.SetShown(false);
    }

    private static IEnumerator<Wait> HideLater(Node bubble)
    {
        yield return Wait.Seconds(BubbleSeconds);
        bubble.SetShown(false);
    }
}
