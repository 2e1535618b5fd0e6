using System.Runtime.CompilerServices;

namespace LadleLane.Engine.Animation;

/// <summary>A value over time, eased in and out between its keys and level beyond the first and last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Moves at an even pace between keys, as a spin should.</summary>
    public bool IsLinear { get; init; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var share = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, IsLinear ? share : Ease.InOut(share));
        }

        return keys[^1].Value;
    }
}
