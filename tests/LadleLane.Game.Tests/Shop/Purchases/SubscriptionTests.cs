/*
 * Subscribes through a Till that hands each product to CheckSubscription, then moves the clock,
 * relaunches or changes plan to see how the trial and the expiry date come out. The last test
 * checks which receipts are accepted as describing a subscription.
 */
using LadleLane.Game.Shop.Purchases;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Shop.Purchases;

public sealed class SubscriptionTests : IDisposable
{
    private readonly PluginFixture game = new();

    private SubscriptionInApp[] Plans => game.Hub.InAppPurchases.Subscriptions;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_trial_is_given_once_survives_a_restart_and_runs_out()
    {
        var plan = Plans.First(plan => plan.HasFreeTrial);
        Subscribe(plan);
        Assert.True(game.Player.Subscription is { FreeTrialUsed: true } record && record.RewardsAvailable());

        game.Relaunch();
        game.PressPlay();
        Assert.True(game.Player.Subscription.IsSubscribed());

        // Three days are enough to end the trial. Subscribing again then gives no second one, and
        // the plan's full days count from now.
        game.Game.Time.Advance(TimeSpan.FromDays(3));
        Assert.False(game.Player.Subscription.IsSubscribed());

        Subscribe(plan);
        var info = game.Hub.InAppManager.SubscriptionInfo!;
        Assert.Equal((false, game.Game.Time.UtcNow.AddDays(plan.Days)), (info.IsFreeTrial, info.ExpireDate));
    }

    [Fact]
    public void Another_plan_takes_over_with_the_days_that_were_left()
    {
        Subscribe(Plans[^1]);
        var oldExpiry = game.Hub.InAppManager.SubscriptionInfo!.ExpireDate;

        // The new days are added to the old expiry, not to today: 10 days left and a 30-day plan
        // make 40.
        Subscribe(Plans[0]);
        game.Relaunch();

        var info = game.Hub.InAppManager.SubscriptionInfo!;
        Assert.Equal((Plans[0].Name, oldExpiry.AddDays(Plans[0].Days)), (info.ProductId, info.ExpireDate));
    }

    [Theory]
    [InlineData("not json", false)]
    [InlineData("""{"Store":"GooglePlay"}""", false)]
    [InlineData("""{"Store":"GooglePlay","Payload":null}""", false)]
    [InlineData("""{"Store":"GooglePlay","Payload":"{\"json\":\"{}\"}"}""", false)]
    [InlineData("""{"Store":"Corner shop","Payload":"x"}""", false)]
    [InlineData("""{"Store":"MacAppStore","Payload":"x"}""", true)]
    public void A_receipt_must_carry_the_subscriptions_terms(string receipt, bool expected)
    {
        Assert.Equal(expected, Receipts.CheckIfProductIsAvailableForSubscriptionManager(receipt));
        // None of these receipts carries signed data, not even the accepted one.
        Assert.Null(Receipts.ReadSignedData(receipt));
    }

    /// <summary>
    /// The assertion runs inside the giving step, so a product that is not accepted as a
    /// subscription fails there.
    /// </summary>
    private void Subscribe(SubscriptionInApp plan) =>
        new Till(game) { Give = product => Assert.True(game.Hub.InAppManager.CheckSubscription(product)) }.Buy(plan);
}
