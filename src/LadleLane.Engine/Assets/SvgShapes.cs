/*
 * Builds an SKPath from the resolved attributes of a shape element, with Path choosing the helper
 * by element name. Null means there is nothing to draw, while an unknown element or unreadable
 * geometry throws. The caller owns the path and disposes it.
 */
using SkiaSharp;

namespace LadleLane.Engine.Assets;

/// <summary>The outline of a path or basic shape.</summary>
internal static class SvgShapes
{
    /// <returns>None for a shape with no area to draw, such as a circle of no radius.</returns>
    /// <exception cref="ContentException">It is no shape, or its geometry cannot be read.</exception>
    public static SKPath? Path(SvgElement shape) => shape.Name switch
    {
        "path" => shape["d"] is { Length: > 0 } data
            ? SKPath.ParseSvgPathData(data) ?? throw Unreadable(shape, "d")
            : null,
        "rect" => Rectangle(shape),
        "circle" => Oval(shape, shape.Number("r"), shape.Number("r")),
        "ellipse" => Oval(shape, shape.Number("rx"), shape.Number("ry")),
        "polygon" => Polygon(shape, isClosed: true),
        "polyline" => Polygon(shape, isClosed: false),
        "line" => Line(shape),
        var other => throw new ContentException(shape.Sheet.File, $"<{other}> cannot be drawn"),
    };

    // A corner's radius given one way only is the same the other way, and no more than half the side.
    private static SKPath? Rectangle(SvgElement shape)
    {
        // Missing attributes read as 0, so a rectangle without a width or height draws nothing.
        var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
        if (box.Width <= 0 || box.Height <= 0)
            return null;
        // A missing radius is kept apart from a written 0: rx="4" alone rounds both ways, but with
        // ry="0" the corners stay square.
        var (rx, ry) = (shape["rx"] is null ? (float?)null : shape.Number("rx"), shape["ry"] is null ? (float?)null : shape.Number("ry"));
        // In a box 10 wide and 4 high, rx="3" gives corners of 3 by 2, since 2 is half the height.
        var corner = new SKPoint(Math.Clamp(rx ?? ry ?? 0, 0, box.Width / 2), Math.Clamp(ry ?? rx ?? 0, 0, box.Height / 2));
        using var path = new SKPathBuilder();
        if (corner.X > 0 && corner.Y > 0)
            path.AddRoundRect(box, corner.X, corner.Y);
        else
            path.AddRect(box);
        return path.Detach();
    }

    private static SKPath? Oval(SvgElement shape, float rx, float ry)
    {
        if (rx <= 0 || ry <= 0)
            return null;
        var (cx, cy) = (shape.Number("cx"), shape.Number("cy"));
        using var path = new SKPathBuilder();
        if (rx == ry)
            path.AddCircle(cx, cy, rx);
        else
            path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path.Detach();
    }

    private static SKPath? Polygon(SvgElement shape, bool isClosed)
    {
        // Missing points read as an empty list and draw nothing; only malformed ones throw.
        var points = SvgNumbers.List(shape["points"] ?? "") ?? throw Unreadable(shape, "points");
        // Four numbers make two points, the fewest that give a line.
        if (points.Length < 4)
            return null;
        using var path = new SKPathBuilder();
        // A last number without a partner is dropped: "0 0 5 0 5" keeps two points. Closing adds
        // the edge back to the first point.
        path.AddPoly([.. points.Chunk(2).Where(pair => pair.Length == 2).Select(pair => new SKPoint(pair[0], pair[1]))], isClosed);
        return path.Detach();
    }

    /// <summary>
    /// A line encloses no area, so only its stroke shows. A level one has bounds of no height, so a
    /// gradient that spans the bounds paints nothing on it.
    /// </summary>
    private static SKPath Line(SvgElement shape)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(shape.Number("x1"), shape.Number("y1"));
        path.LineTo(shape.Number("x2"), shape.Number("y2"));
        return path.Detach();
    }

    private static ContentException Unreadable(SvgElement shape, string attribute) =>
        new(shape.Sheet.File, $"the {attribute} of a <{shape.Name}> cannot be read");
}
