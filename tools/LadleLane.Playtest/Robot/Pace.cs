namespace LadleLane.Playtest.Robot;

/// <summary>How quick a player the robot is.</summary>
/// <param name="NoticeSeconds">How long a new order or a finished pan goes unseen.</param>
public sealed record Pace(float PressesPerSecond, float NoticeSeconds = 0.4f)
{
    public static Pace Slow { get; } = new(1);

    public float Interval => 1 / PressesPerSecond;

    /// <summary>The pace at which the variant for the first, second or third star must be winnable.</summary>
    public static Pace ForVariant(int variant) => new(2 + 0.5f * variant);
}
