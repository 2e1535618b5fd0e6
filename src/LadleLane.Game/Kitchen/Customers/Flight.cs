using LadleLane.Game.App;

namespace LadleLane.Game.Kitchen.Customers;

/// <summary>The arc on which dishes, tokens and cakes travel: up first, then across.</summary>
internal static class Flight
{
    /// <summary>Stage units a second.</summary>
    private const float Speed = 1500;

    public static Vector2 PointAt(float progress, Vector2 start, Vector2 target) =>
        GameUtils.Bezier(progress, start, new Vector2(start.X, target.Y), target);

    public static float Seconds(Vector2 start, Vector2 target) => Vector2.Distance(start, target) / Speed;

    public static IEnumerator<Wait> To(Node node, Vector2 target)
    {
        var start = node.WorldPosition;
        return Tween.Over(Seconds(start, target), progress => node.WorldPosition = PointAt(progress, start, target));
    }
}
