/*
 * Covers the videos that pay coins or gems on the map, and the promotion window beside them. The
 * constructor opens the map with nine wins in the first restaurant, and Watch then plays each
 * advert for a given time. The length decides the outcome: six seconds count as a whole video, one
 * second does not.
 */
using LadleLane.Game.Map;

namespace LadleLane.Game.Tests.Map;

public sealed class VideoOfferTests : MapFixture
{
    private readonly WorldInterface hub;

    public VideoOfferTests()
    {
        WinLevels(9);
        hub = Game.OpenMap().WorldInterface;
    }

    [Fact]
    public void Videos_wait_for_the_second_restaurant_and_the_promotion_comes_once()
    {
        IWindowFlux[] windows = [hub.WindowIn(ChainSlot.CoinChest)!, hub.GemRewardedPanel, hub.WindowIn(ChainSlot.CrossPromo)!];
        Assert.Equal([false, false, true], windows.Select(window => window.ShouldShow()));

        // One win in the second restaurant makes both video windows due without reopening the map,
        // while opening the promotion is what uses it up.
        WinLevels(1, restaurant: 1);
        windows[2].OpenWindow();
        Assert.Equal([true, true, false], windows.Select(window => window.ShouldShow()));
    }

    [Fact]
    public void The_chest_pays_only_for_a_whole_video_and_the_bar_shows_it()
    {
        var coins = Progress.GetCoins();
        hub.WindowIn(ChainSlot.CoinChest)!.OpenWindow();
        Game.Press("CoinChestPanel/Map.Watch");
        Watch(seconds: 1);
        // Closing early pays nothing but leaves the panel in place, so the same button can be
        // pressed again.
        Assert.Equal(coins, Progress.GetCoins());

        Game.Press("CoinChestPanel/Map.Watch");
        Watch(seconds: 6);

        // The chest's amount is not fixed, so a range is checked here and the bar is compared with
        // the real total.
        Assert.InRange(Progress.GetCoins() - coins, 110, 199);
        Assert.Contains($"{Progress.GetCoins():N0}", Game.Texts(hub.CurrencyPanel));
        Assert.False(Game.Sees("CoinChestPanel"));
    }

    /// <summary>
    /// Each whole video pays two gems: two of them make 4, and a second one cut short leaves the
    /// first 2.
    /// </summary>
    [Theory]
    [InlineData(6, 4)]
    [InlineData(1, 2)]
    public void A_second_gem_video_pays_again_and_cannot_cost_the_first_reward(float secondVideo, int gained)
    {
        var gems = Game.Player.Inventory.Gems;
        hub.GemRewardedPanel.Open();
        Game.Press("GemRewardedPanel/Map.Watch");
        Watch(seconds: 6);
        Game.Press("GemRewarded.Another");
        Watch(secondVideo);

        Assert.Equal(gems + gained, Game.Player.Inventory.Gems);
        Assert.True(Game.CanPress("Restaurant1"));
    }

    [Fact]
    public void The_side_button_pays_two_gems_without_a_window()
    {
        var gems = Game.Player.Inventory.Gems;
        Game.Press("Map.FreeGems");
        Watch(seconds: 6);

        Assert.Equal(gems + 2, Game.Player.Inventory.Gems);
        Assert.Contains($"{gems + 2}", Game.Texts(hub.CurrencyPanel));
    }

    private void Watch(float seconds)
    {
        // The time counts only from when the advert is on screen. The pause after closing lets the
        // payment reach the wallet and the bar before the caller looks.
        Game.PlayUntil(() => Game.Sees("AdvertScreen"));
        Game.Play(seconds);
        Game.Press("AdvertScreen/Close");
        Game.Play(4);
    }
}
