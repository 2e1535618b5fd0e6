using System.Runtime.Intrinsics;

namespace LadleLane.Engine.Drawing;

internal static partial class PixelBlender
{
    /// <summary>What is done to each sample after it is taken: the sweep, the tint and the opacity.</summary>
    private readonly struct Finish(uint alpha, uint tint, Wedge wedge, Vector2 sweepCentre)
    {
        public readonly uint Alpha = alpha;

        /// <summary>What multiplies a colour for a tint, per lane, before a shift by 8: red, green and blue, with alpha kept.</summary>
        public readonly Vector128<ushort> Tinting = Vector128.Create(Tint(tint), 0).AsUInt16();

        /// <summary>The same for four pixels.</summary>
        public readonly Vector256<ushort> TintingFour = Vector256.Create(Tint(tint)).AsUInt16();

        private readonly Wedge wedge = wedge;
        private readonly Vector2 sweepCentre = sweepCentre;

        public uint Coverage(int u, int v) => wedge.Coverage(new Vector2(u, v) / One + new Vector2(0.5f) - sweepCentre);

        // White multiplies each channel by 256 and so leaves it as it is.
        private static ulong Tint(uint tint) =>
            (Vector128.WidenLower(Vector128.CreateScalar(tint | 0xFF000000).AsByte()) + Vector128.Create((ushort)1)).AsUInt64().ToScalar();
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
