using SkiaSharp;

namespace LadleLane.Engine.Drawing;

/// <summary>What a graphic draws with. Boxes are in the graphic's own space; the canvas itself always stays in pixels.</summary>
internal sealed class Painter(RasterCache rasters) : IDisposable
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly SKRoundRect oval = new();
    private readonly ColorFilters filters = new();
    private SKCanvas canvas = null!;
    private SKPixmap? framePixels;
    private Box visible;
    private bool isUncleared;
    private List<PaintCall>? notes;
    private bool isDry;

    /// <summary>From the graphic's space to pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    public float Opacity { get; set; }

    public bool IsGrey { get; set; }

    /// <summary>Pixels per stage unit.</summary>
    public float WindowDensity { get; private set; }

    /// <summary>A single frame, for which everything is rasterised at its exact size.</summary>
    public bool IsStill { get; private set; }

    /// <param name="pixels">The target's pixels where it keeps them in memory (on the CPU).</param>
    public void Begin(SKCanvas target, SKPixmap? pixels, Viewport viewport, bool isStill)
    {
        (canvas, WindowDensity, IsStill) = (target, viewport.Density, isStill);
        framePixels = pixels?.ColorType == SKColorType.Bgra8888 ? pixels : null;
        visible = new Box(Vector2.Zero, new Vector2(viewport.Width, viewport.Height));

        // A frame in memory is cleared only where its first picture, most often an opaque backdrop, leaves it showing.
        isUncleared = framePixels is not null;
        if (!isUncleared)
            canvas.Clear(SKColors.Black);
    }

    /// <summary>Whether subtrees can be drawn into a <see cref="Layer"/> and moved as one: only where the target keeps its pixels.</summary>
    public bool CanMoveAsOne => framePixels is not null;

    /// <summary>
    /// Notes every call in a list from now on, until <see cref="StopNoting"/>; a dry painter only notes them, touching
    /// neither pixels nor rasters.
    /// </summary>
    public void Note(List<PaintCall> into, bool isDry) => (notes, this.isDry) = (into, isDry);

    public void StopNoting() => (notes, isDry) = (null, false);

    /// <summary>Draws into the layer until <see cref="EndLayer"/>, which moves it onto the target drawn before.</summary>
    public (SKCanvas Canvas, SKPixmap? Pixels, Box Visible) BeginLayer(Layer layer)
    {
        // The frame is cleared first: the layer clears itself, and what it leaves clear must not show the frame before.
        ClearAround(SKRectI.Empty);
        var outer = (canvas, framePixels, visible);
        (canvas, framePixels, visible) = (layer.Canvas, layer.Pixels, new Box(Vector2.Zero, new Vector2(layer.Size.Width, layer.Size.Height)));
        return outer;
    }

    /// <param name="layer">None to go back to the target without drawing the layer.</param>
    /// <param name="matrix">From the layer's pixels to the target's.</param>
    public void EndLayer((SKCanvas Canvas, SKPixmap? Pixels, Box Visible) outer, Layer? layer, in Matrix3x2 matrix, float opacity)
    {
        (canvas, framePixels, visible) = outer;
        if (layer is null)
            return;

        // A layer at rest, waiting to be seen whole or just seen so, is copied straight.
        if (matrix is { M11: 1, M12: 0, M21: 0, M22: 1 } && float.IsInteger(matrix.M31) && float.IsInteger(matrix.M32))
        {
            using var image = SKImage.FromPixels(layer.Pixels.Info.WithSize(layer.Size), layer.Pixels.GetPixels(), layer.Pixels.RowBytes);
            imagePaint.Color = SKColors.White.WithAlpha((byte)Math.Clamp(MathF.Round(opacity * 255), 0, 255));
            imagePaint.ColorFilter = null;
            canvas.DrawImage(image, matrix.M31, matrix.M32, Exact, imagePaint);
            return;
        }

        var target = new PixelBlender.Image(framePixels!.GetPixelSpan<uint>(), framePixels.Width, framePixels.Height, framePixels.RowBytes / 4);
        var source = new PixelBlender.Image(layer.Pixels.GetPixelSpan<uint>(), layer.Size.Width, layer.Size.Height, layer.Pixels.RowBytes / 4);
        var alpha = (uint)Math.Clamp(MathF.Round(opacity * 256), 0, 256);
        PixelBlender.Draw(target, source, matrix, visible, alpha, uint.MaxValue, 1, Vector2.Zero);
    }

    /// <summary>Clears a frame in which nothing was drawn.</summary>
    public void End() => ClearAround(SKRectI.Empty);

    /// <summary>Narrows drawing to a box, and returns what <see cref="Unclip"/> needs to widen it again.</summary>
    public Box Clip(Box box, in Matrix3x2 matrix)
    {
        var before = visible;
        var pixels = box.Transformed(matrix);
        var min = Vector2.Max(before.Min, pixels.Min);
        visible = new Box(min, Vector2.Max(Vector2.Zero, Vector2.Min(before.Max, pixels.Max) - min));
        notes?.Add(new(PaintKind.Clip, null, box, matrix, default, 0, 0, 0, false));
        if (isDry)
            return before;
        canvas.Save();
        canvas.ClipRect(ToRect(pixels));
        return before;
    }

    public void Unclip(Box before)
    {
        visible = before;
        notes?.Add(new(PaintKind.Unclip, null, before, default, default, 0, 0, 0, false));
        if (!isDry)
            canvas.Restore();
    }

    public bool CanSee(Box box) => box.Transformed(Matrix) is { Size: { X: > 0.5f, Y: > 0.5f } } pixels && pixels.Overlaps(visible);

    /// <summary>Draws an artwork into a box; a sweep below 1 shows only that share of it, clockwise from the top.</summary>
    public void Draw(IArtwork artwork, Box box, float density, Color tint, float sweep = 1)
    {
        notes?.Add(new(PaintKind.Artwork, artwork, box, Matrix, tint, density, Opacity, sweep, IsGrey));
        if (isDry)
            return;
        // A greyed raster has its tint in its pixels already.
        var raster = rasters.Get(RasterKey.For(artwork, box.Size, density, IsGrey, tint), density);
        // A subtree that lacks a picture is not shown this frame: it only asks for the rest of its pictures.
        if (raster?.Image is null || rasters is { Streams: true, Missed: true })
            return;
        if (IsGrey)
            tint = Color.White.WithAlpha(tint.A);
        var pixels = new Vector2(raster.Key.Width, raster.Key.Height);
        var matrix = new Matrix3x2(box.Size.X / pixels.X, 0, 0, -box.Size.Y / pixels.Y, box.Min.X, box.Max.Y) * Matrix;
        imagePaint.Color = Color.White.WithAlpha(tint.A * Opacity).ToSkia();
        imagePaint.ColorFilter = filters.For(tint, isGrey: false);

        // Upright and within a pixel of its own size, an image is copied straight, which is several times cheaper.
        var error = Vector2.Abs(new Vector2(matrix.M11 - 1, matrix.M22 - 1) * pixels);
        if (sweep >= 1 && matrix is { M12: 0, M21: 0 } && error is { X: < 1, Y: < 1 })
        {
            var corner = new SKPointI((int)MathF.Round(matrix.M31) + raster.Covered.Left, (int)MathF.Round(matrix.M32) + raster.Covered.Top);
            var isOpaque = raster.Image.AlphaType == SKAlphaType.Opaque && imagePaint.Color.Alpha == 255;
            ClearAround(isOpaque ? SKRectI.Create(corner, raster.Image.Info.Size) : SKRectI.Empty);
            canvas.DrawImage(raster.Image, corner.X, corner.Y, Exact, imagePaint);
            return;
        }

        ClearAround(SKRectI.Empty);
        if (framePixels is not null && raster.Pixels is { } own)
        {
            Blend(own, raster, matrix, tint, sweep);
            return;
        }

        Transform(matrix);
        if (sweep < 1)
            DrawSwept(raster, pixels, sweep);
        else
            canvas.DrawImage(raster.Image, raster.Covered.Left, raster.Covered.Top, Math.Abs(matrix.GetDeterminant()) < 0.2f ? Reduced : Smooth, imagePaint);
        canvas.Restore();
    }

    /// <summary>Fills a box with a colour, all but the ellipses inside the holes.</summary>
    public void Fill(Box box, Color color, float cornerRadius = 0, params ReadOnlySpan<Box> holes)
    {
        if (notes is not null)
            NoteFill(box, color, cornerRadius, holes);
        if (isDry)
            return;
        shapePaint.Color = color.WithAlpha(color.A * Opacity).ToSkia();
        shapePaint.ColorFilter = filters.For(Color.White, IsGrey);
        ClearAround(SKRectI.Empty);
        Transform(Matrix);
        foreach (var hole in holes)
        {
            oval.SetOval(ToRect(hole));
            canvas.ClipRoundRect(oval, SKClipOperation.Difference, antialias: true);
        }

        canvas.DrawRoundRect(ToRect(box), cornerRadius, cornerRadius, shapePaint);
        canvas.Restore();
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        oval.Dispose();
    }

    private void NoteFill(Box box, Color color, float cornerRadius, ReadOnlySpan<Box> holes)
    {
        notes!.Add(new(PaintKind.Fill, null, box, Matrix, color, 0, Opacity, cornerRadius, IsGrey));
        foreach (var hole in holes)
            notes.Add(new(PaintKind.Hole, null, hole, default, default, 0, 0, 0, false));
    }

    /// <summary>Clears the frame, if it has not been yet, all but the pixels that an opaque drawing is about to cover.</summary>
    private void ClearAround(SKRectI covered)
    {
        if (!isUncleared)
            return;
        isUncleared = false;

        // Only the pixels whose centres lie inside the clip are certain to be drawn.
        var inside = new SKRectI((int)MathF.Ceiling(visible.Min.X), (int)MathF.Ceiling(visible.Min.Y), (int)MathF.Floor(visible.Max.X), (int)MathF.Floor(visible.Max.Y));
        covered.Intersect(inside);
        var frame = SKRectI.Create(framePixels!.Width, framePixels.Height);
        if (covered.IsEmpty)
        {
            framePixels.Erase(SKColors.Black, frame);
            return;
        }

        framePixels.Erase(SKColors.Black, new SKRectI(0, 0, frame.Right, covered.Top));
        framePixels.Erase(SKColors.Black, new SKRectI(0, covered.Bottom, frame.Right, frame.Bottom));
        framePixels.Erase(SKColors.Black, new SKRectI(0, covered.Top, covered.Left, covered.Bottom));
        framePixels.Erase(SKColors.Black, new SKRectI(covered.Right, covered.Top, frame.Right, covered.Bottom));
    }

    private void Blend(SKPixmap own, Raster raster, in Matrix3x2 matrix, Color tint, float sweep)
    {
        var target = new PixelBlender.Image(framePixels!.GetPixelSpan<uint>(), framePixels.Width, framePixels.Height, framePixels.RowBytes / 4);
        var source = new PixelBlender.Image(own.GetPixelSpan<uint>(), own.Width, own.Height, own.RowBytes / 4);
        var corner = new Vector2(raster.Covered.Left, raster.Covered.Top);
        var alpha = (uint)Math.Clamp(MathF.Round(tint.A * Opacity * 256), 0, 256);
        var centre = new Vector2(raster.Key.Width, raster.Key.Height) / 2 - corner;
        PixelBlender.Draw(target, source, Matrix3x2.CreateTranslation(corner) * matrix, visible, alpha, (uint)tint.WithAlpha(1).ToSkia(), sweep, centre);
    }

    private void DrawSwept(Raster raster, Vector2 pixels, float sweep)
    {
        imagePaint.Shader = raster.Shader;
        imagePaint.IsAntialias = true;
        canvas.DrawArc(ToRect(Box.Around(pixels / 2, pixels * 1.5f)), -90, 360 * sweep, useCenter: true, imagePaint);
        imagePaint.IsAntialias = false;
        imagePaint.Shader = null;
    }

    private void Transform(in Matrix3x2 matrix)
    {
        canvas.Save();
        canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
    }

    private static SKRect ToRect(Box box) => SKRect.Create(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y);
}
