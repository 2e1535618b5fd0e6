/*
 * Renders the effects and music in the content folder and measures the samples, so a sound that is
 * silent, too loud, cut off or badly looped fails by its numbers. Names supplies the files to
 * check, and Measure and Peak reduce the samples to figures that can be compared with limits.
 */
using LadleLane.Playtest;

namespace LadleLane.Game.Tests.App;

public sealed class SoundContentTests
{
    private readonly ContentFiles content = new(Repository.ContentFolder);

    [Fact]
    public void Every_effect_is_audible_within_peak_and_starts_and_ends_in_silence()
    {
        var library = new SoundLibrary(content);
        Assert.All(Names("sounds"), name =>
        {
            var effect = library.Effect(name);
            var samples = effect.Render();
            // Samples alternate between two channels, so one second takes 2 * SampleRate of them.
            Assert.Equal(effect.Length, samples.Length / 2f / Mixer.SampleRate, tolerance: 0.001f);
            Assert.InRange(Peak(samples), 0.2f, 0.8f);
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.03, 0.2);
            Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.001f);
        });
    }

    [Fact]
    public void All_music_is_long_and_quiet_and_loops_without_a_click()
    {
        var library = new SoundLibrary(content);
        // Rendering runs in parallel and may finish in any order; the name in each result tells
        // which tune failed.
        Assert.All(Names("music").AsParallel().Select(name => Measure(library.Music(name))), music =>
        {
            Assert.InRange(music.Length, 30, 90);
            Assert.InRange(music.Peak, 0.05f, 0.25f);
            Assert.InRange(music.JumpAtSeam, 0, 2 * music.LargestStepBeforeSeam);
        });
    }

    private static (string Name, float Length, float Peak, float JumpAtSeam, float LargestStepBeforeSeam) Measure(Sound music)
    {
        var samples = music.Render();
        // Two samples back is the previous one of the same channel. The last 400 steps show how
        // fast the wave normally moves there.
        var largestStep = Enumerable.Range(1, 400).Max(back => Math.Abs(samples[^back] - samples[^(back + 2)]));
        // Compares the first sample of each channel with the last one of the same channel, which
        // is the jump heard when the tune repeats.
        return (music.Name, music.Length, Peak(samples), Peak([samples[0] - samples[^2], samples[1] - samples[^1]]), largestStep);
    }

    /// <summary>
    /// The largest distance from zero on either side: 0.1 and -0.3 give 0.3.
    /// </summary>
    private static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    private List<string> Names(string folder)
    {
        var names = content.List(folder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file)).ToList();
        // An empty folder would let the checks above pass without testing a sound.
        Assert.NotEmpty(names);
        return names;
    }
}
