namespace LadleLane.Engine.Scenes;

// What drawing, layout and input need to know of a node.
public sealed partial class Node
{
    /// <summary>The pointer stops at this node's rectangle. Buttons and other handlers set it themselves.</summary>
    public bool CatchesInput { get; set; }

    /// <summary>The pointer passes through this node and everything below it.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>Children are drawn, and can be pressed, only inside this node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>A row, column or grid leaves this child where it is, as it does a stretched one.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Everything on and below this node is drawn without colour.</summary>
    public bool IsGrey { get; set; }

    /// <summary>
    /// Everything on and below this node appears whole: when it comes into view its pictures are made on workers while
    /// the frames go on, and it is seen once they are all there. While a clip scales or turns it, it is drawn upright
    /// first and then moved as one picture, so that a window of fifty pictures popping open costs about one and its
    /// overlaps fade as a whole.
    /// </summary>
    public bool MovesAsOne { get; set; }

    /// <summary>A scale for the eye only, so that a squashing button keeps its press target.</summary>
    internal Vector2 Squash { get; set; } = Vector2.One;

    internal Graphic? Graphic { get; set; }

    internal LayoutGroup? Layout { get; set; }

    internal bool IsCanvas { get; set; }

    private void InvalidateLayout() => Layout?.Invalidate();
}
