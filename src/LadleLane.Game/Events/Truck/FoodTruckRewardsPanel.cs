using LadleLane.Game.App;

namespace LadleLane.Game.Events.Truck;

/// <summary>Shows a route level's reward, or the route's final reward, and grants it when claimed.</summary>
public sealed partial class FoodTruckRewardsPanel : Component
{
    private DailyLoginReward? _currentReward;
    private bool _final;
    private FoodTruckWorldMenuController? _ftwmc;

    public bool IsFinal => _final;

    public void SetController(FoodTruckWorldMenuController ftwmc) => _ftwmc = ftwmc;

    public void ShowReward(DailyLoginReward rew, bool final)
    {
        (_currentReward, _final) = (rew, final);
        nonFinalRewardPanel.SetShown(!final);
        finalRewardPanel.SetShown(final);
        var parent = final ? finalRewardsParent : nonFinalRewardsParent;
        parent.Node.DestroyChildren();
        parent.With(RewardIcons.Of(rew.AsRewardArray()).Select(reward => new RewardElement(final ? 190 : 210).SetPanel(reward.Icon, reward.Amount).Moving(Motions.PopIn)));
        this.Show();
        AudioManager.Instance.PlaySfxClip(final ? "reward-big" : "reward");
    }

    /// <summary>Grants the bundle; the map then marks it as claimed, saves and moves on.</summary>
    public void ClaimReward()
    {
        if (_currentReward is not { } reward || closer.Node.Get<Window>() is { IsClosing: true })
            return;
        _currentReward = null;
        reward.ConsumeReward();
        if (_final)
            _ftwmc?.FinalRewardGiven(finalRewardsParent.Node);
        else
            _ftwmc?.CheckpointRewardGiven(nonFinalRewardsParent.Node);
        closer.CloseWindow();
    }
}
