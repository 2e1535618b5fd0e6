/*
 * Renders the embedded SVG to a bitmap and later lends its pixels to SDL as the window's icon.
 */
using SkiaSharp;

namespace LadleLane.Desktop.Windowing;

internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Safe on any thread.</summary>
    public static SKBitmap Draw()
    {
        var sheet = SvgSheet.Read("icon.svg", typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!);
        using var shapes = sheet.Record();
        // Matches ARGB8888 in Apply: on little-endian machines both lie in memory as B, G, R, A.
        var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(shapes);
        return bitmap;
    }

    public static unsafe void Apply(SKBitmap icon, SDL_Window* window)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        // The surface borrows the bitmap's pixels, so the bitmap must outlive the calls above.
        GC.KeepAlive(icon);
    }
}
