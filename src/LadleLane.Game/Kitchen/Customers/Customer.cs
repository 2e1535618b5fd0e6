namespace LadleLane.Game.Kitchen.Customers;

/// <summary>One figure at the counter: it walks in, waits for its order and leaves happy or angry.</summary>
public partial class Customer : Component
{
    /// <summary>The last order was delivered. Carries the customer's kind and position.</summary>
    public static event Action<int, Vector2>? OnCustomerServed = delegate { };

    public static event Action? OnCustomerLike = delegate { };

    /// <summary>A customer starts to walk out, served or not.</summary>
    public static event Action<Customer>? OnCustomerGo = delegate { };

    public bool CustomerServed { get; private set; }
}
