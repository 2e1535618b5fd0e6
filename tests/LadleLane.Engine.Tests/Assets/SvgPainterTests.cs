using System.Text;
using SkiaSharp;

namespace LadleLane.Engine.Tests.Assets;

/// <summary>The drawing features the art relies on, each read back from a 100 x 100 picture.</summary>
public sealed class SvgPainterTests
{
    [Theory]
    // A vertical gradient spans the shape's own bounds, not the file's: dark at the shape's top, light at its foot.
    [InlineData("""<defs><linearGradient id="g" x2="0" y2="1"><stop stop-color="#000"/><stop offset="1" stop-color="#fff"/></linearGradient></defs>""" +
        """<rect x="0" y="40" width="100" height="20" fill="url(#g)"/>""", "50,41 #ff131313; 50,58 #ffececec; 50,20 #00000000")]
    // A curve's gradient spans the curve, not the handle that bends it.
    [InlineData("""<defs><linearGradient id="g" x2="0" y2="1"><stop stop-color="#f00"/><stop offset="1" stop-color="#00f"/></linearGradient></defs>""" +
        """<path d="M0 0Q50 100 100 0Z" fill="url(#g)"/>""", "50,48 #ff0800f7")]
    // A radial gradient is centred in the bounds, and its stops are kept in order.
    [InlineData("""<defs><radialGradient id="g"><stop offset=".5" stop-color="#f00"/><stop offset=".2" stop-color="#00f"/></radialGradient></defs>""" +
        """<circle cx="50" cy="50" r="50" fill="url(#g)"/>""", "50,50 #ffff0000; 90,50 #ff0000ff")]
    // A faded group is faded as one: where its parts overlap, the one on top hides the other.
    [InlineData("""<g opacity=".5"><rect width="60" height="100" fill="#f00"/><rect x="40" width="60" height="100" fill="#00f"/></g>""",
        "20,50 #80ff0000; 50,50 #800000ff; 80,50 #800000ff")]
    // Transforms apply right to left, a use is moved by its x and y, and its group inherits the use's paint.
    [InlineData("""<defs><rect id="dot" width="10" height="10"/></defs>""" +
        """<g transform="translate(50 0) scale(2)"><use href="#dot" x="10" y="10" fill="#0f0"/></g>""", "75,25 #ff00ff00; 55,5 #00000000")]
    // A clip path cuts its group, and the file's own paint is inherited.
    [InlineData("""<defs><clipPath id="c"><rect width="50" height="100"/></clipPath></defs>""" +
        """<g clip-path="url(#c)"><rect width="100" height="100"/></g>""", "25,50 #ff0000ff; 75,50 #00000000", """fill="#00f" """)]
    // Dashes of no length with round caps draw dots; a stroke is centred on its line.
    [InlineData("""<path d="M5 50H95" stroke="#f00" stroke-width="6" stroke-linecap="round" stroke-dasharray="0 30"/>""",
        "5,50 #ffff0000; 20,50 #00000000; 35,50 #ffff0000; 35,46 #00000000")]
    // A finish's variables and parts: the second finish swaps the colour and adds a mark.
    [InlineData("""<g style="--paint:#f00" data-style-2="--paint:#00f"><rect width="100" height="100" fill="var(--paint)"/>""" +
        """<rect data-level="2" width="10" height="10" fill="var(--mark, #0f0)"/></g>""", "50,50 #ff0000ff; 5,5 #ff00ff00", "", 2)]
    public void Draws_what_the_art_uses(string body, string expected, string rootAttributes = "", int level = 1)
    {
        using var pixels = Draw(body, rootAttributes, level);
        var seen = expected.Split("; ").Select(each => each.Split(' ')[0]).Select(at => at.Split(','))
            .Select(at => $"{at[0]},{at[1]} {pixels.GetPixel(int.Parse(at[0]), int.Parse(at[1]))}");
        Assert.Equal(expected, string.Join("; ", seen));
    }

    [Theory]
    [InlineData("""<rect width="10" height="10" transform="spin(4)"/>""", "the transform \"spin(4)\" cannot be read")]
    [InlineData("""<rect width="10" height="10" fill="teal"/>""", "\"teal\" is not a colour")]
    [InlineData("""<rect width="ten" height="10"/>""", "width=\"ten\" is not a number")]
    [InlineData("""<rect width="10" height="10" fill="var(--nowhere)"/>""", "var(--nowhere) has no value and no fallback")]
    [InlineData("""<text>hello</text>""", "<text> cannot be drawn")]
    [InlineData("""<g id="a"><use href="#a"/></g>""", "a group uses itself")]
    public void Something_it_cannot_draw_names_its_file(string body, string message) =>
        Assert.Equal($"art.svg: {message}", Assert.Throws<ContentException>(() => Draw(body)).Message);

    private static SKBitmap Draw(string body, string rootAttributes = "", int level = 1)
    {
        var text = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" {rootAttributes}>{body}</svg>""";
        var sheet = SvgSheet.Read("art.svg", new MemoryStream(Encoding.UTF8.GetBytes(text)));
        using var shapes = sheet.Record("", level);
        var pixels = new SKBitmap(new SKImageInfo(100, 100, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(shapes);
        return pixels;
    }
}
