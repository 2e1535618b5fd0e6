namespace LadleLane.Engine.Audio;

/// <summary>An effect or a piece of music, read and checked but not synthesised until somebody listens.</summary>
public sealed class Sound(string name, float length, Func<float[]> render)
{
    private Task<float[]>? rendering;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Synthesises the interleaved stereo samples on the calling thread.</summary>
    public float[] Render() => render();

    /// <summary>The samples stay for as long as this sound or a voice playing it does.</summary>
    internal Task<float[]> RenderInBackground() => rendering ??= Task.Run(render);
}
