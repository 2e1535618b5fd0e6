/*
 * Shows the map's rewards: daily quests, achievements, the cake oven, the welcome after an
 * absence, the mystery gift and its advert. Page gives the player shared progress, runs an
 * optional preparation, opens the map and only then opens the window to be shown. Anything the map
 * should find when it opens therefore belongs in the preparation. CakeGuide takes another route,
 * winning levels and following the tutorial with a longer second restaurant.
 */
using LadleLane.Game.Content;
using LadleLane.Game.Map;
using LadleLane.Game.Rewards;
using static LadleLane.Game.Rewards.Achievements.AchievementType;

namespace LadleLane.Playtest.Gallery;

public sealed class RewardPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("quest", (_, hub) => hub.ShopUI.OpenDiary()),
        Page("quest-refresh", (game, hub) =>
        {
            hub.ShopUI.OpenDiary();
            game.Press("DailyQuest/Refresh");
        }),
        Page("achievements", (game, _) => game.Press("Achievements"), ReachSomeAchievements),
        Page("achievements-end", (game, hub) =>
        {
            game.Press("Achievements");
            // Gives the panel half a second to open before the list is scrolled.
            game.Play(0.5f);
            // Exactly one tile must carry this achievement type; none or two would make Single
            // throw.
            game.ScrollTo(hub.AchievementPanel.Tiles.Single(tile => tile.AchievementSO.AchievementType == PlayDaysRow));
        }, ReachSomeAchievements),
        Page("cake-card", (_, hub) =>
        {
            // The second restaurant's levels are still to come, so its oven is shown as the tutorial shows it.
            hub.PieceOfCakeCard.ForceUnlock = true;
            hub.ShopUI.OpenBoosts();
        }, game => OpenTheOven(game, hoursAgo: 3)),
        Page("cake-card-locked", (_, hub) => hub.ShopUI.OpenBoosts()),
        Page("cake-waiting", (_, hub) => hub.PieceOfCakePanel.OpenThis(), game => OpenTheOven(game, hoursAgo: 3)),
        Page("cake-ready", (_, hub) => hub.PieceOfCakePanel.OpenThis(), game => OpenTheOven(game, hoursAgo: 9)),
        Page("cake-top", (_, hub) => hub.PieceOfCakePanel.OpenThis(), game =>
        {
            // The last collection lies nine hours back here as in the cake-ready page; the two
            // upgrades that follow are what set this page apart.
            OpenTheOven(game, hoursAgo: 9);
            game.Player.CakesData.UpgradeCake();
            game.Player.CakesData.UpgradeCake();
        }),
        Page("cake-collected", (game, hub) =>
        {
            // Claims from the opened panel, and the short settle time catches the moment soon
            // after the claim.
            hub.PieceOfCakePanel.OpenThis();
            game.Press("PieceOfCakeUpgradePanel/Claim");
        }, game => OpenTheOven(game, hoursAgo: 9)) with { SettleSeconds = 0.5f },
        Page("welcome-back", (_, hub) => hub.WelcomeBackPanel.OpenWindow(), game => StayAway(game, days: 10)),
        Page("welcome-back-plus", (game, hub) =>
        {
            hub.WelcomeBackPanel.OpenWindow();
            game.Press("WelcomeBackPanel/Claim");
            // The claim brings up a reward window of its own, which needs a moment to appear
            // before its button can be pressed.
            game.Play(1);
            game.Press("GlobalReward/Claim");
            // Waits until no reward window is active, so that the page shows what comes after it.
            game.PlayUntil(() => game.Active<GlobalReward>() is null);
        }, game => StayAway(game, days: 10)),
        Page("welcome-back-reward", (game, hub) =>
        {
            hub.WelcomeBackPanel.OpenWindow();
            game.Press("WelcomeBackPanel/Claim");
        }, game => StayAway(game, days: 5)),
        Page("rate", (_, hub) => hub.WindowIn(ChainSlot.Rate)!.OpenWindow(), game => game.Player.RateData.DateToNow()),
        Page("mystery-gift", (_, hub) => hub.WindowIn(ChainSlot.MisteryGift)!.OpenWindow()),
        Page("mystery-gift-open", (game, hub) =>
        {
            hub.WindowIn(ChainSlot.MisteryGift)!.OpenWindow();
            game.Press("MisteryGiftPanel/Watch");
            // The advert has to be on screen before its time can run; six seconds of play then
            // pass before Close is pressed.
            game.PlayUntil(() => game.Sees("AdvertScreen"));
            game.Play(6);
            game.Press("AdvertScreen/Close");
        }) with { SettleSeconds = 2 },
        Page("ad-video", (game, hub) =>
        {
            // Follows the same route as the opened gift but stops while the advert is playing.
            hub.WindowIn(ChainSlot.MisteryGift)!.OpenWindow();
            game.Press("MisteryGiftPanel/Watch");
        }) with { SettleSeconds = 2 },
        CakeGuide("guide-cake-hint", presses: 0),
        CakeGuide("guide-cake-card", presses: 1),
        CakeGuide("guide-cake-claim", presses: 2),
        Page("achievement-banner", (_, _) => { }, ReachSomeAchievements) with { SettleSeconds = 1.6f },
    ];

    /// <summary>The guided first batch, for a player about to play the level that opens the oven.</summary>
    private static GalleryPage CakeGuide(string name, int presses) => new(name, game =>
    {
        // The number of wins is read from the cake settings, so the guide pages follow if the
        // unlock level changes. Restaurant 1 is the second one, counted from zero.
        game.WinUpTo(restaurant: 1, levelsWon: game.Hub.GameSettings.PieceOfCakeSO.UnlockLevel);
        game.LoadScene("World1");
        for (var press = 0; press < presses; press++)
            game.FollowTutorial();
        game.WaitForTutorialTarget();
    })
    {
        Start = options => HeadlessGame.Ready(options with { ChangeContent = FillSecondRestaurant }),
    };

    /// <summary>Gives the second restaurant, whose levels are still to come, enough of the first one's.</summary>
    private static void FillSecondRestaurant(GameContent content)
    {
        // Must come before the levels are filled in: it gives a restaurant still under
        // construction the first one's levels, and would otherwise replace the thirty set below.
        MapPages.StandInForMissingLevels(content);
        var (first, second) = (content.Restaurants.First(), content.WorldSettings[0].Restaurants[1]);
        // The remainder starts the first restaurant's levels over when they run out. If it had 12,
        // levels 0 to 11 would be taken in order and level 12 would be level 0 again. An empty
        // first restaurant would end in a division by zero.
        second.Levels = [.. Enumerable.Range(0, 30).Select(level => first.Levels[level % first.Levels.Length])];
    }

    /// <summary>Comes back to the game after so many days.</summary>
    private static void StayAway(HeadlessGame game, int days)
    {
        // Lets the first session run for a moment before it is closed.
        game.Play(1);
        // The clock moves while the game is closed, so the days count as absence and not as play.
        game.Relaunch(skipTitle: true, whileClosed: () => game.Time.Advance(TimeSpan.FromDays(days)));
    }

    /// <summary>The oven open, with the last batch collected so many hours ago.</summary>
    private static void OpenTheOven(HeadlessGame game, int hoursAgo)
    {
        // Counts back from the hub's own time rather than the machine's. The extra ten minutes
        // keep the time clear of the full hour: hoursAgo: 9 means 9 hours and 10 minutes ago.
        game.Player.CakesData.SetLastTime(game.Hub.GetTime().AddHours(-hoursAgo).AddMinutes(-10));
        game.Player.Inventory.AddCakes(3);
    }

    /// <summary>Two tiers to claim, one on its way and one finished.</summary>
    private static void ReachSomeAchievements(HeadlessGame game)
    {
        game.ReachAchievement(ServeCustomers, 1200);
        game.ReachAchievement(Combo3, 40);
        game.ReachAchievement(GetLikes, 20);
        var record = game.Player.Achievements.GetAchievementData(PlayDaysRow);
        // The quantity is set first, so the tiers are already reached when the loop claims three
        // of them.
        record.SetQuantity(30);
        for (var tier = 0; tier < 3; tier++)
            record.ClaimAchievement();
    }

    /// <summary>A player well into the second restaurant, on the first world's map.</summary>
    private static GalleryPage Page(string name, Action<HeadlessGame, WorldInterface> open, Action<HeadlessGame>? prepare = null) => new(name, game =>
    {
        // One entry of three stars for each level the first restaurant has, so it stays complete
        // if its number of levels changes.
        game.Hub.SetStars(0, 0, [.. Enumerable.Repeat(3, game.Hub.WorldSettings[0].Restaurants[0].Levels.Length)]);
        game.Hub.SetStars(0, 1, [3, 3, 2, 2, 1, 1, 1, 0]);
        game.Player.Inventory.AddGems(40);
        // Runs after the shared stars and gems, so it can add to or replace them, and before the
        // map opens, so the map comes up with the result.
        prepare?.Invoke(game);
        open(game, game.OpenMap().WorldInterface);
    })
    {
        Start = options => HeadlessGame.Ready(options with { ChangeContent = MapPages.StandInForMissingLevels }),
    };
}
