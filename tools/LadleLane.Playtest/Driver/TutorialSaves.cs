using LadleLane.Game.Map.Tutorial;
using LadleLane.Game.Player;

namespace LadleLane.Playtest.Driver;

/// <summary>Saves that make one of the map's guided sequences due, or none at all.</summary>
public static class TutorialSaves
{
    /// <summary>The keys stored when a sequence has been seen: those of the schedule, and each later world's welcome.</summary>
    private static readonly string[] Sequences =
    [
        .. TutorialSchedule.FirstWorld.Select(due => due.Key).Where(key => key != TutorialSchedule.PiggyBank),
        "OpenWorld1", "OpenWorld2", "OpenWorld3",
    ];

    /// <summary>Marks every sequence as seen. The one about the first upgrades still comes back while they are not bought.</summary>
    public static void SkipMapTutorials(this HeadlessGame game)
    {
        foreach (var sequence in Sequences)
            Preferences.Current.Set(sequence, 1);
        game.Hub.PiggyBank.TutorialDone();
    }

    /// <summary>A player of the first world who has just won a first star, with the keys of all the levels before it.</summary>
    public static void WinUpTo(this HeadlessGame game, int restaurant, int levelsWon)
    {
        var restaurants = game.Hub.WorldSettings[0].Restaurants;
        for (var earlier = 0; earlier < restaurant; earlier++)
            game.Hub.SetStars(0, earlier, restaurants[earlier].Levels.Select(_ => 3));

        // Set after entering, which would unlock the next level.
        var stars = restaurants[restaurant].Levels.Take(levelsWon - 1).Select(level => Array.FindIndex(level.LevelDifficulty, variant => variant.TicketLevel) + 1);
        game.Hub.Enter(0, restaurant).ApplyLevelChanges([.. stars.Append(1).Select(count => (LEVEL_DIFFICULTY)count)]);
        game.Hub.JustWonGame = true;
        (game.Hub.JustWonKey, game.Hub.KeyLevelIndex) = (restaurants[restaurant].Levels[levelsWon - 1].LevelDifficulty[0].TicketLevel, levelsWon - 1);
    }
}
