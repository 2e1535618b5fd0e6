namespace LadleLane.Game.Social;

/// <summary>
/// The four layers of the envelope art. The envelope's animations call these steps to restack a layer in its parent's
/// drawing order: the flap lies over the letter while it is shut, and behind it once it has been folded back.
/// </summary>
public sealed partial class ChangeSibling : Component
{
    private Node back = null!;
    private Node mask = null!;
    private Node front = null!;
    private Node tap = null!;

    /// <summary>The layers from the back to the front, as they are drawn.</summary>
    public IEnumerable<string> DrawingOrder => Node.Children.Select(child => child.Name);

    public void ChangeBack(int index) => back.SiblingIndex = index;

    public void ChangeMask(int index) => mask.SiblingIndex = index;

    public void ChangeFront(int index) => front.SiblingIndex = index;

    public void ChangeTap(int index) => tap.SiblingIndex = index;

    /// <summary>Back to the shut envelope's order: back, letter, front, flap.</summary>
    private void Shut()
    {
        ChangeBack(0);
        ChangeMask(1);
        ChangeFront(2);
        ChangeTap(3);
    }
}
