using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Kitchen.Zones;

namespace LadleLane.Game.Kitchen.Drinks;

/// <summary>A row of drinks. A click anywhere on it goes to the first that is full.</summary>
public sealed class DrinkZone : Zone, IClickHandler
{
    public IEnumerable<Drink> Drinks => Plates.Cast<Drink>();

    private Drink? FirstFull => Drinks.FirstOrDefault(drink => drink.Node.IsShown && drink.Enable);

    /// <summary>On ordinary levels it appears one level later than another zone would.</summary>
    public override bool IsZoneUnlock(ZoneDataSO zoneData) =>
        RunningGame.EventLevel is null ? RunningGame.LevelNumber > zoneData.ZoneUnlockLevel() : base.IsZoneUnlock(zoneData);

    public override Plate? GetPlate(CustomerMenuPlate order) => Makes(order) ? FirstFull : null;

    void IClickHandler.OnClick() => FirstFull?.Tap();

    protected override void InitPlate(Plate plate, int index, PlateDataSO dish)
    {
        plate.SetShown(index < dish.PlateTool.GetUpgradableQuantity());
        ((Drink)plate).InitPlate(dish, index);
    }
}
