/*
 * Works out the paint and line settings in force at an SVG element by laying its own attributes
 * over the style it inherits. Initial is the starting point, and Under returns a new value at each
 * step down, so siblings do not see each other's settings. A paint ends up as null for "none", a
 * referenced gradient or an opaque colour. Colours, dashes, caps and joins that cannot be read
 * raise a ContentException naming the sheet's file.
 */
using System.Globalization;
using SkiaSharp;

namespace LadleLane.Engine.Assets;

/// <summary>What a shape is filled or stroked with: a colour, or a gradient read where it was named.</summary>
internal readonly record struct SvgPaint(SKColor Colour, SvgElement? Gradient = null);

/// <summary>The presentation attributes that a group passes down to its parts, with the format's defaults.</summary>
internal readonly record struct SvgStyle(
    SvgPaint? Fill,
    SvgPaint? Stroke,
    float FillOpacity,
    float StrokeOpacity,
    float StrokeWidth,
    SKStrokeCap Cap,
    SKStrokeJoin Join,
    float MiterLimit,
    float[]? Dashes,
    float DashOffset)
{
    /// <summary>
    /// Start from this and not from default, whose zeros would give opacity and stroke width 0. The
    /// null stroke means that no outline is painted.
    /// </summary>
    public static readonly SvgStyle Initial = new(new SvgPaint(SKColors.Black), null, 1, 1, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter, 4, null, 0);

    /// <summary>This style with what the element sets over it.</summary>
    /// <exception cref="ContentException">A value cannot be read.</exception>
    public SvgStyle Under(SvgElement element)
    {
        if (!element.Element.HasAttributes)
            return this;
        var style = this;
        // A missing attribute keeps the inherited paint, whereas fill="none" replaces it with
        // null.
        if (element["fill"] is { } fill)
            style = style with { Fill = Paint(element, fill) };
        if (element["stroke"] is { } stroke)
            style = style with { Stroke = Paint(element, stroke) };
        if (element["stroke-dasharray"] is { } dashes)
            style = style with { Dashes = ReadDashes(element, dashes) };
        if (element["stroke-linecap"] is { } cap)
            style = style with { Cap = ReadCap(element, cap) };
        if (element["stroke-linejoin"] is { } join)
            style = style with { Join = ReadJoin(element, join) };
        // Each number falls back to the inherited one. Only the opacities are held to a range, so
        // 1.5 becomes 1.
        return style with
        {
            FillOpacity = Math.Clamp(element.Number("fill-opacity", style.FillOpacity), 0, 1),
            StrokeOpacity = Math.Clamp(element.Number("stroke-opacity", style.StrokeOpacity), 0, 1),
            StrokeWidth = element.Number("stroke-width", style.StrokeWidth),
            MiterLimit = element.Number("stroke-miterlimit", style.MiterLimit),
            DashOffset = element.Number("stroke-dashoffset", style.DashOffset),
        };
    }

    /// <exception cref="ContentException">It is neither a colour nor a gradient.</exception>
    public static SKColor Colour(SvgElement element, string text) =>
        TryColour(text) ?? throw new ContentException(element.Sheet.File, $"\"{text}\" is not a colour");

    private static SvgPaint? Paint(SvgElement element, string text)
    {
        if (text == "none")
            return null;
        if (element.Referenced(text) is { } gradient)
        {
            // Black only fills the slot here: a Gradient that is not null is what sets this apart
            // from plain black.
            return gradient.Name is "linearGradient" or "radialGradient"
                ? new SvgPaint(SKColors.Black, gradient)
                : throw new ContentException(element.Sheet.File, $"\"{text}\" is not a gradient");
        }

        return new SvgPaint(Colour(element, text));
    }

    // Written as #rgb or #rrggbb.
    private static SKColor? TryColour(string text)
    {
        // The length is tested first, so text[0] is not reached on empty text. AllowHexSpecifier
        // refuses signs and spaces after the #.
        if (text.Length is not (4 or 7) || text[0] != '#' || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
            return null;
        // Multiplying a digit by 0x11 doubles it: #f80 parses as 0xf80 and gives 0xff, 0x88 and
        // 0x00, so 0xff8800.
        if (text.Length == 4)
            rgb = ((rgb >> 8) * 0x11 << 16) | ((rgb >> 4 & 0xf) * 0x11 << 8) | ((rgb & 0xf) * 0x11);
        return new SKColor(0xff000000 | rgb);
    }

    // Dashes whose lengths are all nought draw a solid line, and an odd list is read twice over.
    private static float[]? ReadDashes(SvgElement element, string text)
    {
        if (text == "none")
            return null;
        var lengths = SvgNumbers.List(text) is { } read && read.All(length => length >= 0)
            ? read
            : throw new ContentException(element.Sheet.File, $"stroke-dasharray=\"{text}\" cannot be read");
        // An empty list passes too, since All holds for no items, and so also means a solid line.
        if (lengths.All(length => length == 0))
            return null;
        // Dash and gap alternate, so the count has to be even: 5 3 2 becomes 5 3 2 5 3 2.
        return lengths.Length % 2 == 0 ? lengths : [.. lengths, .. lengths];
    }

    private static SKStrokeCap ReadCap(SvgElement element, string text) => text switch
    {
        "butt" => SKStrokeCap.Butt,
        "round" => SKStrokeCap.Round,
        "square" => SKStrokeCap.Square,
        _ => throw new ContentException(element.Sheet.File, $"stroke-linecap=\"{text}\" is not a cap"),
    };

    private static SKStrokeJoin ReadJoin(SvgElement element, string text) => text switch
    {
        "miter" => SKStrokeJoin.Miter,
        "round" => SKStrokeJoin.Round,
        "bevel" => SKStrokeJoin.Bevel,
        _ => throw new ContentException(element.Sheet.File, $"stroke-linejoin=\"{text}\" is not a join"),
    };
}
