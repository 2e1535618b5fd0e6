using LadleLane.Game.App;

namespace LadleLane.Game.Kitchen.Drinks;

/// <summary>A teapot that pours from higher up as the kitchen's thirteenth ingredient, where it has one, is upgraded.</summary>
public sealed class MoveAliceTeaPot : MoveDrink
{
    private const int DecidingZone = 0;
    private const int DecidingIngredient = 12;
    private const float RisePerLevel = 12;

    private float? rise;

    protected override Vector2 PourPosition(int index) => base.PourPosition(index) + new Vector2(0, rise ??= Rise());

    /// <summary>A kitchen without that ingredient, or a player who has not upgraded it, pours from the lowest height.</summary>
    private static float Rise()
    {
        var hasIt = GameController.Instance.CurrentRestaurant.GetIngredients(DecidingZone).Count > DecidingIngredient;
        var level = hasIt ? RunningGame.Restaurant.GetIngredientLevel(DecidingZone, DecidingIngredient) : 0;
        return RisePerLevel * (Math.Max(1, level) - 1);
    }
}
