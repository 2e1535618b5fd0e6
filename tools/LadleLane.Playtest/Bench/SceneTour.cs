using System.Diagnostics;
using LadleLane.Playtest.Gallery;
using SkiaSharp;

namespace LadleLane.Playtest.Bench;

/// <summary>
/// Goes round every map and kitchen through the real loader, with the game as shipped, so that each scene's bundle is
/// fetched and mounted. As in the window, each frame can be drawn and take at least a sixtieth of a second of real
/// time, so that the pictures are rasterised on other threads while the player waits.
/// </summary>
public sealed class SceneTour : IDisposable
{
    private const float FrameSeconds = 1f / 60;
    private const float LimitSeconds = 30;

    private static readonly Viewport Size = new(1280, 720);

    private readonly HeadlessGame game = HeadlessGame.Ready(new GameOptions { AsShipped = true, FrameSeconds = FrameSeconds, ChangeContent = MapPages.StandInForMissingLevels });
    private readonly (string Name, Action Load)[] stops;
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));

    public SceneTour()
    {
        game.SkipMapTutorials();
        stops = [.. game.Hub.WorldSettings.SelectMany((world, index) => Stops(index))];
    }

    public HeadlessGame Game => game;

    /// <summary>How many scenes one round visits.</summary>
    public int Round => stops.Length;

    /// <summary>Changes to the next scene on the round.</summary>
    /// <param name="change">Counted from 0.</param>
    /// <returns>The real seconds from the request until the cover opened on the new scene.</returns>
    /// <param name="asInTheWindow">Whether each frame is drawn and paced; otherwise only the new scene is drawn, once.</param>
    public double Change(int change, bool asInTheWindow)
    {
        var (name, load) = stops[change % stops.Length];
        load();
        var clock = Stopwatch.StartNew();
        while (SceneLoader.IsLoading || game.Stage.Scene.Name != name)
        {
            if (clock.Elapsed.TotalSeconds > LimitSeconds)
                throw new PlaytestFailure($"\"{name}\" was not shown within {LimitSeconds} s, but \"{game.Stage.Scene.Name}\"{(SceneLoader.IsLoading ? ", loading" : "")}.");
            var frame = Stopwatch.GetTimestamp();
            game.Step();
            if (asInTheWindow)
                Draw();
            if (asInTheWindow && FrameSeconds - Stopwatch.GetElapsedTime(frame).TotalSeconds is > 0 and var spare)
                Thread.Sleep(TimeSpan.FromSeconds(spare));
        }

        var seconds = clock.Elapsed.TotalSeconds;
        Draw();
        return seconds;
    }

    public string SceneOf(int change) => stops[change % stops.Length].Name;

    public void Dispose()
    {
        game.Dispose();
        surface.Dispose();
    }

    private void Draw() => game.Stage.Renderer.Draw(surface, Size);

    /// <summary>A map is loaded as the game loads one, letting go of the bundles of the restaurants before it.</summary>
    private IEnumerable<(string, Action)> Stops(int world)
    {
        var hub = game.Hub;
        yield return ($"World{world + 1}", LoadMap);
        foreach (var (index, restaurant) in hub.WorldSettings[world].Restaurants.Index())
            yield return (restaurant.SceneName, () => LoadKitchen(index, restaurant.SceneName));

        void LoadMap()
        {
            hub.Enter(world);
            SceneLoader.LoadSceneWorld(world, allowSave: true);
        }

        void LoadKitchen(int restaurant, string scene)
        {
            hub.Enter(world, restaurant);
            SceneLoader.LoadScene(scene, allowSave: true);
        }
    }
}
