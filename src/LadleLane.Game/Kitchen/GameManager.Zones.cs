using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Kitchen.Zones;

namespace LadleLane.Game.Kitchen;

// The zones as one kitchen, for the tutorial and the idle hint. Each question gets the first zone's answer.
public partial class GameManager
{
    public Zone[] Zones => Kitchen.Zones;

    public void BlockKitchenElements() => Array.ForEach(Zones, static zone => zone.BlockZone());

    public void UnblockKitchenElements() => Array.ForEach(Zones, static zone => zone.UnblockZone());

    public Node? UnblockKitchenElement(UpgradableSO upgradable, RestaurantStepType restaurantStepType) =>
        AskZones((upgradable, restaurantStepType),
            static (zone, step) => zone.UnblockKitchenElement(step.upgradable, step.restaurantStepType));

    public Plate? GetPlate(CustomerMenuPlate order) => AskZones(order, static (zone, order) => zone.GetPlate(order));

    public Cooker? GetCooker(CustomerMenuPlate order) => AskZones(order, static (zone, order) => zone.GetCooker(order));

    public Node? GetIngredient(IngredientSO ingredient) =>
        AskZones(ingredient, static (zone, ingredient) => zone.GetIngredient(ingredient));

    public bool CanCook(CustomerMenuPlate order) =>
        AskZones(order, static (zone, order) => zone.CanCook(order) ? zone : null) is not null;

    protected virtual void InitZones()
    {
        foreach (var (zone, definition) in Zones.Zip(Hub.CurrentRestaurant.Zones))
            zone.InitZone(definition);
    }

    /// <summary>Hides the zones whose cap is 0, except the last, which serves the drinks.</summary>
    protected void HideUnorderedFoodZones()
    {
        for (var i = 0; i < MaxQuantityPlateType.Length - 1; i++)
        {
            if (MaxQuantityPlateType[i] == 0)
                Zones[i].Hide();
        }
    }

    // The subject is passed along because the idle hint asks every frame, and a closure would allocate.
    private TAnswer? AskZones<TSubject, TAnswer>(TSubject subject, Func<Zone, TSubject, TAnswer?> ask) where TAnswer : class
    {
        foreach (var zone in Zones)
        {
            if (zone.Node.IsShown && ask(zone, subject) is { } answer)
                return answer;
        }
        return null;
    }
}
