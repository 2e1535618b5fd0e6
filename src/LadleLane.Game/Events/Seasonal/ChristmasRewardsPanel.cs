using LadleLane.Game.App;

namespace LadleLane.Game.Events.Seasonal;

/// <summary>Everything that winter's route can give: every level's reward and the finish, summed by kind.</summary>
public sealed partial class ChristmasRewardsPanel : Component
{
    private bool filled;

    /// <summary>The route's rewards are tuned before the map opens, so the sums are taken once, when first shown.</summary>
    protected override void Shown()
    {
        if (!filled)
        {
            filled = true;
            FillRewards(GameController.Instance.SeasonalEvent.GetAllRewards());
        }

        AudioManager.Instance.PlayUiClip("open-box");
    }

    private void FillRewards(int[] totals)
    {
        christmasRewards.Node.DestroyChildren();
        christmasRewards.With(RewardIcons.Of(totals).Select(reward => new RewardElement(TileSize).SetPanel(reward.Icon, reward.Amount)));
    }
}
