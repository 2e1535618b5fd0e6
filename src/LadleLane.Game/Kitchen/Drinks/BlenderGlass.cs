using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Kitchen.Drinks;

/// <summary>A glass of a one-blender zone. It is never filled by hand, so a lesson that asks for its sale may point at it while
/// the blender is still at work: the glass fills by itself and the press that follows serves it.</summary>
public sealed class BlenderGlass : Plate
{
    public override Node? UnblockKitchenElement(UpgradableSO upgradable, RestaurantStepType restaurantStepType) =>
        restaurantStepType == RestaurantStepType.Sell && upgradable == PlateData.PlateTool
            ? UnblockIf(Node.IsActive)
            : base.UnblockKitchenElement(upgradable, restaurantStepType);
}
