using SkiaSharp;

namespace LadleLane.Engine.Drawing;

/// <summary>Draws the stage onto any Skia canvas: the window's, on either processor, or a screenshot's.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Stage stage;
    private readonly RasterCache rasters = new();
    private readonly Painter painter;
    private readonly SKPixmap framePixels = new();
    private readonly Layer layer = new();
    private HashSet<Node> shownWhole = [];
    private HashSet<Node> drawnWhole = [];
    private Box visibleWindow;

    internal Renderer(Stage stage)
    {
        this.stage = stage;
        painter = new Painter(rasters);
        stage.Host.Content.Unmounted += file => rasters.Free(raster => raster.Key.Artwork is Picture picture && picture.File == file);
        stage.Host.Content.Mounted += ReadBackdropsAhead;
    }

    /// <summary>The window as last drawn; none in a run without drawing.</summary>
    public Viewport? Viewport { get; set; }

    /// <summary>Draws a frame. A surface with pixels of its own (the CPU's) lets turned pictures skip Skia's slow path.</summary>
    public void Draw(SKSurface surface, Viewport viewport) => Draw(surface, viewport, isStill: false);

    /// <summary>The current frame as a PNG, drawn on the CPU.</summary>
    public byte[] Screenshot(Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        Draw(surface, viewport, isStill: true);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return png.ToArray();
    }

    /// <summary>
    /// Rasterises the stage's pictures on worker threads and frees the rest. Call it behind a loading cover once the
    /// new scene is built. The task is complete at once in a run without drawing.
    /// </summary>
    public Task PreparePictures()
    {
        if (Viewport is not { } viewport)
            return Task.CompletedTask;
        var wanted = new Dictionary<RasterKey, float>();
        stage.Root.Visit(node => node.Graphic?.ListRasters(viewport.Density, wanted));
        return rasters.Prepare(wanted);
    }

    /// <summary>
    /// Reads the shapes of pictures that will come into view later on a worker thread, so that the frame they first
    /// appear in only rasterises them. Only where the stage is drawn.
    /// </summary>
    public void ReadAhead(IReadOnlyCollection<Picture> pictures)
    {
        if (Viewport is null || pictures.Count == 0)
            return;
        Task.Run(() =>
        {
            foreach (var picture in pictures)
                Read(picture);
        });
    }

    /// <summary>
    /// Reads the large pictures of a scene just built on a worker thread: its first frame runs the starts of its
    /// components before it is drawn, and a backdrop takes about as long to read.
    /// </summary>
    internal void ReadLargePicturesAhead(Node scene)
    {
        if (Viewport is not { } viewport)
            return;
        var wanted = new Dictionary<RasterKey, float>();
        scene.Visit(node => node.Graphic?.ListRasters(viewport.Density, wanted));
        ReadAhead([.. wanted.Keys.Where(key => key.IsLarge && key.Artwork is Picture { IsRead: false }).Select(key => (Picture)key.Artwork).Distinct()]);
    }

    /// <summary>
    /// A bundle is mounted behind the loading cover a few frames before the scene that needs it is built, and its
    /// backdrop takes longer to read than that scene takes to build. So the large pictures at the top of its files are
    /// read on a worker in the meantime.
    /// </summary>
    private void ReadBackdropsAhead(IReadOnlyCollection<string> files)
    {
        if (Viewport is not { } viewport)
            return;
        string[] sheets = [.. files.Where(file => file.EndsWith(".svg", StringComparison.Ordinal))];
        Task.Run(() =>
        {
            foreach (var sheet in sheets)
            {
                foreach (var picture in Outermost(sheet).Where(picture => RasterKey.For(picture, picture.Size, viewport.Density).IsLarge))
                    Read(picture);
            }
        });
    }

    private IEnumerable<Picture> Outermost(string file)
    {
        try
        {
            return [.. stage.Pictures.Outermost(file)];
        }
        catch (ContentException)
        {
            // A broken file is reported where it is drawn.
            return [];
        }
    }

    private static void Read(Picture picture)
    {
        try
        {
            _ = picture.Shapes;
        }
        catch (ContentException)
        {
            // A broken picture is reported where it is drawn.
        }
    }

    public void Dispose()
    {
        rasters.Dispose();
        painter.Dispose();
        framePixels.Dispose();
        layer.Dispose();
    }

    /// <summary>A frame that meets pictures not yet rasterised makes them all at once, and is then drawn again.</summary>
    private void Draw(SKSurface surface, Viewport viewport, bool isStill)
    {
        if (!isStill)
            Viewport = viewport;
        rasters.BeginFrame();
        rasters.Defers = true;
        DrawStage(surface, viewport, isStill);
        rasters.Defers = false;
        if (rasters.MakeDeferred())
            DrawStage(surface, viewport, isStill);

        // What was seen whole in this frame is drawn piece by piece in the next while it rests.
        (shownWhole, drawnWhole) = (drawnWhole, shownWhole);
        drawnWhole.Clear();
    }

    private void DrawStage(SKSurface surface, Viewport viewport, bool isStill)
    {
        var canvas = surface.Canvas;
        visibleWindow = new Box(Vector2.Zero, new Vector2(viewport.Width, viewport.Height));
        painter.Begin(canvas, surface.PeekPixels(framePixels) ? framePixels : null, viewport, isStill);
        var outside = painter.Clip(stage.Root.Bounds, viewport.Matrix);
        DrawNode(stage.Root, viewport.Matrix, 1, isGrey: false);
        foreach (var layer in stage.Canvases)
            DrawCanvas(layer.Node, viewport);
        painter.Unclip(outside);
        painter.End();
    }

    private void DrawCanvas(Node node, Viewport viewport)
    {
        var opacity = 1f;
        for (var above = node.Parent; above is not null; above = above.Parent)
            opacity *= above.Opacity * above.Pose.Opacity;
        DrawNode(node, node.Parent!.WorldMatrix * viewport.Matrix, opacity, isGrey: false);
    }

    private void DrawNode(Node node, in Matrix3x2 parentMatrix, float opacity, bool isGrey)
    {
        opacity *= node.Opacity * node.Pose.Opacity;
        if (opacity <= 0)
            return;
        isGrey |= node.IsGrey;
        if (!node.MovesAsOne || !painter.CanMoveAsOne || layer.IsInUse)
            DrawTree(node, node.LocalMatrix * parentMatrix, opacity, isGrey);
        else if (node.IsPosed || !shownWhole.Contains(node))
            DrawAsOne(node, parentMatrix, opacity, isGrey);
        else
        {
            DrawTree(node, node.LocalMatrix * parentMatrix, opacity, isGrey);
            drawnWhole.Add(node);
        }
    }

    private void DrawTree(Node node, Matrix3x2 matrix, float opacity, bool isGrey)
    {
        if (node.Squash != Vector2.One)
            matrix = Matrix3x2.CreateScale(node.Squash, node.Bounds.Centre) * matrix;
        if (node.Graphic is { } graphic)
        {
            (painter.Matrix, painter.Opacity, painter.IsGrey) = (matrix, Math.Min(opacity, 1), isGrey);
            graphic.Draw(painter);
        }

        var outside = node.ClipsChildren ? painter.Clip(node.Bounds, matrix) : default;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsShown: true, IsCanvas: false } child)
                DrawNode(child, matrix, opacity, isGrey);
        }

        if (node.ClipsChildren)
            painter.Unclip(outside);
    }

    /// <summary>Draws the subtree as it stands without its pose into a layer, then moves the layer by the pose.</summary>
    private void DrawAsOne(Node node, in Matrix3x2 parentMatrix, float opacity, bool isGrey)
    {
        var upright = node.UnturnedMatrix * parentMatrix;
        if (!Matrix3x2.Invert(upright, out var fromUpright))
            return;
        var extent = Extent(node, upright);
        var corner = new Vector2(MathF.Floor(extent.Min.X), MathF.Floor(extent.Min.Y));
        var size = new SKSizeI((int)MathF.Ceiling(extent.Max.X - corner.X), (int)MathF.Ceiling(extent.Max.Y - corner.Y));
        if (size.Width <= 0 || size.Height <= 0)
            return;

        layer.Begin(size);
        var outer = painter.BeginLayer(layer);
        var inLayer = upright * Matrix3x2.CreateTranslation(-corner);
        rasters.Missed = false;
        if (painter.IsStill || !IsHeldAsDrawn(node, inLayer, isGrey))
            DrawIntoLayer(node, inLayer, isGrey);
        layer.End();

        // Until all its pictures are made, the subtree is left out: it is better seen a frame or two late than in pieces.
        painter.EndLayer(outer, rasters.Missed ? null : layer, Matrix3x2.CreateTranslation(corner) * fromUpright * node.LocalMatrix * parentMatrix, opacity);
        if (!rasters.Missed)
            drawnWhole.Add(node);
    }

    /// <summary>Whether the layer holds the subtree as it would be drawn now: walks it without drawing, noting its calls.</summary>
    private bool IsHeldAsDrawn(Node node, in Matrix3x2 matrix, bool isGrey)
    {
        if (!layer.Holds(node))
            return false;
        painter.Note(layer.NoteCalls(), isDry: true);
        DrawTree(node, matrix, 1, isGrey);
        painter.StopNoting();
        return layer.NotedAsDrawn();
    }

    /// <summary>Draws the subtree afresh; the layer keeps it for the next frame if it is whole and drawn as frames are.</summary>
    private void DrawIntoLayer(Node node, in Matrix3x2 matrix, bool isGrey)
    {
        layer.Clear();
        painter.Note(layer.NoteCalls(), isDry: false);
        (rasters.Streams, rasters.Missed) = (!painter.IsStill, false);
        DrawTree(node, matrix, 1, isGrey);
        rasters.Streams = false;
        painter.StopNoting();
        layer.Keep(node, canShowAgain: !rasters.Missed && !painter.IsStill);
    }

    /// <summary>The pixels the shown subtree covers, within reach of the window: a pose can only bring so much into view.</summary>
    private Box Extent(Node node, in Matrix3x2 matrix)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Reach(node, matrix, ref min, ref max);
        var window = visibleWindow;
        var reach = new Box(window.Min - window.Size / 2, window.Size * 2);
        min = Vector2.Max(min, reach.Min);
        max = Vector2.Min(max, reach.Max);
        return new Box(min, Vector2.Max(Vector2.Zero, max - min));
    }

    private static void Reach(Node node, in Matrix3x2 matrix, ref Vector2 min, ref Vector2 max)
    {
        var box = node.Bounds.Transformed(matrix);
        (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        if (node.ClipsChildren)
            return;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsShown: true, IsCanvas: false } child)
                Reach(child, child.LocalMatrix * matrix, ref min, ref max);
        }
    }
}
