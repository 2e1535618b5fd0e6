namespace LadleLane.Engine.Audio;

/// <summary>Plays one clip at a time. Its state follows the stage's real time, so it is the same with and without a device.</summary>
public sealed class AudioSource
{
    private readonly Mixer mixer;
    private Voice? voice;
    private double endsAt;
    private double? secondsLeftAtPause;

    internal AudioSource(Mixer mixer, MixerGroup group)
    {
        this.mixer = mixer;
        Group = group;
    }

    public MixerGroup Group { get; }

    /// <summary>The clip last started, until <see cref="Stop"/>.</summary>
    public string? Clip { get; private set; }

    /// <summary>Whether the next clip repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => !IsPaused && mixer.Now < endsAt;

    public bool IsPaused => secondsLeftAtPause is not null;

    /// <summary>Starts the clip from its beginning, in place of whatever was playing.</summary>
    /// <exception cref="Assets.ContentException">The clip's file is missing or broken.</exception>
    public void Play(string clip)
    {
        var sound = Group == MixerGroup.Music ? mixer.Library.Music(clip) : mixer.Library.Effect(clip);
        Stop();
        Clip = clip;
        endsAt = Loop ? double.PositiveInfinity : mixer.Now + sound.Length;
        voice = mixer.Start(sound, this);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        secondsLeftAtPause = endsAt - mixer.Now;
        voice?.IsPaused = true;
    }

    public void Resume()
    {
        if (secondsLeftAtPause is not { } secondsLeft)
            return;
        endsAt = mixer.Now + secondsLeft;
        secondsLeftAtPause = null;
        voice?.IsPaused = false;
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
        Clip = null;
        endsAt = 0;
        secondsLeftAtPause = null;
    }
}
