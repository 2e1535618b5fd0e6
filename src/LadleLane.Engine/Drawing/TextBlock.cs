using SkiaSharp;

namespace LadleLane.Engine.Drawing;

/// <summary>Text broken into lines and shrunk until it fits. It never changes, so its raster can be kept.</summary>
internal sealed class TextBlock : IArtwork
{
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.96f;
    private const float OutlineWidth = 0.2f;
    private const float OutlineDrop = 0.06f;
    private const float SmallestDrawn = 10;

    private readonly List<Line> lines = [];
    private readonly TextStyle style;
    private readonly string text;
    private readonly List<Color> colors;
    private readonly float alignment;

    /// <param name="room">The most space the text may take; infinite where there is no limit.</param>
    /// <param name="alignment">0 sets the lines flush left, 0.5 centres them and 1 sets them flush right.</param>
    public TextBlock(string marked, TextStyle style, Vector2 room, bool wraps, float alignment)
    {
        (this.style, this.alignment) = (style, alignment);
        (text, colors) = Markup.Parse(marked, style.Color);
        using var font = Fonts.Create(style.Weight, style.Size);
        for (FontSize = style.Size; ; FontSize = Shrunk(FontSize))
        {
            font.Size = FontSize;
            BreakLines(font, wraps ? room.X : float.PositiveInfinity);
            Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight * FontSize);
            if (FontSize <= SmallestDrawn || (Size.X <= room.X + 0.5f && Size.Y <= room.Y + 0.25f * FontSize))
                break;
        }
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>Room around <see cref="Size"/> for the outline and for accents.</summary>
    public float Margin => 0.25f * FontSize;

    public void Paint(SKCanvas canvas, SKSizeI pixels, float density)
    {
        canvas.Scale(pixels.Width / (Size.X + 2 * Margin), pixels.Height / (Size.Y + 2 * Margin));
        canvas.Translate(Margin, Margin);
        using var font = Fonts.Create(style.Weight, FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = OutlineWidth * FontSize };
        if (style.Outline is { } outline)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            PaintLines(canvas, font, paint, outline, OutlineDrop * FontSize);
            PaintLines(canvas, font, paint, outline, 0);
            paint.Style = SKPaintStyle.Fill;
        }

        PaintLines(canvas, font, paint, null, 0);
    }

    private void PaintLines(SKCanvas canvas, SKFont font, SKPaint paint, Color? only, float drop)
    {
        foreach (var (index, line) in lines.Index())
        {
            var x = (Size.X - line.Width) * alignment;
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                while (end < line.End && colors[end] == colors[start])
                    end++;
                paint.Color = (only ?? colors[start]).ToSkia();
                canvas.DrawText(text[start..end], x, (index * LineHeight + Baseline) * FontSize + drop, SKTextAlign.Left, font, paint);
                x += font.MeasureText(text.AsSpan(start..end));
            }
        }
    }

    private void BreakLines(SKFont font, float width)
    {
        lines.Clear();
        var line = new Line(0, 0, 0);
        foreach (var word in text.AsSpan().SplitAny(' ', '\n'))
        {
            var (start, end) = (word.Start.Value, word.End.Value);
            var longer = line with { End = end, Width = font.MeasureText(text.AsSpan(line.Start..end)) };
            if (start > 0 && (text[start - 1] == '\n' || (longer.Width > width && !ClingsToPreviousWord(text.AsSpan(word)))))
            {
                lines.Add(line);
                longer = new Line(start, end, font.MeasureText(text.AsSpan(word)));
            }

            line = longer;
        }

        lines.Add(line);
    }

    // French sets these off with a space, but they must not begin a line.
    private static bool ClingsToPreviousWord(ReadOnlySpan<char> word) => word is "!" or "?" or ":" or ";";

    // The smallest readable size is always tried before anything below it.
    private static float Shrunk(float size) => size > TextStyle.SmallestReadable ? Math.Max(size * 0.94f, TextStyle.SmallestReadable) : size - 1;

    private readonly record struct Line(int Start, int End, float Width);
}
