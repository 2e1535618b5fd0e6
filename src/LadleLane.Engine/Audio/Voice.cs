namespace LadleLane.Engine.Audio;

/// <summary>One playing of a sound. The game's thread sets the switches; the device's thread does the rest.</summary>
internal sealed class Voice(Task<short[]> rendering, MixerGroup group, bool loops)
{
    /// <summary>Every change of loudness is spread over up to 10 ms, because a jump is heard as a click.</summary>
    private const float Slope = 1 / (0.01f * Mixer.SampleRate);

    private int position;
    private float? lastGain;

    public MixerGroup Group => group;

    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public bool HasEnded { get; private set; }

    public void AddTo(Span<float> stereo, float groupGain)
    {
        if (!rendering.IsCompletedSuccessfully)
        {
            HasEnded = IsStopped || rendering.IsFaulted;
            return;
        }

        var samples = rendering.Result;
        var isHeld = IsPaused || IsStopped;
        var target = isHeld ? 0 : Volume * groupGain;
        var gain = lastGain ?? target;
        for (var i = 0; i + 1 < stereo.Length && position < samples.Length && !(isHeld && gain == 0); i += 2)
        {
            gain += Math.Clamp(target - gain, -Slope, Slope);
            stereo[i] += samples[position++] * gain / short.MaxValue;
            stereo[i + 1] += samples[position++] * gain / short.MaxValue;
            if (loops && position == samples.Length)
                position = 0;
        }

        lastGain = gain;
        HasEnded = position == samples.Length || (IsStopped && gain == 0);
    }
}
