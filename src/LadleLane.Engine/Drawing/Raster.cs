using System.Runtime.InteropServices;
using SkiaSharp;

namespace LadleLane.Engine.Drawing;

/// <summary>One artwork at one size in pixels, in its own colours or greyed.</summary>
/// <param name="Grey">None for the artwork's own colours; otherwise the tint, as opaque BGRA, that warms its grey.</param>
internal readonly record struct RasterKey(IArtwork Artwork, int Width, int Height, uint? Grey = null)
{
    private const int LongestSide = 8192;
    private const int LargePixels = 256 * 1024;

    public static RasterKey For(IArtwork artwork, Vector2 size, float density, bool isGrey = false, Color tint = default) =>
        new(artwork, Pixels(size.X * density), Pixels(size.Y * density), isGrey ? (uint)tint.WithAlpha(1).ToSkia() : null);

    /// <summary>A picture of this many pixels takes longer to rasterise than a frame can spare for it.</summary>
    public bool IsLarge => Artwork is Picture && Width * Height > LargePixels;

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LongestSide);
}

/// <summary>The pixels of an artwork, trimmed of their empty border: a dish's layers share a frame but cover little of it.</summary>
internal sealed class Raster : IDisposable
{
    private SKShader? shader;
    private SKPixmap? pixels;

    public Raster(RasterKey key, float density)
    {
        Key = key;
        using var bitmap = new SKBitmap(key.Width, key.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
            Paint(canvas, density);
        if (key.Grey is { } tint)
            TakeColourAway(bitmap, new SKColor(tint));

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        Covered = CoveredPart(pixels, key.Width, key.Height);
        if (Covered.IsEmpty)
            return;

        // An opaque image is copied rather than blended, which matters for a backdrop that fills the window.
        var alpha = pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu) ? SKAlphaType.Premul : SKAlphaType.Opaque;
        var info = new SKImageInfo(Covered.Width, Covered.Height, bitmap.ColorType, alpha);
        Image = SKImage.FromPixelCopy(info, bitmap.GetAddress(Covered.Left, Covered.Top), bitmap.RowBytes);
    }

    public RasterKey Key { get; }

    /// <summary>None when nothing was drawn.</summary>
    public SKImage? Image { get; }

    /// <summary>Where <see cref="Image"/> lies within the key's size.</summary>
    public SKRectI Covered { get; }

    public long Bytes => 4L * Covered.Width * Covered.Height;

    public long LastUsed { get; set; }

    /// <summary>The image's own pixels, for <see cref="PixelBlender"/>; none in a format it does not know.</summary>
    public SKPixmap? Pixels => Image?.ColorType == SKColorType.Bgra8888 ? pixels ??= Image.PeekPixels() : null;

    public SKShader Shader => shader ??= Image!.ToShader(
        SKShaderTileMode.Decal, SKShaderTileMode.Decal, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateTranslation(Covered.Left, Covered.Top));

    public void Dispose()
    {
        shader?.Dispose();
        pixels?.Dispose();
        Image?.Dispose();
    }

    private void Paint(SKCanvas canvas, float density)
    {
        try
        {
            Key.Artwork.Paint(canvas, new SKSizeI(Key.Width, Key.Height), density);
        }
        catch (ContentException broken)
        {
            Log.Fault(broken);
        }
    }

    // A greyed picture, such as a locked restaurant, is greyed once here: a colour filter on every frame costs many
    // times a plain copy.
    private static void TakeColourAway(SKBitmap bitmap, SKColor tint)
    {
        using var pixels = bitmap.PeekPixels();
        using var coloured = SKImage.FromPixelCopy(pixels);
        using var filter = ColorFilters.Grey(Color.Of(tint));
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src, ColorFilter = filter };
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawImage(coloured, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
    }

    private static SKRectI CoveredPart(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is < 0)
                continue;
            left = Math.Min(left, row.IndexOfAnyExcept(0u));
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        // One clear pixel stays around the shape, so that its edge is smooth when scaled or turned.
        return right == 0 ? SKRectI.Empty : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), SKRectI.Create(width, height));
    }
}
