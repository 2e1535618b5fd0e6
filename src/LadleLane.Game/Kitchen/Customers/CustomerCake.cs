using LadleLane.Game.App;

namespace LadleLane.Game.Kitchen.Customers;

/// <summary>A slice of cake that flies from its button to a customer, refills their patience and removes itself.</summary>
public sealed class CustomerCake : Component
{
    private const float HeartsLingerSeconds = 2;

    private static readonly Clip Tumble = new Clip(0.6f).Rotation("", (0, 0), (0.15f, 16), (0.45f, -16), (0.6f, 0)).Looping();

    private static readonly ParticleStyle Hearts =
        new("ui/icons#heart") { Burst = 9, Speed = (90, 220), Size = (30, 56), Gravity = -120 };
    private static readonly ParticleStyle Sparks =
        new("ui/effects#sparkle") { Burst = 8, Speed = (120, 260), Lifetime = (0.3f, 0.6f) };

    private readonly Image cakeImage = new("ui/icons#cake");
    private readonly Animator tumbling = new Animator().State("Tumble", Tumble);
    private readonly Particles heartsParticles = new(Hearts);
    private readonly Particles clickParticles = new(Sparks);

    /// <summary>Stage units a second.</summary>
    public float Speed { get; set; } = Flight.Speed;

    /// <summary>Where the cake lands, from the middle of the patience bar.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Game seconds in which the landed cake fades away.</summary>
    public float FadeTime { get; set; } = 0.1f;

    /// <summary>The root stays where it is put, with the sparks of the press. Only the cake travels.</summary>
    public static CustomerCake Build()
    {
        var cake = new CustomerCake();
        return cake.With(
            cake.clickParticles,
            cake.cakeImage.Sized(120, 120).Carrying(cake.tumbling),
            cake.heartsParticles.Hidden());
    }

    public void InitCustomerCake(Customer customer) => Run(Deliver(customer));

    private IEnumerator<Wait> Deliver(Customer customer)
    {
        var target = customer.CustomerTimer.Node.WorldBounds.Centre + Offset;

        // The tumble runs as many times faster as the flight takes seconds: lazily on a short hop.
        tumbling.Speed = Flight.Seconds(cakeImage.Node.WorldPosition, target, Speed);
        yield return Wait.For(Flight.To(cakeImage.Node, target, Speed));
        heartsParticles.Node.WorldPosition = target;
        heartsParticles.Show();
        AudioManager.Instance?.PlaySfxClip("happy");
        customer.ResetTimer();
        yield return Wait.For(Tween.Over(FadeTime, progress => cakeImage.Node.Opacity = 1 - progress));
        yield return Wait.Seconds(HeartsLingerSeconds);
        Node.Destroy();
    }
}
