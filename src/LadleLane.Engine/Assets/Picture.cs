using System.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace LadleLane.Engine.Assets;

/// <summary>One named group of an SVG file. Its size is known at once; its shapes are parsed when first drawn.</summary>
public sealed class Picture
{
    private readonly Lazy<SKPicture?> shapes;

    internal Picture(SvgSheet sheet, string id)
    {
        Name = id.Length == 0 ? sheet.File[..^4] : $"{sheet.File[..^4]}#{id}";
        File = sheet.File;
        Frame = sheet.Frame(id);
        Slice = sheet.Slice(id);
        shapes = new Lazy<SKPicture?>(() => Parse(sheet, id));
    }

    public string Name { get; }

    public string File { get; }

    /// <summary>The picture's frame in its file's coordinates (y down).</summary>
    public RectangleF Frame { get; }

    public Vector2 Size => new(Frame.Width, Frame.Height);

    /// <summary>Where the file's point (0, 0) lies in the frame, as a pivot: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Origin => new(-Frame.Left / Frame.Width, Frame.Bottom / Frame.Height);

    /// <summary>The edges that keep their size when stretched; zero for a picture that scales as a whole.</summary>
    public Vector2 Slice { get; }

    /// <summary>The shapes, spanning (0, 0) to <see cref="Size"/>.</summary>
    /// <exception cref="ContentException">The group is broken.</exception>
    public SKPicture? Shapes => shapes.Value;

    public static Picture Named(string name) => Stage.Current.Pictures.Get(name);

    public override string ToString() => Name;

    private static SKPicture? Parse(SvgSheet sheet, string id)
    {
        try
        {
            // The loader is left to the collector: disposing it would take the shapes with it.
            return new SKSvg().FromSvg(SvgFlattener.Flatten(sheet, id));
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            throw new ContentException(sheet.File, $"\"{id}\" cannot be drawn: {failure.Message}", failure);
        }
    }
}
