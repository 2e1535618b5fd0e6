/*
 * Routes music to a single source and short sounds to two pools, one for effects and one for the
 * interface. Music calls act on that source directly, except for DisableMusic, which runs a
 * routine that lowers its volume frame by frame. Sound calls look for an idle source in their pool
 * and play the clip there. Created admits one living instance, and only that one listens to the
 * player's switches.
 */
namespace LadleLane.Game.App;

/// <summary>Plays the game's music and sounds, by name (docs/sound.md). An empty name plays nothing.</summary>
public sealed partial class AudioManager : Component
{
    private const string ClickSfx = "click";
    private const string OpenSfx = "open";
    private const string CloseSfx = "close";

    private readonly Mixer audioMixer = Stage.Current.Audio;
    private readonly AudioSource musicAudioSources = Stage.Current.Audio.CreateSource(MixerGroup.Music);
    private readonly List<AudioSource> sfxAudioSources = CreatePool(MixerGroup.Sfx, 10);
    private readonly List<AudioSource> uiAudioSources = CreatePool(MixerGroup.Ui, 5);
    private Routine musicFade;

    public static AudioManager Instance { get; private set; } = null!;

    /// <summary>The clip that is already playing goes on without a restart.</summary>
    public void PlayMusic(string? clip)
    {
        // A fade left running would silence the new music when it ends.
        if (musicFade.IsRunning)
        {
            musicFade.Stop();
            musicAudioSources.Stop();
        }

        // A fade cut short leaves the volume partway down, so it is restored before anything
        // plays.
        musicAudioSources.Volume = 1;
        if (string.IsNullOrEmpty(clip))
            musicAudioSources.Stop();
        else if (clip != musicAudioSources.Clip)
            musicAudioSources.Play(clip);
        else
            musicAudioSources.Resume();
    }

    public void PauseMusic() => musicAudioSources.Pause();

    public void ResumeMusic() => musicAudioSources.Resume();

    /// <summary>Fades the music out over so many real seconds.</summary>
    public void DisableMusic(float fadeTime)
    {
        // Two fades at once would both write the volume, and the older one would stop the music
        // early.
        musicFade.Stop();
        musicFade = Run(FadeMusicOut(fadeTime));
    }

    public void PlaySfxClip(string? clip) => PlayOnce(FindSxfAudioSource(), clip);

    public void PlayUiClip(string? clip) => PlayOnce(FindUiAudioSource(), clip);

    public void PlayClickSfx() => PlaySfxClip(ClickSfx);

    public void PlayOpenSfx() => PlaySfxClip(OpenSfx);

    public void PlayCloseSfx() => PlaySfxClip(CloseSfx);

    public void PauseSfx() => sfxAudioSources.ForEach(source => source.Pause());

    public void ResumeSfx() => sfxAudioSources.ForEach(source => source.Resume());

    protected override void Created()
    {
        // A second manager gives way here, before it subscribes to anything, so one press of a
        // switch is not handled twice.
        if (Instance is { Exists: true })
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        musicAudioSources.Loop = true;
        Stage.Current.Keep(this);
        FollowSettings();
    }

    protected override void Destroyed()
    {
        // A rejected duplicate never subscribed, so only the registered instance has handlers to
        // remove.
        if (Instance == this)
            StopFollowingSettings();
    }

    /// <summary>
    /// Static, because the field initialisers that call it cannot use instance methods.
    /// </summary>
    private static List<AudioSource> CreatePool(MixerGroup group, int size) =>
        [.. Enumerable.Range(0, size).Select(_ => Stage.Current.Audio.CreateSource(group))];

    private static void PlayOnce(AudioSource source, string? clip)
    {
        if (!string.IsNullOrEmpty(clip))
            source.Play(clip);
    }

    private AudioSource FindSxfAudioSource() => FindFreeSource(sfxAudioSources, MixerGroup.Sfx);

    private AudioSource FindUiAudioSource() => FindFreeSource(uiAudioSources, MixerGroup.Ui);

    /// <summary>
    /// Takes the first idle source. If all are busy the pool grows by one and stays that size: an
    /// eleventh effect at the same time makes the pool of 10 hold 11.
    /// </summary>
    private AudioSource FindFreeSource(List<AudioSource> pool, MixerGroup group)
    {
        if (pool.Find(source => !source.IsPlaying) is { } free)
            return free;
        pool.Add(audioMixer.CreateSource(group));
        return pool[^1];
    }

    private IEnumerator<Wait> FadeMusicOut(float fadeTime)
    {
        // With a fadeTime of 2 the volume is 0.75 after half a second. With 0 the loop is skipped,
        // so nothing is divided by zero and the music stops at once.
        for (var elapsed = 0f; elapsed < fadeTime; elapsed += Clock.RealDeltaTime)
        {
            musicAudioSources.Volume = 1 - elapsed / fadeTime;
            yield return Wait.Frame;
        }

        // Stopping comes first, so that the return to full volume is not heard.
        musicAudioSources.Stop();
        musicAudioSources.Volume = 1;
    }
}
