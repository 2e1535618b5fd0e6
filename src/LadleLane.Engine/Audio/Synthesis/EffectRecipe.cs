/*
 * Turns a recipe's layers into timed strikes and wraps them in a Sound whose samples are made only
 * when its render function runs.
 */
namespace LadleLane.Engine.Audio.Synthesis;

/// <summary>A sound effect: its layers, how loud its peak is, and how much room is heard around it.</summary>
internal sealed record EffectRecipe(float Peak, Layer[] Layers, float Room = 0)
{
    private const float RoomTail = 0.35f;

    public Sound ToSound(string name, Orchestra orchestra)
    {
        // A fixed seed scatters the same recipe alike each time it is read.
        var random = new Random(Layers.Length);
        // ToList runs the lazy layers now, so a faulty one throws before a Sound exists.
        var strikes = Layers.SelectMany(layer => layer.Strikes(orchestra, random)).ToList();
        if (strikes.Count == 0)
            throw new FormatException("the effect plays nothing");
        var tail = Room > 0 ? RoomTail : 0.005f;
        var length = strikes.Max(strike => strike.At + strike.Length) + tail;
        return new Sound(name, length, () => Render(strikes, length, tail));
    }

    private float[] Render(List<Strike> strikes, float length, float tail)
    {
        var stereo = new float[2 * Signal.Samples(length)];
        foreach (var strike in strikes)
            Signal.AddTo(stereo, strike.Render(), strike.At, strike.Level);
        Reverb.Apply(stereo, Room, loops: false);
        Signal.Soften(stereo, attack: 0, release: 2 * tail);
        // Scaling comes last because echoes and fade both shift the peak.
        Signal.Scale(stereo, Peak / Signal.Peak(stereo));
        return stereo;
    }
}
