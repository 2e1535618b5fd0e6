/*
 * Plays the achievement banner and window through a running headless game, from progress made to
 * gems paid. Progress is added with ReachAchievement, mostly before the map opens, because the
 * banner then announces what was reached and the window offers it for claiming. Announced watches
 * the banner until it goes, and Claim measures the gems that one press brings. Crash between steps
 * shows what the player's record still holds afterwards.
 */
using LadleLane.Game.Rewards.Achievements;
using LadleLane.Game.Tests.Shop;
using static LadleLane.Game.Rewards.Achievements.AchievementType;

namespace LadleLane.Game.Tests.Rewards;

public sealed class AchievementScreenTests : Shopper
{
    private const string Customers = "Achievement.ServeCustomers.Title";

    [Fact]
    public void Reached_tiers_are_announced_once_and_each_claim_pays_its_tier()
    {
        // 1500 customers reach two tiers at once, which pay 2 and then 4 gems, yet the title
        // appears once in the announced list. A third press on the same tile pays 0.
        Game.ReachAchievement(ServeCustomers, 1500);
        Game.ReachAchievement(GetLikes, 60);
        Game.ReachAchievement(Combo3, 10);
        OpenMap();
        Assert.True(Game.Sees("Achievements/Alert"));
        Assert.Equal(["Full House", "Talk of the Lane", "Three Courses"], Announced());

        Game.Press("Achievements");
        Assert.Equal([2, 4], [Claim(Customers), Claim(Customers)]);
        Assert.Equal(0, Claim(Customers));
        Assert.Equal(2, Game.Player.Achievements.GetAchievementData(ServeCustomers).CurrentLevel);
        // The alert stays on while any tile still has a tier to claim, so it goes out after the
        // Combo3 claim and not before.
        Assert.True(Game.Sees("Achievements/Alert"));
        Assert.Equal(2, Claim("Achievement.GetLikes.Title"));
        Assert.True(Game.Sees("Achievements/Alert"));
        Assert.Equal(2, Claim("Achievement.Combo3.Title"));
        Assert.False(Game.Sees("Achievements/Alert"));

        Crash();
        // Further tiers bring back the titles of these two kinds, while the likes, announced
        // before and not advanced, stay silent.
        Game.ReachAchievement(ServeCustomers, 5000);
        Game.ReachAchievement(Combo3, 100);
        OpenMap();
        Assert.Equal(["Full House", "Three Courses"], Announced());

        Crash();
        OpenMap();
        // Nothing new was reached, so the banner is silent, but the unclaimed tiers still light
        // the alert.
        Assert.Empty(Announced());
        Assert.True(Game.Sees("Achievements/Alert"));
    }

    [Fact]
    public void Closing_the_window_while_a_claim_shows_keeps_the_gems_and_hasty_presses_claim_once()
    {
        // 5000 customers leave more than one tier to claim, so a second press that got through
        // would pay too: 2 + 4 = 6 gems instead of 2.
        Game.ReachAchievement(ServeCustomers, 5000);
        OpenMap();
        for (var visit = 0; visit < 3; visit++)
        {
            Game.Press("Achievements");
            Game.Press("AchievementPanel/Close");
            Game.PlayUntil(() => Game.Active<AchievementPanel>() is null);
        }

        Game.Press("Achievements");
        StartCounting();
        Hammer($"{Customers}/Claim");
        Game.Play(0.9f);
        // The window closes while the claim is still being shown. The gems and the level must have
        // been settled by then or survive the closing.
        Game.Press("AchievementPanel/Close");
        Game.Play(3);

        Assert.Equal(Holdings.Of(2), Gained);
        Assert.Equal(1, Game.Player.Achievements.GetAchievementData(ServeCustomers).CurrentLevel);
        Crash();
        Assert.Equal(1, Game.Player.Achievements.GetAchievementData(ServeCustomers).CurrentLevel);
    }

    [Fact]
    public void The_window_joins_the_chain_only_with_a_tier_to_claim()
    {
        OpenMap();
        Assert.False(Map.AchievementPanel.ShouldShow());
        Game.ReachAchievement(Combo3, 10);
        Assert.True(Map.AchievementPanel.ShouldShow());
    }

    [Fact]
    public void The_lists_arrows_tell_of_more_below_until_its_very_end_and_of_more_above_once_half_a_tile_has_gone()
    {
        OpenMap();
        Game.Press("Achievements");
        Game.PlayUntil(() => Game.CanPress("AchievementPanel/Close"));
        var list = Map.AchievementPanel.Node.FindAll<ScrollView>().Single();
        // The up arrow appears at exactly half a tile, so half - 5 still hides it. The down arrow
        // holds at 20 short of the range and goes at the range itself.
        var half = Achievement.Size.Y / 2;

        (bool Up, bool Down) ArrowsAt(float offset)
        {
            list.Offset = offset;
            // The arrows follow the offset as the game runs, so a moment has to pass before they
            // are read.
            Game.Play(0.1f);
            return (Shown("ui/icons#up"), Shown("ui/icons#down"));
        }

        bool Shown(string arrow) => list.Node.FindAll<Image>().Any(image => image.Picture?.Name == arrow && image.Node.IsActive);

        Assert.Equal(
            [(false, true), (false, true), (true, true), (true, true), (true, false)],
            [ArrowsAt(0), ArrowsAt(half - 5), ArrowsAt(half), ArrowsAt(list.Range - 20), ArrowsAt(list.Range)]);
    }

    /// <summary>Plays until the banner has gone, and gives the titles it showed.</summary>
    private List<string> Announced()
    {
        var seen = new List<string>();
        var banner = Map.AchievementBanner;
        // The condition doubles as the sampler: it notes the title on each check and ends the wait
        // once the banner's node is inactive. With nothing to announce it ends at once and the
        // list stays empty.
        Game.PlayUntil(() =>
        {
            var title = banner.Node.IsActive ? Game.Texts(banner).FirstOrDefault() : null;
            if (title is not null && !seen.Contains(title))
                seen.Add(title);
            return !banner.Node.IsActive;
        }, limitSeconds: 60);
        return seen;
    }

    private int Claim(string tile)
    {
        // Counting starts anew here, so the result is this claim's gems and not a running total.
        StartCounting();
        Game.Press($"{tile}/Claim");
        Game.Play(2);
        return Gained.Gems;
    }
}
