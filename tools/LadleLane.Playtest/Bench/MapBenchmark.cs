/*
 * Opens each of the four world maps once to count its shown nodes, then hands the one with the
 * most to SceneDrawing, which opens it afresh for each size it measures.
 */
using LadleLane.Playtest.Gallery;

namespace LadleLane.Playtest.Bench;

/// <summary>The busiest world map, every restaurant on it open, as a returning player sees it.</summary>
public sealed class MapBenchmark : IBenchmark
{
    private const int Worlds = 4;

    public IEnumerable<Reading> Measure()
    {
        // Indexes count from 0, so index 2 is reported as world 3; on a tie MaxBy keeps the lower
        // index.
        var (busiest, nodes) = Enumerable.Range(0, Worlds).Select(Count).MaxBy(each => each.Nodes);
        return SceneDrawing.Measure($"map of world {busiest + 1} ({nodes} nodes)", () => Open(busiest));
    }

    private static (int World, int Nodes) Count(int world)
    {
        using var game = Open(world);
        return (world, SceneDrawing.ShownNodes(game));
    }

    private static HeadlessGame Open(int world)
    {
        var game = HeadlessGame.Ready(new GameOptions { ChangeContent = MapPages.StandInForMissingLevels });
        game.Hub.SetStars(world, 0, Enumerable.Repeat(3, 9));
        game.OpenMap(world);
        game.Play(1);
        return game;
    }
}
