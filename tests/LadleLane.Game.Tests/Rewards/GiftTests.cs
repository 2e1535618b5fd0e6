/*
 * Tests the gifts that arrive outside normal play: the welcome back envelopes, the rate window and
 * the mystery gift with its video. The game is closed and opened again with time passing in
 * between, and the map's chain of windows then decides what to show. Payment is checked through
 * Gained and the coins, and the envelopes also through the analytics file that Claims reads. The
 * helpers VisitAfter and Watch control the two outside conditions, network time and how much of a
 * video is seen.
 */
using System.Text.Json.Nodes;
using LadleLane.Game.Map;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards;
using LadleLane.Game.Rewards.Gifts;
using LadleLane.Game.Tests.Shop;
using LadleLane.Services.Analytics;

namespace LadleLane.Game.Tests.Rewards;

public sealed class GiftTests : Shopper
{
    private DailyLoginReward First => Game.Hub.Content.Rewards.WelcomeBack;

    private DailyLoginReward Second => Game.Hub.Content.Rewards.WelcomeBackPlus;

    /// <summary>
    /// Five days away bring one envelope, and ten or more bring two, never a third even after 40.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(10, 2)]
    [InlineData(20, 2)]
    [InlineData(40, 2)]
    public void A_returning_player_opens_one_envelope_or_two_after_a_longer_absence(int days, int envelopes)
    {
        ComeBackAfter(TimeSpan.FromDays(days), greeted: true);
        Game.PlayUntil(() => Game.Sees("WelcomeBackPanel/Claim"));
        var coins = Game.Player.Inventory.Coins;
        StartCounting();

        for (var envelope = 0; envelope < envelopes; envelope++)
        {
            // The second envelope can be opened once its button is ready and the reward from the
            // first has left the screen.
            Game.PlayUntil(() => Game.CanPress("WelcomeBackPanel/Claim") && Game.Active<GlobalReward>() is null);
            var gems = Game.Player.Inventory.Gems;
            Hammer("WelcomeBackPanel/Claim");
            Game.Play(0.5f);
            // Half a second after the press the counter still shows the gems held before it. The
            // new amount appears with the reward, not ahead of it.
            Assert.Contains($"{gems:N0}", Game.Texts(Map.CurrencyPanel));
            Collect();
        }

        Game.PlayUntil(() => Game.Active<WelcomeBackPanel>() is null);
        var bundles = envelopes == 1 ? [First] : new[] { First, Second };
        Assert.Equal(Holdings.Of(bundles.Sum(each => each.Gems), bundles.Sum(each => each.InfiniteLivesTime)), Gained);
        Assert.Equal(bundles.Sum(each => each.Coins), Game.Player.Inventory.Coins - coins);
        // One record is logged for each envelope, with its type and the days away. Ten days give
        // \"0 10\" and \"1 10\", and the repeated presses add none.
        Assert.Equal([.. Enumerable.Range(0, envelopes).Select(type => $"{type} {days}")], Claims());
    }

    [Fact]
    public void A_quit_with_the_envelope_open_neither_repeats_nor_loses_the_bundle_given()
    {
        ComeBackAfter(TimeSpan.FromDays(10), greeted: true);
        Game.PlayUntil(() => Game.CanPress("WelcomeBackPanel/Claim"));
        StartCounting();
        Game.Press("WelcomeBackPanel/Claim");
        // The game stops 0.2 seconds after the press, long before the reward has finished showing.
        Game.Play(0.2f);

        Crash();
        OpenMap(greeted: true);
        Game.Play(3);
        Assert.False(Game.Sees("WelcomeBackPanel"));
        // The first bundle is there exactly once. Ten days had earned two envelopes, but the
        // second does not come after the restart.
        Assert.Equal(Holdings.Of(First.Gems, First.InfiniteLivesTime), Gained);
    }

    [Fact]
    public void A_short_absence_soon_after_the_last_envelope_brings_none()
    {
        ComeBackAfter(TimeSpan.FromDays(5));
        Map.WelcomeBackPanel.OpenWindow();
        Game.Press("WelcomeBackPanel/Claim");
        Collect();

        // The same five days that brought an envelope the first time bring none so soon after it,
        // nor do two more days.
        ComeBackAfter(TimeSpan.FromDays(5), greeted: true);
        Game.Play(3);
        Assert.False(Map.WelcomeBackPanel.ShouldShow() || Game.Sees("WelcomeBackPanel"));
        ComeBackAfter(TimeSpan.FromDays(2));
        Assert.False(Map.WelcomeBackPanel.ShouldShow());
    }

