/*
 * Reports adverts to analytics in two ways: views, with extra milestone events at certain counts,
 * and paid impressions with their revenue. Both view methods share LogAdSeen, and both impression
 * handlers pass on to ImpressionSuccessEvent.
 */
using LadleLane.Services.Ads;

namespace LadleLane.Game.Online.Analytics;

public sealed partial class FirebaseManager
{
    /// <summary>
    /// The count is passed as a function, so the player's data is not read until LogAdSeen has
    /// found analytics ready.
    /// </summary>
    public void LogRewardedSeen(bool clicked, string source) =>
        LogAdSeen("RewardedSeen", "RewardedSeen", () => Player.RewardedsSeen, clicked, source, tellsCount: true);

    public void LogInterstitialSeen(bool clicked, string source) =>
        LogAdSeen("InterstitialSeen", "InterstitialsSeen", () => Player.InterstitialsSeen, clicked, source, tellsCount: false);

    /// <param name="tellsCount">Only the rewarded videos' debug line says how many have been seen.</param>
    private void LogAdSeen(string name, string milestoneName, Func<uint> seen, bool clicked, string source, bool tellsCount)
    {
        if (!IsReady)
            return;

        var count = seen();
        Log.Info($"{name}: {(tellsCount ? $"number {count}, " : "")}clicked {clicked}, source {source}");
        Send(name, new("Clicked", clicked), new("Source", source));
        // Only an exact match sends a milestone: the 25th interstitial sends InterstitialSeen and
        // then InterstitialsSeen25, while the 26th sends just the first.
        if (count is not (10 or 25 or 50 or 100))
            return;
        Log.Info($"Milestone {milestoneName}{count}");
        Send($"{milestoneName}{count}");
    }

    /// <summary>
    /// Drops the placement, which the shared event does not carry.
    /// </summary>
    private void RewardedImpressionSuccessEvent(string placement, AdInfo? adInfo) => ImpressionSuccessEvent(adInfo);

    private void InterstitialImpressionSuccessEvent(AdInfo? adInfo) => ImpressionSuccessEvent(adInfo);

    private void ImpressionSuccessEvent(AdInfo? adInfo)
    {
        Log.Info($"Ad impression: {adInfo}");
        // The log line above still records that an impression came without details, but there is
        // nothing to send for it.
        if (adInfo is null)
            return;

        Send("ad_impression",
            new("ad_platform", "ironSource"),
            new("ad_source", adInfo.AdNetwork),
            new("ad_unit_name", adInfo.AdUnit),
            new("ad_format", adInfo.InstanceName),
            new("currency", "USD"),
            new("value", $"{adInfo.Revenue}"));
    }
}
