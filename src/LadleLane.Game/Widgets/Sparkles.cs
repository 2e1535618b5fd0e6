namespace LadleLane.Game.Widgets;

public static class Sparkles
{
    /// <summary>A puff of sparkles, set off by <see cref="Particles.Play"/>.</summary>
    public static Particles Burst() =>
        new(new ParticleStyle("ui/effects#sparkle") { Burst = 14, Speed = (120, 260), Lifetime = (0.4f, 0.8f), Spin = (-180, 180) }) { PlaysWhenShown = false };
}
