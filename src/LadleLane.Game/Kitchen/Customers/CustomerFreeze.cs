/*
 * Plays a snow flurry, then freezes the queue and removes itself. InitAnimation shows the flurry,
 * whose clip calls FinishAnimation at its end; that freezes the customers and starts Melt, which
 * destroys the effect after a pause. The puff stays where the effect was put, while the flurry
 * moves to the customers' node.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Kitchen.Customers;

/// <summary>A flurry over the queue. As it ends, the waiting customers are frozen.</summary>
public sealed class CustomerFreeze : Component
{
    /// <summary>
    /// Added to the 0.9 seconds of Chill, this gives the flakes 2.4 seconds, more than their
    /// longest lifetime of 1.8.
    /// </summary>
    private const float SnowLingerSeconds = 1.5f;

    private static readonly Clip Chill = new Clip(0.9f)
        .Opacity("Frost", (0, 0), (0.2f, 1), (0.6f, 1), (0.9f, 0))
        .Scale("Flake", (0, 0.1f), (0.3f, 1.1f), (0.45f, 1), (0.9f, 1.5f))
        .Rotation("Flake", (0, -90), (0.9f, 30));

    private static readonly ParticleStyle Puff =
        new("ui/effects#snowflake") { Burst = 8, Speed = (120, 260), Size = (24, 40), Spin = (-120, 120) };

    private static readonly ParticleStyle Snow = new("ui/effects#snowflake")
    {
        Burst = 40,
        Speed = (80, 220),
        Direction = (230, 280),
        Size = (28, 70),
        Lifetime = (1, 1.8f),
        Spin = (-90, 90),
    };

    private readonly Node flurry = new Node("Flurry").Sized(Stage.Size.X, 440).Hidden();

    public static CustomerFreeze Build()
    {
        var freeze = new CustomerFreeze();
        var frost = new Swatch(Color.Hex(0xbdecff).WithAlpha(0.45f)).Named("Frost").Stretched();
        freeze.flurry
            .With(frost.With(new Image("ui/effects#snowflake").Named("Flake").Sized(280, 280)))
            .With(new Particles(Snow).Stretched(0, 60).At(0, 80))
            .Carrying(new Animator().State("Chill", Chill.Calls(Chill.Length, freeze.FinishAnimation)));
        return freeze.With(new Particles(Puff), freeze.flurry);
    }

    /// <summary>Starts the flurry over the queue, wherever the effect itself was put.</summary>
    public void InitAnimation()
    {
        // Moved before it is placed, so that its final position does not depend on where the
        // effect stands.
        flurry.SetParent(GameManager.Instance!.CustomerPrefabInstances);
        flurry.WorldPosition = new Vector2(0, 212);
        flurry.Show();
        AudioManager.Instance?.PlaySfxClip("freeze");
    }

    /// <summary>
    /// After InitAnimation the flurry is no longer a child of this node, so it has to be destroyed
    /// separately.
    /// </summary>
    protected override void Destroyed() => flurry.Destroy();

    private void FinishAnimation()
    {
        GameManager.Instance!.FreezeCustomers();
        Run(Melt());
    }

    private IEnumerator<Wait> Melt()
    {
        yield return Wait.Seconds(SnowLingerSeconds);
        Node.Destroy();
    }
}
