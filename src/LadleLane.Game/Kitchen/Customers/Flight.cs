using LadleLane.Game.App;

namespace LadleLane.Game.Kitchen.Customers;

/// <summary>The arc on which dishes, tokens and cakes travel: up first, then across.</summary>
internal static class Flight
{
    /// <summary>Stage units a second.</summary>
    public const float Speed = 1500;

    public static Vector2 PointAt(float progress, Vector2 start, Vector2 target) =>
        GameUtils.Bezier(progress, start, new Vector2(start.X, target.Y), target);

    public static float Seconds(Vector2 start, Vector2 target, float speed = Speed) => Vector2.Distance(start, target) / speed;

    public static IEnumerator<Wait> To(Node node, Vector2 target, float speed = Speed)
    {
        var start = node.WorldPosition;
        return Tween.Over(Seconds(start, target, speed), progress => node.WorldPosition = PointAt(progress, start, target));
    }
}
