namespace LadleLane.Engine.Audio.Synthesis;

/// <summary>A band of noise around a frequency. The higher <paramref name="Focus"/>, the narrower the band.</summary>
internal sealed record Noise(float Hertz, float Focus = 1, float Level = 1, float Decay = 0)
{
    private const float Highest = 12_000;

    /// <summary>Runs white noise through a state-variable filter whose centre moves by the factor <paramref name="sweep"/>.</summary>
    public void AddTo(float[] samples, Random random, float sweep = 1)
    {
        var centre = (double)Hertz;
        var glide = Signal.GlidePerSample(1, sweep, samples.Length);
        var decay = Signal.DecayPerSample(Decay);

        // A narrow or low band lets less through, which is made up for here.
        var level = Level * MathF.Sqrt(4000 / (Hertz * Focus));
        float band = 0, low = 0;
        for (var i = 0; i < samples.Length && level > 1e-5f; i++, centre *= glide, level *= decay)
        {
            var tuning = MathF.Tan(MathF.PI * Math.Min((float)centre, Highest) / Signal.Rate);
            var output = (band + tuning * (random.NextSingle() * 2 - 1 - low)) / (1 + tuning * (tuning + 1 / Focus));
            band = 2 * output - band;
            low += 2 * tuning * output;
            samples[i] += output * level;
        }
    }
}
