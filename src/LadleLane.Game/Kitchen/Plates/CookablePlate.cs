using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Building;
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Zones;

namespace LadleLane.Game.Kitchen.Plates;

public enum PlateState { Raw, Cooking, Cooked, Overcooked }

/// <summary>A plate that is cooked whole. One on the counter is filled raw and sent to an oven, where a second one takes its place.</summary>
public sealed class CookablePlate : Plate
{
    private CookablePlateZone? zone;
    private PlateCooker? plateCooker;

    /// <summary>A counter plate was sent to an oven.</summary>
    public static event Action? OnCookPlate;

    public PlateState PlateState { get; private set; }

    /// <summary>It holds the dish's first two ingredients, without which no oven takes it.</summary>
    public bool IsReadyToCook => PlateElements.Contains(PlateData.Ingredients[0]) && PlateElements.Contains(PlateData.Ingredients[1]);

    /// <summary>Inside an oven there is no board, and presses arrive through the oven.</summary>
    public void DressForOven(ZoneArt art, PlateDataSO dish)
    {
        Dress(art, dish, new PlatesPlan());
        View.Vessel.Hide();
        Node.CatchesInput = false;
    }

    public void SetZone(CookablePlateZone owner) => zone = owner;

    public void StartCookingPlate(PlateCooker cooker, IEnumerable<IngredientSO> ingredients)
    {
        ClearPlate();
        (plateCooker, PlateState) = (cooker, PlateState.Cooking);
        foreach (var ingredient in ingredients)
            AddIngredient(ingredient);
    }

    public void FinishCookingPlate()
    {
        PlateState = PlateState.Cooked;
        View.ShowBaked();
    }

    public void FinishOvercookedPlate()
    {
        PlateState = PlateState.Overcooked;
        View.Product?.SetBurnProduct();
    }

    public override void Tap()
    {
        if (BlockElement)
            return;
        if (PlateState != PlateState.Cooking)
            CheckGarbagePlate();
        if (PlateState == PlateState.Cooked)
        {
            SellPlate();
        }
        else if (PlateState == PlateState.Raw && IsReadyToCook && zone?.CookPlate(this) == true)
        {
            OnCookPlate?.Invoke();
            ClearPlate();
        }
    }

    public override void ClearPlate()
    {
        base.ClearPlate();
        PlateState = PlateState.Raw;
        plateCooker?.ClearCooker();
        plateCooker = null;
        View.Product?.SetRawProduct();
    }
}
