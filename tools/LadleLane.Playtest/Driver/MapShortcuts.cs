using LadleLane.Game.Map;

namespace LadleLane.Playtest.Driver;

/// <summary>Opens a world's map for a player who has been prepared with <see cref="Shortcuts"/>.</summary>
public static class MapShortcuts
{
    /// <summary>Loads the map through the loader, with its tutorials marked as seen, and plays until the cover has gone.</summary>
    /// <param name="quietly">As from the world selector: no window greets the player.</param>
    public static WorldMenuController OpenMap(this HeadlessGame game, int world = 0, bool quietly = true)
    {
        game.SkipMapTutorials();
        game.Hub.ComingFromWorldSelector = quietly;
        game.LoadScene($"World{world + 1}");
        return game.WaitFor<WorldMenuController>();
    }
}
