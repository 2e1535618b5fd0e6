/*
 * Checks the engine's audio by reading samples out of the mixer in place of a sound card. The
 * constructor writes one instrument and one sound, beep, into a temporary folder, and NewStage
 * opens a stage on that folder. With a device, the tests wait for the first sound and then pull
 * samples with Listen; without one, steps of the stage pass the time instead.
 */
namespace LadleLane.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public MixerTests()
    {
        folder.CreateSubdirectory("sounds");
        Write("instruments", """{ "sine": { "partials": [[1, 1, 0]] } }""");
        Write("sounds/beep", """{ "peak": 0.5, "layers": [{ "hertz": 440, "length": 0.9 }] }""");
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_crowd_of_sounds_is_turned_down_instead_of_clipped()
    {
        using var stage = NewStage(hasDevice: true);
        // At a peak of 0.5 each, twenty beeps together could reach 10, far beyond the limit of 1.
        for (var i = 0; i < 20; i++)
            stage.Audio.CreateSource(MixerGroup.Sfx).Play("beep");
        WaitForSound(stage);

        var samples = Listen(stage, 0.3f);

        Assert.InRange(samples.Max(Math.Abs), 0.8f, 1);
        // A sine's root mean square is its peak divided by the root of 2, so a peak of 0.9 gives
        // 0.64 and a peak of 1 gives 0.71; a square wave's would equal its peak.
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.6, 0.72); // Still a sine, not a square.
    }

    [Fact]
    public void A_loop_is_heard_until_it_is_paused_muted_or_stopped()
    {
        using var stage = NewStage(hasDevice: true);
        var source = stage.Audio.CreateSource(MixerGroup.Sfx);
        source.Loop = true;
        source.Play("beep");
        WaitForSound(stage);
        // The beep is 0.9 s long, so after 3 s nothing but a loop can still be heard.
        Listen(stage, 3);

        Assert.False(IsHeardAfter(source.Pause));
        Assert.True(IsHeardAfter(source.Resume));
        Assert.True(IsHeardAfter(() => stage.Audio[MixerGroup.Music] = Mixer.Silence));
        Assert.False(IsHeardAfter(() => stage.Audio[MixerGroup.Sfx] = Mixer.Silence));
        // Here 0 is a volume that can be heard, not silence, so it brings the loop back.
        Assert.True(IsHeardAfter(() => stage.Audio[MixerGroup.Sfx] = 0));
        Assert.False(IsHeardAfter(source.Stop));

        bool IsHeardAfter(Action change)
        {
            change();
            // The first 0.02 s after a change is dropped, so that a tail of the old state does not
            // count as sound.
            Listen(stage, 0.02f);
            return Listen(stage, 0.05f).Any(sample => sample != 0);
        }
    }

    [Fact]
    public void Without_a_device_a_source_lasts_as_long_as_its_clip_plus_its_pauses()
    {
        using var stage = NewStage(hasDevice: false);
        var source = stage.Audio.CreateSource(MixerGroup.Ui);
        Clock.Scale = 0;
        source.Play("beep");
        Pass(tenths: 5);
        source.Pause();
        Pass(tenths: 20);
        Assert.False(source.IsPlaying);

        source.Resume();
        // The 5 tenths before the pause and these 4 make 0.9 s, when the source still plays; 2
        // more make 1.1 s, and it is over. The 20 spent in the pause do not count.
        Pass(tenths: 4);
        Assert.True(source.IsPlaying);
        Pass(tenths: 2);
        Assert.False(source.IsPlaying);

        void Pass(int tenths)
        {
            for (var i = 0; i < tenths; i++)
                stage.Step(0.1f);
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{ "peak": 0.5, """)]
    [InlineData("""{ "peak": 0.5, "layers": [] }""")]
    [InlineData("""{ "peak": 0.5, "layers": [{ "notes": "H4" }] }""")]
    [InlineData("""{ "peak": 0.5, "layers": [{ "notes": "C4", "lenght": 1 }] }""")]
    [InlineData("""{ "peak": 0.5, "layers": [{ "notes": "C4", "instrument": "kazoo" }] }""")]
    public void A_missing_or_broken_recipe_names_its_file(string? recipe)
    {
        // With null no file is written, which is the missing case.
        if (recipe is not null)
            Write("sounds/odd", recipe);
        using var stage = NewStage(hasDevice: false);

        var failure = Assert.Throws<ContentException>(() => stage.Audio.CreateSource(MixerGroup.Sfx).Play("odd"));

        Assert.Equal("sounds/odd.json", failure.File);
    }

    private static float[] Listen(Stage stage, float seconds)
    {
        // Two samples, left and right, for each moment; cutting to whole moments before doubling
        // keeps the length even.
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        stage.Audio.Read(samples);
        return samples;
    }

    /// <summary>
    /// Each try uses up 0.05 s of sound, so a caller has a little less than the full clip left to
    /// listen to.
    /// </summary>
    private static void WaitForSound(Stage stage) =>
        Assert.True(SpinWait.SpinUntil(() => Listen(stage, 0.05f).Any(sample => sample != 0), TimeSpan.FromSeconds(30)));

    private Stage NewStage(bool hasDevice) => new(new Host { Content = new ContentFiles(folder.FullName), HasSoundDevice = hasDevice });

    private void Write(string name, string json) => File.WriteAllText(Path.Combine(folder.FullName, name + ".json"), json);
}
