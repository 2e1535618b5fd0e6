namespace LadleLane.Game.Kitchen.Drinks;

/// <summary>A teapot that pours from higher up as the kitchen's thirteenth ingredient, where it has one, is upgraded.</summary>
public sealed class MoveAliceTeaPot : MoveDrink
{
    private const int DecidingIngredient = 12;
    private const float RisePerLevel = 12;

    protected override Vector2 PourPosition(int index)
    {
        var level = Math.Max(1, RunningGame.Restaurant.GetIngredientLevel(0, DecidingIngredient));
        return base.PourPosition(index) + new Vector2(0, RisePerLevel * (level - 1));
    }
}
