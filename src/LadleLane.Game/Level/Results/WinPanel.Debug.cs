using System.Globalization;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Results;

public sealed partial class WinPanel
{
    /// <summary>A line about the won level for the developer's overlay. Raised only in a testing build.</summary>
    public static event Action<string>? OnDebugText;

    private static void ReportToDebugPanel()
    {
        if (Hub.IsTestingBuild)
            OnDebugText?.Invoke(DebugText(Hub.CurrentLevel, Game, Player.Progress));
    }

    /// <summary>Where the level is, what its goal asked and what the kitchen made, the gems won and the time left.</summary>
    public static string DebugText(LevelDifficultySO level, GameManager game, PlayerProgressData progress)
    {
        var place = $"w{progress.CurrentWorldIndex + 1} r{progress.CurrentRestaurantIndex + 1} n{progress.CurrentLevelIndex + 1}";
        var goal = level.Coins != 0 ? $"monedas {game.CurrentCoins}/{level.Coins}"
            : level.Dishes != 0 ? $"platos {game.CurrentDishes}/{level.Dishes}"
            : level.Likes != 0 ? $"likes {game.CurrentLikes}/{level.Likes}"
            : $"monedas {game.CurrentCoins}";
        return string.Create(CultureInfo.InvariantCulture,
            $"{place} · {goal} · combo {game.CurrentComboCoins} · gemas {Hub.GetLastGameGems()} · quedan {game.CurrentTime:0.0}s");
    }
}
