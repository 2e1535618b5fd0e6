using System.Drawing;
using SkiaSharp;

namespace LadleLane.Engine.Assets;

/// <summary>One named group of an SVG file. Its size is known at once; its shapes are parsed when first drawn.</summary>
public sealed class Picture : IArtwork
{
    private readonly Lazy<SKPicture?> shapes;

    internal Picture(string name, SvgSheet sheet, string id, int level)
    {
        Name = name;
        File = sheet.File;
        Frame = sheet.Frame(id);
        Slice = sheet.Slice(id);
        shapes = new Lazy<SKPicture?>(() => Read(sheet, id, level));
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

    /// <summary>Whether the shapes have been read, so that drawing the picture at a new size is cheap.</summary>
    public bool IsRead => shapes.IsValueCreated;

    public static Picture Named(string name) => Stage.Current.Pictures.Get(name);

    public override string ToString() => Name;

    void IArtwork.Paint(SKCanvas canvas, SKSizeI pixels, float density)
    {
        if (Slice == Vector2.Zero)
            PaintWhole(canvas, pixels);
        else
            PaintSliced(canvas, pixels, density);
    }

    private void PaintWhole(SKCanvas canvas, SKSizeI pixels)
    {
        canvas.Scale(pixels.Width / Size.X, pixels.Height / Size.Y);
        if (Shapes is { } drawn)
            canvas.DrawPicture(drawn);
    }

    private void PaintSliced(SKCanvas canvas, SKSizeI pixels, float density)
    {
        // In a box too small for its corners the whole picture shrinks, so that they stay round. One without edges at the
        // top and bottom, such as a ribbon, follows the height of its box.
        density = Slice.Y == 0 ? pixels.Height / Size.Y : density;
        var room = new Vector2(pixels.Width - 1, pixels.Height - 1) / (2 * Vector2.Max(Slice, Vector2.One));
        density = Math.Max(0.05f, Math.Min(density, Math.Min(room.X, room.Y)));
        var natural = new SKSizeI((int)MathF.Ceiling(Size.X * density), (int)MathF.Ceiling(Size.Y * density));
        using var surface = SKSurface.Create(new SKImageInfo(natural.Width, natural.Height));
        PaintWhole(surface.Canvas, natural);
        using var image = surface.Snapshot();
        var (x, y) = ((int)(Slice.X * density), (int)(Slice.Y * density));
        var middle = new SKRectI(x, y, natural.Width - x, natural.Height - y);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(pixels), SKFilterMode.Linear);
    }

    private static SKPicture? Read(SvgSheet sheet, string id, int level)
    {
        try
        {
            return sheet.Record(id, level);
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            throw new ContentException(sheet.File, $"\"{id}\" cannot be drawn: {failure.Message}", failure);
        }
    }
}
