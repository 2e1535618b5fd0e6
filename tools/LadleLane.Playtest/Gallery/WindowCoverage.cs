using LadleLane.Game.App;
using LadleLane.Game.Events.Seasonal;
using LadleLane.Game.Level;
using LadleLane.Game.Map.Selector;

namespace LadleLane.Playtest.Gallery;

/// <summary>The windows of every kind of scene, each of which some page of the gallery must show.</summary>
internal static class WindowCoverage
{
    /// <summary>
    /// The names of every window that the start scene, the world selector, the first world's map, the event maps and a
    /// level's screen hold, open or not.
    /// </summary>
    public static SortedSet<string> AllWindows()
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        using (var title = HeadlessGame.Launch())
        {
            title.ReachTitle();
            names.UnionWith(Held(title));
        }

        using var game = HeadlessGame.Ready();
        game.Hub.SetStars(0, 0, [1, 1, 1, 1, 1, 1, 0]);
        game.LoadScene(WorldSelectorController.SceneName);
        game.WaitFor<WorldSelectorController>();
        names.UnionWith(Held(game));
        game.OpenMap();
        names.UnionWith(Held(game));

        game.StartRoute();
        game.OpenRouteMap();
        names.UnionWith(Held(game));
        game.StartRoute(EVENT_TYPE.SEASONAL);
        game.OpenRouteMap(SeasonalWorldMenuController.SeasonalScene);
        names.UnionWith(Held(game));
        game.StartFestival();
        game.OpenFestivalMap();
        names.UnionWith(Held(game));

        game.Hub.Enter(0, 0, 3);
        game.LoadScene("Restaurant1");
        game.WaitFor<GameInterface>();
        names.UnionWith(Held(game));
        return names;
    }

    public static IEnumerable<string> Open(HeadlessGame game) =>
        game.Stage.Root.FindAll<Window>().Where(window => window.Node.IsActive).Select(window => window.Node.Name);

    private static IEnumerable<string> Held(HeadlessGame game) => game.Stage.Root.FindAll<Window>().Select(window => window.Node.Name);
}
