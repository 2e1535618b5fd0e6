using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Kitchen.Zones;

/// <summary>Three bowls, one for each colour. Batches are dealt to them in turn, passing over those that are full.</summary>
public sealed class NachosZone : Zone
{
    private int macaronType;

    private NachosPlate NextPlate => (NachosPlate)Plates[macaronType];

    public override bool AddIngredientToPlate(IngredientSO ingredient)
    {
        for (var passed = 0; passed < Plates.Count && NextPlate.CurrentQuantity >= NachosPlate.Capacity; passed++)
            IncreaseMacaronType();
        var isAccepted = NextPlate.AddIngredient(ingredient);
        IncreaseMacaronType();
        return isAccepted;
    }

    protected override void InitPlate(Plate plate, int index, PlateDataSO dish) => ((NachosPlate)plate).InitPlate(dish, index);

    private void IncreaseMacaronType() => macaronType = (macaronType + 1) % Plates.Count;
}
