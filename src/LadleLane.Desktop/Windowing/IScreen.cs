using SkiaSharp;

namespace LadleLane.Desktop.Windowing;

/// <summary>A native window and one way of getting Skia's drawing into it.</summary>
internal unsafe interface IScreen : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>The surface for this frame and its size in pixels; none while the window has no pixels to draw on.</summary>
    (SKSurface Surface, Viewport Viewport)? BeginFrame();

    void Present();
}
