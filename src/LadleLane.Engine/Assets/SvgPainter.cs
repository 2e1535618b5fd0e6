/*
 * Draws one element of a sheet into an SKPicture whose origin is the corner of the element's
 * frame. Record sets up the canvas and the starting style, then Draw recurses through DrawChildren
 * and DrawUse down to DrawShape, which fills and strokes outlines from SvgShapes. Style and
 * variables are passed down by value, while the canvas and the paints are shared by the whole
 * walk. Helpers may leave canvas saves open, because Draw restores the count it found on entry.
 */
using System.Xml.Linq;
using SkiaSharp;
using Variables = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace LadleLane.Engine.Assets;

/// <summary>
/// Records one group of a sheet as drawing calls, walking the sheet's own elements: each <c>use</c> is drawn where it
/// stands and each <c>var(--name)</c> read where it is drawn, which is how palette swaps and shared parts work. The art
/// keeps to paths, basic shapes, groups, gradients and clip paths, and this draws exactly those.
/// </summary>
internal sealed class SvgPainter : IDisposable
{
    /// <summary>
    /// Every child and every use goes one deeper, so a group that uses itself ends in an exception
    /// instead of exhausting the stack.
    /// </summary>
    private const int MaxDepth = 64;

    private readonly SKCanvas canvas;
    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    /// <summary>
    /// Carries nothing but the opacity of a group.
    /// </summary>
    private readonly SKPaint layer = new();

    private SvgPainter(SKCanvas canvas) => this.canvas = canvas;

    /// <inheritdoc cref="SvgSheet.Record"/>
    public static SKPicture Record(SvgSheet sheet, string id, int level)
    {
        var frame = sheet.Frame(id);
        var source = sheet.Element(id);
        using var recorder = new SKPictureRecorder();
        using var painter = new SvgPainter(recorder.BeginRecording(SKRect.Create(frame.Width, frame.Height)));
        // A frame at (10, 20) is moved to (0, 0), where the recording starts.
        painter.canvas.Translate(-frame.X, -frame.Y);
        // Only the file's own paint reaches a group drawn alone, not that of the groups around it.
        var root = SvgElement.Drawn(sheet, sheet.Root, Variables.Empty, level);
        // Fill opacity is set back to its initial value, so the root's does not carry over to a
        // group drawn alone.
        var style = SvgStyle.Initial.Under(root) with { FillOpacity = SvgStyle.Initial.FillOpacity };
        painter.Draw(SvgElement.Drawn(sheet, source, SvgVariables.Inherited(source, level), level), style, 0);
        return recorder.EndRecording();
    }

