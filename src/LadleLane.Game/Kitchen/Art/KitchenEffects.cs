namespace LadleLane.Game.Kitchen.Art;

/// <summary>The small effects and markers that every kitchen shares.</summary>
public static class KitchenEffects
{
    private static readonly ParticleStyle SteamStyle = new("ui/effects#steam")
    {
        Rate = 2.5f,
        Lifetime = (1, 1.4f),
        Speed = (45, 70),
        Direction = (82, 98),
        Size = (50, 70),
        Growth = 1.3f,
    };

    private static readonly ParticleStyle SmokeStyle = SteamStyle with { Picture = "ui/effects#smoke", Rate = 5, Spin = (-40, 40), Growth = 1.6f };

    private static readonly ParticleStyle SparkleStyle = new("ui/effects#sparkle") { Burst = 6, Lifetime = (0.3f, 0.5f), Size = (20, 34) };

    public static Particles Steam() => new Particles(SteamStyle).Sized(70, 10).At(0, 40).Hidden();

    public static Particles Smoke() => new Particles(SmokeStyle).Sized(70, 10).At(0, 30).Hidden();

    /// <summary>A few sparkles each time it is shown, after which it hides itself.</summary>
    public static Node Sparkles()
    {
        var disabler = new DisableAnimations().Hidden();
        return disabler.With(new Particles(SparkleStyle).Sized(60, 20))
            .Carrying(new Animator().State("Sparkle", new Clip(0.5f).Calls(0.5f, disabler.DisableAnimation))).Node;
    }

    /// <summary>Marks what the instant-cook boost has finished.</summary>
    public static Node InstantCookMarker() => Ui.Icon("boost-instant", 52).Moving(Motions.PopIn).Hidden().Node;

    /// <summary>Stands where a burn timer would, while the no-burn boost holds. Its bool "TimerIn" shows it.</summary>
    public static Animator NoBurnIndicator() => Ui.Icon("boost-no-burn", 60).Node.Attach(new Animator()
        .State("Out", new Clip(0).Opacity("", (0, 0)))
        .State("In", Motions.PopIn)
        .OnBool("TimerIn", true, to: "In")
        .OnBool("TimerIn", false, to: "Out"));
}
