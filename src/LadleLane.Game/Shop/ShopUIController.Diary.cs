/*
 * Draws the week of login rewards and takes a claim from the button to the grant. SetRewardDay
 * arms the day's button, ClaimReward checks the clock, and the Claim routine plays the animation
 * and opens the reward pop-up. The pop-up calls GiveDailyReward, and DoubleRewards if the player
 * wants an ad to double the reward. GiveDailyReward counts the claim and raises
 * OnDailyRewardClaimed, whose listener does the granting.
 */
using LadleLane.Game.Rewards.DailyLogin;
using LadleLane.Game.Shop.Ads;

namespace LadleLane.Game.Shop;

// The diary tab: the week of login rewards, and the place of the daily quest.
public sealed partial class ShopUIController
{
    private const float ClaimAnimationSeconds = 1.5f;

    private GlobalDateTimeResetPanel gdtResetPanel = null!;
    /// <summary>
    /// Runs from the press until the pop-up has been prompted and the button has lost its
    /// listeners, so a second press in between starts no second claim.
    /// </summary>
    private Routine claiming;
    /// <summary>
    /// Set by the ad's callback and cleared by the grant, so that one ad doubles one reward.
    /// </summary>
    private bool doubledLoginReward;

    /// <summary>The player takes this reward; the login cycle grants it.</summary>
    public static event Action<DailyLoginReward>? OnDailyRewardClaimed;

    public LoginRewardButton[] DailyRewardButtons { get; private set; } = [];

    /// <summary>Beside the week, with room for a panel of 600 by 600.</summary>
    public Lineup QuestSlot { get; } = Ui.Column(0);

    private static DailyRewards[] RewardsData => Hub.Content.Rewards.DailyLogin;

    private static string DoublePlacement => Hub.GameSettings.AdsPlacements.DoubleDailyReward;

    public void HideLoginRewards() => DrawWeek(_ => LoginRewardState.Locked);

    public void SetRewardDay(int day)
    {
        // For day 2, days 0 and 1 are drawn as claimed, day 2 as claimable and the rest as later.
        // The day counts from 0 and has to be within the week, as it also indexes the buttons.
        DrawWeek(each => each < day ? LoginRewardState.Claimed : each == day ? LoginRewardState.Claimable : LoginRewardState.Later);
        DailyRewardButtons[day].SetButtonAction(() => ClaimReward(day));
    }

    public void UpdateDailyRewards() =>
        DrawWeek(day => day < Hub.PlayerData.DailyRewardData.TotalRewards ? LoginRewardState.Claimed : LoginRewardState.Later);

    /// <summary>Only the network's time is trusted with a claim. Answers whether the game has it.</summary>
    public bool ClaimReward(int day)
    {
        var isTimeFromInternet = Hub.IsTimeFromInternet();
        Log.Info($"TRACE timeFromInternet dailyReward: {isTimeFromInternet}");
        if (!isTimeFromInternet)
        {
            gdtResetPanel.SetRewardDay(day);
            gdtResetPanel.Show();
        }
        else if (!claiming.IsRunning)
        {
            claiming = Run(Claim(day));
        }

        // Also true when a claim was running already and this call started none.
        return isTimeFromInternet;
    }

    private static DailyLoginReward RewardOf(int day) => RewardsData[day].GetDailyLoginReward(day);

    /// <summary>
    /// A null OpeningLevel fails the pattern, so no reward is due then.
    /// </summary>
    private static bool HasDailyRewardToGive() =>
        DailyRewardsManager.OpeningLevel is { IsLocked: false } && Hub.PlayerData.DailyRewardData.LastDayLogin != DailyRewardsManager.Today;

    private void DrawWeek(Func<int, LoginRewardState> stateOf)
    {
        foreach (var (day, button) in DailyRewardButtons.Index())
            button.SetRewardState(day, stateOf(day), RewardOf(day));
    }

    private IEnumerator<Wait> Claim(int day)
    {
        var button = DailyRewardButtons[day];
        var iconPosition = button.IconPosition;
        button.PlayAnimation();
        yield return Wait.Seconds(ClaimAnimationSeconds);
        PopUpManager.instance.PromptRewardPopUp(Localization.GetString("Label.DailyBonus"),
            () => GiveDailyReward(day), () => DoubleRewards(day), DoublePlacement, iconPosition, RewardOf(day).AsRewardArray());
        button.RemoveAllListener();
    }

    private void DoubleRewards(int day) => AdsManager.instance.ShowRewarded(() =>
    {
        PopUpManager.instance.UpdateRewardsValue(RewardOf(day).Doubled().AsRewardArray());
        doubledLoginReward = true;
    }, null, DoublePlacement);

    private void GiveDailyReward(int day)
    {
        var reward = doubledLoginReward ? RewardOf(day).Doubled() : RewardOf(day);
        doubledLoginReward = false;
        // Has to come before the event, as it concerns the next change of gems, which the event's
        // listener brings about.
        if (reward.Gems > 0)
            TopBar.DontUpdateNextGems();

        // Counted ahead of the grant, whose save then holds the count too.
        Hub.PlayerData.DailyRewardData.ClaimedRewardsPerDay[day]++;
        OnDailyRewardClaimed?.Invoke(reward);
        UpdateDailyRewards();
    }
}
