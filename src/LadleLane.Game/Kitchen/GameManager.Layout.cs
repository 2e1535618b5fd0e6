using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Managers;

namespace LadleLane.Game.Kitchen;

public partial class GameManager
{
    private const float CounterEdge = -8;
    private const float Ledge = -26;
    private const float DoorDistance = 1090;

    /// <summary>The middle places fill first. Each has room for an order to its left.</summary>
    private static ReadOnlySpan<float> SlotPositions => [-135, 335, -605, 805];

    private readonly Node[] customerSpawn =
        [new Node("Door0").At(-DoorDistance, CounterEdge), new Node("Door1").At(DoorDistance, CounterEdge)];
    private readonly Node[] customerHolder = Row("Slot", CounterEdge);
    private readonly Node customerInstances = new("IdleCustomers");
    private readonly LastCustomerBanner closeBanner = LastCustomerBanner.Build().Hidden();

    /// <summary>By slot, where its customer leaves the coins: on the counter, behind the stations that stand in front of it.</summary>
    public IReadOnlyList<Node> TableHolder { get; } = Row("Table", Ledge);

    /// <summary>Holds the orders of the waiting customers.</summary>
    public Node MenuParent { get; } = new("Orders");

    /// <summary>Holds the spare order pictures and the level screen's pooled effects, over the orders.</summary>
    public Node CustomerPrefabInstances { get; } = new("Effects");

    /// <summary>Furnishes the kitchen's two layers and returns its manager, for the caller to add to the scene.</summary>
    public static GameManager Build(ManagerKind kind, KitchenStage stage)
    {
        var manager = kind switch
        {
            ManagerKind.Sushi => new SushiGameManager(stage),
            ManagerKind.Bento => new BentoGameManager(stage),
            ManagerKind.Sashimi => new SashimiGameManager(stage),
            ManagerKind.LuckyDuck => new LuckyDuckGameManager(stage),
            ManagerKind.Ratatouille => new RatatouilleGameManager(stage),
            ManagerKind.Alice => new AliceGameManager(stage),
            _ => new GameManager(stage),
        };
        stage.BehindCounter.With(manager.customerSpawn)
            .With(manager.customerInstances, new Node("Queue").With(manager.customerHolder));
        stage.OnCounter.Stretched().Add(new Node("Tables") { IgnoresInput = true }).With(manager.TableHolder);
        stage.OverCounter.Stretched().Add(new Node("Service") { IgnoresInput = true })
            .With(manager.MenuParent, manager.closeBanner, manager.CustomerPrefabInstances);
        return manager;
    }

    private static Node[] Row(string name, float y) =>
        [.. SlotPositions.ToArray().Select((x, index) => new Node($"{name}{index}").At(x, y))];
}
