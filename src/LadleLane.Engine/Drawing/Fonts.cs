using SkiaSharp;

namespace LadleLane.Engine.Drawing;

/// <summary>The two typefaces, which ship inside the assembly because no system font can be counted on.</summary>
internal static class Fonts
{
    private static readonly SKTypeface ExtraBold = Load("ExtraBold.ttf");
    private static readonly SKTypeface SemiBold = Load("SemiBold.ttf");

    /// <summary>Unhinted, so that text measures the same at every scale.</summary>
    public static SKFont Create(FontWeight weight, float size) => new(weight == FontWeight.SemiBold ? SemiBold : ExtraBold, size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    private static SKTypeface Load(string file) =>
        SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream(file))
        ?? throw new ContentException(file, "the font cannot be read");
}
