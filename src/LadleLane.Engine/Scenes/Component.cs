namespace LadleLane.Engine.Scenes;

/// <summary>Behaviour carried by a node. Override the hooks that matter; a fault in one is logged and the game goes on.</summary>
public abstract class Component : IElement
{
    private Node? node;
    private bool isCreated;
    private bool hasRoutines;

    /// <summary>The node that carries this. A component that was never attached gets one of its own, named after its type.</summary>
    public Node Node
    {
        get
        {
            if (node is null)
                new Node(GetType().Name).Attach(this);
            return node!;
        }
    }

    /// <summary>False once the node has been destroyed.</summary>
    public bool Exists => node is not { Exists: false };

    /// <summary>Components that enter the scene together get their hooks lowest first, and in tree order among equals.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Between <see cref="Shown"/> and <see cref="Hidden"/>.</summary>
    internal bool IsLive { get; private set; }

    internal bool IsStarted { get; private set; }

    internal bool IsListedForUpdate { get; set; }

    /// <summary>Runs the first step now and the rest in later frames. Does nothing while the node is not active.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        if (!Node.IsActive)
            return default;
        hasRoutines = true;
        return Stage.Current.Scheduler.Start(steps, this);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Stage.Current.Scheduler.StopAll(this);
        hasRoutines = false;
    }

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void Created() { }

    /// <summary>Each time the node becomes active, by itself or through a parent.</summary>
    protected virtual void Shown() { }

    /// <summary>Once, after the code that first showed the node has returned, and before the first update.</summary>
    protected virtual void Started() { }

    /// <summary>Every frame while active, at any time scale.</summary>
    protected virtual void Update() { }

    /// <summary>Each time the node stops being active, also on destruction. The component's routines stop with it.</summary>
    protected virtual void Hidden() { }

    /// <summary>Once, if the component was ever created.</summary>
    protected virtual void Destroyed() { }

    /// <summary>The component has just been given its node, in or out of the scene.</summary>
    protected virtual void Attached() { }

    internal virtual void Resized() { }

    internal void BindTo(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on the node \"{node.Name}\".");
        Attached();
    }

    /// <summary>Runs whichever hooks the node's state calls for. Hooks may change that state again, hence the repeated tests.</summary>
    internal void CatchUpWithNode()
    {
        if (node!.IsActive && !isCreated)
        {
            isCreated = true;
            Guard(static self => self.Created());
        }

        if (node.IsActive && !IsLive)
        {
            IsLive = true;
            Stage.Current.Lifecycle.Enlist(this);
            Guard(static self => self.Shown());
        }
        else if (!node.IsActive)
        {
            StopRoutines();
            if (!IsLive)
                return;
            IsLive = false;
            Guard(static self => self.Hidden());
        }
    }

    internal void RunStarted()
    {
        IsStarted = true;
        Guard(static self => self.Started());
    }

    // Called directly rather than through Guard, as it runs for every component on every frame.
    internal void RunUpdate()
    {
        try
        {
            Update();
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }

    internal void RunDestroyed()
    {
        if (isCreated)
            Guard(static self => self.Destroyed());
    }

    private void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }
}
