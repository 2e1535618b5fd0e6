/*
 * Puts a customer together from a figure, an anger mark, hearts and an order panel. The
 * constructor is private, so other classes go through Build, which returns the customer hidden and
 * leaves it to the caller to show it.
 */
namespace LadleLane.Game.Kitchen.Customers;

public sealed partial class Customer
{
    private static readonly ParticleStyle Hearts = new("ui/icons#heart")
    {
        Burst = 4,
        Lifetime = (0.8f, 1.2f),
        Speed = (70, 150),
        Direction = (35, 110),
        Size = (38, 64),
        Spin = (-25, 25),
    };

    /// <summary>
    /// Starts and ends at 0.85, so the loop repeats without a jump.
    /// </summary>
    private static readonly Clip Throb = new Clip(0.5f).Scale("", (0, 0.85f), (0.2f, 1.15f), (0.5f, 0.85f)).Looping();

    private readonly int customerID;
    private readonly Figure figure;
    private readonly OrderPanel menuPanel = OrderPanel.Build();
    /// <summary>
    /// Showing the customer must not set off the hearts; their burst is started separately.
    /// </summary>
    private readonly Particles hearts = new(Hearts) { PlaysWhenShown = false };
    private readonly Image anger = new("ui/effects#anger");

    private Customer(int id, string art) => (customerID, figure) = (id, new Figure(art, "figures/customer"));

    /// <summary>From the middle of the figure at counter height to the foot of its order.</summary>
    private static Vector2 MenuPosition => new(-218, 62);

    /// <summary>Built hidden.</summary>
    public static Customer Build(int id, string art)
    {
        var customer = new Customer(id, art);
        customer.Hide();
        // The anger mark is hidden on its own as well, so it stays away when the customer is
        // shown.
        return customer.With(
            customer.figure,
            customer.anger.Sized(56, 56).At(84, 300).Carrying(new Animator().State("Throb", Throb)).Hidden(),
            customer.hearts.Sized(110, 50).At(70, 300),
            customer.menuPanel);
    }
}
