namespace LadleLane.Engine.Audio.Synthesis;

/// <summary>Small operations on buffers of samples.</summary>
internal static class Signal
{
    public const float Rate = Mixer.SampleRate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The factor per sample that leaves about a third after so many seconds. With 0, nothing fades.</summary>
    public static float DecayPerSample(float seconds) => seconds > 0 ? MathF.Exp(-1 / (seconds * Rate)) : 1;

    /// <summary>The factor per sample that takes one frequency to another.</summary>
    public static double GlidePerSample(float from, float to, int samples) => Math.Pow(to / from, 1.0 / samples);

    /// <summary>Eases both ends to silence.</summary>
    public static void Soften(float[] samples, float attack, float release)
    {
        var rise = Math.Min(Samples(attack), samples.Length);
        for (var i = 0; i < rise; i++)
            samples[i] *= Ease((float)i / rise);
        var fall = Math.Min(Samples(release), samples.Length);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= Ease((float)i / fall);
    }

    /// <summary>Mixes a mono sound in. What runs past the end comes round to the start, which keeps a loop seamless.</summary>
    public static void AddTo(float[] stereo, float[] mono, double seconds, float level, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var position = 2 * Samples(seconds) % stereo.Length;
        foreach (var sample in mono)
        {
            stereo[position++] += sample * level * left;
            stereo[position++] += sample * level * right;
            if (position == stereo.Length)
                position = 0;
        }
    }

    public static void Scale(float[] samples, float factor)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= factor;
    }

    public static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    public static float RootMeanSquare(float[] samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
