using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace LadleLane.Engine.Drawing;

// The arithmetic of one pixel, and of four at once in one wide vector, which does exactly what four single ones do.
internal static partial class PixelBlender
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void DrawOne(ref uint pixel, in Image source, int u, int v, in Finish finish, bool isSwept)
    {
        if (!Texels(source, u, v, out var texels))
            return;
        var colour = Sample(texels, u, v);
        if (isSwept)
            colour = Scale(colour, finish.Coverage(u, v));
        colour = colour * finish.Tinting >>> 8;
        pixel = Over(Scale(colour, finish.Alpha), pixel);
    }

    /// <summary>
    /// The four texels around a sample point, as two rows of two, with transparency beyond the edges so that a turned
    /// edge comes out smooth. False when all four are clear, which is most of a turned picture's box.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Texels(in Image source, int u, int v, out Vector128<byte> texels)
    {
        var (column, line) = (u >> Fraction, v >> Fraction);
        ulong top, bottom;
        if (IsInside(source, column, line))
        {
            ref var corner = ref Corner(source, column, line);
            (top, bottom) = (Pair(ref corner, 0), Pair(ref corner, source.Stride));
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

    // Whether the texel and its neighbours to the right and below all lie inside the source.
    private static bool IsInside(in Image source, int column, int line) =>
        (uint)column < (uint)(source.Width - 1) && (uint)line < (uint)(source.Height - 1);

    private static ref uint Corner(in Image source, int column, int line) =>
        ref Unsafe.Add(ref MemoryMarshal.GetReference(source.Pixels), line * source.Stride + column);

    // A texel and the one to its right, as one number; the offset is in texels.
    private static ulong Pair(ref uint corner, int offset) => Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref corner, offset)));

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

    /// <summary>
    /// Four neighbouring pixels, each channel in a 16-bit lane and each pixel in four lanes, as <see cref="DrawOne"/>
    /// draws one: the same weights, the same order of rounding, and a colour of no opacity leaves its pixel as it was.
    /// </summary>
    /// <param name="upper">Each pixel's upper texel and the one to its right.</param>
    /// <param name="lower">The same from the row below.</param>
    /// <param name="across">Each pixel's weight of its right-hand texels, in 256ths.</param>
    /// <param name="down">Each pixel's weight of its lower texels.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void DrawFour(ref uint pixels, Vector256<ulong> upper, Vector256<ulong> lower, Vector256<ushort> across,
        Vector256<ushort> down, in Finish finish)
    {
        if ((upper | lower) == Vector256<ulong>.Zero)
            return;
        var whole = Vector256.Create((ushort)256);
        var (top, bottom) = (Mix(upper, whole - across, across), Mix(lower, whole - across, across));
        var colours = (top * (whole - down) + bottom * down) >>> 8;
        colours = colours * finish.TintingFour >>> 8;
        if (finish.Alpha < 256)
            colours = colours * Vector256.Create((ushort)finish.Alpha) >>> 8;

        ref var bytes = ref Unsafe.As<uint, byte>(ref pixels);
        var below = Vector256.WidenLower(Vector128.LoadUnsafe(ref bytes).ToVector256Unsafe());
        var opacities = Vector256.Shuffle(colours, Vector256.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15));
        var clear = Vector256.Create((ushort)255) - opacities;
        colours += below * (clear + (clear >>> 7)) >>> 8;
        Vector256.Narrow(colours, colours).GetLower().StoreUnsafe(ref bytes);
    }

    // Mixes each pair of texels across: the left ones of all four widened in one vector and the right ones in another.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Mix(Vector256<ulong> pairs, Vector256<ushort> leftWeight, Vector256<ushort> rightWeight)
    {
        var (left, right) = Vector256.Widen(Vector256.Shuffle(pairs.AsUInt32(), Vector256.Create(0u, 2, 4, 6, 1, 3, 5, 7)).AsByte());
        return (left * leftWeight + right * rightWeight) >>> 8;
    }

    // Four pixels' texel pairs along one line of the source, at the given columns.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ulong> Squares(ReadOnlySpan<uint> line, ReadOnlySpan<int> columns)
    {
        ref var start = ref MemoryMarshal.GetReference(line);
        return Vector256.Create(Pair(ref start, columns[0]), Pair(ref start, columns[1]), Pair(ref start, columns[2]), Pair(ref start, columns[3]));
    }

    // Four steps' texel pairs, upper and lower, from a sample point in 16.16 fixed point and its step.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<ulong> Upper, Vector256<ulong> Lower) Squares(in Image source, int u, int v, int du, int dv)
    {
        ref var first = ref Corner(source, u >> Fraction, v >> Fraction);
        ref var second = ref Corner(source, (u + du) >> Fraction, (v + dv) >> Fraction);
        ref var third = ref Corner(source, (u + 2 * du) >> Fraction, (v + 2 * dv) >> Fraction);
        ref var fourth = ref Corner(source, (u + 3 * du) >> Fraction, (v + 3 * dv) >> Fraction);
        var stride = source.Stride;
        return (Vector256.Create(Pair(ref first, 0), Pair(ref second, 0), Pair(ref third, 0), Pair(ref fourth, 0)),
            Vector256.Create(Pair(ref first, stride), Pair(ref second, stride), Pair(ref third, stride), Pair(ref fourth, stride)));
    }

    // The fractions of four steps, in 256ths, each in its pixel's four lanes.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Spread(int at, int step)
    {
        var fractions = (Vector128.Create(at) + Vector128.Create(0, step, 2 * step, 3 * step) >> (Fraction - 8)) & Vector128.Create(0xFF);
        var both = Vector256.Create(fractions, fractions).AsUInt16();
        return Vector256.Shuffle(both, Vector256.Create((ushort)0, 0, 0, 0, 2, 2, 2, 2, 12, 12, 12, 12, 14, 14, 14, 14));
    }
}