    /// <summary>A clock that is not the time server's may have been wound, so an absence measured with one brings no envelope.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Without_the_network_time_on_leaving_or_on_coming_back_no_envelope_comes(bool leftOffline, bool backOffline)
    {
        // The first visit fixes how the time of leaving was known, and the second how the return
        // is known. Ten days would bring two envelopes if both came from the network.
        VisitAfter(TimeSpan.FromHours(1), offline: leftOffline);
        VisitAfter(TimeSpan.FromDays(10), offline: backOffline);
        Game.Play(3);

        Assert.Equal(PlayerWelcomeBackData.STATE.NOT_FROM_INTERNET, Game.Player.WelcomeBack.State);
        Assert.False(Game.Sees("WelcomeBackPanel"));
        Assert.Equal(Holdings.Nothing, Gained);
        Assert.Empty(Claims());
    }

    [Theory]
    [InlineData("Rate")]
    [InlineData("Feedback")]
    [InlineData("Close")]
    public void The_rate_window_comes_only_when_armed_and_any_answer_ends_it_for_good(string answer)
    {
        OpenMap();
        // The window is looked up again after each return, because coming back builds a new map.
        var rate = Map.WindowIn(ChainSlot.Rate)!;
        Assert.False(rate.ShouldShow());

        Game.Player.RateData.DateToNow();
        Game.Play(0.1f);
        ComeBackAfter(TimeSpan.FromHours(1));
        rate = Map.WindowIn(ChainSlot.Rate)!;
        Assert.True(rate.ShouldShow());
        var closed = 0;
        // The event is static, so the handler is removed in the finally block even when a press
        // fails.
        RatePanel.OnRateClosed += CountClose;
        try
        {
            rate.OpenWindow();
            Game.Press($"RatePanel/{answer}");
            // Some answers open a link page on top, which has to be dismissed before the rate
            // window can finish closing.
            if (Game.Sees("LinkPageWindow"))
                Game.Press("LinkPageWindow/Dialog.Back");
            Game.PlayUntil(() => Game.Active<RatePanel>() is null);
        }
        finally
        {
            RatePanel.OnRateClosed -= CountClose;
        }

        Assert.Equal(1, closed);
        Assert.False(SceneLoader.IsBusyShown);
        ComeBackAfter(TimeSpan.FromDays(1));
        Assert.False(Map.WindowIn(ChainSlot.Rate)!.ShouldShow());

        void CountClose() => closed++;
    }

    [Fact]
    public void The_mystery_gift_pays_a_gem_and_some_coins_once_for_a_whole_video()
    {
        // Wins every level of the first restaurant before the map opens.
        Game.Hub.SetStars(0, 0, Enumerable.Repeat(1, Game.Hub.WorldSettings[0].Restaurants[0].Levels.Length));
        OpenMap();
        var gift = Map.WindowIn(ChainSlot.MisteryGift)!;
        gift.OpenWindow();
        Game.Press("MisteryGiftPanel/Watch");
        // A video closed after one second earns nothing, and the gift window closes with it. It
        // has to be opened again for the full viewing.
        Watch(seconds: 1);
        Assert.False(Game.Sees("MisteryGiftPanel"));

        // Noted after the broken-off video, so the difference below belongs to the one paid gift.
        var coins = Game.Player.Inventory.Coins;
        gift.OpenWindow();
        Game.Press("MisteryGiftPanel/Watch");
        Watch(seconds: 6);
        Hammer("MisteryGiftPanel/Claim");
        Game.Play(3);

        Assert.Equal(Holdings.Of(1), Gained);
        Assert.InRange(Game.Player.Inventory.Coins - coins, 110, 190);
        Assert.False(Game.Sees("MisteryGiftPanel"));
    }

    [Fact]
    public void The_gift_coins_are_drawn_from_110_to_190()
    {
        // The range holds at most 81 whole amounts, so with even odds 4000 draws practically
        // always hit both ends. Both limits are included.
        var draws = Enumerable.Range(0, 4000).Select(_ => MisteryGiftPanel.GetRandomCoins()).ToList();
        Assert.Equal((110, 190), (draws.Min(), draws.Max()));
    }

    private void VisitAfter(TimeSpan away, bool offline)
    {
        // The option is set before the relaunch so that the new start runs with it, and the clock
        // moves while the game is closed so that the time counts as absence.
        Game.Options.Offline = offline;
        Game.Relaunch(skipTitle: true, whileClosed: () => Game.Time.Advance(away));
        OpenMap(greeted: true);
        Game.Play(1);
    }

    private List<string> Claims()
    {
        var path = Path.Combine(Game.DataFolder, LocalAnalytics.FileName);
        // The log holds one JSON object per line. Claims of the envelope are picked by name and
        // reduced to type and days, in the order they were written.
        return [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!).Where(entry => $"{entry["name"]}" == "ClaimWelcomeBack")
            .Select(entry => $"{entry["parameters"]!["Type"]} {entry["parameters"]!["Days"]}")];
    }

    private void Watch(float seconds)
    {
        // Waits for the advert before counting the seconds, so they measure the video itself. The
        // tests use 1 for a broken-off viewing and 6 for a whole one.
        Game.PlayUntil(() => Game.Sees("AdvertScreen"));
        Game.Play(seconds);
        Game.Press("AdvertScreen/Close");
        Game.Play(1);
    }
}
