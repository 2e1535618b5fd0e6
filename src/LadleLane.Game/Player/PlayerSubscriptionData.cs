/*
 * Gives a subscriber a claimable reward and a fresh set of quest resets per day. The constructor
 * restores the saved values, runs the check once, then repeats it whenever the store reports new
 * subscription info, until Dispose unsubscribes. The check first records a free trial, then
 * compares the local date with the last one noted and renews the benefits if the day differs.
 * ClaimReward pays out through the player's inventory and energy data.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player.Stored;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Store;

namespace LadleLane.Game.Player;

/// <summary>A subscriber's daily benefits, renewed by the first check of each local day.</summary>
public sealed class PlayerSubscriptionData : ISerializable<SerializablePlayerSubscriptionData>, IDisposable
{
    public const int GemsToGive = 200;
    public const int MinutesToGive = 120;
    public const int QuestResetMax = 3;

    private readonly GameController hub = GameController.Instance;
    private DateTime lastDateLogWithSubscription;
    private bool rewardAvailable;
    private int questResetTimes;

    /// <summary>
    /// Starts with the resets used up and no reward waiting, so the benefits appear only once a
    /// check finds a subscription.
    /// </summary>
    public PlayerSubscriptionData() : this(new SerializablePlayerSubscriptionData { d = new(), q = QuestResetMax }) { }

    public PlayerSubscriptionData(SerializablePlayerSubscriptionData stored)
    {
        lastDateLogWithSubscription = stored.d!.ToDateTime();
        FreeTrialUsed = stored.f != 0;
        rewardAvailable = stored.r != 0;
        questResetTimes = stored.q;
        CheckSubscriptionInfo();
        hub.InAppManager.OnNewSubInfo += CheckSubscriptionInfo;
    }

    public event Action? OnSubRewardClaimed;

    public SubscriptionInfo? Info => hub.InAppManager.SubscriptionInfo;

    public bool FreeTrialUsed { get; private set; }

    public bool IsSubscribed() => Info is { IsSubscribed: true };

    public bool IsCurrentSub(SubscriptionInApp subscription) => subscription.Name == Info?.ProductId;

    public void CheckSubscriptionInfo()
    {
        CheckFreeTrial();
        CheckResetValues();
    }

    /// <summary>
    /// Once true it stays true, even after the trial has ended or when there is no subscription
    /// info.
    /// </summary>
    public void CheckFreeTrial() => FreeTrialUsed |= Info is { IsSubscribed: true, IsFreeTrial: true };

    public void CheckResetValues()
    {
        // The order matters, because CheckUpdateDate also notes the date. Were it called for a
        // player without a subscription, the day would be used up, and subscribing later that day
        // would renew nothing.
        if (IsSubscribed() && CheckUpdateDate(hub.GetTimeWithLocalZoneOffset()))
            ResetValues();
    }

    /// <summary>Notes the date and answers true when it falls on another day than the last one noted.</summary>
    public bool CheckUpdateDate(DateTime date)
    {
        // Compares calendar days, not 24 hours: 23:50 and 00:10 the next morning count as two
        // days, 00:10 and 23:50 of one day as the same.
        if (date.Date == lastDateLogWithSubscription.Date)
            return false;
        lastDateLogWithSubscription = date;
        return true;
    }

    public void ResetValues()
    {
        questResetTimes = 0;
        rewardAvailable = true;
    }

    public bool RewardsAvailable() => IsSubscribed() && rewardAvailable;

    /// <summary>
    /// Does not test whether a reward is due; the caller has to ask RewardsAvailable first.
    /// </summary>
    public void ClaimReward()
    {
        // The grants trigger the save, which must already show the reward as taken.
        rewardAvailable = false;
        hub.PlayerData.Inventory.AddGems(GemsToGive);
        // Adds to a window that is still open, so 30 minutes left become 150, and fills the lives
        // as well.
        hub.PlayerData.EnergyData.AddInfiniteEnergyTime(MinutesToGive);
        OnSubRewardClaimed?.Invoke();
    }

    public bool CanResetQuest() => IsSubscribed() && questResetTimes < QuestResetMax;

    public void ResetQuest() => questResetTimes++;

    public int GetQuestResetLeft() => QuestResetMax - questResetTimes;

    public SerializablePlayerSubscriptionData Serialize(bool local) =>
        new() { d = new(lastDateLogWithSubscription), f = Flag.From(FreeTrialUsed), r = Flag.From(rewardAvailable), q = questResetTimes };

    public void Dispose() => hub.InAppManager.OnNewSubInfo -= CheckSubscriptionInfo;
}
