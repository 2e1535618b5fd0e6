/*
 * Compares PixelBlender's output with Skia's, and with its own when the same picture is drawn in
 * narrow strips. Each test draws one small picture through a matrix onto a gradient twice as wide
 * and high, using bitmaps that start out identical. Difference then measures how far two results
 * are apart, byte by byte. Against Skia a small difference is allowed; between whole and strips
 * there may be none. The pixel views handed to PixelBlender borrow the bitmaps' memory, so they
 * are used inside the using blocks that hold them.
 */
using LadleLane.Engine.Drawing;
using SkiaSharp;

namespace LadleLane.Engine.Tests.Drawing;

/// <summary>The CPU's own path for turned pictures must look like Skia's, which the window uses on OpenGL.</summary>
public sealed class PixelBlenderTests
{
    private const int Size = 96;

    [Theory]
    [InlineData(20f, 0.9f, 1f, 0xFFFFFFFFu, 1f)]    // turned and shrunk
    [InlineData(-3f, 1.02f, 1f, 0xFFFFFFFFu, 1f)]   // a figure's sway
    [InlineData(0f, 1.5f, 0.6f, 0xFFFFFFFFu, 1f)]   // grown and faded
    [InlineData(35f, 1f, 1f, 0xFF40C0FFu, 1f)]      // tinted
    [InlineData(0f, 1f, 1f, 0xFFFFFFFFu, 0.3f)]     // a timer's sweep, convex
    [InlineData(10f, 1f, 0.8f, 0xFFFFFFFFu, 0.8f)]  // and concave
    public void It_draws_as_skia_does(float degrees, float scale, float opacity, uint tint, float sweep)
    {
        using var picture = Picture();
        // Applied from left to right: scaled from the corner, turned about the picture's middle,
        // then moved by a broken number of pixels so that samples fall between the picture's own.
        var matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180, new Vector2(48)) * Matrix3x2.CreateTranslation(20.3f, 11.6f);
        using var expected = Background();
        using var actual = Background();
        DrawWithSkia(expected, picture, matrix, opacity, tint, sweep);
        using (var source = picture.PeekPixels())
        using (var target = actual.PeekPixels())
        {
            // Opacity is passed as a whole number out of 256, so 1 becomes 256 and 0.6 becomes
            // 154. The middle of the sweep is given in the picture's own coordinates, before the
            // matrix.
            PixelBlender.Draw(Image(target), Image(source), matrix, new Box(Vector2.Zero, new Vector2(Size * 2)),
                (uint)MathF.Round(opacity * 256), tint, sweep, new Vector2(Size / 2f));
        }

