/*
 * Checks that the rasters a particle effect lists ahead of drawing cover what it then draws, by
 * comparing the keys from ListRasters with those of the paint calls that a dry run notes.
 */
using LadleLane.Engine.Drawing;
using SkiaSharp;

namespace LadleLane.Engine.Tests.Animation;

public sealed class ParticlesTests : StageTest
{
    [Fact]
    public void The_raster_listed_ahead_is_the_one_every_particle_is_drawn_from()
    {
        WriteSvg("effects", """<circle id="spark" cx="50" cy="50" r="40" fill="#fc0"/>""");
        var particles = new Particles(new ParticleStyle("effects#spark") { Burst = 5, Size = (20, 30), Growth = 1.5f });
        // The holder's scale, the range of sizes and the growth all make the drawn size differ
        // from the plain one, so the listing has to allow for them.
        var holder = new Node { Scale = new Vector2(2) }.With(particles);
        Stage.Scene.Add(holder);
        Step();

        var viewport = new Viewport(480, 300);
        var wanted = new Dictionary<RasterKey, float>();
        particles.ListRasters(viewport.Density, wanted);
        using var rasters = new RasterCache();
        using var painter = new Painter(rasters);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        var calls = new List<PaintCall>();
        painter.Begin(surface.Canvas, null, viewport, isStill: true);
        painter.Note(calls, isDry: true);
        painter.Matrix = holder.WorldMatrix * viewport.Matrix;
        particles.Draw(painter);

        // The count comes first, because Assert.All passes on an empty list.
        Assert.Equal(5, calls.Count);
        Assert.All(calls, call => Assert.Contains(RasterKey.For(call.Artwork!, call.Box.Size, call.Density), wanted.Keys));
    }
}
