/*
 * Runs the game on the calling thread until the window, a signal or the stage asks to quit. Each
 * pass empties SDL's event queue, brings the stage in line with the window's minimised state, then
 * either plays a full frame or naps and pumps the services. On the way out the sound is paused
 * before the stage is told that it is closing.
 */
using System.Runtime.InteropServices;
using LadleLane.Desktop.Devices;
using LadleLane.Desktop.Windowing;
using LadleLane.Services;

namespace LadleLane.Desktop;

/// <summary>Steps and draws the stage until the window is closed. Minimised, it only keeps the services answering.</summary>
internal sealed class GameLoop(Stage stage, ServiceSet services, GameWindow window, SoundDevice? sound)
{
    private const int MinimisedNapMilliseconds = 500;

    private readonly FramePacer pacer = new();
    private readonly PlayerInput input = new(stage.Input, window);
    /// <summary>
    /// Volatile because signal handlers set it from another thread while Run polls it.
    /// </summary>
    private volatile bool isClosing;
    private Node? loggedScene;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        while (!isClosing && !stage.IsQuitRequested)
        {
            TakeEvents();
            FollowMinimising();
            if (stage.IsInBackground)
                Nap();
            else
                PlayFrame();
        }

        sound?.SetPaused(true);
        stage.ReportClosing();
        Log.Info("Closed.");
    }

    private void PlayFrame()
    {
        stage.Step(pacer.TakeElapsedSeconds());
        input.FollowStage();
        window.Draw(stage.Renderer);
        if (loggedScene != stage.Scene)
            Log.Info($"Showing {(loggedScene = stage.Scene).Name}.");
        pacer.SleepUntilNextFrame(stage.TargetFrameRate);
    }

    private unsafe void Nap()
    {
        // Given no place to put it, SDL leaves the event queued for TakeEvents, so a restore ends
        // the nap early.
        SDL_WaitEventTimeout(null, MinimisedNapMilliseconds);
        // Taking the time here too keeps the pacer current, so the first frame after a restore
        // does not step over the whole minimised spell.
        services.Pump(pacer.TakeElapsedSeconds());
    }

    private unsafe void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    stage.ReportFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    input.Take(next);
                    break;
            }
        }
    }

    // Asked of the window, because the event that ends minimising depends on how it was before.
    private void FollowMinimising()
    {
        var isMinimised = window.IsMinimised;
        if (isMinimised == stage.IsInBackground)
            return;
        Log.Info(isMinimised ? "Minimised." : "Restored.");
        if (!isMinimised)
            window.StopAskingForAttention();
        sound?.SetPaused(isMinimised);
        stage.ReportBackground(isMinimised);
    }

    private void CloseOnSignal(PosixSignalContext signal)
    {
        // The first signal lets the game save; a second one ends a game that hangs.
        signal.Cancel = !isClosing;
        // Run sees this at its next check, which a nap can delay by up to 500 milliseconds.
        isClosing = true;
    }
}
