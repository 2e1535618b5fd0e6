namespace LadleLane.Engine.Audio.Synthesis;

/// <summary>A timbre built of sine waves that each fade at their own pace, with optional breath or rattle.</summary>
/// <param name="Partials">For each wave: its multiple of the pitch, its level, and its decay in seconds (0 sustains).</param>
/// <param name="Vibrato">How far the pitch wavers, as a fraction of it.</param>
/// <param name="Bend">How far off the pitch a note starts, as a fraction of it: drums fall, horns scoop up.</param>
/// <param name="Drum">The fixed pitch of a percussion instrument, in hertz.</param>
internal sealed record Instrument(
    float[][] Partials, float Attack = 0.004f, float Release = 0.1f, float Vibrato = 0, float Bend = 0, float Drum = 0, Noise? Noise = null)
{
    private const float VibratoRate = 5.5f;
    private const float BendSeconds = 0.025f;
    private const float HighestPartial = 14_000;

    /// <summary>One note, held for so long and then released, that glides by the factor <paramref name="sweep"/>.</summary>
    public float[] Play(float hertz, float seconds, float sweep = 1)
    {
        var samples = new float[Signal.Samples(seconds + Release)];
        var phases = Phases(hertz, sweep, samples.Length);
        foreach (var partial in Partials.Where(partial => partial[0] * hertz * Math.Max(1, sweep) < HighestPartial))
            AddPartial(samples, phases, multiple: partial[0], level: partial[1], Signal.DecayPerSample(partial[2]));
        Noise?.AddTo(samples, new Random((int)hertz));
        Signal.Soften(samples, Attack, Release);
        return samples;
    }

    private static void AddPartial(float[] samples, double[] phases, float multiple, float level, float decay)
    {
        for (var i = 0; i < samples.Length && level > 1e-4f; i++, level *= decay)
            samples[i] += level * (float)Math.Sin(phases[i] * multiple);
    }

    private double[] Phases(float hertz, float sweep, int count)
    {
        var phases = new double[count];
        var glide = Signal.GlidePerSample(1, sweep, count);
        var settle = Signal.DecayPerSample(BendSeconds);
        double step = Math.Tau * hertz / Signal.Rate, bend = Bend;
        for (var i = 1; i < count; i++, step *= glide, bend *= settle)
        {
            var waver = Vibrato == 0 ? 0 : Vibrato * Math.Sin(Math.Tau * VibratoRate * i / Signal.Rate);
            phases[i] = phases[i - 1] + step * (1 + bend + waver);
        }

        return phases;
    }
}
