/*
 * Draws small scenes of SVG pictures and checks single pixels of the result. The usual viewport of
 * 480 by 300 shows 1920 stage units across, so a pixel is 4 units and stage x lands on pixel 240 +
 * x / 4, with the stage's middle at (240, 150). Screenshot gives one finished still, while tests
 * about pictures made on workers draw frame after frame onto one surface, sleeping briefly between
 * frames and giving up after 500. Subtrees with MovesAsOne are watched over many frames, because
 * the rule under test is what may be seen while their pictures are still being made.
 */
using SkiaSharp;

namespace LadleLane.Engine.Tests.Drawing;

public sealed class PictureTests : StageTest
{
    [Theory]
    [InlineData("pan#pan", "#ffff0000")]
    [InlineData("pan#pan:2", "#ff0000ff")]
    [InlineData("pan#pan:3", "#ff00ff00")]
    public void A_picture_takes_shared_parts_variables_and_its_finish(string name, string colour)
    {
        // The plate has no colour of its own: it takes --paint from whichever group uses it, here
        // one in another file that names this one in data-uses.
        WriteSvg("parts", """<rect id="plate" width="100" height="100" fill="var(--paint)"/>""");
        // Plain, the plate is red; finish 2 swaps --paint for blue; finish 3 brings in the green
        // rectangle, which covers the plate. In the first two cases that rectangle must stay
        // hidden, or the pixel would be green.
        WriteSvg("pan", """
            <g id="pan" style="--paint:#f00" data-style-2="--paint:#00f">
              <use href="#plate"/><rect data-level="3" width="100" height="100" fill="#0f0"/>
            </g>
            """, """data-uses="parts" """);
        Stage.Scene.Add(new Image(name));
        Assert.Equal(colour, Screenshot().GetPixel(240, 150).ToString());
    }

    [Fact]
    public void Pictures_first_met_together_are_all_drawn_in_that_frame()
    {
        WriteSvg("squares", """
            <rect id="red" width="100" height="100" fill="#f00"/><rect id="blue" width="100" height="100" fill="#00f"/>
            <rect id="green" width="100" height="100" fill="#0f0"/>
            """);
        // Squares at -600, 0 and 600 are centred on pixels 90, 240 and 390. One screenshot is
        // taken, so a picture that needed a second frame would be missing from it.
        Stage.Scene.With(new Image("squares#red").At(-600, 0), new Image("squares#blue"), new Image("squares#green").At(600, 0));
        using var pixels = Screenshot();
        Assert.Equal(["#ffff0000", "#ff0000ff", "#ff00ff00"], new[] { 90, 240, 390 }.Select(x => pixels.GetPixel(x, 150).ToString()));
    }

    [Fact]
    public void Texts_first_met_together_are_all_drawn_in_that_frame()
    {
        var style = new TextStyle(200, Color.Black);
        Stage.Scene.With(new Swatch(Color.White).Stretched(), Text(-600), Text(0), Text(600));
        using var pixels = Screenshot();
        // The exact middle of a label may fall between strokes, so a strip of 40 pixels is
        // searched for a dark one. The white backdrop is needed for this, since the bare stage is
        // black and would pass.
        Assert.All(new[] { 90, 240, 390 }, x => Assert.Contains(Enumerable.Range(x - 20, 40), each => pixels.GetPixel(each, 150).Red < 128));

        Node Text(float x) => new Node().At(x, 0).With(new Label("HHH", style));
    }

    [Fact]
    public void A_subtree_that_moves_as_one_shows_whole_or_not_at_all()
    {
        WriteSvg("squares", """<rect id="red" width="100" height="100" fill="#f00"/><rect id="blue" width="100" height="100" fill="#00f"/>""");
        // At scale 0.9 the squares are centred on pixels 172.5 and 307.5 and reach 11.25 to each
        // side, so the pixels read in the loop, 165 and 315, lie inside them.
        var popping = new Node { MovesAsOne = true, Pose = Pose.Rest with { Scale = new Vector2(0.9f) } }
            .With(new Image("squares#red").At(-300, 0), new Image("squares#blue").At(300, 0));
        Stage.Scene.With(new Swatch(Color.White).Stretched(), popping);
        var viewport = new Viewport(480, 300);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var pixels = new SKBitmap(viewport.Width, viewport.Height);

        // Its pictures are made on workers while the frames go on; none is seen before all are.
        var seen = new List<string>();
        // Stops at the first frame that shows both squares; the limit of 500 frames keeps a
        // failure from hanging.
        for (var frame = 0; frame < 500 && seen.LastOrDefault() != "#ffff0000 #ff0000ff"; frame++)
        {
            Stage.Renderer.Draw(surface, viewport);
            surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            seen.Add($"{pixels.GetPixel(165, 150)} {pixels.GetPixel(315, 150)}");
            Thread.Sleep(2);
        }

        Assert.Equal("#ffffffff #ffffffff", seen[0]);
        // Distinct keeps the order of first appearance, so this allows two states, nothing and
        // then both. A frame with one square alone would add a third.
        Assert.Equal(["#ffffffff #ffffffff", "#ffff0000 #ff0000ff"], seen.Distinct());

        // At rest it is drawn piece by piece again, in the same place.
        popping.Pose = Pose.Rest;
        using var still = Screenshot();
        // At full scale the squares span pixels 152.5 to 177.5 and 302.5 to 327.5. Pixels 157 and
        // 323 are inside them now but were outside at scale 0.9, so they also prove that the new
        // pose was used.
        Assert.Equal(["#ffff0000", "#ff0000ff"], new[] { 157, 323 }.Select(x => still.GetPixel(x, 150).ToString()));
    }

