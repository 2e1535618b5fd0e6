namespace LadleLane.Engine.Scenes;

// Searches include hidden nodes.
public sealed partial class Node
{
    /// <summary>The first component of this type on this very node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of this type on or below this node.</summary>
    public T? Find<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Find<T>();
        return found;
    }

    /// <summary>The nearest component of this type on or above this node.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first node of this name below this one.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of this type on or below this node, in drawing order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        Visit(node => found.AddRange(node.components.OfType<T>()));
        return found;
    }

    /// <summary>Calls back for this node and each below it, in drawing order.</summary>
    public void Visit(Action<Node> visitor)
    {
        visitor(this);
        foreach (var child in children)
            child.Visit(visitor);
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
