using SkiaSharp;

namespace LadleLane.Engine.Assets;

/// <summary>Turns a linear or radial gradient into a shader for one shape, whose bounds it spans unless it says otherwise.</summary>
internal static class SvgGradients
{
    /// <summary>
    /// Sets the paint to the gradient laid over the bounds, or to its one colour. False where it paints nothing: it
    /// has no stops, or spans bounds with no width or height.
    /// </summary>
    /// <exception cref="ContentException">An attribute cannot be read.</exception>
    public static bool Paint(SKPaint paint, SvgElement gradient, SKRect bounds, float opacity)
    {
        var (colours, offsets) = Stops(gradient);
        if (colours.Length == 0)
            return false;
        if (colours.Length == 1)
        {
            paint.Color = colours[0].WithAlpha((byte)MathF.Round(colours[0].Alpha * opacity));
            return true;
        }

        var spansBounds = gradient["gradientUnits"] != "userSpaceOnUse";
        if (spansBounds && (bounds.Width <= 0 || bounds.Height <= 0))
            return false;
        var placed = spansBounds ? SKMatrix.CreateScale(bounds.Width, bounds.Height).PostConcat(SKMatrix.CreateTranslation(bounds.Left, bounds.Top)) : SKMatrix.Identity;
        paint.Color = SKColors.Black.WithAlpha((byte)MathF.Round(255 * opacity));
        paint.Shader = gradient.Name == "linearGradient" ? Linear(gradient, colours, offsets, placed) : Radial(gradient, colours, offsets, placed);
        return true;
    }

    private static SKShader Linear(SvgElement gradient, SKColor[] colours, float[] offsets, SKMatrix placed)
    {
        var start = new SKPoint(gradient.Number("x1"), gradient.Number("y1"));
        var end = new SKPoint(gradient.Number("x2", 1), gradient.Number("y2"));
        return SKShader.CreateLinearGradient(start, end, colours, offsets, SKShaderTileMode.Clamp, placed);
    }

    private static SKShader Radial(SvgElement gradient, SKColor[] colours, float[] offsets, SKMatrix placed)
    {
        var centre = new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f));
        var radius = gradient.Number("r", 0.5f);
        var focus = new SKPoint(gradient.Number("fx", centre.X), gradient.Number("fy", centre.Y));
        return focus == centre
            ? SKShader.CreateRadialGradient(centre, radius, colours, offsets, SKShaderTileMode.Clamp, placed)
            : SKShader.CreateTwoPointConicalGradient(focus, 0, centre, radius, colours, offsets, SKShaderTileMode.Clamp, placed);
    }

    // Each stop lies at or after the one before it, within the gradient's length.
    private static (SKColor[] Colours, float[] Offsets) Stops(SvgElement gradient)
    {
        List<SKColor> colours = [];
        List<float> offsets = [];
        foreach (var child in gradient.Element.Elements())
        {
            if (child.Name.LocalName != "stop" || !gradient.Draws(child))
                continue;
            var stop = gradient.Child(child);
            var colour = SvgStyle.Colour(stop, stop["stop-color"] ?? "#000");
            var opacity = Math.Clamp(stop.Number("stop-opacity", 1), 0, 1);
            colours.Add(colour.WithAlpha((byte)MathF.Round(colour.Alpha * opacity)));
            offsets.Add(Math.Clamp(stop.Number("offset"), offsets.Count > 0 ? offsets[^1] : 0, 1));
        }

        return ([.. colours], [.. offsets]);
    }
}
