/*
 * Tests when music starts again and how the mixer follows the player's sound switches. Clips
 * reported by the mixer's `Played` event collect in `played`, so a call that leaves running music
 * alone adds nothing.
 */
using LadleLane.Game.App;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.App;

public sealed class AudioManagerTests : IDisposable
{
    private readonly HubFixture game = new();
    private readonly List<string> played = [];
    private readonly AudioManager audio;
    private readonly Mixer mixer;

    public AudioManagerTests()
    {
        audio = game.Stage.Scene.Add(new AudioManager());
        // The manager must outlive the scene it was added to, since the tests use it after this
        // change.
        game.Stage.LoadScene("Next", _ => { });
        mixer = game.Stage.Audio;
        mixer.Played += (_, clip) => played.Add(clip);
    }

    private (float Music, float Sfx, float Ui) Levels => (mixer[MixerGroup.Music], mixer[MixerGroup.Sfx], mixer[MixerGroup.Ui]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_same_music_restarts_only_after_it_has_faded_out()
    {
        audio.PlayMusic("title");
        audio.PlayMusic("title");
        Assert.Single(played);

        // 35 frames outlast the fade of one second, while the 3 in the next test stop in its
        // midst.
        FadeOut(frames: 35);
        audio.PlayMusic("title");
        Assert.Equal(2, played.Count);
    }

    [Fact]
    public void Music_started_during_a_fade_outlives_it()
    {
        audio.PlayMusic("kitchen1");
        FadeOut(frames: 3);
        audio.PlayMusic("world1");
        game.Step(frames: 35);
        // Adds no entry only if "world1" is still playing after the old fade's time has run out.
        audio.PlayMusic("world1");

        Assert.Equal(["kitchen1", "world1"], played);
    }

    [Fact]
    public void The_mixer_follows_the_switches_and_each_new_record()
    {
        audio.ToggleAudioMixerSfx();
        // The effects switch silences the interface sounds too.
        Assert.Equal((0, Mixer.Silence, Mixer.Silence), Levels);
        audio.ToggleAudioMixerMusic();
        Assert.Equal(Mixer.Silence, Levels.Music);

        game.Hub.DataManager.ResetLocalDataAndSave();
        Assert.Equal((0, 0, 0), Levels);
    }

    private void FadeOut(int frames)
    {
        // The fade has to advance while the game is paused.
        Clock.Scale = 0;
        audio.DisableMusic(1);
        game.Step(frames);
    }
}
