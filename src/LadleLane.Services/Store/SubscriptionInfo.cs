namespace LadleLane.Services.Store;

/// <summary>One subscription. It reads the clock when asked, so it runs out on time in a game that is left open.</summary>
public sealed class SubscriptionInfo(string productId, DateTime expireDate, bool isTrial, TimeProvider time)
{
    public string ProductId => productId;

    /// <summary>In UTC.</summary>
    public DateTime ExpireDate => expireDate;

    public bool IsSubscribed => time.GetUtcNow().UtcDateTime < expireDate;

    public bool IsFreeTrial => isTrial && IsSubscribed;
}
