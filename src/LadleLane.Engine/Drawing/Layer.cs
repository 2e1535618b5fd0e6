using SkiaSharp;

namespace LadleLane.Engine.Drawing;

/// <summary>Pixels that a subtree is drawn into before it is moved as one. Kept between frames, and grown when too small.</summary>
internal sealed class Layer : IDisposable
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private readonly SKPixmap pixels = new();

    public SKCanvas Canvas => canvas!;

    public SKPixmap Pixels => pixels;

    /// <summary>The part in use, from the top left corner.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>Between <see cref="Begin"/> and <see cref="End"/>: one layer holds one subtree at a time.</summary>
    public bool IsInUse { get; private set; }

    public void End() => IsInUse = false;

    /// <summary>Makes room for a subtree of this many pixels and clears it.</summary>
    public void Begin(SKSizeI size)
    {
        if (bitmap is null || bitmap.Width < size.Width || bitmap.Height < size.Height)
            Grow(size);
        (Size, IsInUse) = (size, true);
        canvas!.Save();
        canvas.ClipRect(SKRect.Create(size.Width, size.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
        pixels.Dispose();
    }

    private void Grow(SKSizeI size)
    {
        var width = Math.Max(size.Width, bitmap?.Width ?? 0);
        var height = Math.Max(size.Height, bitmap?.Height ?? 0);
        canvas?.Dispose();
        bitmap?.Dispose();
        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas = new SKCanvas(bitmap);
        bitmap.PeekPixels(pixels);
    }
}
