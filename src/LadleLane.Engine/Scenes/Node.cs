namespace LadleLane.Engine.Scenes;

/// <summary>A place in the scene tree. Later siblings are drawn over earlier ones, and children over their parent.</summary>
public sealed partial class Node(string name = "") : IElement
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch, whatever its parents say.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>In the scene, with itself and every parent shown.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False once destroyed.</summary>
    public bool Exists { get; private set; } = true;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null or { isRoot: true } ? Name : Name.Length == 0 ? Parent.Path : $"{Parent.Path}/{Name}";

    Node IElement.Node => this;

    public T Attach<T>(T component) where T : Component
    {
        component.BindTo(this);
        components.Add(component);
        if (IsActive)
            component.CatchUpWithNode();
        return component;
    }

    /// <summary>Makes the element the last child, keeping its local position.</summary>
    public T Add<T>(T child) where T : IElement
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Makes this the last child of another node; none takes it out of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        var worldPosition = keepWorldPosition ? WorldPosition : default;
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = parent;
        parent?.children.Add(this);
        parent?.InvalidateLayout();
        if (keepWorldPosition)
            WorldPosition = worldPosition;
        RefreshActive();
    }

    public void SetShown(bool shown)
    {
        if (IsShown == shown)
            return;
        IsShown = shown;
        Parent?.InvalidateLayout();
        RefreshActive();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (!Exists)
            return;
        Exists = false;
        RefreshActive();
        FinishDestruction();
        SetParent(null);
    }

    /// <summary>Destroys the children at once, so that a list can be filled again in the same frame.</summary>
    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            var child = children[^1];
            child.DestroyNow();
            children.Remove(child);
        }
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new() { isRoot = true, IsActive = true, Size = Stage.Size };

    internal void SettleActive(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        changed.AddRange(components);
        foreach (var child in children)
            child.SettleActive(changed);
    }

    private bool ShouldBeActive => IsShown && Exists && (Parent?.IsActive ?? isRoot);

    private void RefreshActive()
    {
        if (IsActive != ShouldBeActive)
            Stage.Current.Lifecycle.Refresh(this);
    }

    private void FinishDestruction()
    {
        Exists = false;
        foreach (var component in components.ToArray())
            component.RunDestroyed();
        foreach (var child in children.ToArray())
            child.FinishDestruction();
    }
}
