using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace LadleLane.Engine.Drawing;

/// <summary>
/// Draws a raster through a turn or a scale straight into the pixels of a CPU frame. Skia's general image pipeline pays
/// tens of nanoseconds a pixel on this path, which every swaying figure and draining timer costs on every frame; this
/// covers the common case (bilinear, source over, opacity, an optional tint and a sweep) several times faster.
/// Both sides are premultiplied BGRA, one <see cref="uint"/> a pixel. Where the processor has wide vectors, four
/// pixels are drawn at a time wherever their samples lie inside the source, with the same arithmetic, so that the
/// pixels are the same either way.
/// </summary>
internal static partial class PixelBlender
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
        var finish = new Finish(alpha, tint, sweep < 1 ? new Wedge(sweep) : default, sweepCentre);
        var rows = new Rows(left, top, right, bottom);
        if (sweep < 1)
            DrawSwept(target, source, toSource, rows, finish);
        else if (toSource is { M12: 0, M21: 0 } && Vector256.IsHardwareAccelerated)
            DrawUpright(target, source, toSource, rows, finish);
        else
            DrawTurned(target, source, toSource, rows, finish);
    }

    /// <summary>A timer's face, a pixel at a time: a wedge's cover differs from pixel to pixel.</summary>
    private static void DrawSwept(in Image target, in Image source, in Matrix3x2 toSource, Rows rows, in Finish finish)
    {
        var (du, dv) = ((int)(toSource.M11 * One), (int)(toSource.M12 * One));
        for (var y = rows.Top; y < rows.Bottom; y++)
        {
            var (from, to, u, v) = RowStart(source, toSource, rows, y);
            ref var row = ref target.Pixels[y * target.Stride + rows.Left];
            for (var x = from; x < to; x++, u += du, v += dv)
                DrawOne(ref Unsafe.Add(ref row, x), source, u, v, finish, isSwept: true);
        }
    }

    /// <summary>Any turn or scale. Compiled when first run, for the processor it runs on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawTurned(in Image target, in Image source, in Matrix3x2 toSource, Rows rows, in Finish finish)
    {
        var (du, dv) = ((int)(toSource.M11 * One), (int)(toSource.M12 * One));
        var isWide = Vector256.IsHardwareAccelerated;
        for (var y = rows.Top; y < rows.Bottom; y++)
        {
            var (from, to, u, v) = RowStart(source, toSource, rows, y);
            ref var row = ref target.Pixels[y * target.Stride + rows.Left];
            for (var x = from; x < to;)
            {
                // A row runs one way through the source, so four samples lie inside it when the first and the last do.
                if (isWide && x + 3 < to && IsInside(source, u >> Fraction, v >> Fraction)
                    && IsInside(source, (u + 3 * du) >> Fraction, (v + 3 * dv) >> Fraction))
                {
                    var (upper, lower) = Squares(source, u, v, du, dv);
                    DrawFour(ref Unsafe.Add(ref row, x), upper, lower, Spread(u, du), Spread(v, dv), finish);
                    (x, u, v) = (x + 4, u + 4 * du, v + 4 * dv);
                }
                else
                {
                    DrawOne(ref Unsafe.Add(ref row, x), source, u, v, finish, isSwept: false);
                    (x, u, v) = (x + 1, u + du, v + dv);
                }
            }
        }
    }

    /// <summary>
    /// Neither turned nor sheared, as a popping window or a bobbing icon is: every row then samples the same columns
    /// with the same weights across, which are worked out once, and all of a row's samples share their weight down.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawUpright(in Image target, in Image source, in Matrix3x2 toSource, Rows rows, in Finish finish)
    {
        var width = rows.Right - rows.Left;
        var columns = ArrayPool<int>.Shared.Rent(width);
        var across = ArrayPool<ulong>.Shared.Rent(width);
        var du = (int)(toSource.M11 * One);
        var isMeasured = false;
        for (var y = rows.Top; y < rows.Bottom; y++)
        {
            var (from, to, u, v) = RowStart(source, toSource, rows, y);
            // Rows beyond the source's height are empty; every other row has the same steps.
            if (to <= from)
                continue;
            if (!isMeasured)
            {
                Measure(columns.AsSpan(from, to - from), across.AsSpan(from, to - from), u, du);
                isMeasured = true;
            }

            ref var row = ref target.Pixels[y * target.Stride + rows.Left];
            var line = v >> Fraction;
            var isWithin = (uint)line < (uint)(source.Height - 1);
            var upperLine = isWithin ? source.Pixels[(line * source.Stride)..] : default;
            var lowerLine = isWithin ? source.Pixels[((line + 1) * source.Stride)..] : default;
            var down = Vector256.Create((ushort)((v >> (Fraction - 8)) & 0xFF));
            for (var x = from; x < to;)
            {
                if (isWithin && x + 3 < to && (uint)columns[x] < (uint)(source.Width - 1) && (uint)columns[x + 3] < (uint)(source.Width - 1))
                {
                    var fourColumns = columns.AsSpan(x, 4);
                    DrawFour(ref Unsafe.Add(ref row, x), Squares(upperLine, fourColumns), Squares(lowerLine, fourColumns),
                        Vector256.LoadUnsafe(ref across[x]).AsUInt16(), down, finish);
                    (x, u) = (x + 4, u + 4 * du);
                }
                else
                {
                    DrawOne(ref Unsafe.Add(ref row, x), source, u, v, finish, isSwept: false);
                    (x, u) = (x + 1, u + du);
                }
            }
        }

        ArrayPool<int>.Shared.Return(columns);
        ArrayPool<ulong>.Shared.Return(across);
    }

    // The source's column at each step of a row, and the weight of the one to its right in every lane.
    private static void Measure(Span<int> columns, Span<ulong> across, int u, int du)
    {
        for (var i = 0; i < columns.Length; i++, u += du)
            (columns[i], across[i]) = (u >> Fraction, (ulong)((u >> (Fraction - 8)) & 0xFF) * EveryLane);
    }

    /// <summary>
    /// A row's steps whose samples can touch the source, and the first one's sample point in 16.16 fixed point: from the
    /// pixel's centre, shifted so that whole numbers fall on texel centres. Compiled when first run, as the loops that
    /// call it are: compiled ahead, its vector arithmetic called out to the runtime for every multiply and add, which
    /// made the many short rows of small turned pictures, such as sparkles, twice as slow.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    private static (int From, int To, int U, int V) RowStart(in Image source, in Matrix3x2 toSource, Rows rows, int y)
    {
        var start = Vector2.Transform(new Vector2(rows.Left + 0.5f, y + 0.5f), toSource) - new Vector2(0.5f);
        var (from, to) = Inside(start, toSource, source, rows.Right - rows.Left);
        return (from, to, (int)((start.X + from * toSource.M11) * One), (int)((start.Y + from * toSource.M12) * One));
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

    /// <summary>Pixels in rows, as Skia and SDL keep them.</summary>
    public readonly ref struct Image(Span<uint> pixels, int width, int height, int stride)
    {
        public readonly Span<uint> Pixels = pixels;
        public readonly int Width = width, Height = height, Stride = stride;

        public uint At(int column, int line) =>
            (uint)column < (uint)Width && (uint)line < (uint)Height ? Pixels[line * Stride + column] : 0;
    }

    /// <summary>The target's pixels that may change: columns from left up to right, rows from top up to bottom.</summary>
    private readonly record struct Rows(int Left, int Top, int Right, int Bottom);
}
