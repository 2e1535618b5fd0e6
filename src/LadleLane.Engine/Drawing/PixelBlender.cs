using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LadleLane.Engine.Drawing;

/// <summary>
/// Draws a raster through a turn or a scale straight into the pixels of a CPU frame. Skia's general image pipeline pays
/// tens of nanoseconds a pixel on this path, which every swaying figure and draining timer costs on every frame; this
/// covers the common case (bilinear, source over, opacity, an optional tint and a sweep) several times faster.
/// Both sides are premultiplied BGRA, one <see cref="uint"/> a pixel.
/// </summary>
internal static class PixelBlender
{
    private const int Fraction = 16;
    private const float One = 1 << Fraction;

    /// <param name="toTarget">From the source's pixels (y down, origin at its top left corner) to the target's.</param>
    /// <param name="clip">The part of the target that may change, in its pixels.</param>
    /// <param name="alpha">The opacity, 0 to 256.</param>
    /// <param name="tint">Multiplies red, green and blue, as BGRA with any alpha; white leaves them.</param>
    /// <param name="sweep">The share shown, clockwise from the top, around <paramref name="sweepCentre"/>.</param>
    public static void Draw(in Image target, in Image source, in Matrix3x2 toTarget, Box clip, uint alpha, uint tint,
        float sweep, Vector2 sweepCentre)
    {
        if (!Matrix3x2.Invert(toTarget, out var toSource) || alpha == 0 || sweep <= 0)
            return;
        var (left, top, right, bottom) = Covered(target, source, toTarget, clip);
        if (right <= left || bottom <= top)
            return;
        var wedge = sweep < 1 ? new Wedge(sweep) : default;
        var (du, dv) = ((int)(toSource.M11 * One), (int)(toSource.M12 * One));
        for (var y = top; y < bottom; y++)
        {
            // Pixel centres, with the sample point shifted so that whole numbers fall on texel centres.
            var start = Vector2.Transform(new Vector2(left + 0.5f, y + 0.5f), toSource) - new Vector2(0.5f);
            var (from, to) = Inside(start, toSource, source, right - left);
            var (u, v) = ((int)((start.X + from * toSource.M11) * One), (int)((start.Y + from * toSource.M12) * One));
            var row = target.Pixels.Slice(y * target.Stride + left, right - left);
            for (var x = from; x < to; x++, u += du, v += dv)
            {
                var colour = Sample(source, u, v);
                if (colour == 0)
                    continue;
                if (sweep < 1)
                    colour = Scale(colour, wedge.Coverage(new Vector2(u, v) / One + new Vector2(0.5f) - sweepCentre));
                if (tint != uint.MaxValue)
                    colour = Tint(colour, tint);
                row[x] = Over(Scale(colour, alpha), row[x]);
            }
        }
    }

    /// <summary>The steps along a row, from its start, whose samples can touch the source.</summary>
    private static (int From, int To) Inside(Vector2 start, in Matrix3x2 toSource, in Image source, int length)
    {
        var (from, to) = (0f, (float)length);
        Narrow(start.X, toSource.M11, source.Width, ref from, ref to);
        Narrow(start.Y, toSource.M12, source.Height, ref from, ref to);
        return ((int)MathF.Max(0, MathF.Floor(from)), (int)MathF.Min(length, MathF.Ceiling(to)));
    }

    // Keeps the steps t at which start + t * step lies in (-1, size), with a step's room either side.
    private static void Narrow(float start, float step, int size, ref float from, ref float to)
    {
        if (MathF.Abs(step) < 1e-6f)
        {
            if (start <= -1 || start >= size)
                (from, to) = (0, 0);
            return;
        }

        var (a, b) = ((-1 - start) / step, (size - start) / step);
        if (a > b)
            (a, b) = (b, a);
        (from, to) = (MathF.Max(from, a - 1), MathF.Min(to, b + 1));
    }

    /// <summary>The target pixels that the source can reach, within the clip.</summary>
    private static (int Left, int Top, int Right, int Bottom) Covered(in Image target, in Image source, in Matrix3x2 toTarget, Box clip)
    {
        var reach = new Box(Vector2.Zero, new Vector2(source.Width, source.Height)).Transformed(toTarget);
        var min = Vector2.Max(Vector2.Max(reach.Min - Vector2.One, Round(clip.Min)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Min(reach.Max + Vector2.One, Round(clip.Max)), new Vector2(target.Width, target.Height));
        return ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    private static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));

