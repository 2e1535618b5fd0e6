namespace LadleLane.Engine.Animation;

/// <summary>How particles are born and how they move. A pair is a range that each particle draws from.</summary>
public sealed record ParticleStyle(string Picture)
{
    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the moment play starts.</summary>
    public int Burst { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (80, 200);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (30, 50);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size at the end of a life, as a multiple of that at its start.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Downward pull, in stage units a second squared.</summary>
    public float Gravity { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public bool RealTime { get; init; }
}
