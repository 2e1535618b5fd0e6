/*
 * Builds one node that holds two particle effects: sparkles from a broad square and confetti from
 * a narrower strip. The caller places and hides it, then shows it when the burst is due.
 */
namespace LadleLane.Game.Map.Buildings;

/// <summary>A burst of confetti and sparkles, each time it is shown.</summary>
public static class Celebration
{
    /// <summary>
    /// The longest lifetime, 2.4, stays just under the 2.5 seconds that NewRestaurantPanel waits
    /// before it hides the burst.
    /// </summary>
    private static readonly ParticleStyle Confetti = new("ui/effects#confetti")
    {
        Burst = 70,
        Lifetime = (1.4f, 2.4f),
        Speed = (350, 850),
        Direction = (30, 150),
        Size = (26, 46),
        Spin = (-360, 360),
        Gravity = 750,
        Colors = [Theme.Gold, Theme.Bad, Color.Hex(0x46b4f0), Color.Hex(0x8ad43c), Color.Hex(0xff8fc0)],
    };

    private static readonly ParticleStyle Sparkles = new("ui/effects#sparkle") { Burst = 18, Speed = (160, 420), Size = (50, 100), Lifetime = (0.7f, 1.4f) };

    public static Node Build() => new Node("Celebration").With(new Particles(Sparkles).Sized(220, 220), new Particles(Confetti).Sized(160, 60));
}
