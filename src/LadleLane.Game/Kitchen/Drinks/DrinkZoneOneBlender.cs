using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Kitchen.Zones;

namespace LadleLane.Game.Kitchen.Drinks;

/// <summary>Glasses that one machine fills together. It starts by itself, and again after each sale.</summary>
public sealed class DrinkZoneOneBlender : Zone, IClickHandler
{
    public void RefillDrinks() => CookerZones[0].ClickIngredient(PlateData!.Ingredients[0]);

    // The blender fills the glasses together, but they are sold one by one, so the first may be empty while another is full.
    void IClickHandler.OnClick() => ShownPlates.FirstOrDefault(plate => !plate.IsPlateFree())?.Tap();

    protected override void InitStations(ZoneDataSO zoneData)
    {
        base.InitStations(zoneData);
        RefillDrinks();
    }

    protected override void Shown() => GameManager.OnPlateSell += OnPlateSell;

    protected override void Hidden() => GameManager.OnPlateSell -= OnPlateSell;

    private void OnPlateSell(Plate plate)
    {
        if (plate.PlateData == PlateData)
            RefillDrinks();
    }
}
