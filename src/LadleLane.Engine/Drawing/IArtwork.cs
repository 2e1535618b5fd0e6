using SkiaSharp;

namespace LadleLane.Engine.Drawing;

/// <summary>Something costly to draw that never changes, and so is drawn once into a raster: a picture or a block of text.</summary>
internal interface IArtwork
{
    /// <summary>Fills a canvas of the given pixels, at a density in pixels per stage unit. May run on any thread.</summary>
    void Paint(SKCanvas canvas, SKSizeI pixels, float density);
}