    [Fact]
    public void A_popping_subtree_is_moved_as_last_drawn_only_while_nothing_in_it_changes()
    {
        WriteSvg("squares", """<rect id="red" width="100" height="100" fill="#f00"/><rect id="blue" width="100" height="100" fill="#00f"/>""");
        var changing = new Image("squares#red").At(300, 0);
        var popping = new Node { MovesAsOne = true, Pose = Pose.Rest with { Scale = new Vector2(0.9f) } }
            .With(new Image("squares#red").At(-300, 0), changing);
        Stage.Scene.With(new Swatch(Color.White).Stretched(), popping);
        var viewport = new Viewport(480, 300);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var pixels = new SKBitmap(viewport.Width, viewport.Height);
        // Pixel 165 lies in the square that stays; as the subtree appears whole, the changing one
        // is there by then too.
        DrawUntil(() => pixels.GetPixel(165, 150) == SKColors.Red);

        // Growing, it is the same layer moved.
        popping.Pose = Pose.Rest with { Scale = new Vector2(0.95f) };
        // A condition that is true at once draws exactly one frame, so the new pose has to show
        // without any waiting.
        DrawUntil(() => true);
        Assert.Equal([SKColors.Red, SKColors.Red], new[] { 169, 311 }.Select(x => pixels.GetPixel(x, 150)));

        // A picture swapped inside it is drawn afresh: it shows once made, and the old one is never seen again.
        changing.SetPicture("squares#blue");
        // The right-hand square covers pixel 311 throughout, so the colours returned are what was
        // seen in its place, frame by frame, while the blue one was being made.
        var seen = DrawUntil(() => pixels.GetPixel(311, 150) == SKColors.Blue);
        Assert.DoesNotContain(SKColors.Red, seen);

        // So is a part that moves.
        changing.Node.Position += new Vector2(200, 0);
        DrawUntil(() => true);
        // The part now stands at 500, which at scale 0.95 is pixel 240 + 500 * 0.95 / 4, about
        // 359. Pixel 311, where it was, must be bare again in that same frame.
        Assert.Equal([SKColors.White, SKColors.Blue], new[] { 311, 359 }.Select(x => pixels.GetPixel(x, 150)));

        // Draws frames until isDone holds and returns the colour of pixel 311 in each of them. The
        // pixels are copied out before isDone is asked, so it can read the current frame from the
        // shared bitmap. Running out of frames throws, with the colours that were seen.
        List<SKColor> DrawUntil(Func<bool> isDone)
        {
            var colours = new List<SKColor>();
            for (var frame = 0; frame < 500; frame++)
            {
                Stage.Renderer.Draw(surface, viewport);
                surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
                colours.Add(pixels.GetPixel(311, 150));
                if (isDone())
                    return colours;
                Thread.Sleep(2);
            }

            throw new TimeoutException("It never showed what was awaited, only " + string.Join(" ", colours.Distinct()));
        }
    }

