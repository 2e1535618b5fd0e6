using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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

    // Multiplies a 16-bit number into each of four lanes of a 64-bit one.
    private const ulong EveryLane = 0x0001_0001_0001_0001;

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
        var tinted = Tinting(tint);
        for (var y = top; y < bottom; y++)
        {
            // Pixel centres, with the sample point shifted so that whole numbers fall on texel centres.
            var start = Vector2.Transform(new Vector2(left + 0.5f, y + 0.5f), toSource) - new Vector2(0.5f);
            var (from, to) = Inside(start, toSource, source, right - left);
            var (u, v) = ((int)((start.X + from * toSource.M11) * One), (int)((start.Y + from * toSource.M12) * One));
            ref var row = ref target.Pixels[y * target.Stride + left];
            for (var x = from; x < to; x++, u += du, v += dv)
            {
                if (!Texels(source, u, v, out var texels))
                    continue;
                var colour = Sample(texels, u, v);
                if (sweep < 1)
                    colour = Scale(colour, wedge.Coverage(new Vector2(u, v) / One + new Vector2(0.5f) - sweepCentre));
                if (tint != uint.MaxValue)
                    colour = colour * tinted >>> 8;
                ref var pixel = ref Unsafe.Add(ref row, x);
                pixel = Over(Scale(colour, alpha), pixel);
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

    /// <summary>
    /// The four texels around a sample point, as two rows of two, with transparency beyond the edges so that a turned
    /// edge comes out smooth. False when all four are clear, which is most of a turned picture's box.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Texels(in Image source, int u, int v, out Vector128<byte> texels)
    {
        var (column, line) = (u >> Fraction, v >> Fraction);
        ulong top, bottom;
        if ((uint)column < (uint)(source.Width - 1) && (uint)line < (uint)(source.Height - 1))
        {
            ref var corner = ref Unsafe.Add(ref MemoryMarshal.GetReference(source.Pixels), line * source.Stride + column);
            top = Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref corner));
            bottom = Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref corner, source.Stride)));
        }
        else if (column < -1 || line < -1 || column >= source.Width || line >= source.Height)
            (top, bottom) = (0, 0);
        else
        {
            top = source.At(column, line) | (ulong)source.At(column + 1, line) << 32;
            bottom = source.At(column, line + 1) | (ulong)source.At(column + 1, line + 1) << 32;
        }

        texels = Vector128.Create(top, bottom).AsByte();
        return (top | bottom) != 0;
    }

    /// <summary>Bilinear, each channel in a 16-bit lane: the result lies in the lower four, the upper four are spare.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Sample(Vector128<byte> texels, int u, int v)
    {
        var (across, down) = ((ushort)((u >> (Fraction - 8)) & 0xFF), (ulong)(v >> (Fraction - 8)) & 0xFF);

        // Left texels in one half and right ones in the other, so that both rows are mixed across at once.
        var (left, right) = Vector128.Widen(Vector128.Shuffle(texels.AsUInt32(), Vector128.Create(0u, 2, 1, 3)).AsByte());
        var rows = (left * Vector128.Create((ushort)(256 - across)) + right * Vector128.Create(across)) >>> 8;
        var weighted = rows * Vector128.Create((256 - down) * EveryLane, down * EveryLane).AsUInt16();
        var otherHalf = Vector128.Shuffle(weighted.AsUInt64(), Vector128.Create(1ul, 0ul)).AsUInt16();
        return (weighted + otherHalf) >>> 8;
    }

    /// <summary>What multiplies a colour for a tint, per lane, before a shift by 8: red, green and blue, with alpha kept.</summary>
    private static Vector128<ushort> Tinting(uint tint)
    {
        var lanes = Vector128.WidenLower(Vector128.CreateScalar(tint | 0xFF000000).AsByte()) + Vector128.Create((ushort)1);
        return Vector128.Create(lanes.AsUInt64().ToScalar(), 0).AsUInt16();
    }

    /// <summary>Every channel times <paramref name="share"/> of 256.</summary>
    private static Vector128<ushort> Scale(Vector128<ushort> colour, uint share) =>
        share >= 256 ? colour : colour * Vector128.Create((ushort)share) >>> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(Vector128<ushort> source, uint below)
    {
        var opacity = source.GetElement(3);
        if (opacity < 255)
        {
            var left = (ushort)(255 - opacity);
            source += Vector128.WidenLower(Vector128.CreateScalar(below).AsByte()) * Vector128.Create((ushort)(left + (left >> 7))) >>> 8;
        }

        return Vector128.Narrow(source, source).AsUInt32().ToScalar();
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
