namespace LadleLane.Engine.Animation;

/// <summary>Shapes a progress that runs from 0 to 1.</summary>
public static class Ease
{
    public static float In(float share) => share * share;

    public static float Out(float share) => 1 - (1 - share) * (1 - share);

    public static float InOut(float share) => share * share * (3 - 2 * share);

    /// <summary>Overshoots a little before it settles.</summary>
    public static float OutBack(float share) => 1 + 2.7f * MathF.Pow(share - 1, 3) + 1.7f * MathF.Pow(share - 1, 2);
}
