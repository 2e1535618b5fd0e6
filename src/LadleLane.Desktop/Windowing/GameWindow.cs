using LadleLane.Game.App;
using LadleLane.Services;
using SkiaSharp;

namespace LadleLane.Desktop.Windowing;

/// <summary>The game's window. It starts SDL, so it is opened before the other devices and disposed after them.</summary>
internal sealed unsafe class GameWindow : IDesktop, IDisposable
{
    private const float UsualDotsPerInch = 96;

    private readonly IScreen screen;

    /// <exception cref="SetupException">There is no display.</exception>
    public GameWindow(LogFile log)
    {
        StartVideo();
        screen = OpenGlScreen.TryOpen(out var reason) ?? (IScreen)new CpuScreen();
        log.Write(LogLevel.Info, screen is OpenGlScreen ? "Drawing with OpenGL." : $"Drawing on the CPU, for want of OpenGL: {reason}");
    }

    public SDL_Window* Handle => screen.Window;

    public Viewport Viewport => NativeWindow.ViewportOf(Handle);

    public float DotsPerInch => UsualDotsPerInch * Math.Max(1, SDL_GetWindowDisplayScale(Handle));

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Show(SKBitmap icon)
    {
        WindowIcon.Apply(icon, Handle);
        SDL_ShowWindow(Handle);
    }

    public void Draw(Renderer renderer)
    {
        if (screen.BeginFrame() is not var (surface, viewport))
            return;
        renderer.Draw(surface, viewport);
        screen.Present();
    }

    /// <summary>The mouse is reported in points, of which a dense screen has fewer than pixels.</summary>
    public Vector2 ToStage(float x, float y) => Viewport.ToStage(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    public bool OpenLink(string url) => SDL_OpenURL(url);

    public void AskForAttention(string text)
    {
        SDL_SetWindowTitle(Handle, $"{text} - {LadleLaneGame.Title}");
        SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void StopAskingForAttention() => SDL_SetWindowTitle(Handle, LadleLaneGame.Title);

    public void Dispose()
    {
        screen.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(LadleLaneGame.Title, null, "ladle-lane");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        // On X11 a quick click reaches SDL both as an XInput2 event and as a core one, and comes out as two clicks. The
        // core events are all the game needs: it reads one mouse, its wheel, and no pen or touch of their own.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        // Looking for a Wayland that is not there prints errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        // Without a display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new SetupException($"{LadleLaneGame.Title} needs a display, and found none.");
    }
}
