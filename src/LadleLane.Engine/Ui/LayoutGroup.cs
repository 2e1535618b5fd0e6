namespace LadleLane.Engine.Ui;

/// <summary>
/// Places the shown children of its node. The node hugs its content on each axis for which it was given no size (or 0).
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<Node> placed = [];
    private Vector2 givenSize;
    private bool isQueued;
    private bool isArranging;

    public float Gap { get; set => Change(ref field, value); }

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where content sits when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>Switched off, the children stay where they are and may be moved freely.</summary>
    public bool IsEnabled { get; set => Change(ref field, value); } = true;

    public void Invalidate()
    {
        if (isQueued || isArranging || !IsLive)
            return;
        isQueued = true;
        Stage.Current.Layouts.Add(this);
    }

    internal void ArrangeNow()
    {
        isQueued = false;
        if (!IsEnabled)
            return;
        isArranging = true;
        CollectChildren();
        var content = Measure(placed);
        var hugging = content + Padding.Total;
        if (!Node.IsStretched)
            Node.Size = new Vector2(givenSize.X > 0 ? givenSize.X : hugging.X, givenSize.Y > 0 ? givenSize.Y : hugging.Y);
        var bounds = Node.Bounds;
        Arrange(placed, content, new Box(bounds.Min + new Vector2(Padding.Left, Padding.Bottom), bounds.Size - Padding.Total));
        isArranging = false;
    }

    internal override void Resized()
    {
        if (!isArranging)
            givenSize = Node.Extent;
        Invalidate();
    }

    protected override void Attached() => (Node.Layout, givenSize) = (this, Node.Extent);

    protected override void Shown() => Invalidate();

    /// <summary>The size that the children need together.</summary>
    protected abstract Vector2 Measure(List<Node> children);

    protected abstract void Arrange(List<Node> children, Vector2 content, Box room);

    protected static void Put(Node child, Vector2 bottomLeft) => child.LocalPosition = bottomLeft + child.Pivot * child.Size;

    private void CollectChildren()
    {
        placed.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsShown: true, IgnoresLayout: false, IsStretched: false } child)
                placed.Add(child);
        }
    }

    private void Change<T>(ref T slot, T value)
    {
        slot = value;
        Invalidate();
    }
}
