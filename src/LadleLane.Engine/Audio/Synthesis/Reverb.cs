/*
 * Feeds each ear's signal through four parallel feedback delay lines and adds their output to the
 * interleaved buffer in place.
 */
namespace LadleLane.Engine.Audio.Synthesis;

/// <summary>A small, warm room: damped echoes of unrelated lengths, different for each ear.</summary>
internal static class Reverb
{
    private const float Feedback = 0.7f;
    private const float Brightness = 0.45f;
    private const float RingSeconds = 1.5f;

    private static ReadOnlySpan<int> Delays => [1031, 1249, 1481, 1723];

    public static void Apply(float[] stereo, float amount, bool loops)
    {
        if (amount <= 0)
            return;
        var dry = new float[stereo.Length / 2];
        for (var ear = 0; ear < 2; ear++)
        {
            // Copied out first, so that one line's echoes do not feed the next.
            for (var i = 0; i < dry.Length; i++)
                dry[i] = stereo[2 * i + ear];
            foreach (var delay in Delays)
                AddEcho(stereo, ear, dry, new float[delay + 58 * ear], amount / Delays.Length, loops);
        }
    }

    private static void AddEcho(float[] stereo, int ear, float[] dry, float[] line, float level, bool loops)
    {
        // A loop starts with the room still ringing from its own end.
        var first = loops ? -Math.Min(Signal.Samples(RingSeconds), dry.Length) : 0;
        var echo = 0f;
        for (int i = first, slot = 0; i < dry.Length; i++)
        {
            // Each pass moves 0.45 of the way to the delayed sample, so highs fade sooner than
            // lows.
            echo += (line[slot] - echo) * Brightness;
            line[slot] = dry[i < 0 ? i + dry.Length : i] + echo * Feedback;
            if (++slot == line.Length)
                slot = 0;
            // Negative steps only charge the line; at i = -1 it takes in the last dry sample.
            if (i >= 0)
                stereo[2 * i + ear] += echo * level;
        }
    }
}
