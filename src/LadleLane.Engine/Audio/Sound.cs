namespace LadleLane.Engine.Audio;

/// <summary>An effect or a piece of music, read and checked but not synthesised until somebody listens.</summary>
public sealed class Sound(string name, float length, Func<float[]> render)
{
    private Task<short[]>? rendering;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Synthesises the interleaved stereo samples on the calling thread.</summary>
    public float[] Render() => render();

    /// <summary>The samples, at 16 bits, stay for as long as this sound or a voice playing it does.</summary>
    internal Task<short[]> RenderInBackground() => rendering ??= Task.Run(() => Pack(render()));

    private static short[] Pack(float[] samples) => Array.ConvertAll(samples, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
}
