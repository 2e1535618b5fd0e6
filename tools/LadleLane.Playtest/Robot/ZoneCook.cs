using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Drinks;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Kitchen.Zones;

namespace LadleLane.Playtest.Robot;

/// <summary>Works out the useful presses in one zone, from its orders and what is on its plates and cookers.</summary>
internal sealed partial class ZoneCook(Zone zone, LevelDifficultySO level, Attention attention)
{
    private readonly RecipeBook recipe = new(zone.PlateData!);
    private readonly Plate[] plates = [.. zone.Plates.Where(plate => plate.Node.IsActive)];
    private readonly Cooker[] cookers = [.. zone.Node.FindAll<Cooker>().Where(cooker => cooker.Node.IsActive)];
    private readonly CumulativePlate[] stacks = [.. zone.Stacks.Where(stack => stack.Node.IsActive)];

    public PlateType Dish => zone.PlateData!.PlateType;

    /// <summary>Something will be ready by itself soon.</summary>
    public bool IsCooking =>
        cookers.Any(cooker => cooker is { Enable: true, Cooked: false }) || plates.Any(plate => plate is Drink { Enable: false });

    private bool MayBin => !level.NoGarbage && !zone.PlateData!.CantGarbage;

    /// <param name="orders">The open orders of this dish, most urgent first.</param>
    /// <remarks>Glasses that fill by themselves only need serving; a fountain's drinks are made like any dish.</remarks>
    public void Plan(List<Order> orders, List<Move> moves)
    {
        PlanBurntFood(moves);
        if (plates is [NachosPlate, ..])
            PlanNachos(orders, moves);
        else if (zone is DrinkZone or DrinkZoneOneBlender)
            PlanServing(plates.Where(plate => plate is not Drink { Enable: false }), orders, moves);
        else
            PlanDishes(orders, moves);
    }

    private static int Contents(Plate plate) => RecipeBook.SetOf(plate.PlateElements);

    private static int Count(int ingredients) => BitOperations.PopCount((uint)ingredients);

    private void PlanServing(IEnumerable<Plate> ready, List<Order> orders, List<Move> moves)
    {
        var open = orders.ToList();
        foreach (var plate in ready.Where(attention.HasNoticed))
        {
            var contents = Contents(plate);
            if (open.Find(order => order.Ingredients == contents) is not { } order)
                continue;
            open.Remove(order);
            moves.Add(new Move(Purpose.Serve, plate, order.Rank));
        }
    }

    private void PlanBurntFood(List<Move> moves)
    {
        foreach (var cooker in cookers.Where(cooker => cooker.Overcooked && !level.NoGarbage && attention.HasNoticed(cooker)))
            moves.Add(new Move(Purpose.StartCooking, cooker) { Twice = true });
    }

    /// <summary>Batches go round the bowls in turn, so the way to any colour is to keep them all topped up.</summary>
    private void PlanNachos(List<Order> orders, List<Move> moves)
    {
        var bowls = plates.Cast<NachosPlate>().ToList();
        var portions = bowls.SelectMany(bowl => Enumerable.Repeat(bowl, bowl.CurrentQuantity));
        PlanServing(portions, orders, moves);

        var isShort = bowls.Any(bowl => bowl.CurrentQuantity < orders.Count(order => order.Ingredients == Contents(bowl)));
        var fryer = cookers[0];
        if (IsReady(fryer))
            moves.Add(new Move(IsAboutToBurn(fryer) ? Purpose.Rescue : isShort ? Purpose.Assemble : Purpose.Prepare, fryer));
        else if (!fryer.Enable && bowls.Any(bowl => bowl.CurrentQuantity < NachosPlate.Capacity))
            moves.Add(new Move(isShort ? Purpose.StartCooking : Purpose.Prepare, zone.CookerButtons[0]));
    }

    private bool IsReady(Cooker cooker) => cooker is { Cooked: true, Overcooked: false } && attention.HasNoticed(cooker);

    private bool IsAboutToBurn(Cooker cooker) =>
        cooker.CookerUpgradable is { OvercookTimeAmount.Length: > 0 } tool
            && attention.Age(cooker) > tool.GetUpgradeableOvercookTime() * 0.4f;
}
