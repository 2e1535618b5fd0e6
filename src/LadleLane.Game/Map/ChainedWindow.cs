namespace LadleLane.Game.Map;

/// <summary>What the windows of the chain share. One that overrides <see cref="Hidden"/> must call the base.</summary>
public abstract class ChainedWindow : Component, IWindowFlux
{
    private Action? onCloseOnce;

    /// <summary>The latest chain that held this window.</summary>
    protected GameWindowFlux? Flux { get; private set; }

    public abstract bool ShouldShow();

    public virtual void OpenWindow() => this.Show();

    public virtual bool EndFlux() => false;

    public virtual bool OpenRestaurantAfter() => true;

    public void AddToCloseAction(Action onClose) => onCloseOnce += onClose;

    public void CancelFlux() => onCloseOnce = null;

    public void SetGameWindowFlux(GameWindowFlux gameWindowFlux) => Flux = gameWindowFlux;

    /// <summary>Closes through the window's <see cref="WindowCloser"/>.</summary>
    public void CloseWindow() => Node.Get<WindowCloser>()!.CloseWindow();

    /// <summary>Also when the window goes down with its scene: the links of the chain open nothing then.</summary>
    protected override void Hidden() => RunCloseActions();

    protected void RunCloseActions()
    {
        var actions = onCloseOnce;
        onCloseOnce = null;
        actions?.Invoke();
    }
}
