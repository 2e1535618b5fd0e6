namespace LadleLane.Engine.Ui;

/// <summary>
/// Lifts its node out of tree order: canvases are drawn over the rest of the stage, lowest depth first, and take input in
/// the reverse order. Among equals, the one shown last is in front.
/// </summary>
public sealed class Canvas(int depth) : Component
{
    public int Depth { get; } = depth;

    protected override void Attached() => Node.IsCanvas = true;

    protected override void Shown()
    {
        var canvases = Stage.Current.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }

    protected override void Hidden() => Stage.Current.Canvases.Remove(this);
}
