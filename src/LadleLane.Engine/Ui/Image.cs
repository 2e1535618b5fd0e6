namespace LadleLane.Engine.Ui;

/// <summary>The side from which a partly filled image grows; radial runs clockwise from the top.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Radial }

/// <summary>A picture in its node's rectangle. A sliced picture fills it; any other keeps its shape and is centred.</summary>
public sealed class Image : Graphic
{
    public Image()
    {
    }

    /// <summary>An image of the picture's own size.</summary>
    public Image(string picture)
    {
        Picture = Picture.Named(picture);
        Node.Size = Picture.Size;
    }

    /// <summary>None draws nothing.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Off, the picture is pulled to the node's shape.</summary>
    public bool KeepsShape { get; set; } = true;

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>An image at its own size whose pivot is the point (0, 0) of its file, so that parts drawn in place line up.</summary>
    public static Image InPlace(string picture) => new Image().Place(Picture.Named(picture));

    /// <summary>Changes the picture and keeps the node's size.</summary>
    public void SetPicture(string? name) => Picture = name is null ? null : Picture.Named(name);

    /// <summary>Changes the picture and takes over its size and origin.</summary>
    public Image Place(Picture? picture)
    {
        Picture = picture;
        if (picture is not null)
            (Node.Size, Node.Pivot) = (picture.Size, picture.Origin);
        return this;
    }

    public Image Tinted(Color tint)
    {
        Tint = tint;
        return this;
    }

    internal override void Draw(Painter painter)
    {
        if (Picture is null || Fill <= 0 || PictureBounds(Picture) is var box && !painter.CanSee(box))
            return;
        if (Fill >= 1 || FillFrom == FillFrom.Radial)
        {
            painter.Draw(Picture, box, Density(painter), Tint, Fill);
            return;
        }

        var outside = painter.Clip(FilledPart(box), painter.Matrix);
        painter.Draw(Picture, box, Density(painter), Tint);
        painter.Unclip(outside);
    }

    internal override void ListRasters(float windowDensity, Dictionary<RasterKey, float> wanted)
    {
        // A hidden sliced picture is sized by a layout that has not run yet.
        if (Picture is null || (!Node.IsActive && Picture.Slice != Vector2.Zero))
            return;
        var (density, size) = (windowDensity * UnposedScale(), PictureBounds(Picture).Size);
        wanted[RasterKey.For(Picture, size, density)] = density;

        // A greyed picture, such as a locked restaurant's, is made in colour too, ready for the moment it unlocks.
        if (IsGreyed())
            wanted[RasterKey.For(Picture, size, density, isGrey: true, Tint)] = density;
    }

    private Box PictureBounds(Picture picture)
    {
        var bounds = Node.Bounds;
        if (!KeepsShape || picture.Slice != Vector2.Zero)
            return bounds;
        var ratio = bounds.Size / picture.Size;
        return Box.Around(bounds.Centre, picture.Size * Math.Min(ratio.X, ratio.Y));
    }

    private Box FilledPart(Box box)
    {
        var size = box.Size * (FillFrom is FillFrom.Left or FillFrom.Right ? new Vector2(Fill, 1) : new Vector2(1, Fill));
        return new Box(FillFrom is FillFrom.Right or FillFrom.Top ? box.Max - size : box.Min, size);
    }
}
