namespace LadleLane.Engine.Audio;

public enum MixerGroup { Music, Sfx, Ui }

/// <summary>Adds up whatever is playing. <see cref="Read"/> is for the device's thread and the rest for the game's.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;

    /// <summary>The level, in decibels, at and below which a group is silent.</summary>
    public const float Silence = -80;

    private readonly float[] levels = new float[Enum.GetValues<MixerGroup>().Length];
    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private readonly Limiter limiter = new();
    private readonly Stage stage;

    internal Mixer(Stage stage)
    {
        this.stage = stage;
        Library = new SoundLibrary(stage.Host.Content);
    }

    /// <summary>A source has started this clip. Raised with or without a device.</summary>
    public event Action<MixerGroup, string>? Played;

    public SoundLibrary Library { get; }

    internal double Now => stage.RealSeconds;

    /// <summary>A group's level in decibels: 0 leaves its sounds as they are.</summary>
    public float this[MixerGroup group]
    {
        get => levels[(int)group];
        set => levels[(int)group] = value;
    }

    /// <summary>A source of the music group plays music; the others play effects.</summary>
    public AudioSource CreateSource(MixerGroup group) => new(this, group);

    /// <summary>Fills the buffer with the next interleaved stereo samples, all between -1 and 1.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(buffer, Gain(voice.Group));
            voices.RemoveAll(static voice => voice.HasEnded);
            limiter.Apply(buffer);
        }
    }

    /// <summary>The voice that makes the sound audible, or none where nobody could hear it.</summary>
    internal Voice? Start(Sound sound, AudioSource source)
    {
        Played?.Invoke(source.Group, sound.Name);
        if (!stage.Host.HasSoundDevice)
            return null;
        var voice = new Voice(sound.RenderInBackground(), source.Group, source.Loop) { Volume = source.Volume };
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    private float Gain(MixerGroup group) => this[group] <= Silence ? 0 : MathF.Pow(10, this[group] / 20);
}
