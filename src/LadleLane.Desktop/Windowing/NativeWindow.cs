using LadleLane.Game.App;

namespace LadleLane.Desktop.Windowing;

/// <summary>What the windows of both screens have in common.</summary>
internal static unsafe class NativeWindow
{
    private const float ShareOfDisplay = 0.8f;
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    /// <summary>A hidden window in the stage's shape that fills most of the display; null if it cannot be made.</summary>
    public static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect room;
        var fit = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? new Viewport(room.w, room.h).Density : 1;
        var size = Vector2.Round(Stage.Size * fit * ShareOfDisplay);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(LadleLaneGame.Title, (int)size.X, (int)size.Y, flags);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        return window;
    }

    public static Viewport ViewportOf(SDL_Window* window)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return new Viewport(Math.Max(1, width), Math.Max(1, height));
    }
}
