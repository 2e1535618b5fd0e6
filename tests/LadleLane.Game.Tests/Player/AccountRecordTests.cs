/*
 * Covers the smaller records kept with a player: starter offer, welcome back, rate prompt,
 * subscription and fan page. Each test changes a record through HubFixture, then moves the clock,
 * relaunches or raises a win or loss, and reads the state that results. A relaunch goes through
 * the save, so game.Player has to be read again after it. xUnit makes a new instance for each
 * test, so each has its own fixture.
 */
using LadleLane.Game.Player;
using LadleLane.Game.Tests.Fixtures;
using Away = LadleLane.Game.Player.PlayerWelcomeBackData.STATE;
using Offer = LadleLane.Game.Player.PlayerStarterPackData.STATE;

namespace LadleLane.Game.Tests.Player;

public sealed class AccountRecordTests : IDisposable
{
    private readonly HubFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStarterOfferRunsOutGetsOneLastChanceAndIsNotMadeToBuyers()
    {
        var pack = game.Player.StarterPackData;
        Assert.True(pack.StartOffer(1));
        Assert.Equal(Offer.ACTIVE_NOT_SHOWN, pack.GetOfferState());
        // Only showing the panel turns ACTIVE_NOT_SHOWN into ACTIVE; the query before it changes
        // nothing.
        pack.PanelShown();
        Assert.Equal(Offer.ACTIVE, pack.GetOfferState());
        game.Time.Advance(TimeSpan.FromHours(game.Hub.InAppPurchases.StarterPackHours));
        Assert.Equal(Offer.LAST_CHANCE, pack.GetOfferState());
        pack.FinalChanceShown();

        game.Player.FirstPurchase = true;
        Assert.False(pack.StartOffer(1));
        Assert.Equal(Offer.END, pack.GetOfferState());
    }

    /// <summary>
    /// The limits belong to the lower band: exactly 7 days is still MORE_THAN_3, and 7.01 is
    /// MORE_THAN_7. A gift received at the start replaces the result at 4 days but not at 7.01.
    /// </summary>
    [Theory]
    [InlineData(3, false, Away.LESS_THAN_3)]
    [InlineData(7, false, Away.MORE_THAN_3)]
    [InlineData(4, true, Away.RECEIVED_LESS_THAN_30_DAYS)]
    [InlineData(7.01, true, Away.MORE_THAN_7)]
    [InlineData(30, false, Away.MORE_THAN_14)]
    [InlineData(31, false, Away.MORE_THAN_30)]
    public void DaysAwayDecideTheWelcomeAndAWelcomeHoldsBackTheRatePrompt(double days, bool justGifted, Away expected)
    {
        if (justGifted)
            game.Player.WelcomeBack.UpdateLastReceived();
        game.Player.RateData.DateToNow();

        game.Relaunch(() => game.Time.Advance(TimeSpan.FromDays(days)));

        // The comparison relies on the declared order of the STATE values: from MORE_THAN_3
        // upwards the rate prompt is held back.
        Assert.Equal((expected, expected < Away.MORE_THAN_3), (game.Player.WelcomeBack.State, game.Player.RateData.ShouldShow));
    }

    [Fact]
    public void AClaimedSubscriptionRewardIsSavedAsClaimed()
    {
        game.Player.Subscription.ResetValues();
        game.Player.Subscription.ClaimReward();

        game.Relaunch();

        Assert.Equal((200, 0), (game.Player.Inventory.Gems, game.Player.Subscription.Serialize(local: true).r));
        // The clock stands still over the relaunch, so the full two hours remain.
        Assert.Equal(TimeSpan.FromMinutes(120), game.Player.EnergyData.GetRemainingInfiniteEnergyTime());
    }

    [Fact]
    public void TheFanPageCountdownRunsPastItsGateAndNotInADiscardedRecord()
    {
        static int Countdown(NewPlayerData record) => record.FacebookData.Serialize(local: true).l;
        game.Player.FacebookData.OnFacebookLogin(true);
        game.Enter();
        HubFixture.RaiseLoss();
        Assert.Equal(14, Countdown(game.Player));

        game.SetStars(0, 1, [1, 1, 1, 1, 1]);
        HubFixture.RaiseLoss();
        HubFixture.RaiseWin();
        game.Player.FacebookData.OnFacebookLogin(true);
        // One loss and one win take 14 to 12, so both results count, and logging in again does not
        // restart the countdown.
        Assert.Equal(12, Countdown(game.Player));

        var discarded = game.Player;
        game.Hub.DataManager.LocalSave();
        game.Hub.DataManager.LocalLoad();
        HubFixture.RaiseLoss();
        // Loading puts a new record in place. The old one must stop listening, so it stays at 12
        // while the new one drops to 11.
        Assert.Equal((12, 11), (Countdown(discarded), Countdown(game.Player)));
    }

    [Fact]
    public void TheFanPageQuestionLogsEachOfItsFourAnswersOnALineOfItsOwn()
    {
        game.Enter();

        Assert.False(game.Player.FacebookData.ShouldShowFanPage());

        // The first answer is already False, yet the other three are logged too, so the question
        // must not stop evaluating early.
        Assert.Equal(
            ["Fan page: logged in False", "Fan page: rewarded False", "Fan page: levels to go 0", "Fan page: past the gate False"],
            game.Lines.Select(line => line.Text).Where(text => text.StartsWith("Fan page:", StringComparison.Ordinal)));
    }
}
