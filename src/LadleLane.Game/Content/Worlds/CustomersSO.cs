namespace LadleLane.Game.Content.Worlds;

/// <summary>The kinds of customer, in the order in which the worlds introduce them.</summary>
public sealed class CustomersSO
{
    /// <summary>The figure of each kind.</summary>
    public string[] Customers { get; set; } = [];

    /// <summary>How many kinds, from the first, visit each world.</summary>
    public int[] MaxCustomersWorld { get; set; } = [];

    public string[] IconsCustomers => field ??= Array.ConvertAll(Customers, figure => $"{figure}#portrait");

    public string[] GetCustomers(int world) => Customers[..MaxCustomersWorld[world]];
}
