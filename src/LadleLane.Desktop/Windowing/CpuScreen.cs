using LadleLane.Game.App;
using SkiaSharp;

namespace LadleLane.Desktop.Windowing;

/// <summary>Draws on the processor, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class CpuScreen : IScreen
{
    private SKSurface? surface;
    private (nint Pixels, Viewport Size) drawnOn;
    private SDL_Surface* shown;

    // Stands in for a window whose pixels Skia cannot draw on, and is converted on presenting.
    private SDL_Surface* spare;

    public CpuScreen()
    {
        // Or SDL would show these pixels through the very OpenGL that has just failed.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        Window = NativeWindow.Create(0);
        if (Window is null)
            throw new SetupException($"The game cannot open its window: {SDL_GetError()}.");
    }

    public SDL_Window* Window { get; }

    public (SKSurface Surface, Viewport Viewport)? BeginFrame()
    {
        shown = SDL_GetWindowSurface(Window);
        if (shown is null)
            return null;
        if ((shown->pixels, new Viewport(shown->w, shown->h)) is var current && current != drawnOn)
        {
            ReleaseSurface();
            drawnOn = current;
            if (shown->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
                spare = SDL_CreateSurface(shown->w, shown->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var target = spare is null ? shown : spare;
            surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
        }

        return surface is null ? null : (surface, drawnOn.Size);
    }

    public void Present()
    {
        if (spare is not null)
            SDL_BlitSurface(spare, null, shown, null);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        SDL_DestroyWindow(Window);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        SDL_DestroySurface(spare);
        spare = null;
    }
}
