using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Customers;

namespace LadleLane.Game.Level;

// The small effects that customers borrow, so that nothing is built while a level runs.
public sealed partial class GameInterface
{
    private const int PoolSize = 12;
    private const int Tables = 4;

    private CustomerCheck[] customersChecks = [];
    private CustomerObjectiveElement[] customersObjetives = [];

    /// <summary>The cheers for combos of three, four and five.</summary>
    public ComboText[] ComboTextsInstances { get; private set; } = [];

    /// <summary>One pile for each place in the queue.</summary>
    public CustomerTips[] CustomerCoinsInstances { get; private set; } = [];

    /// <summary>The layer over the top bar in which objective markers fly.</summary>
    public Node CustomerPrefabs { get; } = Ui.Layer("CustomerPrefabs");

    /// <summary>A check mark that is not showing, or none.</summary>
    public CustomerCheck? GetCustomerCheck() => Array.Find(customersChecks, check => !check.Node.IsShown);

    /// <summary>Reserves a marker, which frees itself when it lands. None when all are in use.</summary>
    public CustomerObjectiveElement? GetCustomerObjetive()
    {
        var marker = Array.Find(customersObjetives, marker => !marker.OnUse);
        marker?.OnUse = true;
        return marker;
    }

    private void FillPools(GameManager game)
    {
        var parent = game.CustomerPrefabInstances;
        CustomerCoinsInstances = [.. game.TableHolder.Take(Tables).Select(table => table.Add(CustomerTips.Build()))];
        customersChecks = [.. Enumerable.Range(0, PoolSize).Select(_ => parent.Add(CustomerCheck.Build()))];
        customersObjetives = [.. Enumerable.Range(0, PoolSize).Select(_ => parent.Add(CustomerObjectiveElement.Build()))];
        ComboTextsInstances = [.. Enumerable.Range(0, 3).Select(index => parent.Add(ComboText.Build(index)))];
    }
}
