using LadleLane.Game.App;

namespace LadleLane.Playtest.Monkey;

/// <summary>Where a run begins: a new player, one half way through the first world, or one who has finished the game.</summary>
public enum StartingPoint { New, MidGame, Finished }

public static class StartingPoints
{
    /// <summary>Launches a game at the title screen, with the record of that starting point saved in its data folder.</summary>
    public static HeadlessGame Launch(StartingPoint start, int seed)
    {
        var options = new GameOptions { Seed = seed };
        if (start == StartingPoint.New)
            return HeadlessGame.Launch(options);

        var game = HeadlessGame.Ready(options);
        if (start == StartingPoint.MidGame)
            PlayHalfOfTheFirstWorld(game.Hub);
        else
            FinishedGame.Play(game.Hub);
        game.Hub.DataManager.TryLocalSave();
        game.Relaunch();
        return game;
    }

    private static void PlayHalfOfTheFirstWorld(GameController hub)
    {
        var restaurants = hub.WorldSettings[0].Restaurants.Where(restaurant => restaurant.Levels.Length > 0).ToList();
        var half = Math.Max(1, restaurants.Count / 2);
        for (var index = 0; index < half; index++)
            hub.SetStars(0, index, restaurants[index].Levels.Select((_, level) => 1 + level % 3));
        hub.PlayerData.Progress.CurrentWorldData.AddCoins(800);
        hub.PlayerData.Inventory.AddGems(60);
    }
}
