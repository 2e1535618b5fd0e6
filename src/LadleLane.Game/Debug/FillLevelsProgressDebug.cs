using LadleLane.Game.Map.Buildings;

namespace LadleLane.Game.Debug;

/// <summary>The Z key taps two restaurant buildings of the map, one after the other.</summary>
public sealed class FillLevelsProgressDebug(WorldRestaurant firstRestaurant, WorldRestaurant secondRestaurant) : Component
{
    protected override void Update()
    {
        if (!Stage.Current.Input.WasPressed(Key.Z))
            return;
        firstRestaurant.OpenRestaurant();
        secondRestaurant.OpenRestaurant();
    }
}
