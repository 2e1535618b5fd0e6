using System.Runtime.InteropServices;
using SkiaSharp;

namespace LadleLane.Engine.Drawing;

/// <summary>
/// Pixels that a subtree is drawn into before it is moved as one. Kept between frames, and grown when too small. It
/// remembers the calls that drew it, so that a subtree that would draw the same again, as a window does while it pops
/// open, is shown from it without being drawn.
/// </summary>
internal sealed class Layer : IDisposable
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private readonly SKPixmap pixels = new();
    private List<PaintCall> drawn = [];
    private List<PaintCall> noted = [];
    private Node? holder;

    public SKCanvas Canvas => canvas!;

    public SKPixmap Pixels => pixels;

    /// <summary>The part in use, from the top left corner.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>Between <see cref="Begin"/> and <see cref="End"/>: one layer holds one subtree at a time.</summary>
    public bool IsInUse { get; private set; }

    public void End() => IsInUse = false;

    /// <summary>Whether the layer holds this subtree drawn whole, at the size it was last begun with.</summary>
    public bool Holds(Node node) => holder == node;

    /// <summary>Makes room for a subtree of this many pixels, keeping what it holds.</summary>
    public void Begin(SKSizeI size)
    {
        if (bitmap is null || bitmap.Width < size.Width || bitmap.Height < size.Height)
            Grow(size);
        if (size != Size)
            holder = null;
        (Size, IsInUse) = (size, true);
    }

    public void Clear()
    {
        holder = null;
        canvas!.Save();
        canvas.ClipRect(SKRect.Create(Size.Width, Size.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
    }

    /// <summary>An empty list for the calls of this frame's subtree.</summary>
    public List<PaintCall> NoteCalls()
    {
        noted.Clear();
        return noted;
    }

    /// <summary>Whether the calls just noted are those that drew the pixels held.</summary>
    public bool NotedAsDrawn() => CollectionsMarshal.AsSpan(noted).SequenceEqual(CollectionsMarshal.AsSpan(drawn));

    /// <summary>Remembers the subtree just drawn and its calls; one drawn in part, or for a still, is not shown again.</summary>
    public void Keep(Node node, bool canShowAgain)
    {
        (drawn, noted) = (noted, drawn);
        holder = canShowAgain ? node : null;
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
        pixels.Dispose();
    }

    private void Grow(SKSizeI size)
    {
        holder = null;
        var width = Math.Max(size.Width, bitmap?.Width ?? 0);
        var height = Math.Max(size.Height, bitmap?.Height ?? 0);
        canvas?.Dispose();
        bitmap?.Dispose();
        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas = new SKCanvas(bitmap);
        bitmap.PeekPixels(pixels);
    }
}
