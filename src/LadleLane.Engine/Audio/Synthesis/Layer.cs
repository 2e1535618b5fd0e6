namespace LadleLane.Engine.Audio.Synthesis;

/// <summary>One ingredient of an effect: an instrument playing <paramref name="Notes"/> or a free pitch, or noise.</summary>
/// <param name="Notes">Played <paramref name="Step"/> seconds apart; "C5+E5" sound together and "." rests.</param>
/// <param name="Sweep">The factor by which the pitch, or the noise's centre, moves along the way.</param>
/// <param name="Scatter">From 0 to 1: how much the repeats differ in time, pitch and level, as bubbles and crackles do.</param>
internal sealed record Layer(
    string Instrument = "sine", string? Notes = null, float Hertz = 0, Noise? Noise = null,
    float At = 0, float Length = 0.1f, float Level = 1, float Sweep = 1, float Attack = 0.003f,
    int Repeat = 1, float Step = 0.08f, float Scatter = 0)
{
    public IEnumerable<Strike> Strikes(Orchestra orchestra, Random random)
    {
        if (Length <= 0 || Sweep <= 0 || At < 0 || (Noise?.Hertz ?? Hertz) <= 0 && Notes is null)
            throw new FormatException("a layer needs notes, hertz or noise, and a length and a sweep above 0");
        var instrument = orchestra[Instrument];
        var steps = Notes is null ? [[Hertz]] : Notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Frequencies).ToArray();
        for (var i = 0; i < Repeat * steps.Length; i++)
        {
            var at = At + (i + Scatter * random.NextSingle()) * Step;
            var detune = MathF.Pow(2, Scatter * (random.NextSingle() - 0.5f));
            var level = Level * (1 - 0.7f * Scatter * random.NextSingle());
            var seed = random.Next();
            foreach (var hertz in steps[i % steps.Length])
            {
                yield return Noise is null
                    ? new Strike(at, Length + instrument.Release, level, () => instrument.Play(hertz * detune, Length, Sweep))
                    : new Strike(at, Length, level, () => Hiss(Noise with { Hertz = Noise.Hertz * detune }, seed));
            }
        }
    }

    private static float[] Frequencies(string step) => step == "." ? [] : [.. step.Split('+').Select(Pitch.Parse).Select(Pitch.Hertz)];

    private float[] Hiss(Noise noise, int seed)
    {
        var samples = new float[Signal.Samples(Length)];
        noise.AddTo(samples, new Random(seed), Sweep);
        Signal.Soften(samples, Attack, release: Length / 2);
        return samples;
    }
}

internal sealed record Strike(float At, float Length, float Level, Func<float[]> Render);
