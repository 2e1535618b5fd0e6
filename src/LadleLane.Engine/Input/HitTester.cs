/*
 * Walks the stage front to back, canvases from last to first and then the root, taking the point
 * into each node's own space until a node catches it.
 */
namespace LadleLane.Engine.Input;

/// <summary>Finds what the pointer is on, walking the stage in the reverse of drawing order.</summary>
internal static class HitTester
{
    public static Node? Hit(Stage stage, Vector2 point)
    {
        for (var i = stage.Canvases.Count - 1; i >= 0; i--)
        {
            var canvas = stage.Canvases[i].Node;
            // The walk starts at the canvas itself, so IgnoresInput on the nodes above it has to
            // be looked up separately.
            if (Hit(canvas, canvas.Parent!.ToLocal(point)) is { } hit && !IsIgnored(canvas))
                return hit;
        }

        return Hit(stage.Root, point);
    }

    private static Node? Hit(Node node, Vector2 pointInParent)
    {
        if (node.IgnoresInput || (node.Children.Count == 0 && !node.CatchesInput) || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
            return null;
        var point = Vector2.Transform(pointInParent, inverse);
        var isInside = node.Bounds.Contains(point);
        // Children can lie outside their parent's bounds, so a point that misses the parent still
        // reaches them unless it clips.
        for (var i = node.Children.Count - 1; i >= 0 && (isInside || !node.ClipsChildren); i--)
        {
            if (node.Children[i] is { IsShown: true, IsCanvas: false } child && Hit(child, point) is { } hit)
                return hit;
        }

        return isInside && node.CatchesInput ? node : null;
    }

    private static bool IsIgnored(Node? node) => node is not null && (node.IgnoresInput || IsIgnored(node.Parent));
}