    /// <summary>
    /// The canvas belongs to the recorder, so only the paints are released here.
    /// </summary>
    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        layer.Dispose();
    }

    private void Draw(SvgElement element, SvgStyle style, int depth)
    {
        if (depth > MaxDepth)
            throw new ContentException(element.Sheet.File, "a group uses itself");
        var opacity = Math.Clamp(element.Number("opacity", 1), 0, 1);
        // At zero opacity the whole subtree is skipped. Gradients and clip paths show only through
        // references to them, so meeting one in the walk draws nothing.
        if (opacity == 0 || element.Name is "linearGradient" or "radialGradient" or "clipPath" or "stop")
            return;

        style = style.Under(element);
        var saved = canvas.SaveCount;
        // The order matters: the transform comes before the clip, so the clip is read in the
        // element's own coordinates, and the layer opens last, inside both.
        if (element["transform"] is { } transform)
        {
            var matrix = SvgNumbers.Transform(element.Sheet, transform);
            canvas.Save();
            canvas.Concat(in matrix);
        }

        if (element.Reference("clip-path") is { } clip)
            ClipTo(clip);
        if (opacity < 1)
        {
            // The layer fades the element as one: at 0.5 its children are drawn in full and then
            // blended together at alpha 128, so overlaps do not show through.
            layer.Color = SKColors.Black.WithAlpha((byte)MathF.Round(255 * opacity));
            canvas.SaveLayer(layer);
        }

        switch (element.Name)
        {
            case "g" or "svg":
                DrawChildren(element, style, depth);
                break;
            case "use":
                DrawUse(element, style, depth);
                break;
            default:
                DrawShape(element, style);
                break;
        }

        // Undoes the transform, the clip and any shift left by DrawUse, and blends the layer into
        // what lies beneath.
        canvas.RestoreToCount(saved);
    }

    private void DrawChildren(SvgElement group, SvgStyle style, int depth)
    {
        // File order is painting order, so later children cover earlier ones.
        foreach (var child in group.Element.Elements())
        {
            if (group.Draws(child))
                Draw(group.Child(child), style, depth + 1);
        }
    }

    private void DrawUse(SvgElement use, SvgStyle style, int depth)
    {
        var href = use.Element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value.TrimStart('#') ?? "";
        var (x, y) = (use.Number("x"), use.Number("y"));
        if (x != 0 || y != 0)
        {
            // Left open for the RestoreToCount in the calling Draw, as the shift must last while
            // the used group is drawn.
            canvas.Save();
            canvas.Translate(x, y);
        }

        Draw(use.Used(href), style, depth + 1);
    }

    private void DrawShape(SvgElement element, SvgStyle style)
    {
        using var path = SvgShapes.Path(element);
        if (path is null)
            return;
        // The fill goes first, so that the stroke lies over its edge. Prepare answers false for a
        // gradient that paints nothing, and that part is then skipped.
        if (style.Fill is { } paint && Prepare(fill, paint, style.FillOpacity, path))
            Draw(path, fill);
        if (style.Stroke is not { } line || style.StrokeWidth <= 0 || !Prepare(stroke, line, style.StrokeOpacity, path))
            return;
        stroke.StrokeWidth = style.StrokeWidth;
        stroke.StrokeCap = style.Cap;
        stroke.StrokeJoin = style.Join;
        stroke.StrokeMiter = style.MiterLimit;
        using var dashes = style.Dashes is { } lengths ? SKPathEffect.CreateDash(lengths, style.DashOffset) : null;
        stroke.PathEffect = dashes;
        Draw(path, stroke);
        // The effect is disposed when this method ends but the paint lives on, so the paint must
        // let go of it.
        stroke.PathEffect = null;
    }

    /// <summary>
    /// A plain colour counts on the paint holding no shader, which Draw ensures by clearing it
    /// after each path. Gradients span the tight bounds of the geometry, without the width of the
    /// stroke.
    /// </summary>
    private static bool Prepare(SKPaint paint, SvgPaint with, float opacity, SKPath path)
    {
        if (with.Gradient is { } gradient)
            return SvgGradients.Paint(paint, gradient, path.TightBounds, opacity);
        paint.Color = with.Colour.WithAlpha((byte)MathF.Round(with.Colour.Alpha * opacity));
        return true;
    }

    // The picture keeps its own reference to a shader, so the paint's is let go once drawn.
    private void Draw(SKPath path, SKPaint paint)
    {
        canvas.DrawPath(path, paint);
        var shader = paint.Shader;
        // Cleared before it is disposed, so the shared paint never points to a dead shader.
        paint.Shader = null;
        shader?.Dispose();
    }

    /// <summary>
    /// Joins the clip's direct children into one outline. They have to be shapes, as SvgShapes
    /// throws for a group or a use. With no outline at all, the clip hides everything.
    /// </summary>
    private void ClipTo(SvgElement clip)
    {
        using var outline = new SKPathBuilder();
        foreach (var child in clip.Element.Elements())
        {
            if (!clip.Draws(child))
                continue;
            var part = clip.Child(child);
            using var shape = SvgShapes.Path(part);
            if (shape is null)
                continue;
            var placed = part["transform"] is { } transform ? SvgNumbers.Transform(part.Sheet, transform) : SKMatrix.Identity;
            outline.AddPath(shape, in placed);
        }

        using var path = outline.Detach();
        // Applied after the children's own transforms, which are already in the outline.
        if (clip["transform"] is { } own)
            path.Transform(SvgNumbers.Transform(clip.Sheet, own));
        // This save stays open so that the clip covers what Draw paints next; Draw restores it.
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
    }
}
