namespace LadleLane.Engine.Ui;

/// <summary>The groups waiting to be arranged. Inner ones go first, since an outer one needs their sizes.</summary>
internal sealed class LayoutQueue
{
    private readonly PriorityQueue<LayoutGroup, int> waiting = new();

    public void Add(LayoutGroup group)
    {
        var depth = 0;
        for (var node = group.Node; node is not null; node = node.Parent)
            depth++;
        waiting.Enqueue(group, -depth);
    }

    public void Flush()
    {
        while (waiting.TryDequeue(out var group, out _))
            group.ArrangeNow();
    }
}
