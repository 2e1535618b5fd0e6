/*
 * Plays a pile of coins dropping, bouncing and shrinking away over 1.2 seconds. Showing it hides
 * the coin fountain, the clip decides on the fountain when the pile lands, and its end sends a
 * token to the goal and hides the pile, ready to be shown again.
 */
using LadleLane.Game.App;
using LadleLane.Game.Level;

namespace LadleLane.Game.Kitchen.Customers;

/// <summary>The coins that a served customer drops on the counter. Showing the pile plays it through.</summary>
public sealed class CustomerTips : Component
{
    private static readonly Clip Drop = new Clip(1.2f)
        .Y("Pile", (0, 70), (0.14f, 0), (0.24f, 16), (0.34f, 0))
        .ScaleY("Pile", (0.1f, 1.1f), (0.16f, 0.8f), (0.26f, 1))
        .Opacity("Pile", (0, 0), (0.06f, 1))
        .Scale("Pile", (0.95f, 1), (1.05f, 1.15f), (1.2f, 0.4f));

    private static readonly ParticleStyle Glints =
        new("ui/effects#sparkle") { Rate = 5, Speed = (5, 25), Size = (26, 44), Lifetime = (0.3f, 0.5f) };

    private static readonly ParticleStyle Fountain = new("ui/icons#coin")
    {
        Burst = 9,
        Speed = (260, 440),
        Direction = (55, 125),
        Gravity = 1100,
        Size = (32, 44),
        Lifetime = (0.6f, 0.8f),
        Spin = (-200, 200),
    };

    private readonly Particles x2Particles = new(Fountain);

    /// <summary>Built hidden.</summary>
    public static CustomerTips Build()
    {
        var tips = new CustomerTips();
        tips.Hide();
        // The pile first touches the counter at 0.14 seconds, so the fountain bursts on impact.
        var drop = Drop.Calls(0.14f, tips.ActivateParticles).Calls(Drop.Length, tips.DisableAnimation);
        return tips.With(new Image("ui/effects#coin-pile").Named("Pile"), new Particles(Glints).Sized(110, 60), tips.x2Particles)
            .Carrying(new Animator().State("Drop", drop));
    }

    /// <summary>
    /// Clears a fountain left on by the previous showing, which would otherwise be visible before
    /// the pile lands.
    /// </summary>
    protected override void Shown() => x2Particles.Hide();

    private void ActivateParticles() => x2Particles.SetShown(GameController.Instance.BlockMultiplieCost);

    private void DisableAnimation()
    {
        // A token flies in levels with a coin goal, and is skipped when the screen hands out none.
        if (GameManager.Instance!.CurrentLevel.Coins != 0)
            GameInterface.Instance!.GetCustomerObjetive()?.FlyFrom(Node.WorldPosition);
        this.Hide();
    }
}
