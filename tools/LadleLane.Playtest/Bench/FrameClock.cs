using System.Diagnostics;
using SkiaSharp;

namespace LadleLane.Playtest.Bench;

/// <summary>
/// Draws each frame of a headless game as the window would on the CPU, and times it from the end of the one before:
/// so whatever the game did between two steps, such as building a window on a press, counts in the frame it delays.
/// The driver's own looking between frames, for what to press or wait for, does not.
/// </summary>
public sealed class FrameClock : IDisposable
{
    private readonly SKSurface surface;
    private readonly Viewport viewport;
    private HeadlessGame? game;
    private Node? scene;
    private long last;
    private TimeSpan lookedBefore;

    public FrameClock(Viewport viewport) => (this.viewport, surface) = (viewport, SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height)));

    /// <summary>Milliseconds, and whether a scene change took place during the frame.</summary>
    public List<(double Milliseconds, bool ChangedScene)> Frames { get; } = [];

    /// <summary>The longest frame that changed no scene; a scene change hides behind its cover.</summary>
    public double Longest => Frames.Where(frame => !frame.ChangedScene).Select(frame => frame.Milliseconds).DefaultIfEmpty(0).Max();

    /// <summary>Times the game's frames from now on.</summary>
    public void Follow(HeadlessGame followed)
    {
        game?.AfterEachStep = null;
        (game, scene, last, lookedBefore) = (followed, followed.Stage.Scene, Stopwatch.GetTimestamp(), followed.Looking);
        Frames.Clear();
        followed.AfterEachStep = Tick;
    }

    public void Dispose()
    {
        game?.AfterEachStep = null;
        surface.Dispose();
    }

    private void Tick()
    {
        var stage = game!.Stage;
        stage.Renderer.Draw(surface, viewport);
        var now = Stopwatch.GetTimestamp();
        var changed = SceneLoader.IsLoading || stage.Scene != scene;
        var looked = game.Looking - lookedBefore;
        Frames.Add(((Stopwatch.GetElapsedTime(last, now) - looked).TotalMilliseconds, changed));
        (scene, last, lookedBefore) = (stage.Scene, now, game.Looking);
    }
}
