using LadleLane.Game.Level;

namespace LadleLane.Playtest.Gallery;

/// <summary>The windows of the map and of a level, each of which some page of the gallery must show.</summary>
internal static class WindowCoverage
{
    /// <summary>The names of every window that the map's hub and a level's screen hold, open or not.</summary>
    public static SortedSet<string> AllWindows()
    {
        using var game = HeadlessGame.Ready();
        game.Hub.SetStars(0, 0, [1, 1, 1, 1, 1, 1, 0]);
        game.OpenMap();
        var names = new SortedSet<string>(game.Stage.Root.FindAll<Window>().Select(window => window.Node.Name), StringComparer.Ordinal);
        game.Hub.Enter(0, 0, 3);
        game.LoadScene("Restaurant1");
        game.WaitFor<GameInterface>();
        names.UnionWith(game.Stage.Root.FindAll<Window>().Select(window => window.Node.Name));
        return names;
    }

    public static IEnumerable<string> Open(HeadlessGame game) =>
        game.Stage.Root.FindAll<Window>().Where(window => window.Node.IsActive).Select(window => window.Node.Name);
}