    [Fact]
    public void A_subtree_that_moves_as_one_waits_for_a_large_picture_rather_than_holding_up_the_frame()
    {
        WriteSvg("squares", """<rect id="red" width="100" height="100" fill="#f00"/>""");
        // This small square is here to get the file read in the first frame, so that what follows
        // measures the making of a picture and not the reading of its file. At 1920 by 1080 a unit
        // is a pixel, and it ends at pixel 310, clear of the one checked below.
        Stage.Scene.With(new Swatch(Color.White).Stretched(), new Image("squares#red").At(-700, 0));
        var viewport = new Viewport(1920, 1080);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var pixels = new SKBitmap(viewport.Width, viewport.Height);
        Stage.Renderer.Draw(surface, viewport);

        // The picture is read by now, but at this size it takes longer to make than a frame can spare.
        var large = new Image("squares#red").At(300, 0);
        // Centred on pixel 1260 and 700 wide, it covers 910 to 1610, and so pixel 1400.
        large.Node.Size = new Vector2(700, 700);
        Stage.Scene.Add(new Node { MovesAsOne = true }.With(large));
        var seen = new List<bool>();
        for (var frame = 0; frame < 500 && !seen.LastOrDefault(); frame++)
        {
            Stage.Renderer.Draw(surface, viewport);
            surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            seen.Add(pixels.GetPixel(1400, 540) == SKColors.Red);
            Thread.Sleep(2);
        }

        // The first frame must come without the picture, which shows that it was not held up for
        // it; a later one must have it.
        Assert.False(seen[0]);
        Assert.True(seen[^1]);
    }

    [Fact]
    public void A_subtree_seen_whole_stays_in_view_while_a_picture_in_it_keeps_changing_size()
    {
        WriteSvg("squares", """<rect id="red" width="100" height="100" fill="#f00"/><rect id="blue" width="100" height="100" fill="#00f"/>""");
        var bar = new Image("squares#blue").At(300, 0);
        Stage.Scene.With(new Swatch(Color.White).Stretched(), new Node { MovesAsOne = true }.With(new Image("squares#red").At(-300, 0), bar));
        var viewport = new Viewport(480, 300);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var pixels = new SKBitmap(viewport.Width, viewport.Height);

        var shown = new List<bool>();
        for (var frame = 0; frame < 500 && shown.Count(each => each) < 20; frame++)
        {
            // A new width in each frame means the bar keeps needing a picture it did not have
            // before. Even at 599 units its left edge stays right of pixel 240, so it cannot cover
            // the red square read at 165.
            bar.Node.Size = new Vector2(100 + frame, 100);
            Stage.Renderer.Draw(surface, viewport);
            surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            shown.Add(pixels.GetPixel(165, 150) == SKColors.Red);
            Thread.Sleep(2);
        }

        Assert.False(shown[0]);
        // Frames before the first sight of the subtree are skipped; from then on none may lack it.
        // The loop ends at 20 sightings, so the count below fails if the 500 frames ran out first.
        Assert.DoesNotContain(false, shown.SkipWhile(each => !each));
        Assert.Equal(20, shown.Count(each => each));
    }

    [Fact]
    public void A_subtree_seen_whole_shows_a_new_picture_at_once_while_it_rests()
    {
        WriteSvg("squares", """<rect id="red" width="100" height="100" fill="#f00"/>""");
        WriteSvg("others", """<rect id="blue" width="100" height="100" fill="#00f"/>""");
        var changing = new Image("squares#red").At(300, 0);
        Stage.Scene.With(new Swatch(Color.White).Stretched(), new Node { MovesAsOne = true }.With(new Image("squares#red").At(-300, 0), changing));
        var viewport = new Viewport(480, 300);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var pixels = new SKBitmap(viewport.Width, viewport.Height);
        // Waits until the subtree has been seen whole once, since the rule under test starts from
        // there.
        for (var frame = 0; frame < 500 && pixels.GetPixel(165, 150) != SKColors.Red; frame++)
        {
            Stage.Renderer.Draw(surface, viewport);
            surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            Thread.Sleep(2);
        }

        // A picture from a file not read before: a subtree still waiting to be seen whole would go on waiting for it.
        changing.SetPicture("others#blue");
        // One frame and no sleep: the blue square has to be in the very next frame, and the red
        // one beside it must not vanish.
        Stage.Renderer.Draw(surface, viewport);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        Assert.Equal([SKColors.Red, SKColors.Blue], new[] { 165, 315 }.Select(x => pixels.GetPixel(x, 150)));
    }

    [Fact]
    public void The_stage_is_letterboxed_with_y_up_and_a_spotlight_leaves_its_cut_out_bright()
    {
        // The cut-out is 200 units square around y = 400, which is pixel row 50 when y points up.
        // With y pointing down it would be at row 250, and the last two checks would both fail.
        Stage.Scene.With(new Swatch(Color.White).Stretched(), new Spotlight { First = Box.Around(new Vector2(0, 400), new Vector2(200)) }.Stretched());
        using var pixels = Screenshot();
        // The stage does not fill 300 rows at this width, so row 5 lies in the black bar above it.
        Assert.Equal(SKColors.Black, pixels.GetPixel(240, 5));
        Assert.Equal(SKColors.White, pixels.GetPixel(240, 50));
        Assert.InRange(pixels.GetPixel(240, 250).Red, 120, 135);
    }

