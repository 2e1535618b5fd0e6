namespace LadleLane.Game.Widgets;

public static partial class Ui
{
    /// <summary>
    /// Turns the owner's node into a window, built hidden: a backdrop, and a frame that hugs a column of content under a
    /// ribbon. Without a title key the title is left to code.
    /// </summary>
    public static Window Window(string? titleKey, IElement owner, params IEnumerable<IElement?> content) =>
        owner.Node.Stretched().Hidden().Attach(new Window(titleKey, content));
}
