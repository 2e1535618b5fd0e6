using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace LadleLane.Engine.Scenes;

/// <summary>Runs the hooks that belong to a frame: started, update and destruction.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, bool> OverridesUpdate = [];

    private readonly Queue<Component> starting = [];
    private readonly List<Component> updating = [];
    private readonly Queue<Node> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            starting.Enqueue(component);
        if (!component.IsListedForUpdate && OverridesUpdate.GetOrAdd(component.GetType(), DeclaresUpdate))
        {
            component.IsListedForUpdate = true;
            updating.Add(component);
        }
    }

    /// <summary>Settles the active state of a whole subtree first, and only then runs the hooks.</summary>
    public void Refresh(Node node)
    {
        var changed = spareLists.TryPop(out var spare) ? spare : [];
        node.SettleActive(changed);
        SortByOrder(changed);
        foreach (var component in changed)
            component.CatchUpWithNode();
        changed.Clear();
        spareLists.Push(changed);
    }

    public void Doom(Node node) => doomed.Enqueue(node);

    public void RunStarted()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component is { IsLive: true, IsStarted: false })
                component.RunStarted();
        }
    }

    // Compiled fully optimised when first run rather than ahead, as it runs for every component each frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void RunUpdates()
    {
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsLive: true, IsStarted: true } component)
                component.RunUpdate();
        }

        updating.RemoveAll(static component => !(component.IsListedForUpdate = component.IsLive));
    }

    public void RunDestruction()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    // An insertion sort, because it is stable and nearly every order is 0.
    private static void SortByOrder(List<Component> components)
    {
        for (var i = 1; i < components.Count; i++)
        {
            for (var j = i; j > 0 && components[j - 1].Order > components[j].Order; j--)
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
        }
    }

    private static bool DeclaresUpdate(Type type) =>
        type.GetMethod("Update", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