    /// <summary>Bilinear, with transparency beyond the edges, so that a turned edge comes out smooth.</summary>
    private static uint Sample(in Image source, int u, int v)
    {
        var (column, line) = (u >> Fraction, v >> Fraction);
        uint topLeft, topRight, bottomLeft, bottomRight;
        if ((uint)column < (uint)(source.Width - 1) && (uint)line < (uint)(source.Height - 1))
        {
            ref var corner = ref Unsafe.Add(ref MemoryMarshal.GetReference(source.Pixels), line * source.Stride + column);
            (topLeft, topRight) = (corner, Unsafe.Add(ref corner, 1));
            (bottomLeft, bottomRight) = (Unsafe.Add(ref corner, source.Stride), Unsafe.Add(ref corner, source.Stride + 1));
        }
        else if (column < -1 || line < -1 || column >= source.Width || line >= source.Height)
            return 0;
        else
        {
            (topLeft, topRight) = (source.At(column, line), source.At(column + 1, line));
            (bottomLeft, bottomRight) = (source.At(column, line + 1), source.At(column + 1, line + 1));
        }

        if ((topLeft | topRight | bottomLeft | bottomRight) == 0)
            return 0;
        var (across, down) = ((uint)(u >> (Fraction - 8)) & 0xFF, (uint)(v >> (Fraction - 8)) & 0xFF);
        return Mix(Mix(topLeft, topRight, across), Mix(bottomLeft, bottomRight, across), down);
    }

    /// <summary>From <paramref name="a"/> to <paramref name="b"/> by <paramref name="share"/> of 256, two channels at a time.</summary>
    private static uint Mix(uint a, uint b, uint share)
    {
        var rest = 256 - share;
        var redBlue = (((a & 0x00FF00FF) * rest + (b & 0x00FF00FF) * share) >> 8) & 0x00FF00FF;
        var alphaGreen = (((a >> 8) & 0x00FF00FF) * rest + ((b >> 8) & 0x00FF00FF) * share) & 0xFF00FF00;
        return redBlue | alphaGreen;
    }

    /// <summary>Every channel times <paramref name="share"/> of 256.</summary>
    private static uint Scale(uint colour, uint share) =>
        share >= 256 ? colour : ((((colour & 0x00FF00FF) * share) >> 8) & 0x00FF00FF) | ((((colour >> 8) & 0x00FF00FF) * share) & 0xFF00FF00);

    private static uint Tint(uint colour, uint tint)
    {
        static uint Channel(uint colour, uint tint, int shift) =>
            ((((colour >> shift) & 0xFF) * (((tint >> shift) & 0xFF) + 1)) >> 8) << shift;
        return (colour & 0xFF000000) | Channel(colour, tint, 16) | Channel(colour, tint, 8) | Channel(colour, tint, 0);
    }

    private static uint Over(uint source, uint below)
    {
        var opacity = source >> 24;
        if (opacity == 255)
            return source;
        var left = 255 - opacity;
        return source + Scale(below, left + (left >> 7));
    }

    /// <summary>Pixels in rows, as Skia and SDL keep them.</summary>
    public readonly ref struct Image(Span<uint> pixels, int width, int height, int stride)
    {
        public readonly Span<uint> Pixels = pixels;
        public readonly int Width = width, Height = height, Stride = stride;

        public uint At(int column, int line) =>
            (uint)column < (uint)Width && (uint)line < (uint)Height ? Pixels[line * Stride + column] : 0;
    }

    /// <summary>A pie slice that starts at the top and turns clockwise, with its straight edges smoothed over a pixel.</summary>
    private readonly struct Wedge(float sweep)
    {
        private readonly Vector2 end = new(MathF.Sin(sweep * MathF.Tau), -MathF.Cos(sweep * MathF.Tau));
        private readonly bool isConvex = sweep <= 0.5f;

        /// <param name="offset">From the centre, y down.</param>
        public uint Coverage(Vector2 offset)
        {
            var (afterStart, beforeEnd) = (Smooth(offset.X), Smooth(end.Y * offset.X - end.X * offset.Y));
            var share = isConvex ? MathF.Min(afterStart, beforeEnd) : MathF.Max(afterStart, beforeEnd);
            return (uint)(share * 256);
        }

        private static float Smooth(float distance) => Math.Clamp(distance + 0.5f, 0, 1);
    }
}
