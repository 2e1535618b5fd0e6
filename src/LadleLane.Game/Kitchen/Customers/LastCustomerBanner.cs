namespace LadleLane.Game.Kitchen.Customers;

/// <summary>Announces the last customer, and then settles on the front of the counter, out of the way.</summary>
public sealed class LastCustomerBanner : Component
{
    private static readonly Clip Announce = new Clip(1.7f)
        .Scale("", (0, 0.3f), (0.18f, 1.6f), (0.3f, 1.45f), (1.3f, 1.45f), (1.7f, 0.8f))
        .Y("", (1.3f, 50), (1.7f, 0))
        .Opacity("", (0, 0), (0.1f, 1));

    public static LastCustomerBanner Build() => new LastCustomerBanner().At(100, -56)
        .With(
            new Image("ui/bubbles#ribbon"),
            new Label(Localization.GetString("Kitchen.LastCustomer"), Theme.Outlined).NoWiderThan(336).At(0, 8))
        .Carrying(new Animator().State("Announce", Announce));
}