        var (mean, worst) = Difference(expected, actual);
        // Both limits are in steps of a colour channel, 0 to 255. The mean catches a shift or a
        // wrong colour over the whole picture, while the looser worst case leaves room for single
        // pixels along edges.
        Assert.True(mean < 1.5, $"mean difference {mean:0.00}");
        Assert.True(worst < 48, $"worst difference {worst}");
    }

    // Drawn a column at a time every pixel is drawn alone; drawn whole, an upright picture is drawn four pixels at a time.
    // Both must agree exactly, so each matrix here and its inverse are exact in binary, and a row's steps add up to what
    // a column works out afresh.
    [Theory]
    [InlineData(1f, -1f, 1f, 1f, 1f, 0xFFFFFFFFu, 1f)]        // turned by an eighth and grown
    [InlineData(1f, -1f, 1f, 1f, 0.6f, 0xFF40C0FFu, 1f)]      // and faded and tinted
    [InlineData(1f, 0.25f, 0f, 1f, 1f, 0xFFFFFFFFu, 0.7f)]    // sheared and swept
    [InlineData(2f, 0f, 0.5f, 2f, 0.9f, 0xFFFFFFFFu, 1f)]     // grown and sheared
    [InlineData(0.5f, 0f, 0f, 0.5f, 1f, 0xFFFFFFFFu, 1f)]     // shrunk, upright
    [InlineData(2f, 0f, 0f, 2f, 0.6f, 0xFF40C0FFu, 1f)]       // grown, faded and tinted, upright
    [InlineData(-1f, 0f, 0f, 1f, 1f, 0xFFFFFFFFu, 1f)]        // mirrored, upright
    public void Pixels_drawn_together_match_pixels_drawn_alone(float m11, float m12, float m21, float m22, float opacity, uint tint, float sweep)
    {
        using var picture = Picture();
        // The offsets 60.5 and 10.25 are exact in binary too, as the comparison below demands.
        var matrix = new Matrix3x2(m11, m12, m21, m22, 60.5f, 10.25f);
        var alpha = (uint)MathF.Round(opacity * 256);
        using var whole = Background();
        using var columns = Background();
        using (var source = picture.PeekPixels())
        using (var wholeTarget = whole.PeekPixels())
        using (var columnsTarget = columns.PeekPixels())
        {
            var centre = new Vector2(Size / 2f);
            PixelBlender.Draw(Image(wholeTarget), Image(source), matrix, new Box(Vector2.Zero, new Vector2(Size * 2)), alpha, tint, sweep, centre);
            // Each pass clips to a strip one pixel wide, and together the strips cover the frame
            // once, so no pixel is blended twice.
            for (var x = 0; x < Size * 2; x++)
                PixelBlender.Draw(Image(columnsTarget), Image(source), matrix, new Box(new Vector2(x, 0), new Vector2(1, Size * 2)), alpha, tint, sweep, centre);
        }

        using var before = Background();
        // Two untouched backgrounds would also be equal, so first make sure that something was
        // drawn.
        Assert.NotEqual((0, 0), Difference(before, whole));
        Assert.Equal((0, 0), Difference(whole, columns));
    }

    [Fact]
    public void It_stays_inside_its_clip_and_the_frame()
    {
        using var picture = Picture();
        using var frame = Background();
        using var before = Background();
        using (var source = picture.PeekPixels())
        using (var target = frame.PeekPixels())
        {
            var turned = Matrix3x2.CreateRotation(0.4f, new Vector2(48));
            // The clip is 200 high in a frame of 192, so it runs past the bottom edge, and on the
            // right it cuts the picture off at column 48.
            PixelBlender.Draw(Image(target), Image(source), turned, new Box(new Vector2(0, 0), new Vector2(48, 200)), 256, uint.MaxValue, 1, default);
            // This clip runs past the frame's right edge and does not meet the picture, which
            // reaches no further than about 111 when turned by 0.4 about its middle.
            PixelBlender.Draw(Image(target), Image(source), turned, new Box(new Vector2(150, 150), new Vector2(100, 20)), 256, uint.MaxValue, 1, default);
            // Moved 300 to the left, the picture lies wholly outside the frame, so nothing may be
            // written although the clip is the full frame.
            PixelBlender.Draw(Image(target), Image(source), turned * Matrix3x2.CreateTranslation(-300, 0), new Box(Vector2.Zero, new Vector2(Size * 2)), 256, uint.MaxValue, 1, default);
        }

        for (var x = 49; x < Size * 2; x++)
        {
            for (var y = 0; y < Size * 2; y++)
                Assert.Equal(before.GetPixel(x, y), frame.GetPixel(x, y));
        }
        // Without this the test would pass if nothing were drawn at all.
        Assert.NotEqual(before.GetPixel(40, 48), frame.GetPixel(40, 48));
    }

    // A soft disc with a stripe, clear at the border so that edges do not depend on how each side treats them.
    private static SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // An alpha of 220 lets the background through, so blending is tested and not just copying.
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(230, 120, 40, 220) };
        canvas.DrawCircle(48, 48, 40, paint);
        paint.Color = new SKColor(30, 90, 200);
        canvas.DrawRect(20, 40, 56, 12, paint);
        // PeekPixels needs pixels in ordinary memory, which a raster image has.
        return surface.Snapshot().ToRasterImage();
    }

    /// <summary>
    /// The gradient is opaque and comes out the same on each call, which is why a fresh one can
    /// stand for the state before drawing.
    /// </summary>
    private static SKBitmap Background()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size * 2, Size * 2, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(default, new SKPoint(Size * 2, Size * 2), [SKColors.White, new SKColor(40, 160, 90)], SKShaderTileMode.Clamp) };
        canvas.DrawPaint(paint);
        return bitmap;
    }

    private static void DrawWithSkia(SKBitmap target, SKImage picture, Matrix3x2 matrix, float opacity, uint tint, float sweep)
    {
        using var canvas = new SKCanvas(target);
        using var filter = SKColorFilter.CreateBlendMode(new SKColor(tint), SKBlendMode.Modulate);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255)), ColorFilter = filter };
        // Matrix3x2 keeps the move in its third row and SKMatrix in its third column, so the
        // values go in transposed: M21 comes before M12.
        canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        if (sweep >= 1)
        {
            canvas.DrawImage(picture, 0, 0, sampling, paint);
            return;
        }

        // Outside the picture the shader is clear, so the part of the pie that reaches beyond it
        // paints nothing.
        using var shader = picture.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, sampling);
        paint.Shader = shader;
        paint.IsAntialias = true;
        // The pie has a radius of 72 around (48, 48), more than the 67.9 to the picture's corners,
        // so its straight edges alone cut the picture. It starts at the top and runs clockwise:
        // 0.3 gives 108 degrees, 0.8 gives 288.
        canvas.DrawArc(SKRect.Create(-Size / 4f, -Size / 4f, Size * 1.5f, Size * 1.5f), -90, 360 * sweep, useCenter: true, paint);
    }

    /// <summary>
    /// The last argument is the row length in pixels, not bytes, hence the division by 4.
    /// </summary>
    private static PixelBlender.Image Image(SKPixmap pixels) =>
        new(pixels.GetPixelSpan<uint>(), pixels.Width, pixels.Height, pixels.RowBytes / 4);

    /// <summary>
    /// Both bitmaps must have the same size and format, since bytes are matched by position alone.
    /// Subtracting bytes gives an int, so a negative difference does not wrap.
    /// </summary>
    private static (double Mean, int Worst) Difference(SKBitmap a, SKBitmap b)
    {
        var (sum, worst) = (0L, 0);
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        for (var i = 0; i < left.Length; i++)
        {
            var difference = Math.Abs(left[i] - right[i]);
            (sum, worst) = (sum + difference, Math.Max(worst, difference));
        }
        return ((double)sum / left.Length, worst);
    }
}
