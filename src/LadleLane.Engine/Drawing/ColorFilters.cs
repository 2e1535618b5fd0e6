using SkiaSharp;

namespace LadleLane.Engine.Drawing;

/// <summary>The filters that tint a picture or take its colour away, made once each.</summary>
internal sealed class ColorFilters
{
    // A tint that fades through many values must not grow the table for ever.
    private const int Capacity = 256;

    private readonly Dictionary<(uint Tint, bool IsGrey), SKColorFilter> filters = [];

    public SKColorFilter? For(Color tint, bool isGrey)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        if (!isGrey && opaque == SKColors.White)
            return null;
        if (filters.TryGetValue(((uint)opaque, isGrey), out var known))
            return known;
        if (filters.Count == Capacity)
            filters.Clear();
        return filters[((uint)opaque, isGrey)] = isGrey ? Grey(tint) : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }

    /// <summary>Slightly warm, as pure grey looks blue beside the rest of the art.</summary>
    public static SKColorFilter Grey(Color tint)
    {
        static float[] Luminance(float gain) => [0.3f * gain, 0.55f * gain, 0.15f * gain, 0, 0.04f];
        return SKColorFilter.CreateColorMatrix([.. Luminance(tint.R), .. Luminance(tint.G * 0.96f), .. Luminance(tint.B * 0.9f), 0, 0, 0, 1, 0]);
    }
}
