/*
 * Pays out a won level and takes the player back to the map. ClaimButton credits gems and coins
 * and starts their icons flying from the prize cards to the top bar; when coins or key have
 * landed, FeedbackFinish starts the delayed return. An event level skips all that and leaves at
 * once. Doubling by advert comes before the claim, because the claim reads the hub's amounts and
 * hides the double button.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Shop.Ads;

namespace LadleLane.Game.Level.Results;

// The hub has only noted the coins and gems; the claim credits them. The key is the player's already.
public sealed partial class WinPanel
{
    private const float SecondsBeforeLeaving = 1.5f;

    private CurrencyFeedback coinsFeedback = null!;
    private CurrencyFeedback gemsFeedback = null!;
    private CurrencyFeedback keysFeedback = null!;
    /// <summary>
    /// Set by the first press and not reset, so that a second press cannot credit the prizes again.
    /// </summary>
    private bool claim;
    /// <summary>
    /// Set as ReturnToMap begins, so that a later FeedbackFinish does not start a second return.
    /// </summary>
    private bool isLeaving;

    private static string DoublePlacement => Hub.GameSettings.AdsPlacements.InGameDoubleCoins;

    public void DoubleCoinsButton() => AdsManager.instance.ShowRewarded(DoubleCoinsWatched, doubleRewardButton.Hide, DoublePlacement);

    public void ClaimButton()
    {
        if (claim)
            return;
        claim = true;
        doubleRewardButton.Hide();
        claimButton.Hide();
        if (Hub.CurrentLevel.EventLevel is not null)
        {
            LevelExit.ToMap();
            return;
        }

        if (Hub.GetLastGameGems() > 0)
            ClaimGems(Hub.GetLastGameGems());
        // The end of the coin flight leads on to the map, so without coins that step is called
        // directly. With 12 gems and 0 coins, the gems start to fly and the return begins without
        // waiting for them.
        if (Hub.GetLastGameCoins() > 0)
            ClaimCoins(Hub.GetLastGameCoins());
        else
            FeedbackFinish();
        if (Hub.CurrentLevel.TicketLevel && !Hub.IsFarmLevel)
        {
            keysFeedback.OnAnimationFinished += FeedbackFinish;
            keysFeedback.ShowCoinsFrom(keysBanner.Icon.Node.WorldPosition);
        }
    }

    public void FeedbackFinish()
    {
        // Stays outside the check below: with both coins and a key this method runs twice, and the
        // later call still refreshes the key count.
        topBar.UpdateKeysBanner();
        if (!isLeaving)
            Run(ReturnToMap());
    }

    /// <summary>
    /// A player who lives on adverts doubles coins once in a while only: a video watched sooner tells how long is left
    /// and doubles nothing, and the button stays for when the wait is over.
    /// </summary>
    private void DoubleCoinsWatched()
    {
        if (DoubleCoinsWaitLeft() is not { } left)
        {
            DoubleCoins();
            return;
        }

        // Non-breaking spaces keep the wait on one line.
        var wait = GameUtils.TimeSpanToString(left).Replace(' ', '\u00A0');
        PopUpManager.instance.PromptPopUp(Localization.GetString("DoubleCoins.WaitTitle"), Localization.Format("DoubleCoins.WaitMessage", wait));
    }

    private static TimeSpan? DoubleCoinsWaitLeft()
    {
        // Null means that coins may be doubled now. With a wait of 30 minutes and the last video
        // 10 minutes ago, 20 minutes are left; after 40 minutes the difference is -10, which gives
        // null.
        if (PlayFabController.Instance.GetPurcharserType() != PURCHASER_TYPE.AD_WHALE)
            return null;
        var left = Player.LastCoinVideoReward.AddMinutes(Hub.GameSettings.CoinAdWhaleTime) - Hub.GetTimeWithLocalZoneOffset();
        return left >= TimeSpan.Zero ? left : null;
    }

    private void DoubleCoins()
    {
        Player.FirstDailyCoinReward = true;
        Hub.DoubleLastGameCoins();
        doubleRewardButton.Hide();
        // Only the shown number is animated here, for example from 150 to 300; the hub's own
        // amount was doubled above.
        Run(coinsBanner.Amount.CountUp(Game.CurrentCoins, 2 * Game.CurrentCoins, rounded: true));
        coinsBanner.React(Motions.Punch);
        AudioManager.Instance.PlayUiClip("coins");
        // The next wait is measured from this moment.
        Player.LastCoinVideoReward = Hub.GetTimeWithLocalZoneOffset();
        FirebaseManager.Instance.LogShowDoubleCoinsSeen();
    }

    private void ClaimGems(int gems)
    {
        topBar.DontUpdateNextGems();
        Player.Inventory.AddGems(gems);
        gemsFeedback.OnFirstArrive += () => AudioManager.Instance.PlayUiClip("gems");
        gemsFeedback.ShowCoinsFrom(hardcurrencyBanner.Icon.Node.WorldPosition);
    }

    private void ClaimCoins(int coins)
    {
        // Told before the coins are added, so that the bar does not run ahead of the flight; it
        // catches up through UpdateValues when the first coin arrives.
        topBar.DontUpdateNextCoins();
        Player.Inventory.AddCoins(coins);
        coinsFeedback.OnFirstArrive += () =>
        {
            AudioManager.Instance.PlayUiClip("coins");
            topBar.UpdateValues();
        };
        coinsFeedback.OnAnimationFinished += FeedbackFinish;
        coinsFeedback.ShowCoinsFrom(coinsBanner.Icon.Node.WorldPosition);
    }

    private IEnumerator<Wait> ReturnToMap()
    {
        isLeaving = true;
        yield return Wait.RealSeconds(SecondsBeforeLeaving);
        LevelExit.ToMap();
    }
}
