/*
 * Plays a 0.4 second effect: the mark swings upright as it pops up, while a green ring widens and
 * fades by 0.3 seconds.
 */
namespace LadleLane.Game.Kitchen.Customers;

/// <summary>The check mark that ticks off a delivered order.</summary>
public sealed class CustomerCheck() : PopUpEffect(Tick)
{
    /// <summary>
    /// Customer.AnimMenu waits this long too, or half of it before a combo text.
    /// </summary>
    public const float Seconds = 0.4f;

    private static readonly Clip Tick = new Clip(Seconds)
        .Scale("Mark", (0, 0.2f), (0.12f, 1.25f), (0.22f, 1))
        .Rotation("Mark", (0, 25), (0.16f, 0))
        .Scale("Ring", (0, 0.5f), (0.3f, 1.7f))
        .Opacity("Ring", (0.08f, 1), (0.3f, 0));

    /// <summary>Built hidden.</summary>
    public static CustomerCheck Build() => new CustomerCheck().With(
        new Image("ui/effects#ring").Named("Ring").Tinted(Color.Hex(0x8fe04a)),
        new Image("ui/icons#check").Named("Mark").Sized(88, 88));
}
