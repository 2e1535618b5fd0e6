namespace LadleLane.Game.Kitchen.Orders;

/// <summary>Everything that one customer orders.</summary>
public sealed class CustomerMenu
{
    public List<CustomerPlate> CustomerPlates { get; } = [];

    /// <summary>Scripted by a tutorial, not drawn.</summary>
    public bool TutorialCustomerMenu { get; set; }

    public override string ToString() => $"Customer: {string.Concat(CustomerPlates)}";
}
