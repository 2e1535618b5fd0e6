namespace LadleLane.Engine.Scenes;

/// <summary>Switches a node, or the node of a component, on and off.</summary>
public static class Visibility
{
    public static void Show(this IElement element) => element.Node.SetShown(true);

    public static void Hide(this IElement element) => element.Node.SetShown(false);

    public static void SetShown(this IElement element, bool shown) => element.Node.SetShown(shown);
}
