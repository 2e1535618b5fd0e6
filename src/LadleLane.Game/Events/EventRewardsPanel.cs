using LadleLane.Game.App;

namespace LadleLane.Game.Events;

/// <summary>
/// Shows an event map's level reward, or the event's final reward, and grants it when claimed; the map that owns the
/// panel hears of the claim and moves on.
/// </summary>
public abstract partial class EventRewardsPanel : Component
{
    private DailyLoginReward? _currentReward;
    private bool _final;

    public bool IsFinal => _final;

    /// <summary>The picture of a bundle's coins in the final form, or in the level-reward form.</summary>
    protected virtual string CoinPicture(bool final) => RewardIcons.Coin;

    /// <summary>The bundle has been granted; <paramref name="shown"/> holds its tiles, for a map that flies them away.</summary>
    protected abstract void RewardGiven(bool final, Node shown);

    public void ShowReward(DailyLoginReward rew, bool final)
    {
        (_currentReward, _final) = (rew, final);
        nonFinalRewardPanel.SetShown(!final);
        finalRewardPanel.SetShown(final);
        var parent = Tiles(final);
        parent.Node.DestroyChildren();
        parent.With(RewardIcons.Of(rew.AsRewardArray(), CoinPicture(final))
            .Select(reward => new RewardElement(final ? 190 : 210).SetPanel(reward.Icon, reward.Amount).Moving(Motions.PopIn)));
        this.Show();
        AudioManager.Instance.PlaySfxClip(final ? "reward-big" : "reward");
    }

    /// <summary>Grants the bundle once; a press while the panel closes does nothing.</summary>
    public void ClaimReward()
    {
        if (_currentReward is not { } reward || closer.Node.Get<Window>() is { IsClosing: true })
            return;
        _currentReward = null;
        reward.ConsumeReward();
        RewardGiven(_final, Tiles(_final).Node);
        closer.CloseWindow();
    }

    private Lineup Tiles(bool final) => final ? finalRewardsParent : nonFinalRewardsParent;
}
