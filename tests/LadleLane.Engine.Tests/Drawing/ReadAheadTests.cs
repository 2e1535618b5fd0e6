/*
 * Checks which pictures are read before anything draws them, once a window has shown a frame.
 * DrawAWindow comes first where reading ahead is expected, then a bundle is mounted or a scene
 * loaded, and the test polls IsRead. Asking Pictures.Get for a picture must not itself read it, or
 * the last test could not hold.
 */
using System.IO.Compression;
using SkiaSharp;

namespace LadleLane.Engine.Tests.Drawing;

public sealed class ReadAheadTests : StageTest
{
    /// <summary>
    /// Three cases in one file: land is large and at the top, road is wide but nested inside land,
    /// and badge is at the top but has a box of 10 by 10.
    /// </summary>
    private const string Hills = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1920 1080">
          <g id="land"><rect width="1920" height="1080" fill="#8cf"/><g id="road"><rect width="1920" height="90"/></g></g>
          <g id="badge" data-box="0 0 10 10"><rect width="10" height="10"/></g>
        </svg>
        """;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_mounted_bundle_has_only_the_large_pictures_at_the_top_of_its_files_read_ahead()
    {
        DrawAWindow();
        Stage.Host.Content.Mount("hills", Zip("worlds/hills.svg", Hills));

        Assert.True(SpinWait.SpinUntil(() => Stage.Pictures.Get("worlds/hills#land").IsRead, Patience));
        // These are checked once land has been read, without a further wait.
        Assert.False(Stage.Pictures.Get("worlds/hills#badge").IsRead);
        Assert.False(Stage.Pictures.Get("worlds/hills#road").IsRead);
    }

    [Fact]
    public void A_new_scene_has_its_large_pictures_read_before_it_is_first_drawn()
    {
        Write("hills.svg", Hills);
        DrawAWindow();
        Stage.LoadScene("Hills", scene => scene.With(new Image("hills#land"), new Image("hills#badge")));

        Assert.True(SpinWait.SpinUntil(() => Stage.Pictures.Get("hills#land").IsRead, Patience));
        Assert.False(Stage.Pictures.Get("hills#badge").IsRead);
    }

    [Fact]
    public void Nothing_is_read_ahead_where_the_stage_is_never_drawn()
    {
        Stage.Host.Content.Mount("hills", Zip("worlds/hills.svg", Hills));
        Write("hills.svg", Hills);
        Stage.LoadScene("Hills", scene => scene.With(new Image("hills#land")));

        // That nothing happens can be shown only by waiting, so a passing run spends the full 300
        // ms here. Both ways in, the bundle and the scene, are watched at once.
        Assert.False(SpinWait.SpinUntil(() => Stage.Pictures.Get("worlds/hills#land").IsRead || Stage.Pictures.Get("hills#land").IsRead, TimeSpan.FromMilliseconds(300)));
    }

    /// <summary>The window has drawn a frame, at the size whose backdrops are large.</summary>
    private void DrawAWindow()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        Stage.Renderer.Draw(surface, new Viewport(1280, 720));
    }

    private static MemoryStream Zip(string path, string text)
    {
        var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so that must happen before the
        // stream is handed on, and leaveOpen keeps the stream usable afterwards. The writer is
        // closed before that, at the end of the inner block.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var writer = new StreamWriter(archive.CreateEntry(path).Open());
            writer.Write(text);
        }

        zip.Position = 0;
        return zip;
    }
}