    [Theory]
    [InlineData("missing#a", "missing.svg: the file is missing")]
    [InlineData("torn#a", "torn.svg: ")]
    [InlineData("good#b", "good.svg: there is no group \"b\"")]
    [InlineData("good#a", "good.svg: \"#nowhere\" is defined neither")]
    public void A_missing_or_broken_picture_names_its_file(string name, string message)
    {
        // This is cut off in the middle of a tag on purpose. Its expected message stops after the
        // file name, so the wording of the parser's complaint is left open.
        Write("torn.svg", "<svg><g id=");
        WriteSvg("good", """<use id="a" href="#nowhere"/>""");
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Picture.Named(name).Shapes).Message);
    }

    [Theory]
    [InlineData(0f, true)]    // a still, copied straight
    [InlineData(0f, false)]   // a frame, copied straight
    [InlineData(12f, false)]  // a frame, turned and blended on the CPU
    public void A_greyed_picture_keeps_its_tint_and_grey_however_it_is_drawn(float degrees, bool isStill)
    {
        var tint = new Color(1, 0.5f, 1);
        WriteSvg("squares", """<rect id="red" width="100" height="100" fill="#f00"/>""");
        // At scale 4 the square is 100 pixels wide, so the middle pixel stays well inside it at
        // any angle.
        var greyed = new Node { IsGrey = true, Rotation = degrees, Scale = new Vector2(4) }.With(new Image("squares#red").Tinted(tint));
        Stage.Scene.With(greyed);

        using var expected = new SKBitmap(1, 1);
        // The wanted colour is worked out by painting one red pixel through the same grey filter,
        // without any picture or scene in between.
        using (var canvas = new SKCanvas(expected))
        using (var filter = ColorFilters.Grey(tint))
        using (var paint = new SKPaint { Color = SKColors.Red, ColorFilter = filter })
            canvas.DrawPaint(paint);
        using var pixels = isStill ? Screenshot() : Frame();
        var (actual, wanted) = (pixels.GetPixel(240, 150), expected.GetPixel(0, 0));
        // Each channel may be off by 1, which leaves room for the ways of drawing to round
        // differently.
        Assert.True(Math.Abs(actual.Red - wanted.Red) <= 1 && Math.Abs(actual.Green - wanted.Green) <= 1 && Math.Abs(actual.Blue - wanted.Blue) <= 1,
            $"{actual} against {wanted}");
    }

    [Theory]
    [InlineData(0f, 1f)]    // nothing drawn
    [InlineData(4f, 1f)]    // an opaque backdrop, not cleared beneath
    [InlineData(4f, 0.5f)]  // the same, faded
    [InlineData(30f, 1f)]   // larger than the window
    public void A_frame_leaves_nothing_of_the_one_before(float scale, float opacity)
    {
        WriteSvg("back", """<rect id="green" width="100" height="100" fill="#0f0"/>""");
        var backdrop = new Node { Scale = new Vector2(scale), Opacity = opacity }.With(new Image("back#green"));
        if (scale > 0)
            Stage.Scene.With(backdrop);
        using var frame = new SKBitmap(new SKImageInfo(480, 300));
        Draw(frame);
        // Magenta is a colour that nothing in the scene can give, so any pixel the second frame
        // fails to write gives itself away.
        frame.Erase(SKColors.Magenta);
        // This is 9.25 pixels across and 5.25 down, so the edges move and fall between whole
        // pixels, while the middle stays covered.
        backdrop.Position = new Vector2(37, -21);
        Draw(frame);

        Assert.DoesNotContain(SKColors.Magenta, frame.Pixels);
        Assert.Equal(SKColors.Black, frame.GetPixel(240, 5));
        // Green over black is 255 times the opacity, so 127.5 when faded by half, and 0 when the
        // backdrop was never added to the scene.
        Assert.InRange(frame.GetPixel(240, 150).Green - (scale > 0 ? 255 * opacity : 0), -1, 1);
    }

    private SKBitmap Frame()
    {
        var bitmap = new SKBitmap(new SKImageInfo(480, 300));
        Draw(bitmap);
        return bitmap;
    }

    /// <summary>
    /// The surface draws straight into the bitmap's own memory, so nothing has to be copied back,
    /// and what the bitmap held before is what the renderer starts from.
    /// </summary>
    private void Draw(SKBitmap frame)
    {
        using var surface = SKSurface.Create(frame.Info, frame.GetPixels(), frame.RowBytes);
        Stage.Renderer.Draw(surface, new Viewport(480, 300));
    }

    private SKBitmap Screenshot() => SKBitmap.Decode(Stage.Renderer.Screenshot(new Viewport(480, 300)));
}
