using LadleLane.Game.Rewards.Cake;
using LadleLane.Game.Rewards.DailyLogin;
using LadleLane.Game.Shop;

namespace LadleLane.Game.Map;

// The daily login reward, and the badges that it shares with the free cake on the shop's button.
public sealed partial class WorldInterface
{
    private readonly DailyRewardsManager drm = new();
    private readonly Image availableIcon = Ui.Alert().Hidden();
    private readonly Image dailyRewardIcon = Ui.Icon("calendar", 60).Named("DailyReward").Moving(Motions.Wiggle).Hidden();
    private readonly Image pieceOfCakeRewardIcon = Ui.Icon("cake", 60).Named("FreeCake").Moving(Motions.Wiggle).Hidden();

    public bool DailyBonusAvailable() => drm.NeedsDailyReward();

    public bool FirstDailyRewardAvailable() => drm.GetRewardDay() == 0;

    public void UpdateDailyLoginReward()
    {
        if (!drm.IsUnlocked())
            HideLoginRewardsFromShop();
        else if (drm.CheckObtainDailyReward() || drm.NeedsDailyReward())
            SetRewardDay(drm.GetRewardDay());
        else
            UpdateLoginRewardsFromShop();
    }

    public void SetRewardDay(int day)
    {
        ShowShopBadge(dailyRewardIcon, true);
        ShopUI.SetRewardDay(day);
    }

    public void UpdateLoginRewardsFromShop()
    {
        ShowShopBadge(dailyRewardIcon, false);
        ShopUI.UpdateDailyRewards();
    }

    public void HideLoginRewardsFromShop()
    {
        ShowShopBadge(dailyRewardIcon, false);
        ShopUI.HideLoginRewards();
    }

    /// <summary>The alert stays for a free cake that is ready, also one that came out of the oven after the map opened.</summary>
    public void HideLoginRewardIcon(DailyLoginReward reward)
    {
        dailyRewardIcon.Hide();
        availableIcon.SetShown(PieceOfCakeUI.IsAvailable());
    }

    private void InitLogin()
    {
        WhileShown(drm.SuscribeToEvents, drm.UnsuscribeToEvents);
        WhileShown(() => ShopUIController.OnDailyRewardClaimed += HideLoginRewardIcon, () => ShopUIController.OnDailyRewardClaimed -= HideLoginRewardIcon);
        UpdateDailyLoginReward();
    }

    /// <summary>Shows or hides one of the two icons. The alert stays for as long as either does.</summary>
    private void ShowShopBadge(Image icon, bool shown)
    {
        icon.SetShown(shown);
        availableIcon.SetShown(dailyRewardIcon.Node.IsShown || pieceOfCakeRewardIcon.Node.IsShown);
    }
}
