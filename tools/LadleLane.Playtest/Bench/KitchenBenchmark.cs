using LadleLane.Game.Kitchen.Customers;
using LadleLane.Playtest.Gallery;

namespace LadleLane.Playtest.Bench;

/// <summary>
/// The busiest kitchen, fully upgraded, with customers waiting and every cooker in use. Which one that is is counted
/// afresh: the one that shows the most nodes when every kitchen is as busy as it gets.
/// </summary>
public sealed class KitchenBenchmark : IBenchmark
{
    private static readonly Lazy<(int Restaurant, int Nodes, int Customers)> BusiestCount = new(() => Kitchens().Select(Count).MaxBy(each => each.Nodes));

    public static (int Restaurant, int Nodes, int Customers) Busiest => BusiestCount.Value;

    public IEnumerable<Reading> Measure()
    {
        var (busiest, nodes, customers) = Busiest;
        return SceneDrawing.Measure($"kitchen {busiest} ({nodes} nodes, {customers} customers)", () => Open(busiest));
    }

    private static IEnumerable<int> Kitchens() => Enumerable.Range(1, 13).Where(number =>
        Directory.GetFiles(Repository.ContentFolder, "kitchen.json", SearchOption.AllDirectories).Any(file => Directory.GetParent(file)!.Name == $"restaurant{number}"));

    private static (int Restaurant, int Nodes, int Customers) Count(int restaurant)
    {
        using var game = Open(restaurant);
        return (restaurant, SceneDrawing.ShownNodes(game), game.Stage.Scene.FindAll<Customer>().Count(customer => customer.Node.IsActive));
    }

    private static HeadlessGame Open(int restaurant)
    {
        var game = KitchenPages.StartShowcase(new GameOptions());
        KitchenPages.OpenBusy(game, restaurant);
        return game;
    }
}
