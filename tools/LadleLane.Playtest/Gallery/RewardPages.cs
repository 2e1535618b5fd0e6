using LadleLane.Game.Map;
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
        Page("achievement-banner", (_, _) => { }, ReachSomeAchievements) with { SettleSeconds = 1.6f },
    ];

    /// <summary>Two tiers to claim, one on its way and one finished.</summary>
    private static void ReachSomeAchievements(HeadlessGame game)
    {
        game.ReachAchievement(ServeCustomers, 1200);
        game.ReachAchievement(Combo3, 40);
        game.ReachAchievement(GetLikes, 20);
        var record = game.Player.Achievements.GetAchievementData(PlayDaysRow);
        record.SetQuantity(30);
        for (var tier = 0; tier < 3; tier++)
            record.ClaimAchievement();
    }

    /// <summary>A player well into the second restaurant, on the first world's map.</summary>
    private static GalleryPage Page(string name, Action<HeadlessGame, WorldInterface> open, Action<HeadlessGame>? prepare = null) => new(name, game =>
    {
        game.Hub.SetStars(0, 0, [.. Enumerable.Repeat(3, game.Hub.WorldSettings[0].Restaurants[0].Levels.Length)]);
        game.Hub.SetStars(0, 1, [3, 3, 2, 2, 1, 1, 1, 0]);
        game.Player.Inventory.AddGems(40);
        prepare?.Invoke(game);
        open(game, game.OpenMap().WorldInterface);
    })
    {
        Start = options => HeadlessGame.Ready(options with { ChangeContent = MapPages.StandInForMissingLevels }),
    };
}
