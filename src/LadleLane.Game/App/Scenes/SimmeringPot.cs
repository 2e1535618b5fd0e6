/*
 * Builds a waiting sign from steam puffs, a pot and a lid on a looping clip; the steam and
 * pictures scale with the requested size, while the lid's travel is fixed.
 */
namespace LadleLane.Game.App.Scenes;

/// <summary>The game's sign of waiting: a pot whose lid rattles. It runs on real time.</summary>
public static class SimmeringPot
{
    /// <summary>
    /// Both tracks end on their starting value, 0, so the loop restarts without a jump.
    /// </summary>
    private static readonly Clip Rattle = new Clip(0.9f)
        .Y("", (0, 0), (0.2f, 30), (0.4f, 6), (0.6f, 20), (0.9f, 0))
        .Rotation("", (0, 0), (0.2f, 7), (0.6f, -6), (0.9f, 0))
        .Looping();

    public static Node Build(float size)
    {
        // For a size of 260, Speed runs from 65 to 104.
        var steam = new ParticleStyle("ui/effects#puff")
        {
            Rate = 4,
            Lifetime = (1, 1.5f),
            Speed = (0.25f * size, 0.4f * size),
            Direction = (60, 120),
            Size = (0.1f * size, 0.16f * size),
            Growth = 1.8f,
            RealTime = true,
        };
        return Ui.Area(size, size,
            new Particles(steam).Sized(0.7f * size, 0).At(0, 0.15f * size),
            Ui.Icon("ui/title#pot", size),
            Ui.Icon("ui/title#lid", size).Moving(Rattle));
    }
}
